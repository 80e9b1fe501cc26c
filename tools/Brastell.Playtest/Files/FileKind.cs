namespace Brastell.Playtest;

/// <summary>The four kinds of file that the game reads back.</summary>
public enum FileKind
{
    Save,
    Cloud,
    Stage,
    Preferences,
}
