namespace Brastell.Game;

/// <summary>What an entry of a list shows.</summary>
public sealed record Choice(string Name, string Description, Sprite? Icon, Sprite? Badge = null);

/// <summary>A scrolling list of sections or turrets, of which one is the current choice.</summary>
public sealed class ChoiceList : Component
{
    public Node content = null!;

    /// <summary>Carries a <see cref="TRELK_UISectionButton"/>.</summary>
    public Template entryTemplate = null!;

    private readonly List<TRELK_UISectionButton> entries = [];

    public void Fill(IEnumerable<Choice> choices, Action<int> choose)
    {
        content.DestroyChildren();
        entries.Clear();
        foreach (var (index, choice) in choices.Index())
        {
            var entry = entryTemplate.Spawn(content).Require<TRELK_UISectionButton>();
            entry.UpdateStrings(choice);
            entry.button.Clicked = () => choose(index);
            entries.Add(entry);
        }
    }

    public void Show(bool shown, int current)
    {
        Node.Active = shown;
        for (var index = 0; index < entries.Count; index++)
            entries[index].IsSelectionOption = index == current;
    }

    public void SetBadges(Sprite badge)
    {
        foreach (var entry in entries)
            entry.SpecialtyIconImage.Sprite = badge;
    }
}
