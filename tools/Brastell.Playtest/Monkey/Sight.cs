namespace Brastell.Playtest;

/// <summary>What a player could press at one moment: the names of the controls within reach, and the terms and texts on them.</summary>
public sealed class Sight
{
    private readonly HashSet<string> names = new(StringComparer.Ordinal);
    private readonly HashSet<string> shown = new(StringComparer.Ordinal);

    private Sight(IEnumerable<string> scenes) => SceneList = string.Join(",", scenes);

    /// <summary>The loaded scenes, in order: when they change, the game has moved on.</summary>
    public string SceneList { get; }

    public IReadOnlySet<string> Names => names;

    public static Sight Now()
    {
        var sight = new Sight(Scenes.Loaded.Select(scene => scene.Name));
        foreach (var widget in Scenes.FindComponents<Widget>())
        {
            var node = widget.Node;
            if (!node.ActiveInScene || node.GetInParents<IPressListener>() is null || GameDriver.PressPoint(node) is null)
                continue;
            sight.names.Add(node.Name);
            if (node.Get<Label>() is { } label)
            {
                if (label.Term is { } term)
                    sight.names.Add(term);
                sight.names.Add(label.Text);
            }
        }
        foreach (var label in Ui.VisibleLabels())
            sight.shown.Add(label.Term ?? label.Text);
        return sight;
    }

    /// <summary>Whether a term, or a text without one, stands in a visible label.</summary>
    public bool Shows(string termOrText) => shown.Contains(termOrText);

    public bool CanPress(string name) => names.Contains(name);

    /// <summary>Whether the controls in reach are other than before: the game answered.</summary>
    public bool Differs(Sight? before) => before is null || before.SceneList != SceneList || !before.names.SetEquals(names);
}
