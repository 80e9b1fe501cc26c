namespace Brastell.Game;

/// <summary>Raises a skill whose level is kept among the ship's stats.</summary>
/// <param name="secondTerm">Names the figure that equals the level.</param>
public abstract class SkillUpgradeScreen(string key, string secondTerm) : ShipUpgradeScreen
{
    public Sprite? skillIcon;

    protected override UpgradeWording Wording => UpgradeWording.Level;

    protected override Sprite? Picture(SlotItem item) => skillIcon;

    protected override bool IsAtMax(SlotItem item) => GetStatLevel(item) >= StatRules.GetMaxLevel(item.CurrGrade);

    protected override string LevelText(SlotItem item, int stepsAhead) => $"Lv.{GetStatLevel(item) + stepsAhead}";

    protected override IReadOnlyList<StatChange> Changes(SlotItem item)
    {
        var level = GetStatLevel(item);
        return [new("공격력", AttackPercent(level), AttackPercent(level + 1), "%"), new(secondTerm, level, level + 1)];
    }

    /// <summary>A skill's gains are fixed, so they are written plainly beside the figures, and the new figures end without a break.</summary>
    protected override void Preview(QV_UpgradeMenu panel, IReadOnlyList<StatChange> changes)
    {
        var (attack, second) = (changes[0], changes[1]);
        panel.SetColumns(
            $"{Terms.Translate(attack.Term)}\n{Terms.Translate(second.Term)}\n",
            $"{attack.Before,6:D0}% <color=orange> +5%</color>\n{second.Before,6:D0} <color=orange> +1</color>\n",
            $"{attack.After,6:D0}%\n{second.After,6:D0}");
    }

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        item.SetAddStatDic(key, GetStatLevel(item) + 1);
        return true;
    }

    private static int AttackPercent(int level) => 95 + 5 * level;

    /// <summary>A ship that has never raised the skill lacks its key.</summary>
    private int GetStatLevel(SlotItem ship) => Math.Max(ship.GetStatDic(key), 1);
}
