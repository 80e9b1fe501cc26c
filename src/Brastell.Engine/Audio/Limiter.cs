namespace Brastell.Engine;

/// <summary>Keeps a stereo signal under a ceiling without distorting it, by looking 3 ms ahead and turning down in time.</summary>
public sealed class Limiter(float ceiling)
{
    /// <summary>How many frames later a frame comes out than it went in.</summary>
    public const int Latency = Block * 2;

    private const int Block = 64;

    /// <summary>The share of the lost gain that comes back with each block: most of it in a tenth of a second.</summary>
    private const float Recovery = 0.015f;

    private readonly Vector2[] waiting = new Vector2[Latency];
    private int cursor;
    private float olderPeak;
    private float newerPeak;
    private float gainFrom = 1f;
    private float gainTo = 1f;

    public Vector2 Next(Vector2 frame)
    {
        var place = cursor % Block;
        if (place == 0)
        {
            // The gain slides between two values that are both safe for the block going out, and ends safe for the one after.
            var safe = ceiling / MathF.Max(ceiling, MathF.Max(olderPeak, newerPeak));
            gainFrom = gainTo;
            gainTo = MathF.Min(safe, Maths.Lerp(gainTo, 1f, Recovery));
            olderPeak = newerPeak;
            newerPeak = 0f;
        }
        newerPeak = MathF.Max(newerPeak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

        var leaving = waiting[cursor];
        waiting[cursor] = frame;
        cursor = (cursor + 1) % Latency;
        return leaving * (gainFrom + (gainTo - gainFrom) * place / Block);
    }
}
