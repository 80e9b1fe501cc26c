/*
 * Moves and turns a tank each frame by two rates, each taken in its own axes or the world's.
 * Enabling it faces it toward the player and starts HandleAI, which replaces the move rate every
 * half second with the lift plus the heading that Avoidance finds free. A move rate set from
 * elsewhere therefore lasts only until the next sensing. Disabling stops the routine, so enabling
 * again does not leave two running.
 */
namespace Brastell.Game;

/// <summary>Shoves a tank along, around the units in its way.</summary>
public sealed class QV_TankAutoMoveAndRotate : Component
{
    public enum Space { Self, World }

    public record struct Vector3andSpace(Vector3 value, Space space = Space.Self);

    private const float SensingPeriod = 0.5f;
    private const float TowardPlayer = 180f;

    /// <summary>A steady lift that helps it over bumps.</summary>
    private const float Climb = 1.5f;

    public float speed = 5f;
    public Vector3andSpace moveUnitsPerSecond;
    public Vector3andSpace rotateDegreesPerSecond;
    public bool ignoreTimescale;

    protected override void OnEnable()
    {
        Node.LocalEulerAngles = Node.LocalEulerAngles with { Y = TowardPlayer };
        Run(HandleAI());
    }

    protected override void OnFrame()
    {
        var delta = ignoreTimescale ? Time.RealDelta : Time.Delta;
        var (move, turn) = (moveUnitsPerSecond.value * delta, Quaternion.Euler(rotateDegreesPerSecond.value * delta));
        Node.Position += moveUnitsPerSecond.space == Space.Self ? Node.TransformDirection(move) : move;
        // The order of the product picks the axes: a turn on the right is about the tank's own, on
        // the left about the world's.
        Node.Rotation = rotateDegreesPerSecond.space == Space.Self ? Node.Rotation * turn : turn * Node.Rotation;
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> HandleAI()
    {
        while (true)
        {
            yield return Wait.Seconds(SensingPeriod);
            // With a clear front and speed 5 this is (0, 1.5, 5), which in Self space means
            // forward along the tank's own nose.
            moveUnitsPerSecond.value = Vector3.Up * Climb + Avoidance.Heading(Node, slant: 0.5f, reachAside: 30f) * speed;
            var angle = Node.LocalEulerAngles;
            Node.LocalEulerAngles = angle with { Y = Maths.Lerp(angle.Y, TowardPlayer, 2f * Time.Delta) };
        }
    }
}
