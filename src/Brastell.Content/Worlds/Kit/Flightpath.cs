namespace Brastell.Content;

/// <summary>The measures that all worlds share. Four tiles of scenery make a loop, which the flight goes round again and again.</summary>
public static class Flightpath
{
    public const float TileLength = 509f;
    public const float TileWidth = 640f;
    public const float LoopLength = TileLength * QV_RepeatTerrain.Tiles;

    /// <summary>Tile 0 is moved ahead as soon as the flight begins, so it starts well behind the camera.</summary>
    public const float LoopStart = -2f * TileLength;

    /// <summary>Land units stand here, which is below the lowest coins.</summary>
    public const float Floor = -40f;

    public const float SeaLevel = Floor - 2f;

    /// <summary>No ground is higher or lower.</summary>
    public const float Ceiling = -6f, Bedrock = -70f;

    public static Vector3 TileOrigin(int tile) => new(-TileWidth / 2f, Bedrock, LoopStart + tile * TileLength);

    /// <summary>The way from one place to another over the ground, by the shorter way round the loop.</summary>
    public static Vector2 Between(Vector2 from, Vector2 to) =>
        new(to.X - from.X, Maths.Repeat(to.Y - from.Y + LoopLength / 2f, LoopLength) - LoopLength / 2f);
}
