namespace Brastell.Engine.Tests;

/// <summary>Writes each callback into a diary that it shares with other probes.</summary>
internal class Probe : Component
{
    public Diary diary = new();
    public string label = "";
    public Action? whenDisabled;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnDisable()
    {
        Note("disable");
        whenDisabled?.Invoke();
    }

    protected void Note(string what) => diary.Add(label + what);
}

internal sealed class Diary : IShared
{
    private readonly List<string> entries = [];

    public void Add(string entry) => entries.Add(entry);

    /// <summary>All that was written since the last reading.</summary>
    public string Read()
    {
        var text = string.Join(' ', entries);
        entries.Clear();
        return text;
    }
}
