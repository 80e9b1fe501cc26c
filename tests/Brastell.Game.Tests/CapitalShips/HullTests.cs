/*
 * Checks how hulls, engines, shields and gates take damage and come apart, and what a boss drops.
 * Ship tests wreck chosen parts and then let time run, because glowing, breaking off and clearing
 * away happen over several frames. The drop and shield tests need no time at all.
 */
namespace Brastell.Game.Tests;

public sealed class HullTests : ShipTest
{
    [Fact]
    public void HitsCountOnlyInAFightAndExactlyZeroIsStillAlive()
    {
        var piece = Ship(2, default, Sections.PlainHull).GetInChildren<TRELK_DamageCatcher>()!;
        var full = piece.HullStrength;
        piece.DamageFromMissile(10f);
        Assert.Equal(full, piece.HullStrength);

        OpenFire();
        Seconds(3f);
        // A projectile costs this piece half its damage, 10 of 20, while a missile costs the full
        // amount.
        piece.DamageFromProjectile(20f);
        Assert.Equal(full - 10f, piece.HullStrength);
        piece.DamageFromMissile(full - 10f);
        Assert.True(piece.Alive, "A piece at exactly zero hull strength counts as dead.");
        piece.DamageFromMissile(1f);
        Assert.False(piece.Alive, "The piece outlived damage beyond its hull strength.");
        Assert.False(piece.Node.Require<MeshCollider>().Enabled, "A destroyed piece can still be hit.");
    }

    [Fact]
    public void ASpentEngineGlowsBreaksOffAndSlowsTheShip()
    {
        var ship = Ship(2, default, Sections.PlainHull);
        var engines = ship.Require<TRELK_EngineManager>();
        Frames();
        // Speed is read after a frame has run and before the damage, as the measure for the later
        // comparison.
        var (engine, fullSpeed) = (engines.StarshipEngines[0].Node, engines.SpeedMAX);
        Wreck(engine);

        Seconds(2f);
        Assert.Equal(0.5f, engine.Require<MeshRenderer>().SharedMaterial.Emission.R, 0.02f);
        // The ship has two engines, so losing one halves its top speed, even while the spent
        // engine is still attached.
        Assert.Equal(fullSpeed / 2f, engines.SpeedMAX, 0.001f);
        Assert.Same(ship, engine.Root);
        // At 2 seconds the engine glows at half strength and still belongs to the ship; by 4.2 it
        // must have no parent.
        Seconds(2.2f);
        Assert.Null(engine.Parent);
    }

    [Fact]
    public void ARaisedHullLeavesTheTopSpeedAlone()
    {
        var ship = Ship(2, default, Sections.PlainHull);
        var engines = ship.Require<TRELK_EngineManager>();
        Frames();
        var fullSpeed = engines.SpeedMAX;
        foreach (var section in ship.GetAllInChildren<TRELK_DestructionController>())
        {
            section.IncreaseOverallHullStrength(1.5f);
            // Makes the raised strength the new starting strength before the speeds are worked out
            // again; an intact ship must not gain or lose speed by it.
            section.UpdateStartingHullStrength();
        }
        engines.UpdateEnginePowerAndSpeeds();

        Assert.Equal(fullSpeed, engines.SpeedMAX, 0.001f);
    }

    [Fact]
    public void AShipLeftWithOnlyItsBowSplitsAndIsClearedAway()
    {
        var ship = Ship(2, default, Sections.MissileDeck, Sections.Coupling);
        var (hull, engines) = (ship.Require<TRELK_DestructionManager>(), ship.Require<TRELK_EngineManager>());
        hull.seperateAtIndex = 2;
        // Wrecks three of the four sections and leaves the bow.
        foreach (var section in hull.StarshipSectionArray[..^1])
            Wreck(section.Node);

        Within(2f, () => hull.StarshipSeperated);
        Assert.Equal(0f, engines.SpeedMAX);
        // With the split at index 2, sections 0 and 1 go to the rear part, 2 stays with the ship
        // and 3 goes forward. This is read before the next frame, which destroys the ship.
        Assert.Equal(["Ship_RearSection", "Ship_RearSection", "Ship", "Ship_ForwardSection"],
            hull.StarshipSectionArray.Select(s => s.Node.Root.Name));
        Frames();
        Assert.True(ship.IsDestroyed, "The ship left with only its bow was not destroyed.");
        Within(60f, () => !Renderer.All.OfType<MeshRenderer>().Any());
    }

    /// <summary>
    /// Kinds 5, 7 and 9 are worth 1, 10 and 50 and pay 15 per stage; 0, 6 and 8 do the same for 10
    /// per stage. Stage 3 pays 45 as 15 ones and 3 tens, and 30 as 10 ones and 2 tens. The order of
    /// the drops counts too.
    /// </summary>
    [Theory]
    [InlineData(3, 15, 10, 3, 2, 0, 0)]
    [InlineData(10, 10, 10, 4, 4, 2, 1)]
    [InlineData(21, 15, 10, 0, 0, 6, 4)]
    [InlineData(49, 15, 10, 2, 3, 14, 9)]
    public void TheDropIsPaidInOnesTensAndFifties(int stage, params int[] counts) =>
        Assert.Equal(((int[])[5, 0, 7, 6, 9, 8]).Zip(counts)
            .SelectMany(drop => Enumerable.Repeat(drop.First, drop.Second)), BossRewards.DropList(stage, 30f));

    [Fact]
    public void AShieldShowsItsFirstHitAndFallsOnce()
    {
        var shield = Node.Create("Shield")
            .Add(new TRELK_Shields { ShieldHitEffectPrefab = Effect("Hit"), ShieldFallEffectPrefab = Effect("Fall") });
        for (var hit = 0; hit < 4; hit++)
            shield.DamageAndSpawnShieldHit(250f, Vector3.One);
        // Four hits without a frame between them leave one hit effect and one fall effect.
        Assert.Equal(["Hit", "Fall"], Renderer.All.Select(effect => effect.Node.Name));

        static Template Effect(string name) => new(() => new Node(name).With(new MeshRenderer()));
    }

    [Fact]
    public void APooledGateFallsApartOnceAndComesBackWhole()
    {
        Node.Create("Wrecker").Add(LandUnits.GateWrecker());
        var gate = Node.Create("Gate").With(new QV_ContactForEnemy());
        var model = gate.AddChild("Model").With(PlayerShips.Kestrel.ToNode(), PlayerShips.Kestrel.ToNode()).Add<GenerateDebrisOnDestroy>();
        model.DestroyStarship();
        model.DestroyStarship();
        // The model has two parts. Two pieces outside the gate, not four, show that the second
        // call did nothing.
        Assert.Equal(2, Shown().Count(part => !part.IsWithin(gate)));
        Within(5f, () => !Shown().Any());

        gate.Active = false;
        // Switching the gate off and on stands for its return from a pool, which must restore both
        // parts.
        gate.Active = true;
        Assert.Equal(2, Shown().Count(part => part.IsWithin(gate)));

        static IEnumerable<Node> Shown() => Renderer.All.OfType<MeshRenderer>().Select(part => part.Node);
    }
}
