/*
 * Two pop-ups that describe a SlotItem, one for chips and cores, one for ships and drones. In
 * both, Show writes the labels first and then calls Open, which plays the opening state inherited
 * from Dialog. StatLines and Figures only build text from their arguments, so they can be called
 * without an open dialog.
 */
namespace Brastell.Game;

/// <summary>Tells what an other item is: the chip or core, its grade, and what it gives the ship it goes into.</summary>
public sealed class MakingItemInfoDialogInit : Dialog
{
    public Image icon = null!;
    public Label nameText = null!, gradeText = null!, statText = null!, descText = null!;

    public override void Open()
    {
        // Show may run again while the dialog is open: the labels change, but the animation does
        // not restart.
        if (!_isOpened)
            base.Open();
    }

    public override void OpenComplete() => base.OpenComplete();

    public void Show(SlotItem item)
    {
        icon.Sprite = item.Icon;
        nameText.Term = item.Name;
        // The clamp keeps the index inside GradeStr, since ItemFactory lets an item without limits
        // of its own hold a grade of up to 200; a grade past the end shows the last name.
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

/// <summary>Tells a ship's or drone's own figures, before anything is equipped.</summary>
public sealed class CharacterInforDialogInit : Dialog
{
    public Image picture = null!;
    public Label nameText = null!, figuresText = null!, descText = null!;

    public override void Open()
    {
        if (!_isOpened)
            base.Open();
    }

    public override void OpenComplete() => base.OpenComplete();

    public void Show(SlotItem? unit)
    {
        if (unit?.Row is not ShipsInfoRowData row)
            return;
        // A picture made for the equipment page is preferred, and the unit's own icon stands in
        // when the row's id has none.
        picture.Sprite = DataManager.Required.shipsEqSpriteDctn.GetValueOrDefault(row.ID) ?? unit.Icon;
        nameText.Term = unit.Name;
        figuresText.Text = Figures(unit, row);
        descText.Term = unit.Description;
        Open();
    }

    /// <summary>
    /// Defence and resistance are read from the table row, the other figures from the unit's
    /// current values.
    /// </summary>
    public static string Figures(SlotItem unit, ShipsInfoRowData row)
    {
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        return string.Join('\n',
            $"{Terms.Translate("HP")}: {unit.CurrHP.ToString("N0", culture)}",
            $"{Terms.Translate("SP")}: {unit.CurrSP.ToString("N0", culture)}",
            $"{Terms.Translate("방어력")}: {row.BaseDefence.ToString(culture)}",
            $"{Terms.Translate("저항력")}: {row.BaseResistance.ToString(culture)}",
            $"{Terms.Translate("속도")}: {unit.CurrSpeed.ToString("0.00", culture)}",
            $"{Terms.Translate("연사력")}: {unit.CurrFireRate.ToString("0.00", culture)}",
            $"{Terms.Translate("획득범위")}: {unit.CurrItemRange.ToString("0", culture)}");
    }
}
