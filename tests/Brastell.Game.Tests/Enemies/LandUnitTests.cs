/*
 * Checks ground and sea units on a live stage: that they can be hit, how they aim, fire and drive,
 * and how they die and come back. Land units come from Install, which takes the last clone of the
 * kind's pool, so installing a kind again hands back the same node and shows whether its state was
 * restored. Boats are built from their own template instead. Time is moved by the base's game
 * driver, and the tests watch positions, pools and stage counters as it passes.
 */
using Brastell.Content;

namespace Brastell.Game.Tests;

public sealed class LandUnitTests : EnemyTest
{
    [Fact]
    public void TheStartingShipHitsEveryKindOfUnit()
    {
        // The set-up holds the ship's fire, and here its own shots must do the hitting.
        Ship.SetControls(Ship.isTouchActive, firing: true);
        foreach (var kind in Enum.GetValues<LandKind>())
            AssertIsHit(Install(kind, ahead: 170f));
        foreach (var name in Resources.Names.Where(name => name.StartsWith("Prefabs/03.Enemys/", StringComparison.Ordinal)).ToList())
        {
            if (Resources.Require<Template>(name) is { Root.Tag: Tags.EnemySky } template)
                AssertIsHit(template.Spawn(Ahead(70f), Quaternion.Identity));
        }

        void AssertIsHit(Node unit)
        {
            // A template that carries no health component is given one, so a hit can be measured
            // on it too.
            var health = unit.GetOrAdd<QV_ContactForEnemy>();
            Game.WaitUntil(() => health.currentHP < health.hpValue, 5f, $"a hit on {unit.Name}");
            // Out of the way, it cannot catch the shots meant for the next unit.
            unit.Active = false;
        }
    }

    [Fact]
    public void EveryKillLandsInOneSliceOfTheResultsPie()
    {
        var boat = Scenes.Active.Add(SeaUnits.Boat());
        boat.Position = Ahead(80f, aside: 60f);
        Node[] units = [Launch(QV_Mover.UnitType.Ship, Ahead(120f)), Install(LandKind.GunTurret, ahead: 120f, aside: 30f), boat];
        Game.Frames(2);
        foreach (var unit in units)
            Health(unit).HpDown(Overkill);
        Assert.Equal(units.Length, Stage.FxI_destroyedEnemy);
        // The four slices must add up to the three kills: a kill missing from them would give
        // less, and one counted in two slices more.
        Assert.Equal(units.Length, Stage.FxI_buildingUnit + Stage.FxI_landUnit + Stage.FxI_elliteUnit + Stage.FxI_dronUnit);
    }

    [Fact]
    public void ATurretPlacedFarAheadWaitsAndFiresAndIsParkedOncePassed()
    {
        var turret = Install(LandKind.GunTurret, ahead: 590f, aside: 30f);
        // A shot within 25 units of the turret has only just left it, so the barrel still points
        // the way it fired.
        Game.WaitUntil(() => Pools.enemyBulletPool[EnemyBulletIds.TurretGun].ToArray().Any(shot => shot.Active && Vector3.Distance(shot.Position, turret.Position) < 25f));
        var (barrel, way) = (turret.Require<QV_GunTurret>().game_tilt, Ship.Node.Position - turret.Position);
        Assert.InRange(Vector3.Angle(barrel.Forward, way), 0f, 15f);
        Game.WaitUntil(() => !turret.Active);
        Assert.True(turret.Position.Z < Ahead(30f).Z, "The turret was parked before the ship had passed it.");
    }

    [Fact]
    public void ARocketsFirstFlightIsAtTheShip()
    {
        Install(LandKind.RocketTurret, ahead: 230f, aside: -50f);
        // Install takes units from the end of their pool, but rockets are expected to be handed
        // out from the front, so the first launch is this one.
        var rocket = Pools.enemyBulletPool[EnemyBulletIds.TurretRocket][0];
        Game.WaitUntil(() => rocket.Active);
        Assert.InRange(Vector3.Angle(rocket.Forward, Ship.Node.Position - rocket.Position), 0f, 2f);
    }

