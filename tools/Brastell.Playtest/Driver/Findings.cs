namespace Brastell.Playtest;

/// <summary>What one or more runs of the game showed along the way.</summary>
public sealed class Findings
{
    private const float SmallestText = 14f;

    /// <summary>Whether a command will print these. If not, nobody would notice an exception, so the driver throws it on.</summary>
    public bool IsReported { get; init; }

    public int Exceptions { get; set; }

    public int Shots { get; set; }

    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    public SortedSet<string> MissingTerms { get; } = new(StringComparer.Ordinal);

    /// <summary>Texts that did not fit their widget or the screen, or were too small to read.</summary>
    public SortedSet<string> LayoutFaults { get; } = new(StringComparer.Ordinal);

    /// <summary>Fields of started components that their type says are never null, but that hold null.</summary>
    public SortedSet<string> Unwired { get; } = new(StringComparer.Ordinal);

    internal void NoteMissingTerms() => MissingTerms.UnionWith(Terms.Missing);

    internal void NoteWiring() => Unwired.UnionWith(Wiring.Faults());

    internal void NoteScreen(string name)
    {
        foreach (var label in Ui.VisibleLabels())
        {
            if (label.Node.GetInParents<Canvas>() is not null && FaultOf(label) is { } fault)
                LayoutFaults.Add($"{name}: \"{label.Text}\" {fault}");
        }
    }

    private static string? FaultOf(Label label)
    {
        var box = label.Widget.ScreenRect;
        var offScreen = Vector2.Distance(box.Size, box.Intersection(Rect.Between(Vector2.Zero, Screen.Size)).Size) > 2f;
        return label.Overflows ? "overflows"
            : label.ShownFontSize < SmallestText - 0.01f ? "is too small"
            : offScreen && label.Node.GetInParents<Clip>() is null ? "leaves the screen"
            : null;
    }
}
