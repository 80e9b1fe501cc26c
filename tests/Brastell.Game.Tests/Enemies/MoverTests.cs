/*
 * Drives three movement and weapon components on bare nodes, without a stage, ship or pools. The
 * engine base class moves time by steps, frames or seconds, and each test compares positions,
 * velocity or the number of spawned nodes with figures worked out from the settings it gave.
 */
namespace Brastell.Game.Tests;

public sealed class MoverTests : EngineTest
{
    [Fact]
    public void AnEvasiveShipKeepsToTheGroundDodgesTowardTheMiddleAndHaltsOnItsWay()
    {
        var ship = Node.Create("Ship").With(new Body());
        // It starts three units up, so the first step has to bring it down to height zero.
        ship.Position = new(0f, 3f, 20f);
        var mover = ship.Add(new QV_EvasiveManeuver { typeOfPattern = 2, speed = -10f, dodge = 3f, tilt = 2f });
        Steps();
        Assert.Equal(0f, ship.Position.Y);

        Seconds(1.3f);
        Assert.True(ship.Position.X < 0f, $"At x 0 it dodges toward negative x, not to {ship.Position.X}.");
        Seconds(0.5f); // Past z 6, checked each 0.2 s.
        // At 10 units a second a check each 0.2 seconds can come up to 2 units late, so the ship
        // stops between z 4 and 6, and the range leaves one more unit to spare.
        var halted = ship.Position.Z;
        Assert.InRange(halted, 3f, 6f);
        Seconds(15f);
        Assert.Equal(halted, ship.Position.Z, 0.01f);
        // It passed z 6 about 1.4 seconds in, so sixteen seconds of rest end between the last
        // check, at 16.8, and this one, at 18.3.
        Seconds(1.5f);
        Assert.True(ship.Position.Z < halted - 5f, "It flies on after sixteen seconds.");
        Assert.Equal(0f, ship.Position.Y);
        Assert.InRange(ship.Position.X, mover.boundary.xMin, mover.boundary.xMax);
    }

    /// <summary>
    /// Each row blocks one more way, which gives the order of choice: straight on, half right, half
    /// left, then back. The diagonals are normalized so that the tank keeps its speed on them.
    /// </summary>
    public static TheoryData<bool, bool, bool, Vector3> Blockages => new()
    {
        { false, false, false, Vector3.Forward },
        { true, false, false, new Vector3(1f, 0f, 1f).Normalized },
        { true, true, false, new Vector3(-1f, 0f, 1f).Normalized },
        { true, true, true, Vector3.Back },
    };

    [Theory]
    [MemberData(nameof(Blockages))]
    public void ATankSteersAroundTheUnitsInItsWayAndBacksOffWhenHemmedIn(bool ahead, bool right, bool left, Vector3 heading)
    {
        var tank = Node.Create("Tank").Add(new QV_TankAutoMoveAndRotate());
        Frames();
        // It faces the player, down the field, and looks half right and half left up the field.
        Assert.Equal(180f, tank.Node.LocalEulerAngles.Y, 0.01f);
        foreach (var (blocked, at) in ((bool, Vector3)[])[(ahead, new(0f, 0f, -30f)), (right, new(12f, 0f, 24f)), (left, new(-12f, 0f, 24f))])
        {
            if (!blocked)
                continue;
            var unit = Node.Create("Unit").With(new BoxCollider { Size = new(4f) });
            unit.Layer = GameLayers.Enemys;
            unit.Position = at;
        }
        Seconds(0.6f);
        // The upward 1.5 is there whichever way the tank heads, and only the rest turns with the
        // heading.
        AssertNear(Vector3.Up * 1.5f + heading * tank.speed, tank.moveUnitsPerSecond.value);
    }

    [Fact]
    public void APlatformsGunsFireInBurstsAndEachOtherWeaponOnItsOwnTimer()
    {
        var platform = Node.Create("Platform");
        var weapons = new QV_WeaponPlatformCTRL { fireCount = 4, fireRate = 0.2f, fireCountTime = 3f, EF_Enemy_Gun_Light_01 = Shot("Flash") };
        weapons.Bullet = Shot("Bullet");
        weapons.BulletBig = Shot("Big bullet");
        weapons.Rocket = Shot("Rocket");
        weapons.Torpedo = Shot("Torpedo");
        weapons.TorpedoBig = Shot("Big torpedo");
        weapons.fireRateBigBullets = 1f;
        weapons.fireRateRocket = 2f;
        weapons.fireRateTorpedo = 3f;
        // Longer than the whole run below, so the big torpedoes must still number two at the end.
        weapons.fireRateTorpedoBig = 10f;
        weapons.ShotSpawn01 = Muzzle();
        weapons.ShotSpawn02 = Muzzle();
        weapons.ShotSpawn03 = Muzzle();
        weapons.ShotSpawn04 = Muzzle();
        weapons.ShotSpawnRocket01 = Muzzle();
        weapons.ShotSpawnRocket02 = Muzzle();
        weapons.ShotSpawnTorpedo01 = Muzzle();
        weapons.ShotSpawnTorpedo02 = Muzzle();
        weapons.ShotSpawnTorpedoBig01 = Muzzle();
        weapons.ShotSpawnTorpedoBig02 = Muzzle();
        platform.Add(weapons);

        // Every weapon fires on the first step, and only the guns and the rockets flash.
        Steps();
        Assert.Equal(2, Count("Bullet"));
        Assert.Equal(2, Count("Big bullet"));
        Assert.Equal(2, Count("Rocket"));
        Assert.Equal(2, Count("Torpedo"));
        Assert.Equal(2, Count("Big torpedo"));
        // Two each for the bullets, the big bullets and the rockets. Flashes hang on the platform,
        // while the shots are counted among the scene's roots.
        Assert.Equal(6, platform.Children.Count(child => child.Name == "Flash"));

        // The first pair has already been fired, so its time opens the list.
        var pairs = new List<float> { Time.Now };
        for (var step = 0; step < 400; step++)
        {
            var before = Count("Bullet");
            Steps();
            if (Count("Bullet") > before)
                pairs.Add(Time.Now);
        }
        var gaps = pairs.Zip(pairs.Skip(1), (a, b) => MathF.Round((b - a) * 50f) / 50f).Take(5);
        // Each burst is three pairs 0.2 seconds apart. The gap between bursts is fireCountTime
        // plus one fireRate, 3 + 0.2. Rounding to fiftieths removes float noise before the exact
        // comparison.
        Assert.Equal([0.2f, 0.2f, 3.2f, 0.2f, 0.2f], gaps);
        Assert.Equal(0, Count("Bullet") % 2);
        Assert.Equal(2, Count("Big torpedo"));

        Node Muzzle() => platform.AddChild("Muzzle", Vector3.Zero);
    }

    /// <summary>
    /// A bare node with nothing but a name, which is all that Count needs to find it.
    /// </summary>
    private static Template Shot(string name) => new(() => new Node(name));

    private static int Count(string name) => Scenes.Active.Roots.Count(root => root.Name == name);
}
