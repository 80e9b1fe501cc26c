/*
 * Tests how ships and stations are built piece by piece, alone, in a dock and by a team of bots.
 * Table puts a StarshipPrefabManager with known templates and materials in the scene; a
 * ConstructStarship then hides its pieces and brings them back in passes, changing materials on
 * the way. StardockController and ConstructionStarship each start such a build from an order flag
 * and take the next order when the last build is done. Work happens as frames pass, so tests step
 * frames or wait through Within. The static materials are told apart by their Shader name.
 */
namespace Brastell.Game.Tests;

public sealed class ConstructionTests : EngineTest
{
    private static readonly Material[] Paint = [.. Enumerable.Range(0, 7).Select(i => new Material($"Paint {i}"))];
    /// <summary>
    /// Three stages for each of the seven paints: paint i owns stages 3i to 3i + 2, so Paint 2 goes
    /// through stages 6, 7 and 8.
    /// </summary>
    private static readonly Material[] Stages = [.. Enumerable.Range(0, 21).Select(i => new Material($"Stage {i}"))];
    /// <summary>
    /// Stands in neither array, so it has no stages of its own.
    /// </summary>
    private static readonly Material Foreign = new("Foreign");

    private static readonly Template Skiff = new(() => Ship("Skiff", Paint[2]));

    /// <summary>
    /// Passes 1 to 3 look up the material being worn, so one without stages is left as it is. Pass
    /// 4 ignores what is worn and returns the piece's own paint, here Paint 2, even over Foreign.
    /// </summary>
    [Theory]
    [InlineData(1, "Paint 2", "Stage 6")]
    [InlineData(2, "Stage 6", "Stage 7")]
    [InlineData(3, "Stage 7", "Stage 8")]
    [InlineData(4, "Stage 8", "Paint 2")]
    [InlineData(1, "Foreign", "Foreign")]
    [InlineData(3, "Foreign", "Foreign")]
    [InlineData(4, "Foreign", "Paint 2")]
    [InlineData(2, "Stage 7", "Stage 7")] // Out of turn: a stage is only followed by its own next one.
    [InlineData(1, "Paint 6", "Stage 18")]
    public void EachPassMovesAPieceOneStageOnAndTheLastGivesBackItsPaint(int step, string wearing, string expected)
    {
        var current = Paint.Concat(Stages).Append(Foreign).First(material => material.Shader == wearing);
        Assert.Equal(expected, ConstructStarship.NextLook(current, step, Paint[2], Paint, Stages).Shader);
    }

    [Fact]
    public void AShipComesBackFromTheCentreOutwardInFourPassesAndKeepsAForeignPaint()
    {
        Table();
        var ship = Node.Create("Ship").With(new MeshRenderer { SharedMaterial = Paint[1] }, new GenerateDebrisOnDestroy());
        var near = ship.AddChild("Near", new(0f, 0f, 2f)).With(new MeshRenderer { SharedMaterial = Paint[1] });
        var far = ship.AddChild("Far", new(0f, 0f, 10f)).With(new MeshRenderer { SharedMaterial = Foreign });
        var build = ship.Add(new ConstructStarship { AutoStartConstruction = true });
        // The pieces are hidden within this call, before any frame runs, so the finished ship
        // never flashes up.
        build.SetupConstruction(0.4f, StarshipTypes.Medium, ColorSchemeTypes.Gray);
        Assert.All(ship.GetAllInChildren<MeshRenderer>(), piece => Assert.False(piece.Enabled, "A piece shows before its pass has come."));
        // The centre is the mean of the three z values 0, 2 and 10, which leaves near at distance
        // 2, ship at 4 and far at 6.
        Assert.Equal([near, ship, far], build.SortedRendererTransformList); // About the centre at z = 4.
        // 0.4 for each of the three pieces.
        Assert.Equal(1.2f, build.ConstructionTime, 0.001f);

        var looks = new List<string>();
        for (var frame = 0; frame < 200 && !build.ConstructionComplete; frame++)
        {
            Frames();
            // The far piece comes last in the order, so once it shows, the ship's own piece has
            // been through the first pass too and wears its first stage.
            if (far.Require<MeshRenderer>().Enabled)
                looks.Add(ship.Require<MeshRenderer>().SharedMaterial.Shader + "/" + far.Require<MeshRenderer>().SharedMaterial.Shader);
        }
        Assert.True(build.ConstructionComplete, "The construction did not complete.");
        Assert.False(build.Enabled, "The builder still runs after the construction completed.");
        // The step counter has moved past the fourth and last pass.
        Assert.Equal(5, build.CurrentStep);
        // Distinct folds the many frames of one look into a single entry and keeps their order.
        // Paint 1 owns stages 3 to 5; the foreign piece has none and keeps its look in all four
        // passes.
        Assert.Equal(["Stage 3/Foreign", "Stage 4/Foreign", "Stage 5/Foreign", "Paint 1/Foreign"], looks.Distinct());
    }

