namespace Brastell.Game;

public sealed partial class QV_BakeTextures
{
    /// <summary>One row of the baked picture: each layer's texel, repeated at its own rate, weighed by a channel of the control map.</summary>
    /// <param name="scale">Baked pixels to a control-map pixel, along x and y.</param>
    public static void BakeRow(Texture control, Texture[] splats, (float X, float Y) scale, float[] xrate, float[] yrate, int y, Span<Rgba> row)
    {
        var cy = Math.Min((int)(y / scale.Y), control.Height - 1);
        Span<int> splatRows = stackalloc int[Splats];
        for (var k = 0; k < Splats; k++)
            splatRows[k] = (int)(yrate[k] * y % splats[k].Height);
        for (var x = 0; x < row.Length; x++)
        {
            var weights = control[Math.Min((int)(x / scale.X), control.Width - 1), cy];
            var mixed = Vector3.Zero;
            for (var k = 0; k < Splats; k++)
            {
                var texel = splats[k][(int)(xrate[k] * x % splats[k].Width), splatRows[k]];
                mixed += new Vector3(texel.R, texel.G, texel.B) * Channel(weights, k);
            }
            row[x] = new Color(mixed.X, mixed.Y, mixed.Z).ToRgba();
        }
    }

    private static float Channel(Color weights, int k) => k switch { 0 => weights.R, 1 => weights.G, 2 => weights.B, _ => weights.A };
}
