/*
 * Plays 150 random turns of draws, card work and upgrade steps against a small purse, and checks
 * after each turn that payment and goods go together. Every turn compares the purse, the
 * belongings and the number of cards with copies taken before it. Draw, Improve and Take return
 * the change in cards to expect if the turn is paid for. At the end a crash and restart must bring
 * back the same purse and belongings.
 */
using DataInfo;

namespace Brastell.Game.Tests;

public sealed class RandomSpendingTests
{
    private static GameDataIO Record => DataManager.Required.GetGameData();

    private static List<ShipInventoryItem> Cards =>
        [.. Record.frontWeaponTab, .. Record.middleWeaponTab, .. Record.specialWeaponTab, .. Record.shieldTab, .. Record.EquippedItems];

    /// <summary>
    /// Counts cards and not entries: a stack adds the number kept in its stat text.
    /// </summary>
    private static int CardCount => Cards.Sum(card => StatText.Get(card.Stat, SlotItem.CardCountKey));
    private static (int Gold, int Stars, int Crystals) Purse =>
        (Record.playerResource.gold, Record.playerResource.star, Record.playerResource.crystal);

    /// <summary>Everything that a step can deliver, or use up.</summary>
    private static string Belongings =>
        string.Join('|', Cards.Concat<InventoryEntry>(Record.ShipTeamTab).Select(item => $"{item.Id} {item.CurrLevel} {item.CurrRFLevel} {item.CurrGrade} {item.Stat}"));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WhateverIsTriedNothingIsFreeNothingIsPaidInVainAndNoCardIsLost(int seed)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby, Seed = seed });
        game.EnterLobby();
        game.EditRecord(record =>
        {
            record.playerResource.gold = 45_000;
            record.playerResource.star = 300;
            record.playerResource.crystal = 2_450;
            record.frontWeaponTab.InsertRange(0, [MainRoad.GrownCard(1011), MainRoad.GrownCard(1011), MainRoad.Stack(1002, 1), MainRoad.Stack(1003, 1)]);
        });
        var (dice, steps) = (new Dice(seed), Scenes.FindComponents<UpgradeScreen>());
        game.Press("Gacha");
        var gacha = Scenes.FindComponent<QV_Player_Gacha_UnLock>()!;
        // The first step's menu answers for all of them, as Take sets up any step and then
        // confirms here.
        var confirm = steps[0].m_upgradeMenu1;
        game.Press("Leave gacha");
        var equipment = game.OpenEquipment();
        var parts = equipment.Node.GetAllInChildren<EquipmentPart>(includeInactive: true);
        var purchases = 0;

        for (var turn = 0; turn < 150; turn++)
        {
            var (purse, belongings, cards) = (Purse, Belongings, CardCount);
            // Rolling 0 draws, 1 to 3 work on a card, and the rest take a step.
            var cardsGained = dice.Range(0, 8) switch
            {
                0 => Draw(),
                < 4 => Improve(dice.Pick(parts)),
                _ => Take(dice.Pick(steps)),
            };
            var hasPaid = Purse != purse;
            purchases += hasPaid ? 1 : 0;
            Assert.True(Purse is { Gold: >= 0, Stars: >= 0, Crystals: >= 0 }, "The purse went below zero.");
            Assert.Equal(hasPaid, Belongings != belongings);
            Assert.Equal(hasPaid ? cards + cardsGained : cards, CardCount);
        }
        // The lower bound shows that the turns really bought things, the upper that at least one
        // of the 150 was refused.
        Assert.InRange(purchases, 20, 149);

        var (finalPurse, finalBelongings) = (Purse, Belongings);
        game.Restart(crash: true);
        game.EnterLobby();
        Assert.Equal(finalPurse, Purse);
        Assert.Equal(finalBelongings, Belongings);

        int Take(UpgradeScreen step)
        {
            step.SetUpgradeMenu();
            confirm.OnYesButton();
            // The second Yes follows at once: if it used up another material, the count would fall
            // by two where Improve allows one.
            confirm.OnYesButton();
            return 0;
        }

        int Draw()
        {
            var isSingle = dice.Chance(0.7f);
            (isSingle ? gacha.SetUpgradeMenu_1 : (Action)gacha.SetUpgradeMenu_11)();
            gacha.m_GachaMenu.OnYesButton();
            return isSingle ? 1 : QV_Player_Gacha_UnLock.BigDraw;
        }

        int Improve(EquipmentPart part)
        {
            var grid = equipment.slotManager;
            var singles = grid.slotList.Where(slot => slot.Item is { IsLocked: false, Cards: 1 }).Take(3).ToList();
            if (singles.Count == 0)
                return 0;
            var target = dice.Pick(singles);
            part.m_ItemEquipV.Open(target);
            game.Seconds(0.2f);
            part.Open();
            // Target and material come from the same list, so a card may be offered as its own
            // material.
            grid.ToggleCheck(dice.Pick(singles));
            Take(part);
            part.Close();
            return -1;
        }
    }
}
