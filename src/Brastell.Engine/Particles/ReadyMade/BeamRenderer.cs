namespace Brastell.Engine;

/// <summary>One layer of a laser beam: a band along the node's +z whose texture streams away from the muzzle.</summary>
public sealed class BeamRenderer : EffectRenderer
{
    /// <summary>In the node's units, like <see cref="Width"/>.</summary>
    public float Length = 10f;

    public float Width = 1f;
    public Color Color = Color.White;

    /// <summary>How often the texture repeats along the beam.</summary>
    public float Tiling = 1f;

    /// <summary>Repeats of the texture that leave the muzzle each second.</summary>
    public float ScrollSpeed = 4f;

    /// <summary>How long it takes to swell to its width after it is switched on.</summary>
    public float SwellSeconds = 0.12f;

    private const float Throb = 0.06f;
    private const float ThrobsPerSecond = 13f;

    /// <summary>The length of the rounded ends, in widths.</summary>
    private const float EndLength = 0.6f;

    private float enabledAt;

    public override Bounds Bounds =>
        Padded(new Bounds(Node.Position, Vector3.Zero).Including(Node.TransformPoint(Vector3.UnitZ * Length)), Width * WidthScale(Node.WorldMatrix));

    public override void Draw(DrawList list)
    {
        if (Length <= 0f)
            return;
        var pose = Node.DrawMatrix;
        var age = Time.Now - enabledAt;
        var swell = age >= SwellSeconds ? 1f : age / SwellSeconds;
        var width = Width * WidthScale(pose) * swell * (1f + Throb * MathF.Sin(age * ThrobsPerSecond * MathF.Tau));
        var (end, scroll) = (MathF.Min(Width * EndLength / Length, 0.5f), Maths.Repeat(age * ScrollSpeed, 1f));
        list.AddRibbon(
            SharedMaterial,
            [At(0f, 0.2f, 0.5f), At(end * 0.15f, 0.55f, 1f), At(end * 0.5f, 0.85f, 1f), At(end, 1f, 1f), At(1f - end, 1f, 1f), At(1f, 0.8f, 0f)],
            Rect.Unit);

        RibbonPoint At(float share, float girth, float opacity) => new(
            Vector3.Transform(Vector3.UnitZ * (Length * share), pose), width * girth, Color.WithAlpha(Color.A * opacity), share * Tiling - scroll);
    }

    protected override void OnEnable() => enabledAt = Time.Now;
}
