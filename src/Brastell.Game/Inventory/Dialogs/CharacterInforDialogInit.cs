/*
 * Fills a pop-up with a ship's or drone's figures: Show writes the picture and labels from a
 * SlotItem, Figures builds the stat lines, and Open starts the animation only if the dialog is
 * closed.
 */
namespace Brastell.Game;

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
        // A null unit, or one whose row is not a ship row, leaves the dialog as it was and does
        // not open it.
        if (unit?.Row is not ShipsInfoRowData row)
            return;
        picture.Sprite = DataManager.Required.shipsEqSpriteDctn.GetValueOrDefault(row.ID) ?? unit.Icon;
        nameText.Term = unit.Name;
        figuresText.Text = Figures(unit, row);
        descText.Term = unit.Description;
        Open();
    }

    public static string Figures(SlotItem unit, ShipsInfoRowData row)
    {
        // The invariant culture keeps the separators the same on every machine: 12500 HP reads
        // "12,500" and a speed of 1.5 reads "1.50".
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
