namespace Brastell.Game;

/// <summary>What something costs. A negative amount is a gain.</summary>
public readonly record struct Price(int Gold = 0, int Stars = 0, int Crystals = 0)
{
    public const string NoGoldTerm = "Gold부족메시지";
    public const string NoStarsTerm = "Star부족메시지";
    public const string NoCrystalsTerm = "Crystal부족메시지";

    /// <summary>The term for the first currency that is short; null if the purse can pay.</summary>
    public string? Shortfall(PlayerResource purse) =>
        Lacks(purse.gold, Gold) ? NoGoldTerm : Lacks(purse.crystal, Crystals) ? NoCrystalsTerm : Lacks(purse.star, Stars) ? NoStarsTerm : null;

    /// <summary>Takes the price from the live record, whatever it holds, and saves.</summary>
    public void Charge()
    {
        var record = DataManager.Required.GetGameData();
        var purse = record.playerResource;
        purse.gold -= Gold;
        purse.star -= Stars;
        purse.crystal -= Crystals;
        DataManager.Required.SaveFromGameDataIO(record);
    }

    private static bool Lacks(int owned, int price) => price > 0 && owned < price;
}

/// <summary>What a ship's prices depend on. <paramref name="Grade"/> counts from 1, and level 0 is a locked ship.</summary>
public readonly record struct PriceBasis(int Ship, int Level, int Reinforcement, int Grade, int LaserLevel = 1, int MissileLevel = 1, int BoostLevel = 1)
{
    public static PriceBasis Of(GameRecord record, int ship)
    {
        var entry = record.ShipTeamTab[ship];
        return new(ship, entry.CurrLevel, entry.CurrRFLevel, entry.CurrGrade + 1, Skill("LSRLV"), Skill("MMSLV"), Skill("BSTLV"));

        int Skill(string key) => Math.Max(record.StatTotal(ship, key), 1);
    }

    /// <summary>Later ships and higher grades cost more, in proportion.</summary>
    public int Rank => (Ship + 1) * Grade;
}

/// <summary>Every price of the lobby. An equipment card's grade counts from 0.</summary>
public static class Prices
{
    public static readonly Price OneCard = new(Crystals: 100);
    public static readonly Price ElevenCards = new(Crystals: 1000);

    private static readonly int[] flightUnLockStage = [3, 7, 10, 14, 17, 21, 24, 28, 31, 35, 38, 42];

    /// <summary>The gold for the first four cards of each family: front, middle and special weapons, and shields.</summary>
    private static readonly int[][] UnlockGold =
    [
        [1000, 5000, 10000, 20000],
        [8000, 15000, 50000, 100000],
        [3000, 6000, 15000, 30000],
        [5000, 15000, 30000, 80000],
    ];

    /// <summary>The stage that must be cleared before a ship can be bought.</summary>
    public static int UnlockStage(int ship) => flightUnLockStage[ship];

    public static Price ShipLevel(PriceBasis ship) => new(Gold: 100 * ship.Level * ship.Rank);

    /// <summary>Shown beside the gold, but never asked for.</summary>
    public static int ShipLevelStars(PriceBasis ship) => 40 * ship.Level * ship.Rank;

    /// <summary>Of the ship, and of the pilot who flies it.</summary>
    public static Price Reinforcement(PriceBasis ship) => new(Gold: 200 * ship.Grade * (ship.Reinforcement + 1));

    public static Price ShipUnlock(PriceBasis ship)
    {
        var crystals = 100 * (ship.Grade + 1) * (ship.Ship + 1);
        return new(Stars: 3 * crystals, Crystals: crystals);
    }

    public static Price Laser(PriceBasis ship) => new(Gold: 50 * ship.LaserLevel * ship.Rank, Stars: 20 * ship.LaserLevel * ship.Rank);

    public static Price Missile(PriceBasis ship) => new(Gold: 30 * ship.MissileLevel * ship.Rank, Stars: 30 * ship.MissileLevel * ship.Rank);

    public static Price SpeedUp(PriceBasis ship) => new(Crystals: 30 * ship.MissileLevel * ship.Rank);

    /// <summary>A pilot trains at the rate of the ship in the hangar.</summary>
    public static Price PilotLevel(PriceBasis ship) => new(Gold: 100 * ship.Level * ship.Grade, Stars: 2 * ship.Level * ship.Grade);

    public static Price EquipLevel(int grade, int level) => new(Gold: EquipStep(grade) * level);

    public static Price EquipReinforcement(int grade, int reinforcement) => new(Gold: EquipStep(grade) * (reinforcement + 1));

    public static Price EquipTranscendence(int grade, int reinforcement) => new(Gold: EquipStep(grade) * reinforcement);

    public static Price EquipUnlock(int id) =>
        UnlockGold.ElementAtOrDefault(id / 1000 - 1)?.ElementAtOrDefault(id % 1000 - 1) is > 0 and int gold
            ? new(gold, Stars: gold / 4)
            : new(Gold: 1000, Stars: 1000);

    /// <summary>The gold that one card sells for.</summary>
    public static int EquipSale(int grade, int level, int reinforcement) => 100 * level + 200 * reinforcement + EquipStep(grade);

    private static int EquipStep(int grade) => 500 * (grade + 1);
}
