namespace Brastell.Game;

/// <summary>A flier that swerves now and then, with straight stretches in between.</summary>
public abstract class DodgingMover : Component
{
    /// <summary>Degrees of roll for each unit of sideways speed, for those that roll that way.</summary>
    public float tilt;

    /// <summary>The largest swerve.</summary>
    public float dodge = 7f;

    /// <summary>How quickly its velocity follows its steering.</summary>
    public float smoothing = 5f;

    public FloatRange startWait = (0.5f, 1f);
    public FloatRange maneuverTime = (1f, 2f);
    public FloatRange maneuverWait = (2f, 3f);

    protected Body rigid { get; private set; } = null!;

    /// <summary>The sideways speed that it steers for.</summary>
    protected float targetManeuver { get; set; }

    protected float TowardMiddle => Node.Position.X < 0f ? 1f : -1f;

    protected override void OnCreate() => rigid = Node.Require<Body>();

    /// <summary>The sideways speed of a swerve of this size, which is signed toward the middle.</summary>
    protected abstract float Swerve(float size);

    /// <summary>Its sideways speed after this step's steering.</summary>
    protected float SteeredSideways() => Maths.MoveTowards(rigid.Velocity.X, targetManeuver, smoothing * Time.Step);

    protected IEnumerator<Wait> Evade()
    {
        yield return WaitWithin(startWait);
        while (true)
        {
            targetManeuver = Swerve(Dice.Game.Range(1f, dodge) * TowardMiddle);
            yield return WaitWithin(maneuverTime);
            targetManeuver = 0f;
            yield return WaitWithin(maneuverWait);
        }
    }

    /// <summary>Stops the body once it has come down to a line.</summary>
    protected IEnumerator<Wait> HaltAt(float z)
    {
        while (Node.Position.Z > z)
            yield return Wait.Seconds(0.2f);
        rigid.Velocity = Vector3.Zero;
    }

    protected static Wait WaitWithin(FloatRange seconds) => Wait.Seconds(seconds.Roll(Dice.Game));
}
