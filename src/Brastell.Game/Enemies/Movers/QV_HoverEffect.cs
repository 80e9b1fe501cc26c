namespace Brastell.Game;

/// <summary>Bobs about the place where it started.</summary>
public sealed class QV_HoverEffect : Component
{
    /// <summary>In radians a second.</summary>
    public float horizontalSpeed;

    public float verticalSpeed;
    public float amplitude;

    private Vector3 rest;

    protected override void OnStart() => rest = Node.LocalPosition;

    protected override void OnStep() =>
        Node.LocalPosition = rest + new Vector3(MathF.Sin(Time.RealNow * horizontalSpeed), MathF.Sin(Time.RealNow * verticalSpeed), 0f) * amplitude;
}
