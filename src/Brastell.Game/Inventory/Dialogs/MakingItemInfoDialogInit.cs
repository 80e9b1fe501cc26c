namespace Brastell.Game;

/// <summary>Tells what an other item is: the chip or core, its grade, and what it gives the ship it goes into.</summary>
public sealed class MakingItemInfoDialogInit : Dialog
{
    public Image icon = null!;
    public Label nameText = null!, gradeText = null!, statText = null!, descText = null!;

    public override void Open()
    {
        if (!_isOpened)
            base.Open();
    }

    public override void OpenComplete() => base.OpenComplete();

    public void Show(SlotItem item)
    {
        icon.Sprite = item.Icon;
        nameText.Term = item.Name;
        gradeText.Text = $"{Terms.Translate("등급")}: {Terms.Translate(StatRules.GradeStr[Math.Clamp(item.CurrGrade, 0, StatRules.GradeStr.Count - 1)])}";
        statText.Text = StatLines(item);
        descText.Term = item.Description;
        Open();
    }

    /// <summary>One line for each stat that the item gives, in all three of its lists.</summary>
    public static string StatLines(SlotItem item) => string.Join('\n',
        from stat in item.StatDic.Concat(item.StatExtDic).Concat(item.StatAttrDic)
        where stat.Key != SlotItem.CardCountKey && StatNames.OfCards.ContainsKey(stat.Key)
        select $"{Terms.Translate(StatNames.OfCards[stat.Key])} +{stat.Value}");
}
