namespace Brastell.Playtest;

/// <summary>A step that a screen takes, and whether a change between two saves is exactly that step, price and all.</summary>
public sealed record Step(string Name, Func<Change, bool> Explains, bool MayUndoProgress = false);
