namespace Brastell.Playtest;

/// <summary>
/// A disk that fails now and then, as a player's does: one write, a spell in which it is full, one file held by another program for
/// a while, or one read. Each spell heals by itself after a while of game time.
/// </summary>
public sealed class UnsteadyDisk(Random dice, Func<double> now) : IFileFaults
{
    private enum Spell
    {
        Well,
        OneWrite,
        Full,
        Locked,
        OneRead,
    }

    private readonly List<string> written = [];
    private Spell spell;
    private string? locked;
    private double until;

    /// <summary>Writes, moves, deletes, folders and log lines that the disk refused.</summary>
    public int WritesFailed { get; private set; }

    public int ReadsFailed { get; private set; }

    /// <summary>Spells begun, by their kind.</summary>
    public SortedDictionary<string, int> Spells { get; } = new(StringComparer.Ordinal);

    public bool IsWell => spell == Spell.Well;

    /// <summary>Begins a spell of one kind or another, for a few seconds to a minute of game time.</summary>
    public void Break()
    {
        spell = dice.Next(6) switch { 0 => Spell.OneWrite, 1 or 2 => Spell.Full, 3 or 4 => Spell.Locked, _ => Spell.OneRead };
        until = now() + 5 + dice.NextDouble() * 55;
        // The save is the file most often held: a backup or a virus scan reading it as it is written.
        locked = dice.Next(2) == 0 ? Path.GetFullPath(SaveFile.Path) : written.Count > 0 ? written[dice.Next(written.Count)] : null;
        if (spell == Spell.Locked && locked is null)
            spell = Spell.OneWrite;
        Spells[spell.ToString()] = Spells.GetValueOrDefault(spell.ToString()) + 1;
    }

    public void Heal() => (spell, locked) = (Spell.Well, null);

    public void Before(FileCall call)
    {
        var (operation, path) = (call.Operation, call.Path);
        // Its spells refuse what reaches the disk before it does; a write's sync and close, and a folder's, follow what it let through.
        if (operation.FollowsData())
            return;
        var writes = operation.IsWrite();
        if (writes && operation != FileOperation.Log && !written.Contains(path))
        {
            written.Add(path);
            if (written.Count > 12)
                written.RemoveAt(0);
        }
        if (spell != Spell.Well && now() >= until)
            Heal();
        switch (spell)
        {
            case Spell.OneWrite when writes && operation != FileOperation.Log:
                Heal();
                Refuse("No space left on device");
                break;
            case Spell.Full when writes:
                Refuse("No space left on device");
                break;
            case Spell.Locked when writes && path == locked:
                Refuse("The file is being used by another process");
                break;
            case Spell.OneRead when !writes:
                Heal();
                ReadsFailed++;
                throw new IOException("Input/output error");
        }
    }

    private void Refuse(string why)
    {
        WritesFailed++;
        throw new IOException(why);
    }
}
