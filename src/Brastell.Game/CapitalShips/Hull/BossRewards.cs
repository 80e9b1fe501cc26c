namespace Brastell.Game;

/// <summary>The spray of pickups that bursts out in front of a dead capital ship.</summary>
public static class BossRewards
{
    private const float DistanceAhead = 70f;
    private const float LandLift = 10f;

    /// <summary>The item-pool ids of a drop, in the order they are placed.</summary>
    public static List<int> DropList(int stage, float scale)
    {
        var gold = Split(Math.Max((int)(stage * scale * 0.5f), 1));
        var stars = Split(stage * 10);
        return
        [
            .. Enumerable.Repeat(ItemIds.Gold1, gold.Ones), .. Enumerable.Repeat(ItemIds.Star1, stars.Ones),
            .. Enumerable.Repeat(ItemIds.Gold10, gold.Tens), .. Enumerable.Repeat(ItemIds.Star10, stars.Tens),
            .. Enumerable.Repeat(ItemIds.Gold50, gold.Fifties), .. Enumerable.Repeat(ItemIds.Star50, stars.Fifties),
        ];
    }

    public static void GenReword(Node ship, int stage, float scale)
    {
        var (rewordID, dice) = (DropList(stage, scale), Dice.Game);
        var count = rewordID.Count;
        var origin = ship.Position + ship.Forward * DistanceAhead + Vector3.Up * (ship.Tag == Tags.EnemyLand ? LandLift : 0f);
        foreach (var id in rewordID)
        {
            if (QV_PoolMgr.instance?.itemPool.Take(id) is not { } pickup)
                continue;
            var side = dice.Range(0, 2) == 0 ? Vector3.Right : Vector3.Left;
            var offset = side * dice.Range(3f, count * 0.5f + 3f)
                + Vector3.Forward * (dice.Range(3f, count + 3f) * 0.6f)
                + Vector3.Up * (DropField.HeightOf(id) + dice.Range(0, count) * 0.1f);
            DropField.Release(pickup, id, origin + offset);
        }
    }

    /// <summary>One ten is always paid in ones, which makes a fuller shower.</summary>
    private static (int Ones, int Tens, int Fifties) Split(int amount)
    {
        var tens = Math.Max(amount / 10 - 1, 0);
        return (amount - tens * 10, tens % 5, tens / 5);
    }
}