    [Fact]
    public void AnEngineFlameStaysOutUntilTheHullThatCarriesItIsBack()
    {
        Table();
        var ship = Node.Create("Ship").With(new GenerateDebrisOnDestroy());
        ship.AddChild("Core", Vector3.Zero).With(new MeshRenderer { SharedMaterial = Paint[1] });
        var hull = ship.AddChild("Engine block", new(0f, 0f, 12f)).With(new MeshRenderer { SharedMaterial = Paint[1] });
        // The nozzle sits nearer the middle than its block, so it comes back first.
        var nozzle = hull.AddChild("Nozzle", new(0f, 0f, -5f)).With(new MeshRenderer { SharedMaterial = Paint[1] });
        // The flame hangs under the nozzle, yet it has to wait for the engine block above that.
        // Showing it together with its direct parent would let it burn beside a hull that is not
        // there.
        var flame = nozzle.AddChild("Flame", new(0f, 0f, 1f)).Add(new ParticleSystem { Loop = true });
        var build = ship.Add(new ConstructStarship { AutoStartConstruction = true });
        build.SetupConstruction(0.4f, StarshipTypes.Medium, ColorSchemeTypes.Gray);
        Assert.False(flame.Enabled, "The engine flame shows before its hull is back.");
        // The sorted list holds the pieces that the passes bring back; the flame stays out of it
        // and is switched on separately.
        Assert.DoesNotContain(flame, build.SortedRendererList);

        var nozzleBack = false;
        for (var frame = 0; frame < 200 && !hull.Require<MeshRenderer>().Enabled; frame++)
        {
            Frames();
            nozzleBack |= nozzle.Require<MeshRenderer>().Enabled;
            // Checked on each frame, so a flame that comes on with the nozzle, ahead of the hull,
            // fails at once.
            Assert.Equal(hull.Require<MeshRenderer>().Enabled, flame.Enabled);
        }
        Assert.True(nozzleBack, "The hull that carries the nozzle did not come back.");
        Assert.True(flame.Enabled, "The engine flame stays out after its hull is back.");
    }

    [Fact]
    public void ABusyDockKeepsAnOrderUntilItsShipLeavesUnderItsOwnPower()
    {
        Table();
        var dock = Node.Create("Dock").Add(new StardockController { IsDemoStarDock = true, DestroyBuiltStarship = true });
        dock.BuildStarship(StarshipTypes.Small, ColorSchemeTypes.Gray, 0);
        // The flag is the order itself: the dock clears it when it takes the order, and while a
        // ship is in the works the flag stays set.
        dock.TestBuildStarship = true;
        Frames(2);
        var first = dock.CurrentShipBeingBuilt!;
        Assert.Equal("Skiff_CONSTRUCTING", first.Name);
        Assert.True(dock.TestBuildStarship, "The busy dock did not keep the order.");
        Assert.False(first.Require<MeshRenderer>().Enabled, "The ship shows before it is built.");

        Within(10f, () => dock.CurrentShipBeingBuilt != first);
        // The finished ship has been given its timed warp-out and a forward speed, and is no
        // longer the dock's current ship.
        Assert.NotNull(first.Get<GNXWarpOutTimed>());
        Assert.True(first.Require<StarshipMovement>().FlyForward, "The finished ship does not fly out under its own power.");
        Assert.Equal(3.5f, first.Require<StarshipMovement>().Speed);
        Assert.True(first.Require<MeshRenderer>().Enabled, "The finished ship does not show.");
        // One more frame lets the freed dock take the waiting order, which clears the flag and
        // starts another ship.
        Frames();
        Assert.False(dock.TestBuildStarship, "The dock still holds the order after the ship left.");
        Assert.NotSame(first, dock.CurrentShipBeingBuilt);

        dock.DestroyInConstructionStarship();
        Frames();
        Assert.False(dock.ShipInStarDock, "The dock counts the ship as inside after it left.");
        // The one Skiff left is the first ship, still on its way out; the second was scrapped
        // inside the dock.
        Assert.Equal(1, Scenes.Active.Roots.Count(root => root.Name.StartsWith("Skiff", StringComparison.Ordinal)));

        dock.BuildStarship(StarshipTypes.Small, ColorSchemeTypes.Gray, 0);
        var unfinished = dock.CurrentShipBeingBuilt!;
        dock.Node.Destroy(); // A dock that goes scraps what it was building.
        Frames();
        Assert.True(unfinished.IsDestroyed, "The unfinished ship was not destroyed.");
        Assert.True(first.IsLive(), "The ship that left was destroyed too.");
    }

