namespace Brastell.Game;

/// <summary>A step for the chosen pilot, who is either aboard or among the equipment screen's pilots. Its price follows the ship.</summary>
public abstract class PilotUpgradeScreen : UpgradeScreen
{
    public InventoryManager equipment = null!;
    public QV_PilotGeneratorUi roster = null!;

    /// <summary>Shown, with its price, only while the step is on offer.</summary>
    public Node button = null!;

    public Label goldText = null!;
    public Label? starText;

    private (PriceBasis Ship, int Pilot) shown;

    /// <summary>None beside a locked ship, where a level would cost nothing.</summary>
    protected override SlotItem? Item =>
        Hangar.Basis.Level > 0 && (Chosen(TabNames.QuickSlot) ?? Chosen(TabNames.Pilot)) is { IsLocked: false } pilot ? pilot : null;

    protected abstract Price Cost { get; }

    protected override void OnFrame()
    {
        // Looked up only when the ship, the pilot or the price has changed.
        var state = (Hangar.Basis, Preferences.GetInt(QV_PilotGeneratorUi.pilotPKey));
        if (state == shown)
            return;
        shown = state;
        button.Active = Item is not null;
        goldText.SetNumber(Cost.Gold, "N0");
        starText?.SetNumber(Cost.Stars, "N0");
    }

    protected override InventoryScreen Holder => equipment;

    /// <summary>The pilot and the price, which the ship sets: a question asked beside one ship is asked again beside another that costs otherwise.</summary>
    protected override object Question(SlotItem item) => (base.Question(item), Cost);

    protected override void Save()
    {
        equipment.Commit();
        roster.GenPilotAll();
    }

    private static SlotItem? Chosen(string tab) => TabManager.Required[tab][$"{Preferences.GetInt(QV_PilotGeneratorUi.pilotPKey)}"];
}
