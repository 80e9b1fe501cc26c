namespace Brastell.Content;

/// <summary>A place on the ground, with noise that comes round to the same values after one loop of the flight.</summary>
/// <param name="Hills">The stage's own hills here, from about −1 to 1.</param>
public readonly record struct Spot(float X, float Z, float Hills, int Seed)
{
    /// <summary>From about −1 to 1, with features of about this size.</summary>
    public float Noise(float size, int octaves = 2, int layer = 0)
    {
        var cells = Maths.RoundToInt(Flightpath.LoopLength / size);
        var at = new Vector2(X, Z) * cells / Flightpath.LoopLength + new Vector2(Seed % 97 + layer * 7.31f, Seed % 89 + layer * 3.17f);
        return (Engine.Noise.Fractal(at.X, at.Y, octaves, cells) - 0.5f) * 4f;
    }

    /// <summary>1 along winding crests, falling to about 0 between them.</summary>
    public float Ridges(float size, int octaves = 2, int layer = 0) => 1f - MathF.Abs(Noise(size, octaves, layer));

    /// <summary>How far it is across to a line that winds along the flight, swinging about this far to either side.</summary>
    public float FromWindingLine(float swing, int layer)
    {
        var turn = Z / Flightpath.LoopLength * 360f + Seed % 360 + layer * 77f;
        return MathF.Abs(X - swing * (Maths.Sin(turn * (4 + layer)) * 0.7f + Maths.Sin(turn * (9 + layer * 2) + 50f) * 0.4f));
    }

}

/// <summary>Carves one tile of a world out of the stage's hills, and levels the places where land units will stand.</summary>
/// <param name="relief">The height of a spot above <see cref="Flightpath.Floor"/>.</param>
internal sealed class Landform(Func<Spot, float> relief, int tile) : ILandform
{
    /// <summary>The ground is level this far round a land unit.</summary>
    public const float PadRadius = 13f;

    /// <summary>The hill recipe gives about this, give or take that.</summary>
    private const float UsualHill = 0.25f, HillSpread = 0.12f;

    /// <summary>Over this many rows at either end, the hills are evened out to meet those of the next tile.</summary>
    private const float JoinRows = 20f;

    public static int Seed => new Dice(TextSeed.Hash(QV_TerrainGen.StageSeed)).Range(0, 1 << 20);

    /// <summary>The loop serves the whole stage, so it has room for the units of every lap.</summary>
    public static Vector2[] Pads => [.. QV_GameController.instance?.landEnemyInfo.Select(unit => unit.position.XZ) ?? []];

    public void Carve(float[,] heights)
    {
        var (hills, last, seed, pads) = ((float[,])heights.Clone(), heights.GetLength(0) - 1, Seed, Pads);
        var origin = Flightpath.TileOrigin(tile).XZ;
        Parallel.For(0, last + 1, row =>
        {
            var z = origin.Y + Flightpath.TileLength * row / last;
            var join = 0.5f * Maths.Ramp(JoinRows, 0f, Math.Min(row, last - row));
            var nearPads = Array.FindAll(pads, pad => MathF.Abs(Flightpath.Between(pad, new(0f, z)).Y) < PadRadius * 5f);
            for (var column = 0; column <= last; column++)
            {
                var hill = (Maths.Lerp(hills[row, column], hills[last - row, column], join) - UsualHill) / HillSpread;
                var spot = new Spot(origin.X + Flightpath.TileWidth * column / last, z, hill, seed);
                var height = Flightpath.Floor + Levelled(relief(spot), spot, nearPads);
                heights[row, column] = Maths.InverseLerp(Flightpath.Bedrock, Flightpath.Ceiling, height);
            }
        });
    }

    /// <summary>Cuts a bowl into high ground and heaps an islet in low, each with a ragged edge.</summary>
    private static float Levelled(float height, Spot spot, Vector2[] pads)
    {
        var nearest = float.MaxValue;
        foreach (var pad in pads)
            nearest = MathF.Min(nearest, Flightpath.Between(pad, new(spot.X, spot.Z)).Length());
        if (nearest > PadRadius * 5f)
            return height;
        var beyond = MathF.Max(nearest - PadRadius, 0f) * (1f + spot.Noise(30f) * 0.3f);
        return Maths.Clamp(height, beyond * beyond * -0.025f, beyond * beyond * 0.035f);
    }
}
