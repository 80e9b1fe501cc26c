/*
 * Draws the fixed art of the ship builder in code: icons for its screen, two glowing models, and
 * the skies and dust of its scenes. Environments is the shared table: Swatches and Backdrops both
 * read it and keep its order, so one index picks the matching swatch, sky and light. The sprites
 * and models are made once, when the class is initialised, while the methods build a new node,
 * sprite or array at each call.
 */
namespace Brastell.Content;

/// <summary>The builder's backdrops, signs and props.</summary>
public static class BuilderArt
{
    /// <summary>
    /// The lines include both ends, so 31 of them leave 30 gaps of 120 / 30 = 4 units.
    /// </summary>
    private const float GridSide = 120f;
    private const int GridLines = 31;

    /// <summary>The gas, its highlights and the sunlight of each <see cref="EnvironmentTypes"/>; the first is the drawing board.</summary>
    private static readonly (int Gas, int Accent, int Light)[] Environments =
    [
        (0x0B1426, 0x35D6FF, 0xFFFFFF),
        (0x126A4A, 0x58C890, 0xDCFFE4),
        (0x0A0E1C, 0x28324C, 0xA8B0C4),
        (0x4A22A0, 0x2C78F0, 0xF0D8FF),
        (0x8C1C20, 0xF08428, 0xFFD8B8),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so Environments must stay declared above this
    /// property.
    /// </summary>
    public static Sprite[] Swatches { get; } = Array.ConvertAll(Environments, look => Painter.Icon(p => p
        .Fill(Shape.Circle(0, 0, 46), Ink.Down(Color.Hex(look.Accent), Color.Hex(look.Gas))).Stroke(Shape.Circle(0, 0, 46), 4, Theme.Muted)));

    /// <summary>By <see cref="ShipSectionTypes"/>.</summary>
    public static Sprite[] SpecialtyIcons => [Icons.Pilot, Icons.Shield, Icons.Target, Icons.Boost, Icons.Shield, Icons.Bolt, Icons.Drone, Icons.Missile, Icons.Attack];

    /// <summary>The stern, a middle and the bow of the strip of places.</summary>
    public static Sprite[] PlaceSprites { get; } =
    [
        Sign(Shape.Polygon((-46, 40), (-14, 26), (46, 26), (46, -26), (-14, -26), (-46, -40))),
        Sign(Shape.CutBox(0, 0, 92, 56, 8)),
        Sign(Shape.Polygon((-46, 26), (4, 26), (48, 0), (4, -26), (-46, -26))),
    ];

    /// <summary>
    /// An 88 wide frame loses the middle 44 of each side to the two bars, which leaves four corner
    /// marks.
    /// </summary>
    public static Sprite Bracket { get; } = Sign(Shape.Box(0, 0, 88, 88).Outline(6) - Shape.Box(0, 0, 44, 100) - Shape.Box(0, 0, 100, 44));

    public static Sprite Arrow { get; } = Sign(Shape.Polygon((46, 0), (-36, 40), (-16, 0), (-36, -40)));

    private static Model GridModel { get; } = new("Grid", Palette(0x0E4C78), m =>
    {
        // Each pass lays parallel bars from -60 to 60. The second is turned by 90 degrees, so its
        // bars cross the first.
        foreach (var yaw in (float[])[0f, 90f])
            m.Turned(0, yaw, 0).At(-GridSide / 2f, 0, 0).Row(GridLines, GridSide / (GridLines - 1), 0, 0).Box(Coat.Light(0x145080, glow: 1f), 0.08f, 0.02f, GridSide);
    });

    /// <summary>The twelve edges of a cube, as corner pieces.</summary>
    private static Model CageModel { get; } = new("Selection", Palette(0x20E060), m =>
    {
        // Two heights with four corners each give eight corner pieces of three bars. Each edge is
        // 4.8 long and gets a bar of 1 from both ends, which leaves 2.8 open in the middle.
        foreach (var height in (float[])[-2.4f, 2.4f])
        {
            var corner = m.Radial(4).At(2.4f, height, 2.4f);
            corner.At(-0.5f, 0, 0).Box(m.Glow, 1f, 0.06f, 0.06f);
            corner.At(0, 0, -0.5f).Box(m.Glow, 0.06f, 0.06f, 1f);
            // The sign turns the upright bar towards the middle: down from the top corners, up
            // from the bottom ones.
            corner.At(0, -0.5f * Maths.Sign(height), 0).Box(m.Glow, 0.06f, 1f, 0.06f);
        }
    });

    /// <summary>
    /// The first entry gets a null sky, as it is the drawing board. The others use their index as
    /// the seed, so each keeps its own fixed seed from call to call.
    /// </summary>
    public static Backdrop[] Backdrops() =>
        [.. Environments.Select((look, i) => new Backdrop(i == 0 ? null : Skies.Space(Color.Hex(look.Gas), Color.Hex(look.Accent), seed: i), Color.Hex(look.Light)))];

    /// <summary>
    /// The disc shows the paint of the livery's first material, and the slanted band across it
    /// shows the glow.
    /// </summary>
    public static Sprite Swatch(Livery livery) => Painter.Icon(p => p
        .Fill(Shape.Circle(0, 0, 46), livery.Materials[0].GetColor(Material.PaintProperty))
        .Fill(Shape.Circle(0, 0, 46) & Shape.Box(0, 0, 20, 120).Rotated(-35), livery.Glow)
        .Bevel(Shape.Circle(0, 0, 46), 6));

    public static Node Grid() => GridModel.ToNode();

    public static Node SelectionBox() => CageModel.ToNode();

    /// <summary>Specks that stay where they appear, so that speed can be felt in empty space.</summary>
    public static Node SpaceDust() => new Node("Space dust").With(new ParticleSystem
    {
        SharedMaterial = EffectMaterials.Light,
        Uv = EffectAtlas.Glow,
        Loop = true,
        Duration = 8f,
        Prewarm = true,
        Space = ParticleSpace.World,
        Shape = EmitterShape.Sphere(45f),
        Rate = 50f,
        Lifetime = 8f,
        Size = new(0.12f, 0.25f),
        ColorOverLife = Gradient.Of(Color.Clear, Theme.Text, Theme.Text, Color.Clear),
    });

    /// <summary>
    /// White leaves the colour to whoever tints the sprite.
    /// </summary>
    private static Sprite Sign(Shape shape) => Painter.Icon(p => p.Fill(shape, Color.White));

    private static Palette Palette(int glow) => new(hull: glow, trim: glow, accent: glow, glow: glow);
}
