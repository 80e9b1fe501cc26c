/*
 * Paints the pictures for the results screen and the reward crate, and builds the turning sunburst
 * that both place behind their prizes. Shapes and inks used more than once are shared, so a star
 * matches its socket and the lid matches the crate. Crate and Lid both start from Plated and then
 * add their own details on top.
 */
using static Brastell.Content.Shape;

namespace Brastell.Content;

/// <summary>The large pictures of the results and the reward.</summary>
public static class EndingArt
{
    private const int Pixels = 384;

    /// <summary>
    /// Star and StarSocket share this outline. The star adds a brown rim 2 wider, so a lit star
    /// covers its socket when both are drawn at the same size.
    /// </summary>
    private static readonly Shape StarShape = Shape.Star(0, -3, 44, 21).Grown(2);
    private static readonly Ink Gold = Ink.Down(Color.Hex(0xFFF6B8), Color.Hex(0xFFD23C), Color.Hex(0xF08A1C));
    private static readonly Ink Steel = Ink.Down(Color.Hex(0x5C7CAE), Color.Hex(0x223558));

    public static Sprite Star { get; } = Painter.Icon(p => p
        .Fill(StarShape.Grown(2), Color.Hex(0x7A3C08)).Fill(StarShape, Gold).Bevel(StarShape, 14, 0.45f), Pixels);

    public static Sprite StarSocket { get; } = Painter.Icon(p => p
        .Fill(StarShape, Color.Hex(0x050A15)).InnerGlow(StarShape, 10, Theme.Muted.WithAlpha(0.25f)).Stroke(StarShape, 1.5f, Color.Hex(0x46597A)), Pixels);

    /// <summary>White.</summary>
    public static Sprite PieRing { get; } = Painter.Icon(p => p.Fill(Ring(0, 0, 39, 19), Color.White).Bevel(Ring(0, 0, 39, 19), 3, 0.3f), Pixels);

    public static Sprite Crate { get; } = Painter.Icon(pixels: Pixels, draw: p =>
    {
        var (hull, window) = (CutBox(0, -18, 84, 46, 6), Regular(0, -17, 13, 6));
        var vents = (Box(17, -30, 6, 2, 1) | Box(17, -35, 6, 2, 1)).Mirrored();
        Plated(p, hull, CutBox(31, -18, 11, 50, 2).Mirrored());
        p.Fill(vents, Theme.Cyan).Fill(window.Grown(3), Gold).Bevel(window.Grown(3), 2).Fill(window, Theme.Navy)
            .InnerGlow(window, 7, Theme.Cyan).Fill(Polygon((0, -8), (5, -17), (0, -26), (-5, -17)), Ink.Down(Color.White, Theme.Cyan));
    });

    /// <summary>In its place on a <see cref="Crate"/> of the same size.</summary>
    public static Sprite Lid { get; } = Painter.Icon(pixels: Pixels, draw: p =>
    {
        // The lid's lower edge lies at y = 5, where the crate's hull ends (-18 + 46 / 2), and its
        // bands share x = 31 with the crate's. Move one picture and the other must follow.
        Plated(p, Polygon((-45, 5), (-45, 15), (-35, 28), (35, 28), (45, 15), (45, 5)), CutBox(31, 17, 11, 26, 2).Mirrored());
        p.Glow(Box(0, 15, 36, 3, 1), 5, Theme.Cyan).Fill(Box(0, 15, 36, 3, 1), Color.White).Fill(CutBox(0, 5, 14, 9, 2), Gold);
    });

    /// <summary>
    /// One wedge repeated 12 times, 30 degrees apart, fading to nothing outwards.
    /// </summary>
    private static Sprite Rays { get; } = Painter.Icon(p => p
        .Fill(Polygon((0, 0), (-6, 50), (6, 50)).Radial(12), Ink.Radial(Color.White, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0f))), 256);

    /// <summary>A glow with rays that turn.</summary>
    public static Node Sunburst(float size, Color color)
    {
        // Only the rays are handed to RotateRects; the halo that carries them stays still.
        var rays = Kit.Icon(Rays, size).Tinted(color.WithAlpha(0.8f));
        return Kit.Icon(Chrome.Halo, size).Named("Sunburst").Tinted(color.WithAlpha(0.45f))
            .With(rays, new RotateRects { rotObjects = [new() { rect = rays, speed = -18f }] });
    }

    /// <summary>
    /// Paints from back to front: a dark outline round hull and bands together, the steel hull with
    /// its inset line, then the gold bands across it.
    /// </summary>
    private static void Plated(Painter p, Shape hull, Shape bands) => p
        .Fill((hull | bands).Grown(1.2f), Color.Hex(0x050A15)).Fill(hull, Steel).Bevel(hull, 3)
        .Stroke(hull.Grown(-5), 0.7f, Theme.Navy.WithAlpha(0.7f)).Fill(bands, Gold).Bevel(bands, 2);
}
