/*
 * Flies one fighter's sortie as a state machine that OnFrame steps once a frame. LaunchFighter
 * must come first, since nothing runs without a berth. Launch leads to Pursue, which goes round
 * approach, attack and flying away until fuel or target is gone; ComeHome then brings the fighter
 * over the berth's two return points into the slot and refuels it. The states share speed,
 * mainTarget and berth, and Destination gives the point that belongs to the current state.
 */
namespace Brastell.Game;

/// <summary>
/// The order counts: IsInPursuit tests a range of values, so the three states from
/// ApproachingTarget to FlyingAwayFromTarget must stay together.
/// </summary>
public enum FighterGuidanceStates
{
    Docked,
    Launching,
    ApproachingTarget,
    AttackingTarget,
    FlyingAwayFromTarget,
    ReturningHomeStage01,
    ReturningHomeStage02,
    Landing,
    Landed,
}

// A sortie: out of the bay, pass after pass at the target, and home again when the fuel or the target is gone.
public sealed partial class TRELK_FighterController
{
    /// <summary>Fuel goes by the frame, not by the second.</summary>
    private const float FuelBurnt = 0.05f, FuelTakenOn = 0.1f;

    private const float LaunchSpeedShare = 0.25f;
    private const float TurnBackWithin = 10f;
    private const float DockingTolerance = 0.25f;

    public float FighterFuel = 100f;
    public float FighterFuelMAX = 100f;
    public float LaunchingTimeFreq = 3f;

    /// <summary>It opens fire inside the one distance, and breaks off inside the other.</summary>
    public float AttackDistanceMAX = 60f;
    public float AttackDistanceMIN = 30f;

    public float fighterReturn1Speed = 4f;
    /// <summary>
    /// Unlike fighterReturn1Speed, this and fighterLandingSpeed are shares of the remaining
    /// distance per second, for EaseTo.
    /// </summary>
    public float fighterReturn2Speed = 0.75f;
    public float fighterLandingSpeed = 0.25f;

    private FighterBerth? berth;
    private Node? mainTarget;
    private Node? aimPoint;
    private Vector3 flyAwayPoint;
    private PeriodTimer launchingTimeTimer;

    public FighterGuidanceStates CurrentGuideState { get; private set; }

    private bool IsInPursuit =>
        CurrentGuideState is >= FighterGuidanceStates.ApproachingTarget and <= FighterGuidanceStates.FlyingAwayFromTarget;

    private Vector3? Destination => CurrentGuideState switch
    {
        FighterGuidanceStates.AttackingTarget => (aimPoint.Live() ?? mainTarget.Live())?.Position,
        FighterGuidanceStates.FlyingAwayFromTarget => flyAwayPoint,
        FighterGuidanceStates.ReturningHomeStage01 => berth?.ReturnPoint1.Position,
        FighterGuidanceStates.ReturningHomeStage02 => berth?.ReturnPoint2.Position,
        FighterGuidanceStates.Landing => berth?.Slot.Position,
        _ => mainTarget.Live()?.Position,
    };

    protected override void OnFrame()
    {
        // Fuel changes by the frame, so a frame in which no time passes must not count.
        if (berth is null || Time.Delta == 0f)
            return;
        if (CurrentGuideState == FighterGuidanceStates.Launching)
            Launch();
        else if (IsInPursuit)
            Pursue();
        else if (berth.Slot.IsLive())
            ComeHome(berth);
        else
            Explode(); // There is no home to come to.
    }

    public void LaunchFighter(Node? target, int faction, FighterBerth home)
    {
        mainTarget = target;
        berth = home;
        CurrentGuideState = FighterGuidanceStates.Launching;
        Node.Get<TRELK_Target>()?.SetupTargetFaction(faction);
    }

    /// <summary>Takes the carrier's target, and says whether that sends a docked fighter out again.</summary>
    public bool UpdateFromCarrier(Node? target)
    {
        // Taken over in every state. Null sends a pursuing fighter home, while one that is landing
        // or refuelling finishes that before it goes after a new target.
        mainTarget = target;
        if (target is null || CurrentGuideState != FighterGuidanceStates.Docked)
            return false;
        CurrentGuideState = FighterGuidanceStates.Launching;
        return true;
    }

    private void Launch()
    {
        speed = FighterSpeed * LaunchSpeedShare;
        ShowEngines(true);
        if (!launchingTimeTimer.Tick(LaunchingTimeFreq))
            return;
        // A fighter that has docked before is still a child of its slot, and would be carried
        // along with the ship.
        Node.SetParent(null);
        speed = FighterSpeed;
        CurrentGuideState = FighterGuidanceStates.ApproachingTarget;
    }

