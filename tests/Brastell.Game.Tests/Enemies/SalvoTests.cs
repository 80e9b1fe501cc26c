namespace Brastell.Game.Tests;

public sealed class SalvoTests : EnemyTest
{
    [Fact]
    public void AShipsLauncherFiresFromTwentySecondsEveryThirtyAndLosesATurnWhenNotAboveTheShip()
    {
        // Carried along ahead of the ship, so that it stays high on the screen while the field scrolls.
        var mount = Ship.Node.AddChild("Mount", new(0f, 0f, 150f));
        var launcher = mount.Add(new QV_MultiMissileShipBoss { isShipUnit = true, missileNum = 3 });

        Assert.Equal(0, Launched(after: 19.5f));
        Assert.Equal(3, Launched(after: 1f));
        Assert.Equal(0, Launched(after: 29f));
        Assert.Equal(3, Launched(after: 1f));

        mount.LocalPosition = new(0f, 0f, -20f);
        Assert.Equal(0, Launched(after: 30f));
        mount.LocalPosition = new(0f, 0f, 150f);
        Assert.Equal(3, Launched(after: 30f));

        // Disabled for a while, it keeps its time, and fires as soon as it is enabled again.
        Launched(after: 25f);
        launcher.Enabled = false;
        Launched(after: 10f);
        launcher.Enabled = true;
        Assert.Equal(3, Launched(after: 0.1f));

        launcher.StopAttack();
        Assert.Equal(0, Launched(after: 31f));
    }

    /// <summary>The missiles that took off in that many seconds of game time.</summary>
    private int Launched(float after)
    {
        var flying = Pools.enemyBulletPool[EnemyBulletIds.GuidedMissile].ToArray().Where(missile => missile.Active).ToHashSet();
        var launched = 0;
        for (var end = Time.Now + after; Time.Now < end;)
        {
            Game.Frames();
            foreach (var missile in Pools.enemyBulletPool[EnemyBulletIds.GuidedMissile].ToArray())
            {
                if (missile.Active && flying.Add(missile))
                    launched++;
                else if (!missile.Active)
                    flying.Remove(missile);
            }
        }
        return launched;
    }
}
