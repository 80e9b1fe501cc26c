/*
 * Chooses a target for the ship and steers toward, around or away from it with a state machine.
 * Each frame OnFrame hands the current state and target to one logic method, and the state it
 * returns is the one the next frame starts from. The methods steer by setting MoveForward and
 * calling the turn and bank methods of TRELK_StarshipController, which OnStart must have found
 * first. Choose sets a new destination and refreshes the turrets, which are given TurretTarget
 * instead of that destination. The same frame step starts the attack rounds and raises the dust.
 */
namespace Brastell.Game;

public enum AILogicStateTypes { Inactive, StopPos, SeekingTarget, MovingTowardTarget, CirclingTarget, MovingAwayFromTarget }

/// <summary>
/// The brain of a capital ship. On a stage it flies after the boss point and runs the attack rounds; elsewhere it picks
/// an enemy ship, closes in and circles it.
/// </summary>
public sealed partial class TRELK_AIController : Component
{
    private const float TurnDeadZone = 10f;
    private const float HeightDeadZone = 5f;

    /// <summary>Dust that the ship kicks up once it has come down below <see cref="m_DustHeight"/>.</summary>
    public Node? m_Dust;
    public float m_DustHeight = 20f;

    public float inactiveTimerFreq = 2f;
    public float targetSeekTimerFreq = 4f;
    public float TimeToChooseNewTarget = 15f;
    public float moveAwayDistance = 15f;
    public float circlingDistance = 75f;

    private TRELK_StarshipController starshipController = null!;
    private List<TRELK_TurretController> StarshipTurrets = [];
    private Node? bossTargetPos;
    private PeriodTimer inactiveTimer;
    private PeriodTimer targetSeekTimer;
    private float timeAttackingCurrentTarget;
    private bool dustOn;

    public AILogicStateTypes CurrentAIState { get; private set; }

    /// <summary>Where the ship is going.</summary>
    public Node? CurrentTarget { get => field.Live(); private set; }

    /// <summary>What the turrets are given: the player, on a stage.</summary>
    public Node? TurretTarget { get => field.Live(); private set; }

    protected override void OnCreate()
    {
        // The attack rounds decide when the shooter fires, so it must not start by itself.
        m_PyxShot?.m_startOnAwake = false;
        m_TurretRocket = Node.GetAllInChildren<QV_TurretRocket01>();
        RaiseDust(false);
    }

    protected override void OnStart()
    {
        bossTargetPos = QV_GameController.instance?.bossPointT;
        starshipController = Node.Require<TRELK_StarshipController>();
        StarshipTurrets = Node.GetAllInChildren<TRELK_TurretController>();
        TurretTarget = QV_PoolMgr.instance?.GetPlayerT();
        MountBoltEmitter();
    }

    protected override void OnFrame()
    {
        StartAttackInTime();
        // The arms are tried in order. The first two accept a missing target; in the other states
        // a lost one sends the ship back to Inactive.
        CurrentAIState = (CurrentAIState, CurrentTarget) switch
        {
            (AILogicStateTypes.Inactive or AILogicStateTypes.StopPos, _) => InactiveLogic(),
            (AILogicStateTypes.SeekingTarget, _) => SeekingTargetLogic(),
            (_, null) => AILogicStateTypes.Inactive,
            (AILogicStateTypes.MovingTowardTarget, var target) => MovingTowardTargetLogic(target),
            (_, var target) => ManoeuvringLogic(target),
        };
        // Raised once: dustOn stays set, so climbing again does not stop the dust.
        if (!dustOn && Node.Position.Y < m_DustHeight)
            RaiseDust(true);
    }

    public void UpdateTurretTargeting()
    {
        foreach (var turret in StarshipTurrets)
            turret.AssignNewTarget(TurretTarget);
    }

    /// <summary>
    /// StopPos waits here too, so a ship that has arrived checks its distance again after the pause
    /// and sets off if the boss point has moved away.
    /// </summary>
    private AILogicStateTypes InactiveLogic() => inactiveTimer.Tick(inactiveTimerFreq) ? AILogicStateTypes.SeekingTarget : CurrentAIState;

