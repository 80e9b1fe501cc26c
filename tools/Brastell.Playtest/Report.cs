namespace Brastell.Playtest;

/// <summary>What a command found. It is printed as JSON.</summary>
public abstract record Report
{
    /// <summary>Whether the process should exit with 0.</summary>
    public abstract bool IsClean();
}
