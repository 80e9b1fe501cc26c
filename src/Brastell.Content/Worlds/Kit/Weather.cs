/*
 * Builds the drifting layers that worlds hang in their air, and paints the pictures they wear.
 * Each kind of weather fills in a Drift, which Of puts on a new node; Thunderstorm, Blizzard and
 * Gale join several such nodes into one. Drift works out every place from the time when it draws,
 * so these methods only choose settings and nothing here runs per frame but the flicker of
 * SheetLightning. The four materials are shared between kinds, and WeatherPictures paints each
 * texture once, at its first use.
 */
namespace Brastell.Content;

/// <summary>What can hang in a world's air. Each is a loose node, and all of it is fainter than any bullet.</summary>
internal static class Weather
{
    /// <summary>
    /// Alpha blending can darken what lies behind, and its users keep Drift's daylight tint.
    /// Additive blending only brightens, and its users set isLit to false.
    /// </summary>
    private static readonly PerRun<Material> Specks = new(() => Veil(WeatherPictures.Disc, Blend.Alpha));
    private static readonly PerRun<Material> Glints = new(() => Veil(WeatherPictures.Disc, Blend.Additive));
    private static readonly PerRun<Material> Vapour = new(() => Veil(WeatherPictures.Clouds, Blend.Alpha));
    private static readonly PerRun<Material> Gas = new(() => Veil(WeatherPictures.Clouds, Blend.Additive));

    /// <summary>Clouds between the highest ground and the battle.</summary>
    public static Node Clouds(int rgb = 0xE6ECF4, float opacity = 0.62f, int count = 14) => Of("Clouds", new()
    {
        SharedMaterial = Vapour,
        pictures = WeatherPictures.CloudShapes,
        color = Color.Hex(rgb, opacity),
        isFlat = true,
        count = count,
        span = 760f,
        heights = new(-5.5f, -4f),
        size = new(70f, 130f),
        velocity = new(4f, 0f, -3f),
    });

    /// <summary>
    /// More than twice as many clouds at about half the opacity overlap into an even veil, in the
    /// same thin layer.
    /// </summary>
    public static Node Mist(int rgb = 0xC8D4E0) => Clouds(rgb, opacity: 0.3f, count: 36);

    /// <summary>
    /// The velocity is about 102 a second, so 0.06 seconds gives streaks some 6 long. Floor and lid
    /// keep Drift's defaults, 80 apart, which a drop crosses in under a second.
    /// </summary>
    public static Node Rain() => Of("Rain", new()
    {
        SharedMaterial = Specks,
        color = Color.Hex(0xC4D4E8, 0.4f),
        count = 1100,
        size = new(0.16f, 0.28f),
        velocity = new(22f, -95f, -30f),
        streakSeconds = 0.06f,
    });

    /// <summary>
    /// The light starts at 0 because SheetLightning sets its intensity in each frame. The two must
    /// share a node, since the flicker looks for the light on its own.
    /// </summary>
    public static Node Thunderstorm() =>
        Rain().With(Clouds(0x59626E, 0.6f, 22), Light.Sun(70f, 90f, Color.Hex(0xC4D4FF), 0f).With(new SheetLightning()));

    public static Node Snow() => Flakes("Snow", 0xFFFFFF, 900, new(4f, -11f, -3f));

    public static Node Blizzard() => Gale("Blizzard", 0xF0F6FF).With(Snow());

    public static Node Sandstorm() => Gale("Sandstorm", 0xD0AC78);

    public static Node Ash() => Flakes("Ash", 0x9A948E, 700, new(6f, -7f, 0f));

    public static Node Leaves() => Flakes("Leaves", 0xB89440, 260, new(14f, -5f, -4f));

    public static Node Embers() => Motes("Embers", 0xC85A18, 420, new(5f, 9f, 0f));

    /// <summary>
    /// At 0.6 a second they barely climb; most of the movement seen is the sway that Motes gives
    /// them.
    /// </summary>
    public static Node Fireflies(int rgb = 0x88B848) => Motes("Fireflies", rgb, 300, new(0f, 0.6f, 0f));

    /// <summary>Specks that rush by and show how fast the flight is where there is no ground.</summary>
    public static Node Stardust() => Of("Stardust", new()
    {
        SharedMaterial = Glints,
        color = Color.Hex(0x8CA4D0, 0.5f),
        isLit = false,
        count = 260,
        span = 380f,
        heights = new(-130f, -8f),
        size = new(0.25f, 0.5f),
        velocity = new(0f, 0f, -30f),
        streakSeconds = 0.1f,
    });

    /// <summary>
    /// About 160 a second for 0.2 seconds makes trails 32 long, all well below the flight.
    /// </summary>
    public static Node Meteors() => Of("Meteors", new()
    {
        SharedMaterial = Glints,
        color = Color.Hex(0x98B8D8, 0.6f),
        isLit = false,
        count = 46,
        span = 600f,
        heights = new(-220f, -60f),
        size = new(0.7f, 1.5f),
        velocity = new(-130f, -25f, -90f),
        streakSeconds = 0.2f,
    });

