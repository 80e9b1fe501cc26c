namespace Brastell.Playtest;

// The lobby's screens, worked on purpose: every shop, upgrade, card step, reward, the units, pilots, account and cloud.
public sealed partial class Monkey
{
    private static readonly string[] ShipSteps = ["ShipLevel", "ShipReinforce", "ShipLaser", "ShipMissile"];
    private static readonly string[] UnitPanels = ["UnitLevel", "UnitReinforce", "UnitEvolve", "TranscendTitle", "UnitAwaken", "UnitChip"];
    private static readonly string[] CardSteps = ["Equip card", "Level up card", "Unlock card", "Unequip", "Reinforce card", "Transcend card"];
    private static readonly string[] EquipmentTabs = [.. TabNames.Equipment, TabNames.Pilot];
    private static readonly string[] UnitTabs = [TabNames.Ships, TabNames.Drones, TabNames.OtherItems];

    /// <summary>Heads for one of the lobby's screens and works it a little, as a player who means to.</summary>
    private void RunErrand()
    {
        if (!SetOut())
            return;
        if (dice.Next(5) == 0)
            MoveTheClock();
        Action[] errands =
        [
            ShipRoom, UpgradeShip, UpgradeShip, BuyShip, Equipment, Equipment, Equipment, GrowCard, GrowCard, Sell, Units, Units, Pilots, Gacha,
            DailyRewards, DailyRewards, TimedRewards, Account, Cloud, Shop, LeaveBriefing,
        ];
        errands[dice.Next(errands.Length)]();
    }

    private void ShipRoom()
    {
        switch (dice.Next(5))
        {
            case 0:
                TryPress("Ship details");
                break;
            case 1:
                TryPress(dice.Next(2) == 0 ? "Next ship" : "Previous ship");
                if (TryPress("Unlock ship"))
                    Answer();
                break;
            case 2:
                TryPress("More crystals");
                if (TryPress("Watch video"))
                    TryPress("Finish video", 20f);
                break;
            case 3:
                TapKey(Key.Escape);
                TryPress(dice.Next(4) == 0 ? "Quit" : "Stay");
                return;
            default:
                TryPress("Settings");
                TryPress("FastFrames");
                break;
        }
        TapKey(Key.Escape);
    }

    /// <summary>Upgrades the ship in the hangar, or now and then one of the others, turned to first.</summary>
    private void UpgradeShip()
    {
        for (var turns = dice.Next(3) == 0 ? dice.Next(1, 4) : 0; turns > 0; turns--)
            TryPress("Previous ship");
        for (var steps = dice.Next(1, 4); steps > 0; steps--)
        {
            if (TryPress(ShipSteps[dice.Next(ShipSteps.Length)]))
                Answer();
        }
    }

    /// <summary>Looks along the hangar for a ship for sale, buys it, and gives the new ship a level or two.</summary>
    private void BuyShip()
    {
        var way = dice.Next(2) == 0 ? "Next ship" : "Previous ship";
        for (var turns = 0; turns < 8 && !GameDriver.CanPress("Unlock ship"); turns++)
        {
            if (!TryPress(way, 1f))
                break;
        }
        if (!TryPress("Unlock ship"))
            return;
        Answer();
        for (var levels = dice.Next(1, 4); levels > 0 && TryPress("ShipLevel"); levels--)
            Answer();
    }

    /// <summary>
    /// Grows a card: one at its top level, as its card shows, transcended with a twin of its kind and grade; else one of the best,
    /// enhanced with a card below it as the material.
    /// </summary>
    private void GrowCard()
    {
        if (!TryPress("Equipment"))
            return;
        TryPress(TabNames.Equipment[dice.Next(TabNames.Equipment.Count)]);
        if (Scenes.FindComponent<InventoryManager>()?.slotManager.slotList is not { Count: > 1 } slots)
            return;
        // What the card shows: its level, its reinforcement and its grade, and so which steps it is ready for.
        var grown = slots.Where(slot => slot.Item is { IsLocked: false } card && ItemEquViewer.CanTranscend(card)
            && slots.Any(twin => twin != slot && twin.Item is { } other && other.Id == card.Id && other.CurrGrade == card.CurrGrade)).ToList();
        var growing = slots.Where(slot => slot.Item is { IsLocked: false } card && ItemEquViewer.CanReinforce(card)).Take(6).ToList();
        var transcends = grown.Count > 0 && (growing.Count == 0 || dice.Next(3) != 0);
        if (!transcends && growing.Count == 0)
            return;
        var card = transcends ? grown[dice.Next(grown.Count)] : growing[dice.Next(growing.Count)];
        ScrollTo(card, slots);
        if (!TapSlot([card], 1))
            return;
        var (step, confirm) = transcends ? ("Transcend card", "Confirm transcendence") : ("Reinforce card", "Confirm enhancement");
        if (!TryPress(step))
            return;
        var materials = transcends
            ? [.. slots.Where(twin => twin != card && twin.Item is { } other && other.Id == card.Item!.Id && other.CurrGrade == card.Item.CurrGrade)]
            : slots.Where(slot => slot != card).ToList();
        for (var tries = 0; tries < 4 && materials.Count > 0 && !GameDriver.CanPress(confirm); tries++)
        {
            var material = materials[dice.Next(Math.Min(materials.Count, 12))];
            ScrollTo(material, slots);
            TapSlot([material], 1);
        }
        if (TryPress(confirm))
            Answer();
        TapKey(Key.Escape);
    }

