namespace Brastell.Content;

/// <summary>
/// The program's own icon, for its file, its window and the taskbar: the first ship of the hangar, lit as its card in the hangar
/// is, on a tile of night sky. Each size is painted and rendered at its own pixels, not shrunk from a larger one.
/// </summary>
public static class GameIcon
{
    /// <summary>The sides, in pixels, that Windows asks of a program's icon, from the list in a folder to a large tile.</summary>
    public static IReadOnlyList<int> Sizes { get; } = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>At this side and below, the ship is seen from straight above, nose up: its outline is what reads at a glance.</summary>
    private const int SmallestThreeQuarter = 48;

    private static readonly Color Deep = Color.Hex(0x050A1C);
    private static readonly Color Sky = Color.Hex(0x123A8C);
    private static readonly Color Edge = Color.Hex(0x3FA0FF);

    /// <summary>A square picture of the given side, with clear corners.</summary>
    public static Texture Picture(int pixels)
    {
        var small = pixels < SmallestThreeQuarter;
        var tile = Painter.Paint(Painter.IconSpan, Painter.IconSpan, pixels / Painter.IconSpan, p => Tile(p, pixels, small));
        // The ship's box has the tile's parity, so that it sits on whole pixels in its middle.
        var side = pixels * (small ? 96 : 86) / 100 & ~1 | pixels & 1;
        var ship = ModelPicture.Of(PlayerShips.Kestrel, small ? PictureAngle.Above : PictureAngle.ThreeQuarter, side).Texture;
        // Seen from the front and above, the fins stand up over the hull: the ship sits a little below the middle.
        var (left, bottom) = ((pixels - side) / 2, (pixels - side) / 2 - (small ? 0 : pixels / 40));
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var hull = ship[x, y];
                if (hull.A > 0f)
                    tile[left + x, bottom + y] = Maths.Lerp(tile[left + x, bottom + y], hull.WithAlpha(1f), hull.A);
            }
        }
        tile.Name = $"Icon {pixels}";
        return tile;
    }

    /// <summary>A rounded tile, lighter toward its top, a pool of light where the ship flies and a bright edge that holds on any ground.</summary>
    private static void Tile(Painter p, int pixels, bool small)
    {
        var half = Painter.IconSpan / 2f;
        var tile = Shape.Box(0f, 0f, Painter.IconSpan, Painter.IconSpan, radius: half * 0.36f);
        // An edge of a fiftieth of the span is less than a pixel below 50 pixels: it is kept a pixel wide, a little more when small.
        var edge = MathF.Max(Painter.IconSpan / 50f, Painter.IconSpan / pixels * (small ? 1.2f : 1f));
        // Small, the pool of light would only blur the hull's outline into the ground: there the tile is darker instead.
        p.Fill(tile, small ? Ink.Down(Sky.Scaled(0.7f), Deep) : Ink.Down(Sky, Deep));
        if (!small)
            p.Glow(Shape.Circle(0f, 4f, half * 0.18f), half * 0.7f, Theme.Cyan.WithAlpha(0.45f));
        p.Fill(Shape.Box(0f, 0f, Painter.IconSpan - edge, Painter.IconSpan - edge, half * 0.36f - edge / 2f).Outline(edge), Edge.WithAlpha(0.85f));
        // The glow reaches past the tile's corners: what lies outside the tile is rubbed out again.
        p.Erase(Shape.Box(0f, 0f, Painter.IconSpan * 2f, Painter.IconSpan * 2f) - tile);
    }
}
