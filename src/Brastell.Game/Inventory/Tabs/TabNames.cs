/*
 * Names the inventory tabs in one place, so that code which shows, finds or compares a tab uses
 * the same string, and maps a card's type to the tab it returns to. Some strings differ from their
 * constants: SpecialWeapon is "NatureWeaponTab". A card whose type HomeOf does not list goes to
 * Pilot, so a new weapon type needs its own case there.
 */
namespace Brastell.Game;

public static class TabNames
{
    public const string FrontWeapon = "FrontWeaponTab";
    public const string MiddleWeapon = "MiddleWeaponTab";
    public const string SpecialWeapon = "NatureWeaponTab";
    public const string Shield = "ShieldTab";
    public const string Pilot = "PilotTab";
    public const string QuickSlot = "QuickSlotTab";
    public const string Shop = "ShopTab";

    public const string Ships = "ShipTeamTab";
    public const string Drones = "DronTab";
    public const string OtherItems = "ElseItemTab";
    public const string ShipLineUp = "QuickSlot1Tab";
    public const string DroneLineUp = "QuickSlot2Tab";

    /// <summary>The tabs whose cards upgrades use up.</summary>
    public static IReadOnlyList<string> Equipment { get; } = [FrontWeapon, MiddleWeapon, SpecialWeapon, Shield];

    /// <summary>The tab where a card is kept while it is not equipped.</summary>
    public static string HomeOf(SlotItem card) => card.Type switch
    {
        "FrontWeapon" => FrontWeapon,
        "MiddleWeapon" => MiddleWeapon,
        "SpecialWeapon" => SpecialWeapon,
        "Shield" => Shield,
        _ => Pilot,
    };
}
