namespace Brastell.Game;

/// <summary>A panel whose chance depends on the ticked cards.</summary>
public interface IMaterialUser
{
    void CalculateSucessPorb();
}

/// <summary>The strip that shows the cards ticked as material. The last place stands for all that find no other.</summary>
public sealed class QV_ElementsSlot : Component, IChosenCardsDisplay
{
    public SlotManager slotMgr = null!;

    /// <summary>Holds the <see cref="IMaterialUser"/>.</summary>
    public Node sendMessageObj = null!;

    public Image[] elementSlots = [];
    public Label[] elementTexts = [];

    /// <summary>With this the strip describes one card by level and grade, instead of counting many.</summary>
    public Label? gradeText;

    public Sprite? defaultImg;

    public static string LevelText(SlotItem card) => $"Lv.{card.CurrLevel}(<color=red>+{card.CurrRFLevel}</color>)";

    public static string GradeText(int grade) => Terms.Translate(StatRules.GradeStr[Math.Min(grade, StatRules.GradeStr.Count - 1)]);

    protected override void OnEnable()
    {
        slotMgr.isItemSelMode = true;
        Show([]);
    }

    protected override void OnDisable() => slotMgr.isItemSelMode = false;

    public void DisplaySelectedItems()
    {
        sendMessageObj.Send<IMaterialUser>(static panel => panel.CalculateSucessPorb());
        Show(slotMgr.checkSelSlotItemList);
    }

    private void Show(List<SlotManager.CheckSelectedSlotItem> ticked)
    {
        for (var i = 0; i < elementSlots.Length; i++)
        {
            var entry = i >= ticked.Count ? null : i == elementSlots.Length - 1 ? ticked[^1] : ticked[i];
            elementSlots[i].Sprite = entry?.item.Icon ?? defaultImg;
            elementTexts[i].Text = entry is null ? "" : gradeText is null ? $"{entry.cardNum}" : LevelText(entry.item);
        }
        gradeText?.Text = ticked is [var first, ..] ? GradeText(first.item.CurrGrade) : "";
    }
}
