/*
 * Spends the player's money in the shop until a purchase is refused, then sells, removes and uses
 * items, and ends at the side weapons and racks. The bag, shop and quick slot lists are fetched
 * once and used by index throughout. Each slot tap opens the menu whose button is pressed next, so
 * the two belong together.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The item workbench: buying from the shop, the item menu and tooltip, the shortcut keys, the side weapons and the parts rack.</summary>
internal sealed class WorkbenchLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = WorkbenchScene.Name };

    public override void Walk(GameDriver game)
    {
        game.Frames(5);
        var screen = Scenes.FindComponent<InventoryManager>()!;
        var (bag, shop, quick) = (screen.slotManager.slotList, screen.shopSlotManager.slotList, screen.quickSlotManager.slotList);
        game.Shot("workbench");

        // The pointer has to rest on the slot for the tooltip to appear.
        game.MoveTo(shop[1].Node.Widget!.ScreenRect.Center);
        game.Seconds(0.8f);
        game.Shot("workbench-tooltip");
        game.TapSlot(shop[1]);
        game.Shot("workbench-menu");
        game.Press("Use item");
        // Each purchase must lower the money for this to end: 250 at a price of 100 buys two and
        // leaves 50.
        while (screen.money >= shop[0].Item!.BuyPrice)
        {
            game.TapSlot(shop[0]);
            game.Press("Use item");
        }
        // One purchase more than the money allows, to bring up the warning.
        game.TapSlot(shop[0]);
        game.Press("Use item");
        game.Seconds(0.3f);
        game.Shot("workbench-warning");
        game.Press("Close warning");
        game.Seconds(0.3f);
        game.TapSlot(bag[0]);
        game.Press("Sell item");
        game.TapSlot(quick[0]);
        game.Press("Remove item");
        game.Tap(Key.Digit9);
        game.Frames(2);
        game.Shot("workbench-used");

        game.Press(TabNames.MiddleWeapon);
        game.Press("Side weapon 2003");
        game.Seconds(0.4f);
        game.Shot("workbench-side-weapon");
        game.Press("Fit left");
        game.Seconds(0.4f);
        game.Drag(Scenes.Find("Rack 1")!.Widget!.ScreenRect.Center, Scenes.Find("Rack 4")!.Widget!.ScreenRect.Center);
        game.Press("Export ids");
        game.Shot("workbench-racks");
    }
}
