namespace Brastell.Game;

/// <summary>One item's column of a detail panel.</summary>
public sealed class ItemColumn : Component
{
    public CardFace face = null!;

    /// <summary>A large picture of the item.</summary>
    public Image? portrait;

    public Label nameText = null!;
    public Label basicStatText = null!;
    public Label extStatText = null!;
    public Label attrStatText = null!;
    public Label briefText = null!;

    /// <summary>Marks the column while it has no item.</summary>
    public Node vacancy = null!;

    /// <summary>A stat, and what the chosen item would make of it.</summary>
    public static string Line(string name, int value, int chosen) => $"{name}{(value >= 0 ? "+" : "")}{value}" + (chosen - value) switch
    {
        > 0 and var gain => $"<color=orange>→ (+{gain}) </color>",
        < 0 and var loss => $"<color=cyan>→ (-{-loss}) </color>",
        _ => "",
    };

    public void Show(SlotItem? item, ItemTexts texts)
    {
        face.Show(item);
        portrait?.Sprite = item?.Icon;
        vacancy.Active = item is null;
        Fill(nameText, texts.Name);
        Fill(basicStatText, texts.Basic);
        Fill(extStatText, texts.Extended);
        Fill(attrStatText, texts.Elements);
        Fill(briefText, texts.Brief);
    }

    private static void Fill(Label label, string? text)
    {
        label.Text = text ?? "";
        label.Node.Active = !string.IsNullOrEmpty(text);
    }
}

public readonly record struct ItemTexts(string? Name, string? Basic, string? Extended, string? Elements, string? Brief);