    private void Shop()
    {
        if (!TryPress("Shop"))
            return;
        if (TryPress($"Buy gold {dice.Next(4)}"))
            Answer();
        TapKey(Key.Escape);
    }

    private void Equipment()
    {
        if (!TryPress("Equipment"))
            return;
        TryPress(EquipmentTabs[dice.Next(EquipmentTabs.Length)]);
        if (Scenes.FindComponent<InventoryManager>() is not { } screen)
            return;
        for (var visits = dice.Next(1, 4); visits > 0; visits--)
        {
            if (dice.Next(4) == 0)
                Equip(screen);
            else
                WorkOnCard(screen.slotManager.slotList);
            TapKey(Key.Escape);
        }
    }

    /// <summary>Drags a card onto a slot of the loadout.</summary>
    private void Equip(InventoryManager screen)
    {
        if (screen.slotManager.slotList is { Count: > 0 } slots && screen.quickSlotManager.slotList is { Count: > 0 } loadout)
            Drag(slots[dice.Next(Math.Min(slots.Count, 12))].Node, loadout[dice.Next(loadout.Count)].Node);
    }

    /// <summary>Opens a card's detail and takes one of the steps that it offers.</summary>
    private void WorkOnCard(IReadOnlyList<InventorySlot> slots)
    {
        if (!TapSlot(slots, dice.Next(2) == 0 ? 4 : 12)) // The top of the list, mostly, where the best cards are.
            return;
        // The detail shows only the steps that the card allows: a player picks one of those.
        if (CardSteps.OrderBy(_ => dice.Next()).FirstOrDefault(GameDriver.CanPress) is not { } step || !TryPress(step))
            return;
        if (step is "Reinforce card" or "Transcend card")
        {
            // A player tries a card or two as the material, until the step will take one.
            var confirm = step == "Reinforce card" ? "Confirm enhancement" : "Confirm transcendence";
            for (var tries = 0; tries < 4 && !GameDriver.CanPress(confirm); tries++)
                TapSlot(slots, dice.Next(2) == 0 ? 4 : 12);
            if (TryPress(confirm))
                Answer();
        }
        else if (step is "Level up card" or "Unlock card")
        {
            Answer();
        }
    }

    private void Sell()
    {
        if (!TryPress("Equipment") || !TryPress(TabNames.Equipment[dice.Next(TabNames.Equipment.Count)]) || !TryPress("Sell mode"))
            return;
        var slots = Scenes.FindComponent<InventoryManager>()?.slotManager.slotList ?? [];
        for (var picks = dice.Next(1, 4); picks > 0; picks--)
        {
            TapSlot(slots, 12);
            if (TryPress(dice.Next(2) == 0 ? "All cards" : "More cards", 1f))
                TryPress(dice.Next(5) == 0 ? "Cancel count" : "Confirm count");
        }
        TryPress(dice.Next(6) == 0 ? "Cancel sale" : "Sell cards");
        TryPress("Back");
    }

    private void Units()
    {
        if (!TryPress("Open units"))
            return;
        TryPress(UnitTabs[dice.Next(UnitTabs.Length)]);
        if (Scenes.FindComponent<UnitInventoryManager>() is not { } screen || !TapSlot(screen.slotManager.slotList, 8))
            return;
        switch (dice.Next(5))
        {
            case 0:
                TryPress("Line up");
                break;
            case 1:
                TryPress("Take free place");
                break;
            case 2:
                if (TryPress("Ship detail info"))
                    TryPress("Close unit info");
                break;
            default:
                if (TryPress("Unit upgrades") && TryPress(UnitPanels[dice.Next(UnitPanels.Length)]) && TryPress("Upgrade unit"))
                    Answer();
                TryPress("Close");
                break;
        }
        TryPress("Close detail");
    }

    private void Pilots()
    {
        if (!TryPress("Pilots"))
            return;
        game.TryWaitUntil(() => GameDriver.CanPress("Pilot level"), 5f);
        PressSlot(dice.Next(5));
        if (TryPress(dice.Next(2) == 0 ? "Pilot level" : "Pilot reinforcement"))
            Answer();
    }

    private void Gacha()
    {
        if (!TryPress("Gacha") || !TryPress(dice.Next(3) == 0 ? "Draw eleven" : "Draw one"))
            return;
        if (!TryPress(dice.Next(6) == 0 ? "Gacha No" : "Gacha Yes"))
            return;
        game.Seconds(3.5f);
        TryPress(dice.Next(2) == 0 ? "Open all" : $"Card {dice.Next(1, 12)}", 2f);
        game.Seconds(2f);
        TryPress("Gacha OK");
        TryPress("Leave gacha");
    }

