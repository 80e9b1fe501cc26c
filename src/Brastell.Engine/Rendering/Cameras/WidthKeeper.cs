namespace Brastell.Engine;

/// <summary>
/// Widens its camera's view on a screen narrower than <see cref="Aspect"/>, so that a tall screen sees as far to the sides as a wide
/// one, and leaves it at <see cref="FieldOfView"/> otherwise.
/// </summary>
public sealed class WidthKeeper : Component
{
    /// <summary>The vertical field of view on a screen of <see cref="Aspect"/> or wider, in degrees.</summary>
    public float FieldOfView = 60f;

    public float Aspect = 16f / 9f;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Node.Get<Camera>() is not { } camera)
            return;
        var halfHeight = Maths.Tan(FieldOfView / 2f) * MathF.Max(Aspect / camera.Aspect, 1f);
        camera.FieldOfView = MathF.Atan(halfHeight) * 2f * Maths.RadToDeg;
    }
}
