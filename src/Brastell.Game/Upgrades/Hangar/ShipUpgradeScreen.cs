namespace Brastell.Game;

/// <summary>A step for the ship that stands in the hangar.</summary>
public abstract class ShipUpgradeScreen : UpgradeScreen
{
    public UnitInventoryManager units = null!;

    /// <summary>Found by its id, since the tab can be sorted and the ship can stand in the line-up.</summary>
    protected static SlotItem? Ship
    {
        get
        {
            var id = $"{SavedFleet.FirstShipId + Hangar.playerShipID}";
            return UnitTabManager.Required[TabNames.Ships][id] ?? UnitTabManager.Required[TabNames.ShipLineUp][id];
        }
    }

    /// <summary>A locked ship's level would cost nothing.</summary>
    protected override SlotItem? Item => Ship is { CurrLevel: > 0 } ship ? ship : null;

    /// <summary>What <see cref="StatGain.ShipLevel"/> add to, as the hangar shows it: with the guns and the equipment.</summary>
    protected static int[] Totals(SlotItem ship) =>
    [
        QV_StageMakerMgr.Required.GetPlayer_BaseDamage(),
        Hangar.GetPlayer_BaseDefence(),
        QV_StageMakerMgr.Required.GetPlayer_BaseHP(),
        ship.GetStatDic("VELOC"),
    ];

    protected override InventoryScreen Holder => units;

    /// <summary>The ship, and what the hangar prices it by, which a copy from the cloud can change under an open question.</summary>
    protected override object Question(SlotItem item) => (base.Question(item), Hangar.Basis);

    protected override void Save() => units.Commit();
}