    /// <summary>
    /// The two beams are busy separately: the second fires while the first still burns. The beam
    /// time depends on the team, the last argument of SetupConstructionProject: four bots get 1.5
    /// and three get 1, with all else equal.
    /// </summary>
    [Fact]
    public void ABeamFiresOnlyWhenFreeAndABigTeamShootsLonger()
    {
        var bot = Node.Create("Bot").Add(new NanobotController());
        var piece = Node.Create("Piece");
        Assert.True(bot.FireBeam01(piece), "A free bot did not fire its first beam.");
        Assert.False(bot.FireBeam01(piece), "A busy bot fired its first beam again.");
        Assert.True(bot.FireBeam02(piece), "A bot did not fire its second beam.");
        Seconds(1.1f);
        Assert.False(bot.NanoBeam01Active, "The first beam still burns after its time.");

        var bay = Node.Create("Bay").Add(new NanobotBayController());
        bay.SetupNanobay(null!, bot.Node, 1f);
        var project = Node.Create("Project").Add(new ConstructStarship());
        bay.SetupConstructionProject(project, 40f, 0, StarshipTypes.Large, 4);
        Assert.Equal(1.5f, bot.nanoBeamFreq);
        bay.SetupConstructionProject(project, 40f, 0, StarshipTypes.Large, 3);
        Assert.Equal(1f, bot.nanoBeamFreq);
        // There is no place with index 6, and the answer is null rather than some default offset.
        Assert.Null(NanobotBayController.PlaceOffset(6, 40f));
    }

    [Fact]
    public void TheBotsBuildTheOrderedUnitThenFlyHomeAndASecondOrderWaitsItsTurn()
    {
        Table();
        var tender = Tender(bays: 2);
        tender.UnitToBuild = BuildableUnitTypes.MediumStarbase;
        tender.TestConstructBuilding = true;
        Frames(2);
        var project = tender.constructScript!;
        Assert.Equal("ConstructionTestObject", project.Node.Name);
        // The distance ahead of the tender goes with the kind of unit ordered: 40 for this
        // starbase, 60 for the large jumpgate further down.
        AssertNear(new(0f, 0f, 40f), project.Node.Position);
        Assert.False(project.ConstructionStarted, "The second order started before the first was done."); // Not until every bot is in its place.

        Within(30f, () => project.ConstructionStarted);
        Assert.True(tender.AllNanoBotsInPosition, "The bots did not all reach their places.");
        tender.UnitToBuild = BuildableUnitTypes.LargeJumpgate;
        tender.TestConstructBuilding = true;
        Frames();
        // An order given during a build must not replace the running project; it waits until that
        // one is complete.
        Assert.Same(project, tender.constructScript);

        Within(30f, () => project.ConstructionComplete);
        Within(5f, () => tender.constructScript != project);
        Assert.False(project.IsLive(), "The second order's unit was not cleared away."); // The next unit goes where it stood.
        // The size is read from the ordered unit type, so the large jumpgate sets it to Large.
        Assert.Equal(StarshipTypes.Large, tender.testBuildSize);
        AssertNear(new(0f, 0f, 60f), tender.constructScript!.Node.Position);
    }

    [Fact]
    public void BotsGoHomeByTheirWaypointAndSettleInTheirSlots()
    {
        Table();
        var tender = Tender(bays: 1);
        tender.UnitToBuild = BuildableUnitTypes.SmallStardock;
        tender.TestConstructBuilding = true;
        Frames(2);
        var bay = tender.NanoBays[0];
        Assert.False(bay.BotDocked, "The bot counts as docked before it came home.");
        Within(60f, () => tender.constructScript!.ConstructionComplete);
        Frames(2);
        // Stage 1 is the first leg of the way home, seen just after completion and before the bot
        // has docked.
        Assert.Equal(1, bay.ReturnStage);
        Within(30f, () => bay.BotDocked);
        // Docked means that the bot stands in its slot, not merely near the bay.
        AssertNear(bay.NanobaySlotTransform!.Position, bay.nanoBotGameobject!.Position);
    }

