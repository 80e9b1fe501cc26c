namespace Brastell.Content;

/// <summary>A section of a song: its chords, one a bar, and what is played over them.</summary>
public sealed class Passage(string chords, Phrase played)
{
    private readonly Chord[] progression = [.. chords.Split(' ').Select(Chord.Parse)];

    public int Bars => progression.Length;

    internal IEnumerable<ScoreNote> Notes => played.NotesIn(this);

    internal Chord ChordAt(double bar) => progression[(int)bar];
}
