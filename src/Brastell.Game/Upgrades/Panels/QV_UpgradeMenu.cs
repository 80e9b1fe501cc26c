namespace Brastell.Game;

/// <summary>What a step does to one figure.</summary>
public readonly record struct StatChange(string Term, int Before, int After, string Unit = "");

/// <summary>The preview of an upgrade, or its result. Inputs stay as their last user left them.</summary>
public sealed class QV_UpgradeMenu : ConfirmViewer
{
    public const int ReinforceEffect = 0;
    public const int LevelEffect = 1;

    public Image? imageCard;
    public Label? lvText2, sucessRate;

    /// <summary>Shows <see cref="basicStat1In"/> when that stands alone, as a sentence does.</summary>
    public Label? message;

    /// <summary>Each shows one line of the three column inputs.</summary>
    public StatRow[] rows = [];

    public Sprite? imageCardIn { get; set; }
    public string? lvText2In { get; set; }
    public string? sucessRateIn { get; set; }
    public string? basicStatNameIn { get; set; }
    public string? basicStat1In { get; set; }
    public string? basicStat2In { get; set; }

    /// <summary>Sets every input but the three columns.</summary>
    public void SetHeading(string titleTerm, Sprite? picture, string before, string after, string rate = "")
    {
        titleIn = Terms.Translate(titleTerm);
        imageCardIn = picture;
        lvText1In = before;
        lvText2In = after;
        sucessRateIn = rate;
    }

    public void SetColumns(string names, string before, string after)
    {
        basicStatNameIn = names;
        basicStat1In = before;
        basicStat2In = after;
    }

    /// <summary>Fills the columns with a line for each figure: numbers right-aligned in six places, gains in four, each line ended by a break.</summary>
    /// <param name="withGains">A preview shows the gain after each figure; a result sets the figures off by a blank instead.</param>
    public void ShowChanges(IReadOnlyList<StatChange> changes, bool withGains) => SetColumns(
        Column(changes, change => Terms.Translate(change.Term)),
        Column(changes, change => withGains ? Figure(change.Before, change) + Gain(change) : " " + Figure(change.Before, change)),
        Column(changes, change => withGains ? Figure(change.After, change) : " " + Figure(change.After, change)));

    /// <summary>Puts a sentence in place of the columns.</summary>
    public void ShowMessage(string term) => SetColumns("", Terms.Translate(term), "");

    public override void DrawContent()
    {
        base.DrawContent();
        imageCard?.Sprite = imageCardIn;
        Show(lvText2, lvText2In);
        Show(sucessRate, sucessRateIn);

        var (names, before, after) = (Lines(basicStatNameIn), Lines(basicStat1In), Lines(basicStat2In));
        var isSentence = names.Length == 0 && after.Length == 0;
        Show(message, isSentence ? basicStat1In?.Trim() : null);
        for (var i = 0; i < rows.Length; i++)
            rows[i].Show(names.ElementAtOrDefault(i), isSentence ? null : before.ElementAtOrDefault(i), after.ElementAtOrDefault(i));
    }

    private static string Column(IReadOnlyList<StatChange> changes, Func<StatChange, string> line) => string.Concat(changes.Select(change => line(change) + "\n"));

    private static string Figure(int value, StatChange change) => $"{value,6:D0}{change.Unit}";

    private static string Gain(StatChange change)
    {
        var gain = change.After - change.Before;
        return $"<color=orange> {(gain < 0 ? '-' : '+')}{Math.Abs(gain),4:D0}{change.Unit}</color>";
    }

    private static string[] Lines(string? column) => column?.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    public sealed class StatRow
    {
        public Node node = null!, arrows = null!;
        public Label basicStatName = null!, basicStat1 = null!, gain = null!, basicStat2 = null!;

        internal void Show(string? name, string? before, string? after)
        {
            node.Active = (name ?? before ?? after) is not null;
            arrows.Active = after is not null;
            ConfirmViewer.Show(basicStatName, name);
            ConfirmViewer.Show(basicStat2, after);

            // The gain has a cell of its own, so that the figures of all rows line up.
            var gainAt = name is null ? -1 : before?.IndexOf("<color", StringComparison.Ordinal) ?? -1;
            basicStat1.Text = gainAt < 0 ? before ?? "" : before![..gainAt].TrimEnd();
            ConfirmViewer.Show(gain, gainAt < 0 ? null : before![gainAt..].Replace(" ", ""));
        }
    }
}
