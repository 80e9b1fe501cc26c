namespace Brastell.Game;

/// <summary>A tooltip with an item's name, kind, description and price, while the pointer rests on its slot.</summary>
public sealed class InfoViewer : ContentViewer
{
    private static readonly Dictionary<string, Color> TypeColors = new()
    {
        ["Sword"] = Color.Bytes(50, 160, 160),
        ["Shield"] = Color.Bytes(160, 50, 160),
        ["Potion"] = Color.Bytes(160, 160, 50),
    };

    private static readonly Color OtherTypeColor = Color.Bytes(50, 50, 50);

    public Label nameText = null!, typeText = null!, descText = null!, priceText = null!;

    /// <summary>The tooltip stays away while this menu is open.</summary>
    public MenuViewer? itemMenuViewer;

    public override void OnDisplay(PointerEvent pointer, InventorySlot slot)
    {
        if (slot.Item is not null && itemMenuViewer is not { IsEnabled: true })
            ViewerEnable(slot);
    }

    public void OnDisappear(PointerEvent pointer, InventorySlot slot) => ViewerDisable();

    /// <summary>Makes way for the menu as soon as it opens.</summary>
    protected override void OnLateFrame()
    {
        if (IsEnabled && itemMenuViewer is { IsEnabled: true })
            ViewerDisable();
    }

    public override void DrawContent(InventorySlot slot)
    {
        if (slot.Item is not { } item)
            return;
        var tabName = item.Tab?.TabName;
        anchor = tabName switch { TabNames.Shop => ViewerAnchor.TopRight, TabNames.QuickSlot => ViewerAnchor.BottomRight, _ => ViewerAnchor.TopLeft };
        priceText.Text = tabName switch
        {
            TabNames.Shop => Terms.Translate("구매 가격 : ") + item.BuyPrice,
            TabNames.QuickSlot => "",
            _ => Terms.Translate("판매 가격 : ") + ShopHelper.SaleValue(item),
        };
        var name = Terms.Translate(item.Name);
        nameText.Text = item.Count == 1 ? name : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0},({1})", name, item.Count);
        typeText.Text = Terms.Translate(item.Type); // Each kind's name is a term of its own; the colour goes by the kind itself.
        typeText.Color = TypeColors.GetValueOrDefault(item.Type, OtherTypeColor);
        descText.Text = string.IsNullOrEmpty(item.Description) ? "" : Terms.Translate(item.Description);
    }

    protected override void EventCall(ItemHandler handler)
    {
        handler.OnSlotEnter += OnDisplay;
        handler.OnSlotExit += OnDisappear;
    }
}
