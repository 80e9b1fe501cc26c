namespace Brastell.Content;

/// <summary>The light and air of a time of day. The sun is always on the left, which is where the ground's shadows are cast from.</summary>
/// <param name="Visibility">The distance at which the haze hides everything.</param>
internal sealed record Hour(float SunHeight, float SunHeading, int Sun, int Shade, int Haze, int Zenith, float Visibility = 640f)
{
    public static Hour Dawn { get; } = new(24f, 105f, Sun: 0xFFC4B0, Shade: 0x6C6C98, Haze: 0x86708C, Zenith: 0x2C3470, 560f) { Stars = 0.2f };
    public static Hour Morning { get; } = new(36f, 72f, Sun: 0xFFF0D4, Shade: 0x66789A, Haze: 0x6C8CA8, Zenith: 0x2A63B8);
    public static Hour Noon { get; } = new(56f, 110f, Sun: 0xF4F4EE, Shade: 0x667690, Haze: 0x7498B8, Zenith: 0x1E5CC0, 720f) { Cover = 0.25f };
    public static Hour Overcast { get; } =
        new(48f, 85f, Sun: 0x9CA2A6, Shade: 0x7C8692, Haze: 0x68747E, Zenith: 0x56626E, 480f) { Cover = 0.9f };
    public static Hour Sunset { get; } = new(22f, 118f, Sun: 0xF8BC80, Shade: 0x70648C, Haze: 0x8E6054, Zenith: 0x30285C) { Stars = 0.1f };
    public static Hour Night { get; } =
        new(40f, 112f, Sun: 0x7C9CDC, Shade: 0x3E4A74, Haze: 0x121C38, Zenith: 0x040818) { Stars = 1f, Cover = 0.2f };
    public static Hour Storm { get; } = new(42f, 70f, Sun: 0x869CA4, Shade: 0x505E70, Haze: 0x2C3A44, Zenith: 0x1A222C, 460f) { Cover = 1f };

    public float Cover { get; init; } = 0.5f;
    public float Stars { get; init; }

    /// <summary>A loose, inactive rig for <see cref="QV_LightSelMgr"/> to switch on.</summary>
    public Node Rig(Fog fog)
    {
        var shade = Color.Hex(Shade);
        var rig = Light.Sun(SunHeight, SunHeading, Color.Hex(Sun), intensity: 1.1f);
        rig.Active = false;
        return rig.With(new Atmosphere { fog = fog, ambient = new(shade, shade.Scaled(0.5f), Maths.Lerp(shade, Color.Hex(0x90B8F0), 0.6f)) });
    }
}
