/*
 * Paints the looks that generated planets wear and builds the bare body that wears them. Kind
 * turns six height colours and a coast height into a colour strip and a gloss strip, both read by
 * height, and adds the air and cloud colours. Body makes two equal spheres from one shared model
 * and hands back a PlanetBody that holds their renderers, to be coloured later. The cloud map is
 * common to the kinds and is painted at its first use.
 */
namespace Brastell.Content;

/// <summary>What generated planets are made from.</summary>
public static class PlanetKinds
{
    private const int StripPixels = 256;

    private static readonly Model Sphere = new("Planet", new(0xFFFFFF, 0, 0, 0), m => m.Ball(Coat.Matt(0xFFFFFF), 1f, 56));

    private static readonly Lazy<Texture> CloudMap = new(() => Tiling.Texture(256, uv =>
        Color.White.Scaled(Tiling.Clouds(new(uv.X, uv.Y * 2f + 0.12f * Tiling.Clouds(uv, 4, 2, seed: 9)), 5, 5, seed: 3))));

    /// <summary>
    /// These stand above the templates because static members initialise in textual order and Kind
    /// reads them at once.
    /// </summary>
    private static readonly Color Water = new(1, 0, 0), Lava = new(0, 1, 0);

    public static PlanetTemplate Green { get; } =
        Kind(0x58B0FF, clouds: 0.8f, Water, 0x0C2E66, 0x1E86A8, 0x8CA850, 0x2E7A34, 0x7A6E48, 0xF2F6FA, coast: 0.39f);
    /// <summary>
    /// Black as the sea colour leaves the gloss strip black from end to end, so the default coast
    /// of 0.5 places just the colours.
    /// </summary>
    public static PlanetTemplate Desert { get; } =
        Kind(0xFFB070, clouds: 0.3f, Color.Black, 0x7A3E22, 0xB86E38, 0xD08C48, 0xEABC74, 0xA85C30, 0xF4DCB0);
    public static PlanetTemplate Ocean { get; } =
        Kind(0x40C8FF, clouds: 0.95f, Water, 0x082868, 0x20B8C8, 0xE8D8A0, 0x3C9C58, 0x2C7444, 0xF2F6FA, coast: 0.56f);
    public static PlanetTemplate Ice { get; } =
        Kind(0xA8E4FF, clouds: 0.5f, Water, 0x2C5C94, 0x84C0E0, 0xC8E4F4, 0xF0F8FF, 0xA4BCD8, 0xFFFFFF, coast: 0.38f);
    public static PlanetTemplate Molten { get; } =
        Kind(0xFF5424, clouds: 0.15f, Lava, 0xFFB428, 0xE03808, 0x30181A, 0x4A3434, 0x2A2226, 0x6A5C5A, coast: 0.43f);
    public static PlanetTemplate Steel { get; } =
        Kind(0x7CF0D8, clouds: 0.35f, Water, 0x16323C, 0x2C6C70, 0x5C6878, 0x98A4B4, 0x687488, 0xDCE4EC, coast: 0.38f);
    public static PlanetTemplate Dark { get; } =
        Kind(0xC060FF, clouds: 0.4f, Lava, 0xC048E8, 0x481C88, 0x1E1438, 0x443070, 0x6A4C9C, 0xC8B0F0, coast: 0.36f);

    /// <summary>In the order in which the galaxy's seed gives each of the seven planets the look of its stages' world.</summary>
    public static PlanetTemplate[] All { get; } = [Steel, Desert, Ocean, Dark, Green, Desert, Green, Ice, Molten];

    public static Texture Clouds => CloudMap.Value;

    /// <summary>A sphere of radius 1 that waits for its look.</summary>
    public static Node Body(out PlanetBody body)
    {
        var (ground, air) = (Sphere.ToNode("Ground"), Sphere.ToNode("Air"));
        body = new() { surface = ground.Require<MeshRenderer>(), atmosphere = air.Require<MeshRenderer>() };
        return new Node("Planet").With(ground, air, body);
    }

    /// <summary>
    /// Heights are offsets from the coast. For Green, at 0.39, deep ends at 0.23, shallow at 0.386,
    /// shore starts at 0.394 and peak is reached at 0.72. Gloss fades out between 0.382 and 0.394,
    /// so it is gone where the shore begins. Keep coast between 0.16 and 0.67, or the end keys
    /// leave the range 0 to 1.
    /// </summary>
    private static PlanetTemplate Kind(
        int air, float clouds, Color sea, int deep, int shallow, int shore, int lowland, int highland, int peak, float coast = 0.5f) => new()
        {
            ColorMap = Strip(new(
                (coast - 0.16f, Color.Hex(deep)), (coast - 0.004f, Color.Hex(shallow)), (coast + 0.004f, Color.Hex(shore)),
                (coast + 0.07f, Color.Hex(lowland)), (coast + 0.22f, Color.Hex(highland)), (coast + 0.33f, Color.Hex(peak)))),
            GlossMap = Strip(new((coast - 0.008f, sea), (coast + 0.004f, Color.Black))),
            Atmospere = Gradient.Of(Color.Hex(air), Maths.Lerp(Color.Hex(air), Color.White, 0.15f)),
            SurfaceColor = Gradient.Of(Color.White, Color.Hex(0xF0F0F8)),
            CloudColor = Gradient.Of(Color.White, Color.Hex(air).Hot()),
            Clouds = clouds,
        };

    /// <summary>
    /// The colour depends on uv.X alone, so one row of pixels is enough. The coast's step of 0.008
    /// covers about two of the 256.
    /// </summary>
    private static Texture Strip(Gradient byHeight) => Texture.Paint(StripPixels, 1, uv => byHeight.Evaluate(uv.X));
}
