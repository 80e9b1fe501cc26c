namespace Brastell.Content;

/// <summary>A root, in semitones above C, and the intervals stacked on it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a symbol such as "F", "C#m", "Bbmaj7" or "Gsus".</summary>
    public static Chord Parse(string symbol) => new(Pitches.ReadLetter(symbol, out var quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus" => [0, 5, 7],
        "dim" => [0, 3, 6],
        _ => throw new FormatException($"\"{symbol}\" is not a chord."),
    });

    /// <summary>Counts up through the triad from the first root at or above a key: 0 root, 1 third, 2 fifth, 3 octave, and so on.</summary>
    public int Tone(int index, int lowestKey) => AtOrAbove(Root, lowestKey) + Intervals[index % 3] + index / 3 * Pitches.Octave;

    /// <summary>All its notes, folded into one octave so that each moves but little from chord to chord.</summary>
    public IEnumerable<int> Voicing(int lowestKey) => Intervals.Select(interval => AtOrAbove(Root + interval, lowestKey));

    private static int AtOrAbove(int note, int lowestKey) => lowestKey + (int)Maths.Repeat(note - lowestKey, Pitches.Octave);
}
