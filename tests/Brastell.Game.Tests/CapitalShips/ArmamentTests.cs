/*
 * Puts turrets, missiles, beams, pooled shots, fighters and the ship generator through small
 * fights in a scene without a stage. A test usually builds ships or a turret, opens fire, and then
 * runs frames until the expected event or a deadline. Weapons hold back until OpenFire is called,
 * so the moment of that call is part of what is tested. The generator tests need no fight and
 * compare the finished ship with its settings.
 */
namespace Brastell.Game.Tests;

public sealed class ArmamentTests : ShipTest
{
    [Fact]
    public void MissilesHurtAnotherFactionsHullOnceTheFightIsOpen()
    {
        Ship(1, new(0f, 0f, 80f), Sections.MissileDeck);
        var enemy = Ship(2, default, Sections.Manta).Require<TRELK_DestructionManager>();
        // Ten seconds within reach but before OpenFire must cost no hull, which shows that the
        // later damage depends on the open fight and not on range.
        Seconds(10f);
        Assert.Equal(enemy.TotalHullStrength, enemy.CurrentHullStrength);
        OpenFire();
        Within(40f, () => enemy.CurrentHullStrength < enemy.TotalHullStrength);
    }

    /// <summary>
    /// A null shot marks a turret that fires a beam. The others are recognised by the pool that
    /// their first shot creates, named after the shot.
    /// </summary>
    [Theory]
    [InlineData(TurretKind.Cannon, "Bolt")]
    [InlineData(TurretKind.Battery, "Bolt")]
    [InlineData(TurretKind.Gatling, "Bolt")]
    [InlineData(TurretKind.Plasma, "Plasma")]
    [InlineData(TurretKind.Seekers, "Missile")]
    [InlineData(TurretKind.Mortar, "Shell")]
    [InlineData(TurretKind.Phaser, null)]
    [InlineData(TurretKind.Lance, null)]
    public void EveryTurretFindsAnEnemyAndFires(TurretKind kind, string? shot)
    {
        OpenFire();
        var enemy = Ship(2, new(40f, 0f, 0f), Sections.PlainHull);
        var turret = Turrets.Build(kind, Outfit.Ship);
        // The enemy lies along X, at a yaw of 90 degrees, so the turret starts 110 degrees off and
        // has to turn.
        turret.LocalEulerAngles = new(0f, 200f, 0f);
        Scenes.Active.Add(turret);

        var pools = TRELK_PoolingManager.Required.Node;
        Within(20f, () => shot is null ? turret.GetInChildren<BeamWeapon>()!.BeamFiring : pools.Child($"{shot}_ObjectPool") is not null);
        Seconds(1f); // A turret does not wait for its aim before it fires.
        // The turret stands at the origin, so the enemy's position serves as the direction to it.
        // The mortar is exempt from this check.
        if (kind != TurretKind.Mortar)
            Assert.InRange(Vector3.Angle(turret.GetInChildren<TRELK_WeaponBarrel>()!.Muzzle.Forward, enemy.Position), 0f, 20f);
    }

    [Fact]
    public void TheChargedBeamHoldsItsWidthForTheFrameBetweenBurningAndFading()
    {
        OpenFire();
        Ship(2, new(40f, 0f, 0f), Sections.PlainHull);
        var turret = Scenes.Active.Add(Turrets.Build(TurretKind.Phaser, Outfit.Ship));
        turret.LocalEulerAngles = new(0f, 200f, 0f);
        var beam = turret.GetInChildren<TRELK_ChargedBeam>()!;
        Within(20f, () => beam.BeamFiring);

        // Frames of a 64th of a second add up exactly, so one of them ends on three quarters of the firing.
        List<float> widths = [];
        while (beam.BeamFiring)
        {
            widths.Add(beam.ActivePhaserBeam.MainBeamLineRenderer.StartWidth);
            Runtime.Frame(1f / 64f);
        }
        // Turns the widths into signs of change and drops those before the first growth. Widths 1,
        // 2, 3, 3, 2 give 1, 1, 0, -1.
        var changes = widths.Zip(widths.Skip(1), (before, after) => MathF.Sign(after - before)).SkipWhile(change => change <= 0).ToList();
        var lastGrowth = changes.LastIndexOf(1);
        var firstShrink = changes.IndexOf(-1);
        Assert.True(lastGrowth >= 0, $"The beam never grew: {string.Join(" ", widths)}.");
        // Also fails when the beam never shrank, as the index is then -1, and when it grew again
        // after shrinking.
        Assert.True(firstShrink > lastGrowth, $"The beam shrank before it had grown: {string.Join(" ", widths)}.");
        // Counts the unchanged steps between growth and shrinking: in 1, 1, 0, -1 the indices are
        // 1 and 3, which leaves one.
        Assert.Equal(1, firstShrink - lastGrowth - 1);
    }