    [Fact]
    public void ARocketTurretFiresInBurstsWithAPauseBetween()
    {
        var turret = Install(LandKind.RocketTurret, ahead: 235f, aside: -30f).Require<RocketTurret>();
        var rockets = Pools.enemyBulletPool[EnemyBulletIds.TurretRocket].ToArray();
        var (launches, flying) = (new List<float>(), new HashSet<Node>());
        for (var end = Time.Now + 9f; Time.Now < end; Game.Frames())
        {
            foreach (var rocket in rockets)
            {
                // Add is true only when the rocket was not yet in the set, so a flight counts once
                // however many frames it lasts. Taking parked rockets out lets the same clone
                // count again on its next launch.
                if (rocket.Active && flying.Add(rocket))
                    launches.Add(Time.Now);
                else if (!rocket.Active)
                    flying.Remove(rocket);
            }
        }
        // Two rockets a second apart, then the pause, counted from the last frame of the burst.
        Assert.Equal(2, turret.rocketTotalNum);
        Assert.Equal(1f, turret.reloadTime);
        Assert.Equal(3f, turret.reloadTimeBig);
        Assert.Equal(4, launches.Count);
        // Launches at 0, 1, 4 and 5 seconds would give gaps of 1, 3 and 1: the outer two lie
        // inside a burst and the middle one is the pause.
        var gaps = launches.Zip(launches.Skip(1), (a, b) => b - a).ToList();
        Assert.All((float[])[gaps[0], gaps[2]], gap => Assert.InRange(gap, 0.99f, 1.02f));
        Assert.InRange(gaps[1], 3f, 3.05f);
    }

    [Fact]
    public void ATankDrivesAndBurnsAndIsWholeAgainWhenReused()
    {
        var tank = Install(LandKind.Tank, ahead: 260f);
        var guide = tank.Require<VehicleInput>().GetPathfinder();
        AssertDrives();

        Health(tank).HpDown(Overkill);
        // The position must match exactly a second later, so a dead tank may not even roll on.
        var grave = tank.Position;
        Game.Seconds(1f);
        Assert.Equal(grave, tank.Position);
        Assert.True(tank.RequireChild(QV_ContactForEnemy.FlamesName).Active, "The dead tank does not burn.");
        Assert.False(tank.Require<RocketTurret>().Enabled, "The dead tank still fires rockets.");
        Game.WaitUntil(() => !tank.Active);

        // The pool returns the same tank, and it must keep its pathfinder rather than make another
        // at each reuse.
        Assert.Same(guide, Install(LandKind.Tank, ahead: 260f).Require<VehicleInput>().GetPathfinder());
        Assert.False(tank.RequireChild(QV_ContactForEnemy.FlamesName).Active, "The reused tank still burns.");
        Assert.True(tank.Require<RocketTurret>().Enabled, "The reused tank fires no rockets.");
        AssertDrives();

        void AssertDrives()
        {
            var start = tank.Position;
            Game.Seconds(5f);
            // Height is left out, so slopes do not count as distance. The range allows an average
            // of 2 to 14 units a second in a straight line.
            Assert.InRange(Vector2.Distance(start.XZ, tank.Position.XZ), 10f, 70f);
            // An upward part of 0.8 means a tilt of about 37 degrees at most.
            Assert.True(tank.Up.Y > 0.8f, "The tank does not stand upright on the ground.");
        }
    }

    [Fact]
    public void ADeadGateEndsTheWaveAndStandsAgainWhenReused()
    {
        var gate = Install(LandKind.Gate, ahead: 120f);
        Game.Frames();
        // Counted while the gate is whole, as the measure for both the loss of parts and their
        // return.
        var shown = Shown();
        Health(gate).HpDown(Overkill);
        Game.WaitUntil(() => CountActive(Pools.explosionPool, ExplosionIds.StarshipWreck) > 2, 2f);
        Game.WaitUntil(() => Stage.currWave == 2, 4f);
        Assert.True(Shown() < shown, "The dead gate did not lose any of its parts.");

        Game.WaitUntil(() => !gate.Active);
        Install(LandKind.Gate, ahead: 120f);
        Assert.Equal(shown, Shown());
        Assert.True(gate.Require<BoxCollider>().Enabled, "The reused gate cannot be hit.");

        int Shown() => gate.GetAllInChildren<MeshRenderer>().Count(part => part.IsRunning);
    }

    [Fact]
    public void ABoatIsShotAndSinksAndFloatsAgainWhenReused()
    {
        Ship.SetControls(Ship.isTouchActive, firing: true);
        var berth = Ahead(150f) with { Y = -42f };
        var boat = SeaUnits.Boat().Spawn(berth, Quaternion.Identity);
        // Waits for exactly zero, so a last hit larger than the HP left must not take it below.
        Game.WaitUntil(() => Health(boat).currentHP == 0, 6f);
        Game.Seconds(4f);
        Assert.True(boat.Position.Y < berth.Y - 6f, "The shot boat did not sink.");
        Assert.False(boat.RequireChild(QV_ContactForEnemy.ArmamentName).Active, "The sunk boat still carries its guns.");

        // Switching the node off and on stands in for reuse, and must bring back both the berth
        // and the guns.
        boat.Active = false;
        boat.Active = true;
        Assert.Equal(berth, boat.Position);
        Assert.True(boat.RequireChild(QV_ContactForEnemy.ArmamentName).Active, "The reused boat has no guns.");
    }
}
