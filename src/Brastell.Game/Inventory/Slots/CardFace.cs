namespace Brastell.Game;

/// <summary>Shows an item as a card: its picture, name, grade, level and count. A small card leaves the optional texts out.</summary>
public sealed class CardFace : Component
{
    public Image slotIcon = null!;

    /// <summary>Takes the colour of the grade.</summary>
    public Image frame = null!;

    /// <summary>Everything that an empty card lacks.</summary>
    public Node content = null!;

    /// <summary>Shown in its place.</summary>
    public Node? vacancy;

    public Node locked = null!;
    public Node star = null!;
    public Label textItemLevel = null!;
    public Label textItemRFLevel = null!;
    public Label? textTitle;
    public Label? textSubGrade;
    public Label? itemCountText;
    public Color[] GradeColor = [];
    public Color emptyColor = Color.White;

    public void Show(SlotItem? item)
    {
        content.Active = item is not null;
        vacancy?.Active = item is null;
        if (item is null)
        {
            frame.Color = emptyColor;
            return;
        }
        var grade = Math.Min(item.CurrGrade, GradeColor.Length - 1);
        slotIcon.Sprite = item.Icon;
        frame.Color = GradeColor[grade];
        locked.Active = item.IsLocked;
        star.Active = item.IsTranscended;
        textItemLevel.Text = item.IsLocked ? "" : $"Lv. {item.CurrLevel}";
        textItemRFLevel.Text = item.CurrRFLevel == 0 ? "" : $"+{item.CurrRFLevel}";
        textTitle?.Term = item.Name;
        textSubGrade?.Text = StatRules.SubGradeStr[Math.Min(item.CurrSubGrade, StatRules.SubGradeStr.Count - 1)];
        // A ship or a drone is one of a kind, whatever its row's stats say.
        itemCountText?.Text = item.Cards > 0 && item.Row is not ShipsInfoRowData ? $"×{item.Cards}" : "";
    }
}
