namespace Brastell.Content;

/// <summary>The few materials that all effects share, in the order that they are drawn. Each is one draw call for a whole battle.</summary>
public static class EffectMaterials
{
    /// <summary>Smoke, dust and spray.</summary>
    public static PerRun<Material> Smoke { get; } = OnAtlas("Smoke", Blend.Alpha, order: 10);

    /// <summary>Flame, debris, and any colour that has to hold against bright ground.</summary>
    public static PerRun<Material> Flame { get; } = OnAtlas("Flame", Blend.Alpha, order: 11);

    /// <summary>Light: flashes, sparks, glows.</summary>
    public static PerRun<Material> Light { get; } = OnAtlas("Light", Blend.Additive, order: 12);

    public static PerRun<Material> EnemyFire { get; } = OnAtlas("Enemy fire", Blend.Alpha, order: 100, depthTest: false);

    /// <summary>The coloured sheath of a beam, on a texture that repeats along it.</summary>
    public static PerRun<Material> BeamSheath { get; } = OnBeamTexture("Beam sheath", Blend.Alpha, order: 11);

    public static PerRun<Material> BeamCore { get; } = OnBeamTexture("Beam core", Blend.Additive, order: 12);

    private static readonly Lazy<Texture> ArcProfile =
        new(() => Texture.Paint(4, 64, uv => Color.White.WithAlpha(EffectPictures.Bell(MathF.Abs(uv.Y * 2f - 1f), 0.5f))));

    /// <summary>Electric arcs: the material mixes their colours, core, fades and noise mask itself.</summary>
    public static PerRun<Material> Arc { get; } =
        new(() => new(ArcShader) { Name = "Arc", Blend = Blend.Additive, Order = 12, DoubleSided = true, MainTexture = ArcProfile.Value });

    /// <summary>Bright and dark knots that run along an arc, three to a tile.</summary>
    public static Lazy<Texture> ArcNoise { get; } = new(() => Texture.Paint(256, 32, ShadeArcNoise, TextureWrap.Repeat));

    private const string ArcShader = "Arc";

    private static readonly Lazy<Texture> BeamTexture = new(() => Texture.Paint(256, 64, ShadeBeam, TextureWrap.Repeat));

    private static PerRun<Material> OnAtlas(string name, Blend blend, int order, bool depthTest = true) =>
        new(() => new(Shaders.Unlit) { Name = name, Blend = blend, Order = order, DepthTest = depthTest, MainTexture = EffectAtlas.Texture });

    private static PerRun<Material> OnBeamTexture(string name, Blend blend, int order) =>
        new(() => new(Shaders.Unlit) { Name = name, Blend = blend, Order = order, MainTexture = BeamTexture.Value });

    private static Color ShadeArcNoise(Vector2 uv) =>
        Color.White.WithAlpha(Maths.Ramp(0.3f, 0.62f, Noise.Fractal(uv.X * 3f, uv.Y * 2f, octaves: 3, period: 3)));

    /// <summary>A steady middle with strands of plasma streaming along its flanks.</summary>
    private static Color ShadeBeam(Vector2 uv)
    {
        var across = MathF.Abs(uv.Y * 2f - 1f);
        var strands = Maths.Ramp(0.35f, 0.7f, Noise.Fractal(uv.X * 3f, uv.Y * 9f, octaves: 2, period: 3));
        return Color.White.WithAlpha(EffectPictures.Bell(across, 0.36f) + strands * 0.6f * Maths.Ramp(0.97f, 0.3f, across));
    }
}

/// <summary>The colours that tell a battle's effects apart.</summary>
public static class EffectColors
{
    public static Color Fire => new(1f, 0.42f, 0.1f);
    public static Color Cyan => new(0.2f, 0.78f, 1f);
    public static Color Blue => new(0.18f, 0.42f, 1f);
    public static Color Violet => new(0.58f, 0.3f, 1f);
    public static Color Green => new(0.25f, 1f, 0.42f);
    public static Color Gold => new(1f, 0.74f, 0.2f);
    public static Color Magenta => new(1f, 0.13f, 0.78f);
    public static Color Red => new(1f, 0.12f, 0.18f);
    public static Color Orange => new(1f, 0.48f, 0.05f);

    /// <summary>The colour at its hottest: nearly white, with a trace of its hue.</summary>
    public static Color Hot(this Color color) => Maths.Lerp(color, Color.White.WithAlpha(color.A), 0.65f);
}
