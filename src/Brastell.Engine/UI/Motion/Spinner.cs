namespace Brastell.Engine;

/// <summary>Turns a widget clockwise on real time, to show that something is being waited for.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond = 300f;

    protected override void OnFrame() => Node.Rotate(0f, 0f, -DegreesPerSecond * Time.RealDelta);
}
