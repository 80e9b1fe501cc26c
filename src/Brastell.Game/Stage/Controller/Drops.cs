using static Brastell.Game.QV_ContactForEnemy;

namespace Brastell.Game;

/// <summary>What an enemy leaves behind: power-ups, gold and stars, as ids of the item pool.</summary>
/// <param name="Stage">Across planets, from 1.</param>
/// <param name="PowerUpShare">The share of the items that are power-ups.</param>
public readonly record struct Drops(int Stage, float PowerUpShare, Dice Dice)
{
    private const int FirstRichStage = 36;
    private const float ChanceOfOnePowerUp = 0.4f;

    private static readonly int[] reward_type1 = [2, 3, 4];
    private static readonly int[] reward_type2 = [1, 3];

    /// <param name="isPost">For a unit that dies once the boss has come: it pays little, and no power-ups.</param>
    public int[] Roll(int itemNum, UnitType type, bool isLastBoss, bool withPowerUps, bool isPost)
    {
        var items = Math.Max(isPost ? itemNum / 4 : Stage * itemNum / 2, 1);
        var powerUps = withPowerUps && !isPost && !isLastBoss ? Math.Min((int)(PowerUpShare * items), type == UnitType.SeaBoat ? 1 : 2) : 0;
        var gold = items - powerUps;
        var stars = type is UnitType.Item or UnitType.LastBoss or UnitType.SubDrones ? gold / 4 : 0;
        if (isLastBoss)
        {
            stars = Stage * 5;
        }
        else if (type is UnitType.Ship or UnitType.Elite or UnitType.MidBoss)
        {
            gold = 0;
            stars = type switch { UnitType.Ship => 1, UnitType.Elite => Stage, _ => Stage * 2 };
            if (Stage >= FirstRichStage)
                stars = stars * 3 / 2;
            if (type != UnitType.Ship && Dice.Chance(ChanceOfOnePowerUp))
                powerUps = 1;
        }

        var choice = type is UnitType.WavePortal or UnitType.BuildingV1 or UnitType.SeaBoat or UnitType.SeaShip ? reward_type1 : reward_type2;
        var (coins, gems) = (Change(gold, isLastBoss), Change(stars, isLastBoss));
        var ids = new List<int>();
        for (var i = 0; i < powerUps; i++)
            ids.Add(Dice.Pick(choice));
        ReadOnlySpan<(int Id, int Count)> pieces =
        [
            (ItemIds.Gold1, coins.Ones), (ItemIds.Star1, gems.Ones),
            (ItemIds.Gold10, coins.Tens), (ItemIds.Star10, gems.Tens),
            (ItemIds.Gold50, coins.Fifties), (ItemIds.Star50, gems.Fifties),
        ];
        foreach (var (id, count) in pieces)
            ids.AddRange(Enumerable.Repeat(id, count));
        return [.. ids];
    }

    /// <summary>An amount in as few pieces as possible. For a shower, one ten is paid in ones.</summary>
    private static (int Ones, int Tens, int Fifties) Change(int amount, bool asShower)
    {
        var tens = Math.Max(amount / 10 - (asShower ? 1 : 0), 0);
        return (amount - tens * 10, tens % 5, tens / 5);
    }
}
