/*
 * Draws the art for the loading screen in code: three space scenes, the spinner, the logo emblem
 * and a dust texture. The public methods wrap these in nodes: Logo stacks the emblem over the
 * title, Backdrop shows whichever scene it is given, and Streaks scrolls the dust over it. The
 * dust texture is made once, on the first call to Streaks, and shared after that.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The logo and the pictures behind the loading screen.</summary>
public static class TitleArt
{
    public static readonly Color Night = Color.Hex(0x03060E);

    /// <summary>The pictures are square and overhang the screen, so that either orientation is a crop of their middle.</summary>
    private const float BackdropSide = 1500f;

    /// <summary>
    /// Ships are picked from PlayerShips.All by position, so reordering that list changes these
    /// pictures, and Patrol needs at least nine entries.
    /// </summary>
    public static Sprite Departure { get; } = new(() => new SpaceVista(seed: 3, Color.Hex(0x1550B8), Color.Hex(0x18C0C8))
        .Planet(new(0.68f, 0.1f), 0.46f, sea: Color.Hex(0x14508C), land: Color.Hex(0x4C8C48), air: Color.Hex(0x50B4FF))
        .Ship(PlayerShips.All[1], new(0.24f, 0.63f), 0.11f)
        .Ship(PlayerShips.All[0], new(0.48f, 0.58f), 0.3f)
        .ToTexture());

    public static Sprite Patrol { get; } = new(() => new SpaceVista(seed: 8, Color.Hex(0x5A22A8), Color.Hex(0x2468E0))
        .Planet(new(0.74f, 0.7f), 0.17f, sea: Color.Hex(0x7FA8CC), land: Color.Hex(0xE0ECF8), air: Color.Hex(0x9CD8FF))
        .Ship(PlayerShips.All[8], new(0.44f, 0.55f), 0.3f)
        .ToTexture());

    public static Sprite Assault { get; } = new(() => new SpaceVista(seed: 5, Color.Hex(0x8C1840), Color.Hex(0xE86A20))
        .Planet(new(0.2f, 0.14f), 0.42f, sea: Color.Hex(0x6C2C1C), land: Color.Hex(0xC8884C), air: Color.Hex(0xFF9050))
        .Ship(PlayerShips.All[4], new(0.78f, 0.65f), 0.12f)
        .Ship(PlayerShips.All[3], new(0.53f, 0.57f), 0.3f)
        .ToTexture());

    public static Sprite Spinner { get; } = Painter.Icon(p => p
        .Fill(Shape.Ring(0, 0, 36, 8), Theme.Cyan.WithAlpha(0.2f))
        .Glow(Shape.Arc(0, 0, 36, 8, 0, 110), 8, Theme.Cyan)
        .Fill(Shape.Arc(0, 0, 36, 8, 0, 110), Theme.Text));

    /// <summary>
    /// The wings are drawn for the right side only and mirrored. The star comes second, so its
    /// amber glow falls over them.
    /// </summary>
    private static Sprite Emblem { get; } = Painter.Icon(p =>
    {
        var wings = Shape.Polygon((9, 6), (46, 26), (40, 12), (10, -4)).Mirrored()
            | Shape.Polygon((10, -8), (38, 7), (32, -5), (9, -17)).Mirrored()
            | Shape.Polygon((8, -21), (29, -10), (22, -21), (5, -30)).Mirrored();
        var star = Shape.Polygon((0, 44), (7, 6), (0, -42), (-7, 6));
        p.Glow(wings, 4, Theme.Cyan.WithAlpha(0.6f)).Fill(wings, Ink.Down(Theme.Text, Color.Hex(0x1E8CE6))).Bevel(wings, 1.5f);
        p.Glow(star, 5, Theme.Amber.WithAlpha(0.7f)).Fill(star, Ink.Down(Color.Hex(0xFFF0C0), Color.Hex(0xFF8A1C))).Bevel(star, 5);
    }, pixels: 320);

    /// <summary>
    /// Each of the 256 pixel rows is either empty or holds one streak, because the noise is read
    /// per row. Repeat wraps the shifted position, so a streak cut by one edge continues at the
    /// other and the texture tiles. Alpha peaks at 0.22 and reaches zero 1/14 of the width from the
    /// centre, about 18 pixels each way.
    /// </summary>
    private static Lazy<Texture> Dust { get; } = new(() => Tiling.Texture(256, uv =>
    {
        var row = (int)(uv.Y * 256f);
        var along = Maths.Repeat(uv.X + Noise.Cell(row, 1), 1f);
        return Theme.Text.WithAlpha(Noise.Cell(row, 0) > 0.93f ? 0.22f * Maths.Clamp01(1f - MathF.Abs(along - 0.5f) * 14f) : 0f);
    }));

    public static Node Logo() => Column(
        Icon(Emblem, 280),
        Title("B R A S T E L L").Edited<Label>(word => word.FontSize = 72f),
        Divider(),
        Label(Term("LogoMotto")).Tinted(Theme.Muted));

    public static Node Backdrop(Sprite? picture) => Picture(picture, BackdropSide, BackdropSide).Named("Backdrop");

    /// <summary>Dust that streams past, to set a still picture moving.</summary>
    public static Node Streaks() => Group("Streaks").With(
        new RawImage { Texture = Dust.Value, Uv = new(0f, 0f, 1f, 2f) },
        new kx_ImageClamp { m_Direction = kx_ImageClamp.Direction.Right, Speed = 0.9f });
}
