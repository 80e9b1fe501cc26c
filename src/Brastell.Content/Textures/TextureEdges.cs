namespace Brastell.Content;

internal static class TextureEdges
{
    /// <summary>Gives clear pixels the colour of a painted neighbour, or filtering would draw a dark fringe round the picture.</summary>
    public static Texture WithBledEdges(this Texture texture)
    {
        var (pixels, width) = (texture.Pixels, texture.Width);
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A > 0)
                continue;
            foreach (var offset in neighbours)
            {
                if (i + offset >= 0 && i + offset < pixels.Length && pixels[i + offset].A > 0)
                    pixels[i] = pixels[i + offset] with { A = 0 };
            }
        }
        return texture;
    }
}