    /// <summary>
    /// Without isFlat these are billboards that face the eye, unlike Clouds, which uses the same
    /// pictures lying level.
    /// </summary>
    public static Node GlowingGas(int rgb) => Of("Gas", new()
    {
        SharedMaterial = Gas,
        pictures = WeatherPictures.CloudShapes,
        color = Color.Hex(rgb, 0.3f),
        isLit = false,
        count = 16,
        span = 800f,
        heights = new(-170f, -50f),
        size = new(110f, 190f),
        velocity = new(3f, 0f, 0f),
    });

    /// <summary>
    /// The lid at −6 is the ground's Ceiling, so motes that rise past it come in again at the
    /// Floor.
    /// </summary>
    public static Node Motes(string name, int rgb, int count, Vector3 velocity) => Of(name, new()
    {
        SharedMaterial = Glints,
        color = Color.Hex(rgb, 0.85f),
        isLit = false,
        count = count,
        span = 340f,
        heights = new(Flightpath.Floor, -6f),
        size = new(0.45f, 0.95f),
        velocity = velocity,
        sway = 3f,
    });

    private static Node Flakes(string name, int rgb, int count, Vector3 velocity) => Of(name, new()
    {
        SharedMaterial = Specks,
        color = Color.Hex(rgb, 0.7f),
        count = count,
        size = new(0.3f, 0.65f),
        velocity = velocity,
        sway = 2f,
    });

    /// <summary>
    /// The name goes to the specks alone; the node that holds the veils is still called Clouds.
    /// </summary>
    private static Node Gale(string name, int rgb)
    {
        var veils = Mist(rgb);
        // Y stays 0 because the veils' box is only 1.5 high: any climb or fall would soon make
        // them jump between lid and floor.
        veils.Require<Drift>().velocity = new(55f, 0f, -14f);
        return veils.With(Of(name, new()
        {
            SharedMaterial = Specks,
            color = Color.Hex(rgb, 0.4f),
            count = 800,
            size = new(0.2f, 0.4f),
            velocity = new(95f, -12f, -25f),
            streakSeconds = 0.05f,
        }));
    }

    private static Node Of(string name, Drift drift) => new Node(name).With(drift);

    /// <summary>Drawn over the shadows on the ground, and under all effects.</summary>
    private static Material Veil(Texture picture, Blend blend) =>
        new(Shaders.Unlit) { Blend = blend, Order = ProjectedShadow.DrawOrder + 10, MainTexture = picture };
}

internal static class WeatherPictures
{
    /// <summary>
    /// Solid out to 0.2 from the middle and clear at 0.5, the nearest edge, so the square quad
    /// never shows.
    /// </summary>
    private static readonly Lazy<Texture> SoftDisc = new(() =>
        Texture.Paint(32, 32, uv => Color.White.WithAlpha(Maths.Ramp(0.5f, 0.2f, (uv - new Vector2(0.5f)).Length()))));

    private static readonly Lazy<Texture> CloudSheet = new(() => Texture.Paint(320, 320, ShadeCloud));

    public static Texture Disc => SoftDisc.Value;

    /// <summary>Four clouds, lit from the left.</summary>
    public static Texture Clouds => CloudSheet.Value;

    /// <summary>
    /// These quarters must match the doubling of uv in ShadeCloud, which gives each its own middle.
    /// </summary>
    public static Rect[] CloudShapes =>
        [new(0f, 0f, 0.5f, 0.5f), new(0.5f, 0f, 0.5f, 0.5f), new(0f, 0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f, 0.5f)];

    private static Color ShadeCloud(Vector2 uv)
    {
        // 0 in the middle of a quarter and 1 at its nearest edge: (0.75, 0.25) doubles and wraps
        // to (0.5, 0.5), the middle of the second.
        var fromMiddle = (new Vector2(uv.X * 2f % 1f, uv.Y * 2f % 1f) * 2f - Vector2.One).Length();
        var billows = Tiling.Clouds(uv, 8, 5);
        // Brighter where the cloud is denser than a little way to the left, which puts the light
        // on that side.
        var lit = 0.86f + (billows - Tiling.Clouds(uv - new Vector2(0.012f, 0f), 8, 3)) * 1.3f;
        // Billows of 0.5 give 0.85 in the middle, which is fully opaque, but only about 0.12 at
        // 0.7 out. The second ramp reaches 0 at the quarter's edge, so no cloud is cut off
        // straight.
        var thickness = Maths.Ramp(0f, 0.75f, billows * 2.4f - 0.35f - fromMiddle * 1.05f) * Maths.Ramp(1f, 0.7f, fromMiddle);
        // Blue is drawn towards 1, which leaves the shaded parts slightly cool.
        return new(lit, lit, lit * 0.9f + 0.1f, thickness);
    }
}
