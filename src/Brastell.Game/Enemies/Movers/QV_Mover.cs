namespace Brastell.Game;

/// <summary>Flies every sky unit and every pickup. Whoever takes one from its pool says which it is before activating it.</summary>
public sealed partial class QV_Mover : DodgingMover
{
    public enum UnitType { Asteroid, Ship, Elite, MidBoss, Turret, Item, LastBoss }

    public enum MoveType { MoveDown, Evade, Path, Random, MoveDownUp }

    /// <summary>The yaw of a small ship that faces the player. Larger ones are built facing him, and fly at 0.</summary>
    private const float FacingPlayer = 180f;

    private const float StageRear = -30f;
    private const float UnitScreenMargin = 50f;
    private const float PickupScreenMargin = 150f;

    public UnitType unitType;

    /// <summary>How a <see cref="UnitType.Ship"/> flies.</summary>
    public MoveType moveType;

    public float speed;

    private Banking banking;
    private float currentSpeed;

    /// <summary>A place in the world for small ships; an offset from the camera rig for the larger ones.</summary>
    private Vector3 targetPos;

    private static Node? Player => QV_GameController.instance?.playerT;

    private static int Difficulty => QV_GameController.instance?.stageDifficultyMode ?? 0;

    protected override void OnEnable()
    {
        StopRoutines();
        currentSpeed = 2f * speed;
        targetManeuver = 0f;
        banking = default;
        isMoveToPlayer = false;
        rigid.Velocity = unitType == UnitType.Item ? Vector3.Zero : -Node.Forward * currentSpeed;
        if (unitType == UnitType.Ship)
            LaunchShip();
        else if (unitType is UnitType.Elite or UnitType.MidBoss or UnitType.LastBoss)
            LaunchLeader();
    }

    protected override void OnStep()
    {
        var before = rigid.Velocity;
        var yaw = 0f;
        if (unitType == UnitType.Ship)
            yaw = SteerShip();
        else if (unitType is UnitType.Elite or UnitType.MidBoss or UnitType.LastBoss)
            SteerLeader();
        else if (unitType == UnitType.Item && !isMoveToPlayer)
            Float();

        if (isMoveToPlayer && Player is { } player)
            FlyTo(player);
        if (unitType is not (UnitType.Asteroid or UnitType.Item))
            Node.Rotation = banking.TiltProcess(Node.InverseTransformDirection(rigid.Velocity - before), yaw, unitType == UnitType.LastBoss);
        if (HasLeftPlay())
            ScreenEdges.Retire(Node);
    }

    // The last boss never leaves: the stage could not be won without it.
    private bool HasLeftPlay() => unitType != UnitType.LastBoss && (Node.Position.Z < StageRear
        || ScreenEdges.IsBeyond(Node.Position, unitType == UnitType.Item ? PickupScreenMargin : UnitScreenMargin, above: float.MaxValue));

    /// <summary>Right a little more often than left.</summary>
    private static float RandomSide() => Dice.Game.Chance(0.6f) ? 1f : -1f;
}