    private void Pursue()
    {
        if (FighterFuel <= 0f || !mainTarget.IsLive())
        {
            CurrentGuideState = FighterGuidanceStates.ReturningHomeStage01;
            return;
        }
        // A tank of 100 lasts about 2000 frames of pursuit, some 33 seconds at 60 frames a second.
        // Launching and coming home burn nothing.
        FighterFuel = MathF.Max(FighterFuel - FuelBurnt, 0f);
        var distance = Vector3.Distance(Node.Position, Destination ?? Node.Position);
        switch (CurrentGuideState)
        {
            case FighterGuidanceStates.ApproachingTarget when distance < AttackDistanceMAX:
                aimPoint = mainTarget.GetInParents<TRELK_Target>()?.GetActiveTargetTransform();
                CurrentGuideState = FighterGuidanceStates.AttackingTarget;
                break;
            case FighterGuidanceStates.AttackingTarget:
                WorkGuns(mainTarget);
                if (distance < AttackDistanceMIN)
                    BreakOff(mainTarget);
                break;
            case FighterGuidanceStates.FlyingAwayFromTarget when distance < TurnBackWithin:
                CurrentGuideState = FighterGuidanceStates.ApproachingTarget;
                break;
        }
    }

    private void BreakOff(Node target)
    {
        var climb = (Dice.Game.Chance(0.5f) ? 1f : -1f) * Dice.Game.Range(20, 25);
        // Lies back along the fighter's heading: by default 81 behind the target and 20 to 25
        // above or below it. Turning round within 10 of this point leaves more than 70 to a target
        // that has stayed put, outside AttackDistanceMAX, so the next pass starts with a fresh
        // approach.
        flyAwayPoint = target.Position - Node.Forward * (AttackDistanceMAX * 1.35f) + Vector3.Up * climb;
        nextShotIn = 0f;
        CurrentGuideState = FighterGuidanceStates.FlyingAwayFromTarget;
    }

    private void ComeHome(FighterBerth home)
    {
        switch (CurrentGuideState)
        {
            // Beyond 2 units the fighter comes on at a set speed; nearer, the next case eases it
            // in while that speed falls by 1 a second.
            case FighterGuidanceStates.ReturningHomeStage01 when Vector3.Distance(Node.Position, home.ReturnPoint1.Position) > 2f:
                speed = fighterReturn1Speed;
                break;
            case FighterGuidanceStates.ReturningHomeStage01:
                speed = MathF.Max(speed - Time.Delta, 0f);
                if (EaseTo(home.ReturnPoint1, fighterReturn2Speed, turnRate: 0.5f) <= 0.1f)
                {
                    speed = 0f;
                    CurrentGuideState = FighterGuidanceStates.ReturningHomeStage02;
                }
                break;
            // The condition itself moves the fighter: EaseTo runs on each frame of this state, and
            // the body only once the point is within tolerance. Landing works the same way.
            case FighterGuidanceStates.ReturningHomeStage02 when EaseTo(home.ReturnPoint2, fighterReturn2Speed,
                turnRate: 1f) < DockingTolerance:
                ShowEngines(false);
                // Easing trails a moving point: at a rate of 0.25, a slot moving 1 unit a second
                // would stay about 4 ahead, far outside DockingTolerance. As a child of the slot,
                // the fighter moves with it.
                Node.SetParent(home.Slot);
                CurrentGuideState = FighterGuidanceStates.Landing;
                break;
            case FighterGuidanceStates.Landing when EaseTo(home.Slot, fighterLandingSpeed, turnRate: 1f) < DockingTolerance:
                Node.SetPose(home.Slot.Position, home.Slot.Rotation);
                CurrentGuideState = FighterGuidanceStates.Landed;
                break;
            case FighterGuidanceStates.Landed:
                // An empty tank takes about 1000 frames to fill. Only a full one leads to Docked,
                // the one state from which UpdateFromCarrier launches.
                FighterFuel = MathF.Min(FighterFuel + FuelTakenOn, FighterFuelMAX);
                if (FighterFuel >= FighterFuelMAX)
                    CurrentGuideState = FighterGuidanceStates.Docked;
                break;
        }
    }

    /// <summary>One frame of settling onto a point. Returns the distance that is left.</summary>
    private float EaseTo(Node point, float rate, float turnRate)
    {
        // Covers a share of the remaining way, so it slows down as it nears and callers must test
        // against a tolerance. From 2 units off at a rate of 0.25, coming within 0.25 takes about
        // 8 seconds.
        Node.SetPose(Maths.Lerp(Node.Position, point.Position, rate * Time.Delta),
            Maths.Lerp(Node.Rotation, point.Rotation, turnRate * Time.Delta));
        return Vector3.Distance(Node.Position, point.Position);
    }
}
