namespace Brastell.Content;

/// <summary>A note of a score. Its start and length are in bars.</summary>
internal readonly record struct ScoreNote(Instrument Instrument, int Key, double Start, double Length, float Strength);

/// <summary>What one or more instruments play through a <see cref="Passage"/>. Its bars repeat until the passage is full.</summary>
public sealed class Phrase
{
    private readonly Func<Passage, IEnumerable<ScoreNote>> play;

    private Phrase(Func<Passage, IEnumerable<ScoreNote>> play) => this.play = play;

    /// <summary>Both at once.</summary>
    public static Phrase operator +(Phrase a, Phrase b) => new(passage => a.play(passage).Concat(b.play(passage)));

    public Phrase Octaves(int up) => Changed(note => note with { Key = note.Key + up * Pitches.Octave });

    public Phrase Softer(float strength = 0.55f) => Changed(note => note with { Strength = note.Strength * strength });

    /// <summary>Only in the passage's first bar.</summary>
    public Phrase AtStart() => new(passage => play(passage).Where(note => note.Start < 1));

    /// <summary>Only in the passage's last bar, as a fill.</summary>
    public Phrase AtEnd() => new(passage => play(passage).Where(note => note.Start >= passage.Bars - 1));

    internal IEnumerable<ScoreNote> NotesIn(Passage passage) => play(passage);

    /// <param name="stepsOf">Cuts the text of a bar into its steps.</param>
    /// <param name="strike">The keys that a step strikes under a chord, and how hard.</param>
    internal static Phrase Read(
        Instrument instrument, string text, Func<string, string[]> stepsOf,
        Func<string, Chord, IEnumerable<(int Key, float Strength)>> strike) =>
        new(passage =>
        {
            var bars = text.Split('|').Select(stepsOf).ToArray();
            if (passage.Bars % bars.Length != 0)
                throw new FormatException($"\"{text}\" does not fit into {passage.Bars} bars.");
            var (notes, firstHeld) = (new List<ScoreNote>(), 0);
            for (var bar = 0; bar < passage.Bars; bar++)
            {
                var steps = bars[bar % bars.Length];
                foreach (var (index, step) in steps.Index())
                {
                    var (start, length) = (bar + (double)index / steps.Length, 1.0 / steps.Length);
                    if (step != "-")
                        firstHeld = notes.Count;
                    if (step is not ("-" or "."))
                    {
                        foreach (var (key, strength) in strike(step, passage.ChordAt(start)))
                            notes.Add(new(instrument, key, start, Length: 0, strength));
                    }
                    for (var i = firstHeld; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = notes[i].Length + length };
                }
            }
            return notes;
        });

    private Phrase Changed(Func<ScoreNote, ScoreNote> change) => new(passage => play(passage).Select(change));
}
