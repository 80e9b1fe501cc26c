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
