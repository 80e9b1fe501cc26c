namespace Brastell.Content;

/// <summary>Notes as keys of a keyboard, counted in semitones: C4, middle C, is 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 69;

    public static float Hertz(int key) => 440f * MathF.Pow(2f, (key - ConcertA) / (float)Octave);

    /// <summary>Reads a note such as "A4", "F#5" or "Bb2".</summary>
    public static int Parse(string note) => ReadLetter(note, out var octave) + (int.Parse(octave) + 1) * Octave;

    /// <summary>Reads a leading "A", "F#" or "Bb" as semitones above C.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{text}\" does not begin with a note.");
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(text[0]) + accidental;
    }
}
