namespace Brastell.Game;

/// <summary>Where pickups appear, and how high they float.</summary>
public static class DropField
{
    /// <summary>Power-ups land this much further ahead than coins, which gives the player time to go for them.</summary>
    private const float AbilityLead = 20f;

    private const float FloorBelowDrop = 10.1f;

    public static bool IsAbility(int itemID) => itemID is >= ItemIds.AttackUp and <= ItemIds.Missiles;

    /// <summary>Each kind has a level of its own, so that the small ones lie on top of the large.</summary>
    public static float HeightOf(int itemID) => itemID switch
    {
        ItemIds.Star1 => -8f,
        ItemIds.Gold1 => -12f,
        ItemIds.Star10 => -16f,
        ItemIds.Gold10 => -20f,
        ItemIds.Star50 => -24f,
        ItemIds.Gold50 => -25f,
        _ => 0f,
    };

    /// <summary>The height that a pickup dropped on the ground rises to.</summary>
    public static float FloorOf(int itemID) => HeightOf(itemID) - FloorBelowDrop;

    /// <summary>Strews pickups ahead of a place; the more there are, the wider.</summary>
    public static void Scatter(int[] itemIDs, Vector3 origin)
    {
        var (dice, count) = (Dice.Game, itemIDs.Length);
        foreach (var id in itemIDs)
        {
            if (QV_PoolMgr.instance?.itemPool.Take(id) is not { } pickup)
                continue;
            var offset = new Vector3(
                (dice.Chance(0.5f) ? 1f : -1f) * dice.Range(3f, count * 0.5f + 3f),
                HeightOf(id) + dice.Range(0, count) * 0.1f,
                (IsAbility(id) ? AbilityLead : 0f) + dice.Range(3f, count + 3f) * 0.6f);
            Release(pickup, id, origin + offset);
        }
    }

    /// <summary>Sets a pickup that was taken from its pool afloat.</summary>
    public static void Release(Node pickup, int itemID, Vector3 position)
    {
        var mover = pickup.Require<QV_Mover>();
        mover.unitType = QV_Mover.UnitType.Item;
        mover.itemID = itemID;
        pickup.SetPose(position, Quaternion.Euler(0f, 180f, 0f));
        pickup.Active = true;
    }
}
