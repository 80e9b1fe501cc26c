/*
 * Lists the promoted games and paints their pictures on demand. LocalWeb serves the list and the
 * pictures, VideoAd advertises from the same list, and the device answers from Installed whether a
 * game is on the phone. Picture knows a few fixed names and takes others for package names, for
 * which Icon sets the game's ship on a plate in its sky colour.
 */
namespace Brastell.Device;

/// <summary>The games that the local server promotes. All but Brastell are made up, and their pictures are ours.</summary>
internal static class PromotedGames
{
    /// <summary>
    /// The side of the square that the shapes are laid out in. The plates stay a little smaller,
    /// which leaves room for strokes and glow at the edge.
    /// </summary>
    private const float Span = 100f;
    private const float IconDensity = 2f;

    /// <summary>
    /// The order matters: VideoAd advertises entries 1 to 3, the server's notice names entry 2, and
    /// the game list numbers its rows by position.
    /// </summary>
    public static IReadOnlyList<(string Package, string Title, Model Star, int Sky)> All { get; } =
    [
        (PromotionPanel.OwnPackage, "Brastell", PlayerShips.All[0], 0x1560C8),
        ("com.tarnvale.stormwing", "STORMWING", PlayerShips.All[5], 0x0E8C8C),
        ("com.tarnvale.lastember", "LAST EMBER", PlayerShips.All[3], 0xB83A14),
        ("com.tarnvale.voidhaul", "VOID HAUL", PlayerShips.All[9], 0x5A2CB0),
        ("com.tarnvale.hivequeen", "Hive Queen", EnemyShips.LastBosses[1], 0x2C7C30),
        ("com.tarnvale.ironshell", "Iron Shell", EnemyShips.MidBosses[0], 0x3C4C78),
        ("com.tarnvale.nightmoth", "Night Moth", EnemyShips.Elite[2], 0x8C1C6C),
        ("com.tarnvale.sunracer", "Sun Racer", PlayerShips.All[7], 0xC08A14),
    ];

    public static IReadOnlyList<string> Installed { get; } = [PromotionPanel.OwnPackage, "com.tarnvale.voidhaul"];

    /// <summary>The picture of that name on the server, or null.</summary>
    public static Texture? Picture(string name) => name switch
    {
        "background" => TitleArt.Patrol.Texture,
        "notice" => TitleArt.Assault.Texture,
        "icon-back" => Painter.Paint(Span, Span, IconDensity, p => p.Glow(Plate(88), 6, Theme.Green).Fill(Plate(92), Theme.Green)),
        "got-it" => Painter.Paint(Span, Span, 1f, p => p
            .Fill(Shape.Circle(0, 0, 46), Theme.Green)
            .Fill(Shape.Line(14, (-24, 0), (-6, -18), (24, 18)), Theme.Navy)),
        "more" => Icons.Plus.Texture,
        "start" => Icons.Play.Texture,
        _ => All.Where(game => game.Package == name).Select(game => Icon(game.Star, Color.Hex(game.Sky))).FirstOrDefault(),
    };

    private static Shape Plate(float side) => Shape.CutBox(0, 0, side, side, 10);

    private static Texture Icon(Model star, Color sky)
    {
        // Painted from back to front. The star is intersected with the plate, so its rays end at
        // the plate's edge.
        var plate = Painter.Paint(Span, Span, IconDensity, p => p
            .Fill(Plate(96), Ink.Down(sky, sky.Scaled(0.2f)))
            .Fill(Shape.Star(0, 0, 70, 16, 12) & Plate(96), Color.White.WithAlpha(0.1f))
            .Glow(Shape.Circle(0, 0, 8), 38, sky.Scaled(2f).WithAlpha(0.7f))
            .Stroke(Plate(95), 2, sky.Scaled(1.8f)));
        // Asked for at the plate's width, so that the two pictures match in detail.
        var ship = ModelPicture.Of(star, pixels: plate.Width).Texture;
        return Texture.Paint(plate.Width, plate.Height, uv =>
        {
            // Scaling about the centre by 1.15 reads a wider area of the ship's picture, which
            // shrinks the ship to about 87%: the edge at 1 reads from 0.5 × 1.15 + 0.5 = 1.075.
            var (behind, hull) = (plate.Sample(uv), ship.Sample((uv - new Vector2(0.5f)) * 1.15f + new Vector2(0.5f)));
            // The ship covers the plate by its own alpha, but the result takes the plate's alpha,
            // so nothing shows beyond the cut corners.
            return Maths.Lerp(behind, hull, hull.A).WithAlpha(behind.A);
        });
    }
}
