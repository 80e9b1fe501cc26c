namespace Brastell.Game;

/// <summary>One or two streams of the player's side bullets, each drawn from a list of weapons.</summary>
public sealed class Zorv_ContinuousPrefabGenerator : Zorv_Emitter
{
    /// <summary>The second stream trails the first by this many seconds.</summary>
    private const float SecondStreamLag = 0.2f;

    public QV_PlayerWeapon[] weaponsID = [], weaponsID2 = [];
    public float createTimeIntervals2;
    public float stopAfter2 = -1f;

    private Flow first, second;

    protected override void OnFrame()
    {
        if (first.IsDue(createTimeIntervals, stopAfter))
            Fire(weaponsID, scatterSideways: weaponsID2.Length == 0);
        if (weaponsID2.Length > 0 && second.IsDue(createTimeIntervals2, stopAfter2))
            Delay(SecondStreamLag, CreatePrefab2);
    }

    private void CreatePrefab2() => Fire(weaponsID2, scatterSideways: true);

    private void Fire(QV_PlayerWeapon[] weapons, bool scatterSideways)
    {
        if (QV_PlayerDmgMgr.instance is not { } table || QV_PoolMgr.instance is not { } pools)
            return;
        if (pools.playerBulletPool.Take(table.GetPlayerProjectileID(Dice.Game.Pick(weapons)), Node.Position, Node.Rotation) is { } bullet)
            Release(bullet, scatterSideways);
    }
}
