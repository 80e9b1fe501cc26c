/*
 * Runs a dodge routine for evading ships or a halt routine for mid bosses, while each physics step
 * steers and rolls ships only.
 */
namespace Brastell.Game;

/// <summary>A unit on show, which only slides from side to side.</summary>
public sealed class QV_DemoMover : DodgingMover
{
    public enum UnitType { Ship, MidBoss, Turret, Item }

    public enum MoveType { MoveDown, Evade, Path }

    private const float HaltLine = 5f;

    public UnitType unitType;
    public MoveType moveType;

    /// <summary>Its roll.</summary>
    private float x_v;

    protected override void OnEnable()
    {
        if (unitType == UnitType.Ship && moveType == MoveType.Evade)
            Run(Evade());
        else if (unitType == UnitType.MidBoss)
            Run(HaltAt(HaltLine));
    }

    protected override void OnStart() => x_v = rigid.Velocity.X;

    protected override void OnStep()
    {
        if (unitType != UnitType.Ship)
            return;
        // Replaces the whole velocity, so forward and vertical speed are dropped each step.
        rigid.Velocity = Vector3.Right * SteeredSideways();
        x_v = Maths.Lerp(x_v, -tilt * rigid.Velocity.X, Time.Step);
        Node.Rotation = Quaternion.Euler(Node.LocalEulerAngles with { Z = x_v });
    }

    protected override void OnDisable() => StopRoutines();

    /// <summary>
    /// Evade zeroes targetManeuver between swerves, so a size of 6 normally steers for 3.
    /// </summary>
    protected override float Swerve(float size) => (targetManeuver + size) / 2f;
}
