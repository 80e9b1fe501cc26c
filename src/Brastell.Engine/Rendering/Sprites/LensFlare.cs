namespace Brastell.Engine;

/// <summary>The dazzle of a bright point in the lens: a star with a long streak, over everything and the same size at any distance.</summary>
public sealed class LensFlare : Renderer
{
    /// <summary>The star's height at a brightness of 1, as a share of the view's.</summary>
    private const float ShareOfView = 0.16f;

    private static readonly Vector2 StreakShape = new(3.2f, 0.22f);
    private static readonly Lazy<Texture> Star = new(() => Texture.Paint(128, 128, Dazzle));

    private static readonly PerRun<Material> Glare =
        new(() => new(Shaders.Unlit) { Blend = Blend.Additive, DepthTest = false, MainTexture = Star.Value });

    public Color Color = Color.White;

    /// <summary>Scales its size.</summary>
    public float Brightness = 1f;

    /// <summary>How much of its full strength it gains each second after it is enabled.</summary>
    public float FadeSpeed = 3f;

    private float enabledAt;

    public override Bounds Bounds => new(Node.Position, Vector3.Zero);

    private protected override Material DefaultMaterial => Glare;

    public override void Draw(DrawList list)
    {
        var place = Node.DrawMatrix.Translation;
        var viewHeight = (list.Camera?.HalfSizeAt(Vector3.Dot(place - list.EyePosition, list.EyeForward)).Y ?? 0f) * 2f;
        var size = new Vector2(viewHeight * ShareOfView * MathF.Max(Brightness, 0f));
        var color = Color.WithAlpha(Color.A * Maths.Clamp01((Time.Now - enabledAt) * FadeSpeed));
        var quads = list.Quads(SharedMaterial);
        quads.AddBillboard(place, size, 45f, color, Rect.Unit);
        quads.AddBillboard(place, size * StreakShape, 0f, color, Rect.Unit);
    }

    protected override void OnEnable() => enabledAt = Time.Now;

    private static Color Dazzle(Vector2 uv)
    {
        var offset = Vector2.Abs(uv * 2f - Vector2.One);
        var inside = Maths.Clamp01(1f - offset.Length());
        var rays = MathF.Exp(-40f * MathF.Min(offset.X, offset.Y));
        return Color.White.WithAlpha(inside * (MathF.Pow(inside, 3f) + rays * 0.6f));
    }
}