    [Fact]
    public void TheComponentViewerWrapsBothWaysAndFramesEachPart()
    {
        var parts = new List<Template> { Part("Turret", 1f), Part("Drive", 2f), Part("Bridge", 4f) };
        var (pivot, eye) = (Node.Create("Pivot"), Node.Create("Eye"));
        var viewer = Node.Create("Viewer").Add(new ComponentViewer { ComponentPrefabs = parts, CameraTargetTransform = pivot, CameraTransform = eye });
        Frames();
        Assert.Equal("Turret", viewer.CurrentDisplayedComponent!.Name);
        // Stepping back from index 0 wraps to the last part, index 2, and stepping on from there
        // wraps to 0 again.
        viewer.PreviousComponent();
        Assert.Equal("Bridge", viewer.CurrentDisplayedComponent.Name);
        Assert.Equal(2, viewer.CurrentComponentIndex);
        AssertNear(new(0f, 8f, 16f), eye.LocalPosition); // Twice and four times the bridge's reach along z.
        viewer.NextComponent();
        Frames();
        Assert.Equal("Turret", viewer.CurrentDisplayedComponent.Name);
        // The part on show carries a SpinObject. Three parts have been shown by now, so a second
        // spinning root would mean that a swap left its old part behind.
        Assert.Single(Scenes.Active.Roots, root => root.Get<SpinObject>() is not null);

        // The two points span a box that runs from -reach to reach along z, so the parts differ
        // only in the length that the camera distance is worked out from.
        static Template Part(string name, float reach) => new(() =>
            new Node(name).With(new MeshRenderer { Mesh = new() { Positions = [new(-1f, 0f, -reach), new(1f, 1f, reach)] } }));
    }

    /// <summary>
    /// The bays and their slots are in place before the ConstructionStarship is added, so they
    /// already hang under it when its first frame runs. Bays stand 3 apart along x.
    /// </summary>
    private static ConstructionStarship Tender(int bays)
    {
        var ship = Node.Create("Tender");
        for (var i = 0; i < bays; i++)
        {
            var bay = ship.AddChild($"Bay {i}", new(i * 3f, 2f, 0f));
            bay.Add(new NanobotBayController { NanobaySlotTransform = bay.AddChild("Slot") });
        }
        var bot = new Template(() => new Node("Bot").With(new NanobotController()));
        return ship.Add(new ConstructionStarship { NanobotPrefab = bot, NanobotMoveSpeed = 3f });
    }

    /// <summary>
    /// Steps at most 60 frames for each second and stops as soon as the condition holds; one that
    /// is true already costs no frame. The condition is asked again for the final check, so it must
    /// have no side effects.
    /// </summary>
    private static void Within(float seconds, Func<bool> done)
    {
        for (var frame = 0; frame < seconds * 60f && !done(); frame++)
            Frames();
        Assert.True(done(), "The awaited condition never came about.");
    }

    private static Node Ship(string name, Material paint) => new Node(name)
        .With(new MeshRenderer { SharedMaterial = paint }, new GenerateDebrisOnDestroy { StarshipType = StarshipTypes.Small });

    /// <summary>
    /// Call this before a build is set up. Gray offers Skiff as its only small ship, at index 0,
    /// and Red has no ships at all. One template serves for all units and sizes, so tests tell
    /// units apart by position and size, not by looks.
    /// </summary>
    private static void Table()
    {
        var unit = new Template(() => Ship("Unit", Paint[4]));
        Node.Create("Table").Add(new StarshipPrefabManager
        {
            Catalogues =
            {
                [ColorSchemeTypes.Gray] = new(new Dictionary<StarshipTypes, Template[]> { [StarshipTypes.Small] = [Skiff] },
                    [unit, unit, unit], [unit, unit, unit], [unit, unit, unit], Paint),
                [ColorSchemeTypes.Red] = new(new Dictionary<StarshipTypes, Template[]>(), [unit, unit, unit], [unit, unit, unit],
                    [unit, unit, unit], Paint),
            },
            ConstructionMaterialSet = Stages,
        });
    }
}