    private void DailyRewards()
    {
        if (dice.Next(3) == 0)
            ComeBackLater(TimeSpan.FromDays(1));
        foreach (var button in (string[])["Claim gift", "Claim connection gift", "Claim daily", "Daily OK"])
            TryPress(button, 1f);
        if (!TryPress("Daily"))
            return;
        if (TryPress("Claim daily", 1f))
            TryPress("Daily OK");
        if (Scenes.FindComponents<DailyRewardUI>() is { Count: > 0 } days)
            Tap(days[dice.Next(days.Count)].Node);
        TryPress("Close", 1f);
        TryPress("Close daily");
    }

    /// <summary>The timed reward's tile is among the developer aids.</summary>
    private void TimedRewards()
    {
        if (dice.Next(3) == 0)
            ComeBackLater(TimeSpan.FromHours(1.1));
        if (TryPress("Free reinforcement", 1f))
            Answer();
        if (!TryPress("Timed", 1f))
            return;
        if (TryPress("Claim timed"))
        {
            TryPress("Timed choice");
            TryPress("Timed OK");
        }
        TryPress("Close");
    }

    private void Account()
    {
        if (!TryPress("Settings") || !TryPress("Account"))
            return;
        string[] visits = ["Achievements", "Leaderboard", "AccountAlerts", "AccountSupport", "Privacy", "Push switch", "Night switch", "로그인"];
        TryPress(visits[dice.Next(visits.Length)]);
        TryPress("Close system screen", 1f);
        TapKey(Key.Escape);
    }

    private void Cloud()
    {
        if (!TryPress("Settings") || !TryPress("Account"))
            return;
        if (dice.Next(3) == 0)
            TryPress("로그인");
        TryPress(dice.Next(2) == 0 ? "CloudSave" : "CloudLoad");
        game.Seconds(2f);
        TryPress(dice.Next(3) == 0 ? "No" : "Yes", 3f);
        game.Seconds(1f);
        TapKey(Key.Escape);
    }

    /// <summary>A player with something in mind goes back to the ship room first.</summary>
    private bool SetOut()
    {
        if (!WayHome.AtLobby)
            WalkHome();
        return WayHome.AtLobby;
    }

    /// <summary>Presses a planet's or a pilot's slot, from 0, in whichever row is showing.</summary>
    private bool PressSlot(int index)
    {
        if (Scenes.Find($"slot_0_{index}")?.Child("Button") is not { } button || !Tap(button))
            return false;
        game.Seconds(0.5f);
        Observe();
        return true;
    }

    /// <summary>Says yes to an upgrade's question, mostly, and closes its result.</summary>
    private void Answer()
    {
        if (TryPress(dice.Next(6) == 0 ? "Upgrade No" : "Upgrade Yes"))
            TryPress("Upgrade OK", 3f);
    }

    /// <summary>Puts the game away, sets the device's clock or its time zone wrong or right, and comes back to it.</summary>
    private void MoveTheClock()
    {
        Clock.Jump();
        game.Minimise();
        game.Seconds(1f);
    }

    /// <summary>Puts the game away for a while, as overnight, and comes back to it.</summary>
    private void ComeBackLater(TimeSpan away)
    {
        game.Clock.Skip(away);
        game.Minimise();
        game.Seconds(1f);
    }

    /// <summary>
    /// Scrolls the list, with the pointer over it, until the card is in reach, as a player looking for it does: toward where it
    /// should be, and back the other way if it does not come.
    /// </summary>
    private void ScrollTo(InventorySlot card, IReadOnlyList<InventorySlot> slots)
    {
        var toward = slots.TakeWhile(slot => slot != card).Any(slot => GameDriver.PressPoint(slot.Node) is not null) ? -1 : 1;
        for (var notches = 0; notches < 18 && GameDriver.PressPoint(card.Node) is null; notches++)
        {
            if (slots.Select(slot => GameDriver.PressPoint(slot.Node)).OfType<Vector2>().FirstOrDefault() is var over && over == default)
                return;
            game.MoveTo(over);
            game.Scroll(notches < 6 ? toward : -toward);
            game.Seconds(0.2f);
        }
    }

    /// <summary>Taps one of the first slots as soon as a player could; one that stays out of reach is counted, and not tapped.</summary>
    private bool TapSlot(IReadOnlyList<InventorySlot> slots, int within)
    {
        if (slots.Count == 0)
            return false;
        if (game.TrySteadyPressPoint(slots[dice.Next(Math.Min(slots.Count, within))].Node, 3f) is not { } point)
        {
            SlotTapsMissed++;
            return false;
        }
        Tap(point);
        game.Seconds(0.3f);
        return true;
    }
}