    private AILogicStateTypes SeekingTargetLogic()
    {
        if (CurrentTarget is not { } target)
        {
            // A live boss point goes before enemy ships and is taken without waiting for the seek
            // timer.
            if (bossTargetPos.IsLive())
            {
                Choose(bossTargetPos);
                return AILogicStateTypes.MovingTowardTarget;
            }
            if (targetSeekTimer.Tick(targetSeekTimerFreq)
                && TRELK_TargetManager.GlobalAccess?.GetTargetList(starshipController.Faction) is [_, ..] enemies)
            {
                // The state stays SeekingTarget for this frame; the next one finds the target set
                // and picks a state by its distance.
                Choose(Dice.Game.Pick(enemies).Node);
            }
            return AILogicStateTypes.SeekingTarget;
        }

        if (bossTargetPos.IsLive())
            return DistanceTo(target) < moveAwayDistance ? AILogicStateTypes.StopPos : AILogicStateTypes.MovingTowardTarget;
        if ((timeAttackingCurrentTarget += Time.Delta) > TimeToChooseNewTarget)
            CurrentTarget = null;
        return StateForDistanceTo(target);
    }

    private AILogicStateTypes MovingTowardTargetLogic(Node target)
    {
        TurnTowardsTarget(target);
        var distance = DistanceTo(target);
        // Between the two distances MoveForward keeps its value: with the defaults, set at 80, it
        // still holds at 50 and is cleared at 14.
        if (distance >= circlingDistance)
            starshipController.MoveForward = true;
        if (distance >= moveAwayDistance)
            return AILogicStateTypes.MovingTowardTarget;
        starshipController.MoveForward = false;
        return AILogicStateTypes.StopPos;
    }

    /// <summary>Circling and moving away each go on while the distance is theirs.</summary>
    private AILogicStateTypes ManoeuvringLogic(Node target)
    {
        var state = StateForDistanceTo(target);
        // Crossing into another band only changes the state; steering for it begins in a later
        // frame.
        if (state != CurrentAIState)
            return state;
        starshipController.MoveForward = true;
        var away = Node.Position - target.Position;
        // Turning the line away from the target by 90 degrees about the up axis gives a heading
        // across it, which carries the ship round.
        TurnTo(state == AILogicStateTypes.CirclingTarget ? Quaternion.Euler(0f, 90f, 0f) * away : away);
        return state;
    }

    /// <summary>
    /// With the default distances, 14 moves away, 15 up to just under 75 circles, and 75 or more
    /// moves closer. The order of the arms matters, since 14 would also pass the second test.
    /// </summary>
    private AILogicStateTypes StateForDistanceTo(Node target) => DistanceTo(target) switch
    {
        var distance when distance < moveAwayDistance => AILogicStateTypes.MovingAwayFromTarget,
        var distance when distance < circlingDistance => AILogicStateTypes.CirclingTarget,
        _ => AILogicStateTypes.MovingTowardTarget,
    };

    private float DistanceTo(Node target) => Vector3.Distance(Node.Position, target.Position);

    private void Choose(Node target)
    {
        CurrentTarget = target;
        timeAttackingCurrentTarget = 0f;
        UpdateTurretTargeting();
    }

    private void TurnTowardsTarget(Node target)
    {
        var way = target.Position - Node.Position;
        TurnTo(way);
        // A height difference of up to 5 either way counts as level and stops the banking.
        if (way.Y < -HeightDeadZone)
            starshipController.DoBankUp();
        else if (way.Y > HeightDeadZone)
            starshipController.DoBankDown();
        else
            starshipController.StopBanking();
    }

    /// <summary>
    /// The sign of the cross product's Y tells the side: facing (0, 0, 1) with the direction (1, 0,
    /// 0), Y is 1 and the ship turns right. For a direction straight behind, Y is 0 and it turns
    /// left. The angle is measured in three dimensions, so a height difference also counts against
    /// the dead zone.
    /// </summary>
    private void TurnTo(Vector3 direction)
    {
        if (Vector3.Angle(direction, Node.Forward) <= TurnDeadZone)
            starshipController.StopRotation();
        else if (Vector3.Cross(Node.Forward, direction).Y > 0f)
            starshipController.DoRotateRight();
        else
            starshipController.DoRotateLeft();
    }

    private void RaiseDust(bool on)
    {
        dustOn = on;
        m_Dust?.Get<ParticleSystem>()?.EmissionEnabled = on;
    }
}
