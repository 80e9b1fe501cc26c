namespace Brastell.Content;

/// <summary>A sound that can be played at any pitch, and its place in the mix.</summary>
/// <param name="Decibels">How loud one note is beside the other instruments'.</param>
/// <param name="Tail">Seconds for which it sounds on after a note is let go.</param>
/// <param name="Play">The signal for a pitch in hertz, held for so many seconds.</param>
public sealed record Instrument(float Decibels, float Tail, Func<float, float, Signal> Play)
{
    /// <summary>The lowest note of its accompaniments.</summary>
    public string Register { get; init; } = "G3";

    /// <summary>From −1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes to the hall.</summary>
    public float Hall { get; init; }

    /// <summary>How much of it bounces from side to side in time with the song.</summary>
    public float Echo { get; init; }

    /// <summary>Reaches the right ear a moment after the left, which spreads it across the stage.</summary>
    public bool IsWide { get; init; }

    /// <summary>Dips on each stroke of an instrument that <see cref="SetsPulse"/>, which makes the song breathe.</summary>
    public bool Pumps { get; init; }

    public bool SetsPulse { get; init; }

    /// <summary>
    /// A tune, such as "E5 - G5 . | A5". The entries of a bar share it equally; "-" holds the last note and "." is a rest.
    /// </summary>
    public Phrase Sings(string tune) =>
        Phrase.Read(this, tune, bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), (note, _) => [(Pitches.Parse(note), 1f)]);

    /// <summary>
    /// An accompaniment that follows the chords, one character a step: a digit is one tone (0 root, 1 third, 2 fifth,
    /// 3 octave, ...) and "x" the whole chord.
    /// </summary>
    public Phrase Follows(string pattern) => Phrase.Read(this, pattern, Characters, (step, chord) => step == "x"
        ? chord.Voicing(Pitches.Parse(Register)).Select(key => (key, 1f))
        : [(chord.Tone(int.Parse(step), Pitches.Parse(Register)), 1f)]);

    /// <summary>A drum part, one character a step: "x" is a stroke and "o" a soft one.</summary>
    public Phrase Beats(string pattern) =>
        Phrase.Read(this, pattern, Characters, (step, _) => [(Pitches.Parse(Register), step == "o" ? 0.45f : 1f)]);

    private static string[] Characters(string bar) => [.. bar.Where(step => step != ' ').Select(step => step.ToString())];
}
