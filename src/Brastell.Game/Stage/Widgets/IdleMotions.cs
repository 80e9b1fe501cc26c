namespace Brastell.Game;

/// <summary>Turns the image on its node, and lets it brighten and dim.</summary>
public sealed class QV_UIRotateZ : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 2f;

    public Vector3 direction = Vector3.UnitZ;

    /// <summary>Opacity a second.</summary>
    public float aSpeed = 0.01f;

    public float aLow = 0.2f;

    private Image image = null!;
    private float age;

    protected override void OnStart() => image = Node.Require<Image>();

    protected override void OnFrame()
    {
        age += Time.Delta;
        Node.Rotate(direction * (speed * Time.Delta));
        image.Alpha = aLow + Maths.PingPong(age * aSpeed, 1f - aLow);
    }
}

/// <summary>Makes its node swell to full size, shrink again and rest, without end.</summary>
public sealed class QV_UIScaleAnim : Component
{
    /// <summary>Scale a second.</summary>
    public float sSpeed = 0.1f;

    public float sLow = 0.8f;
    public float restTime = 1f;

    private float age;

    protected override void OnFrame()
    {
        var swell = 1f - sLow;
        age = (age + Time.Delta) % (2f * swell / sSpeed + restTime);
        Node.LocalScale = new(MathF.Max(1f - MathF.Abs(age * sSpeed - swell), sLow));
    }
}