    [Fact]
    public void ThePoolRestsAnObjectForAFrameAndNeverHandsItOutTwice()
    {
        var template = new Template(() => new Node("Shot").With(new TRELK_PoolObject()));
        var pools = TRELK_PoolingManager.Required;
        var first = Spawn();
        TRELK_PoolObject.Despawn(first);
        // The second despawn must not put the object into the pool again, or two later spawns
        // would share it.
        TRELK_PoolObject.Despawn(first);
        // Spawned in the same frame as the despawn, so it must be a new object; the first is still
        // resting.
        var second = Spawn();
        Frames();
        // After a frame the first object is free and comes back as the second entry. The third
        // spawn must differ from both others.
        Node[] all = [second, Spawn(), Spawn()];
        Assert.Same(first, all[1]);
        Assert.Distinct(all);
        pools.DespawnAllSpawnedObjects();
        Assert.DoesNotContain(all, shot => shot.Active);

        Node Spawn() => pools.SpawnNewObject(template, default, Quaternion.Identity);
    }

    [Fact]
    public void AFighterThatLosesItsTargetComesHome()
    {
        var carrier = Ship(1, default, Sections.Hangar);
        var enemy = Ship(2, new(0f, 0f, -90f), Sections.PlainHull);
        Within(15f, () => Fighter() is { CurrentGuideState: FighterGuidanceStates.AttackingTarget });
        // Kept from here on, so that the wait for docking follows this fighter even if the search
        // would find another.
        var fighter = Fighter()!;
        enemy.Destroy();
        Within(90f, () => fighter.CurrentGuideState == FighterGuidanceStates.Docked);
        // Docking must also put the fighter back under the carrier's node, not merely change its
        // state.
        Assert.Same(carrier, fighter.Node.Root);

        // Fighters in flight may hang under no ship, so they are looked up from the scene's
        // renderers and their parents.
        static TRELK_FighterController? Fighter() =>
            Renderer.All.Select(part => part.Node.GetInParents<TRELK_FighterController>()).FirstOrDefault(fighter => fighter is not null);
    }

    [Fact]
    public void RandomShipsAreJoinedPaintedPoweredAndArmed()
    {
        var generator = Node.Create("Generator").Add(Shipyard.Generator(StarshipGenerationModes.Randomized));
        generator.Faction = 4;
        generator.ColorSchemeToUse = StarshipColorSchemes.Blue;
        for (var i = 0; i < 12; i++)
        {
            // The flag is only a request: the ship is built while the next frames run, so the
            // settings must be made before Frames.
            generator.RegenerateStarship = true;
            generator.StarshipIsCarrier = i % 3 == 0;
            Frames();
            var (ship, sections) = (generator.CurrentlyGeneratedStarship!, generator.ConstructedShipSections);
            // Sections are listed from rear to front, so a front connector must meet the rear
            // connector of the next section.
            foreach (var (behind, ahead) in sections.Zip(sections.Skip(1)))
                AssertNear(behind.SectionConnector_Front!.Position, ahead.SectionConnector_Rear!.Position);
            Assert.All(ship.GetAllInChildren<MeshRenderer>(),
                part => Assert.Contains(part.SharedMaterial, Livery.Schemes[StarshipColorSchemes.Blue].Materials));
            Assert.Equal(4, ship.Require<TRELK_Target>().FactionNumber);
            Assert.True(ship.Require<TRELK_EngineManager>().SpeedMAX > 0f, "A random ship has no engine power.");
            // Exactly one child means that the slot was filled, and filled only once.
            Assert.All(ship.GetAllInChildren<TRELK_TurretSlot>(), slot => Assert.Single(slot.Node.Children));
        }
    }

    [Fact]
    public void AConstructedShipFollowsItsLayout()
    {
        var generator = Node.Create("Generator").Add(Shipyard.Generator(StarshipGenerationModes.Constructor));
        // The order is rear, middle, front. The indices 1, 7 and 2 count within their own module
        // lists and must come back as the sections' prefab indices.
        generator.ActiveConstructionPrefabs =
            [generator.RearSectionModules[1], generator.MidSectionModules[7], generator.FrontSectionModules[2]];
        generator.AddTorpedos = true;
        generator.ConstructStarship();
        Assert.Equal([1, 7, 2], generator.ConstructedShipSections.Select(section => section.ConstructorPrefabIndex));
        Assert.Equal([ShipSectionTypes.Engines, ShipSectionTypes.BasicHull, ShipSectionTypes.Torpedos],
            generator.ConstructedShipSections.Select(s => s.SectionType));
        Assert.Equal(4, generator.EngineCount);
        Assert.Equal(2, generator.TorpedoCount);
    }
}
