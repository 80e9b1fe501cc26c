/*
 * Gives three small behaviours that each move or turn their own node once a frame: a steady spin,
 * an easing follow and a look-at. The follow and the look-at do nothing while their target is
 * missing or gone.
 */
namespace Brastell.Game;

/// <summary>Spins its node about the world's up axis.</summary>
public class TRELK_SpinObject : Component
{
    public bool DoSpin = true;
    public float SpinSpeed = 5f;
    public bool RandomizeSpinSpeed;

    protected override void OnCreate()
    {
        if (RandomizeSpinSpeed)
            SpinSpeed = Dice.Game.Chance(0.5f) ? Dice.Game.Range(1, 5) : Dice.Game.Range(-5, -1);
    }

    protected override void OnFrame()
    {
        if (DoSpin)
            Node.RotateInWorld(Vector3.Up, SpinSpeed * Time.Delta);
    }
}

/// <summary>Eases its node after another.</summary>
public sealed class TRELK_TrackObject : Component
{
    public Node? TrackingTargetTransform;
    public float TrackingSpeed = 1f;

    protected override void OnFrame()
    {
        // Covers a share of the remaining gap: at speed 1 and a frame of 0.02 seconds, 2% of it,
        // so the node slows as it gets near.
        if (TrackingTargetTransform.Live() is { } tracked)
            Node.Position += (tracked.Position - Node.Position) * (TrackingSpeed * Time.Delta);
    }
}

/// <summary>Keeps its node turned toward another, or toward the camera.</summary>
public sealed class TRELK_LookAtTarget : Component
{
    public Node? LookAtTransform;
    public bool LookAtCamera;

    protected override void OnStart()
    {
        // Read once and put in place of any set target, so a later change of main camera is not
        // followed.
        if (LookAtCamera)
            LookAtTransform = Camera.Main?.Node;
    }

    protected override void OnFrame()
    {
        if (LookAtTransform.Live() is { } watched)
            Node.LookAt(watched.Position);
    }
}
