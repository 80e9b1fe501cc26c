namespace Brastell.Playtest;

/// <summary>
/// Makes the saved game of a player at a point of a career, by the fair economy: the stages cleared, the stars won, and the ship
/// and cards that the money of those victories buys. The game is then started again, so that it reads the save as a player's own.
/// </summary>
public static class Career
{
    /// <summary>The stages that a player can reach; the records hold more.</summary>
    private static int StageCount => ProgressKeys.LastStage;

    /// <summary>Reaches the lobby, writes the save of that point, and starts the game again on it.</summary>
    public static void Begin(GameDriver game, CareerPoint point, Random dice)
    {
        if (point == CareerPoint.Fresh || !WayHome.TryGoHome(game))
            return;
        game.EditRecord(record => Write(record, point, dice));
        game.Restart(game.Options with { TestKeys = point == CareerPoint.Developer });
    }

    private static void Write(GameDataIO record, CareerPoint point, Random dice)
    {
        var cleared = point switch
        {
            CareerPoint.FirstPlanet => ProgressKeys.StagesPerPlanet,
            CareerPoint.MidWay => StageCount / 2,
            _ => StageCount,
        };
        Clear(record, cleared, point switch { CareerPoint.FirstPlanet => 1, CareerPoint.MidWay => 2, _ => 3 }, dice);
        FairLoadout.Equip(record, Math.Min(cleared + 1, StageCount));
        var purse = record.playerResource;
        (purse.gold, purse.star, purse.crystal) = point switch
        {
            CareerPoint.FirstPlanet => (4_000, 900, 300),
            CareerPoint.MidWay => (60_000, 9_000, 2_500),
            _ => (250_000, 40_000, 12_000),
        };
        if (point != CareerPoint.FirstPlanet)
            FillInventory(record, dice, stacks: point == CareerPoint.MidWay ? 14 : 24);
        ProgressKeys.MoveTo(Math.Min(cleared + 1, StageCount));
        purse.planetID = ProgressKeys.CurrentPlanet;
        purse.stageLevel = ProgressKeys.CurrentStage;
    }

    /// <summary>Wins the first stages, each in one to <paramref name="modes"/> modes, with one to three stars.</summary>
    private static void Clear(GameDataIO record, int cleared, int modes, Random dice)
    {
        var stages = record.planetsInfo.SelectMany(planet => planet.stages).Take(cleared);
        foreach (var stage in stages)
        {
            var progress = new StageProgress(stage);
            for (var mode = 0; mode < dice.Next(1, modes + 1); mode++)
            {
                progress.Mode = mode;
                progress.RecordVictory(dice.Next(1, 4));
            }
            progress.Mode = 0;
            progress.RecordScore(dice.Next(2_000, 40_000));
        }
        record.playerResource.openStageMax = Math.Min(cleared + 1, StageCount);
    }

    /// <summary>A card above its grade's top level is one that no player can own, and the game brings it down when it reads it.</summary>
    private static ShipInventoryItem WithinGrade(ShipInventoryItem card)
    {
        card.CurrLevel = Math.Min(card.CurrLevel, StatRules.GetMaxLevel(card.CurrGrade));
        return card;
    }

    /// <summary>Stacks of every kind of card in each tab, two pairs of grown twins, every drone owned (ships are left to be bought), and a pilot or two to spare.</summary>
    private static void FillInventory(GameDataIO record, Random dice, int stacks)
    {
        var rows = DataManager.Required.m_ShipEquiItemDataTable.elements;
        var tabs = (List<ShipInventoryItem>[])[record.frontWeaponTab, record.middleWeaponTab, record.specialWeaponTab, record.shieldTab];
        foreach (var (family, tab) in tabs.Index())
        {
            var kind = rows.FindAll(row => row.ID / 1000 - 1 == family);
            for (var stack = 0; stack < stacks && kind.Count > 0; stack++)
                tab.Add(WithinGrade(MainRoad.Stack(kind[dice.Next(kind.Count)].ID, cards: dice.Next(1, 6), level: dice.Next(1, 8))));
            // Two pairs of cards at their top level, each of one kind whose grade can rise: the one can be transcended with the other.
            var rising = kind.FindAll(row => MainRoad.GrownCard(row.ID) is var card && card.CurrGrade < StatRules.GetMaxGrade(card.CurrGrade));
            if (rising.Count == 0)
                rising = [kind[dice.Next(kind.Count)]]; // None can: a pair all the same, as a player may keep.
            for (var pair = 0; pair < 2 && rising.Count > 0; pair++)
            {
                var twin = rising[dice.Next(rising.Count)].ID;
                rising.RemoveAll(row => row.ID == twin);
                tab.InsertRange(0, [MainRoad.GrownCard(twin), MainRoad.GrownCard(twin)]);
            }
        }
        foreach (var unit in record.DronTab.Where(unit => unit.Id > 0 && unit.CurrLevel <= 0))
            unit.CurrLevel = 1;
        var pilots = DataManager.Required.pilotInfoDctn.Keys.ToList();
        for (var spare = 0; spare < 3 && pilots.Count > 0; spare++)
        {
            var pilot = ItemFactory.GetPilot(pilots[dice.Next(pilots.Count)])!;
            pilot.Cards = 1;
            record.pilotTab.Add(pilot.ToEntry<ShipInventoryPilot>());
        }
    }
}
