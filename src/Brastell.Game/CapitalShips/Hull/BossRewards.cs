namespace Brastell.Game;

/// <summary>The spray of pickups that bursts out in front of a dead capital ship.</summary>
public static class BossRewards
{
    private const float DistanceAhead = 70f;
    private const float LandLift = 10f;

    /// <summary>The item pools whose pickups are worth 1, 10 and 50 of each of the two currencies.</summary>
    private static readonly (int One, int Ten, int Fifty) Gold = (5, 7, 9), Stars = (0, 6, 8);

    /// <summary>The item-pool ids of a drop, in the order they are placed.</summary>
    public static List<int> DropList(int stage, float scale)
    {
        var gold = Split(Math.Max((int)(stage * scale * 0.5f), 1));
        var stars = Split(stage * 10);
        return
        [
            .. Enumerable.Repeat(Gold.One, gold.Ones), .. Enumerable.Repeat(Stars.One, stars.Ones),
            .. Enumerable.Repeat(Gold.Ten, gold.Tens), .. Enumerable.Repeat(Stars.Ten, stars.Tens),
            .. Enumerable.Repeat(Gold.Fifty, gold.Fifties), .. Enumerable.Repeat(Stars.Fifty, stars.Fifties),
        ];
    }

    public static void GenReword(Node ship, int stage, float scale)
    {
        var (rewordID, dice) = (DropList(stage, scale), Dice.Game);
        var count = rewordID.Count;
        var origin = ship.Position + ship.Forward * DistanceAhead + Vector3.Up * (ship.Tag == Tags.EnemyLand ? LandLift : 0f);
        foreach (var id in rewordID)
        {
            if (QV_PoolMgr.instance?.GetObjInItemPool(id) is not { } pickup)
                continue;
            var side = dice.Range(0, 2) == 0 ? Vector3.Right : Vector3.Left;
            var offset = side * dice.Range(3f, count * 0.5f + 3f)
                + Vector3.Forward * (dice.Range(3f, count + 3f) * 0.6f)
                + Vector3.Up * (DropHeight(id) + dice.Range(0, count) * 0.1f);
            var mover = pickup.Require<QV_Mover>();
            (mover.unitType, mover.itemID) = (QV_Mover.UnitType.Item, id);
            pickup.SetPose(origin + offset, Quaternion.Euler(0f, 180f, 0f));
            pickup.Active = true;
        }
    }

    /// <summary>One ten is always paid in ones, which makes a fuller shower.</summary>
    private static (int Ones, int Tens, int Fifties) Split(int amount)
    {
        var tens = Math.Max(amount / 10 - 1, 0);
        return (amount - tens * 10, tens % 5, tens / 5);
    }

    private static float DropHeight(int id) => id switch { 9 => -25f, 8 => -24f, 7 => -20f, 6 => -16f, 5 => -12f, 0 => -8f, _ => -4f };
}
