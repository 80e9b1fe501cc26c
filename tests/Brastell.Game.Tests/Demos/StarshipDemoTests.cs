/*
 * Plays the starship demo through a GameDriver, which runs whole scenes and takes keys, clicks and
 * button presses by their captions. A test starts in the premade viewer, and Open swaps that game
 * for one in another scene. The Demo property finds the scene's controller, whose public state
 * most checks read after a few frames or seconds. Because scenes and input are reached through
 * static members, one game has to end before the next begins.
 */
using System.Reflection;

namespace Brastell.Game.Tests;

public sealed class StarshipDemoTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Open replaces it. Dispose ends whichever game is the current one.
    /// </summary>
    private GameDriver game = new(new() { Scene = DemoController.PremadeScene });

    /// <summary>
    /// Looked up on each use, since a stored controller would belong to a game that Open has
    /// already ended.
    /// </summary>
    private static DemoController Demo => Scenes.FindComponent<DemoController>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row gives a scene, the mode its controller must start in and the title it must show.
    /// </summary>
    public static TheoryData<string, DemoModes, string> StarshipScenes => new()
    {
        { StarshipDemos.Menu, DemoModes.MainMenu, "MAIN MENU" },
        { DemoController.PremadeScene, DemoModes.PremadeStarshipViewer, "PREMADE STARSHIP VIEWER" },
        { DemoController.FleetScene, DemoModes.FleetViewer, "COMPLETE PREMADE FLEET VIEWER" },
        { DemoController.ComponentScene, DemoModes.ComponentViewer, "COMPONENT VIEWER" },
        { DemoController.JumpgateScene, DemoModes.JumpgateViewer, "JUMPGATE VIEWER" },
        { DemoController.StardockScene, DemoModes.StardockViewer, "STARDOCK VIEWER" },
    };

    [Theory]
    [MemberData(nameof(StarshipScenes))]
    public void EachSceneStartsInItsModeWithEverySettingBound(string scene, DemoModes mode, string title)
    {
        Open(scene);
        Assert.Equal(mode, Demo.CurrentMode);
        Assert.Equal(title, Demo.CurrentModeText!.Text);
        var nullability = new NullabilityInfoContext();
        // Walks the scene's components, inactive ones included, and picks the demo's own. A public
        // field counts as unbound when it is null although its declared type does not allow null,
        // so a setting that may be missing has to be declared nullable.
        var unbound =
            from component in Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            where component.GetType().Assembly == typeof(DemoController).Assembly && component is not QV_PoolMgr // It loads no stage here.
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            where field.GetValue(component) is null && nullability.Create(field).WriteState == NullabilityState.NotNull
            select $"{component.GetType().Name}.{field.Name}";
        // Joining the names makes a failure list the component and field to bind, each once even
        // if several nodes share the fault.
        Assert.Equal("", string.Join(", ", unbound.Distinct()));
    }

    [Fact]
    public void AWreckMakesWayForTheNextShipSixteenSecondsAfterItHasGone()
    {
        game.Frames();
        var first = Demo.CurrentStarship!;
        Assert.Equal("Dart", first.Name);
        Assert.Equal("Dart_Model", first.Children.Single().Name);

        game.Press("Destroy starship");
        // Fetched while the ship is still shown, because the wreck is checked before the ship has
        // gone.
        var wreck = Demo.CurrentDebrisScript!;
        Assert.True(wreck.DebrisModelGenerated, "The wreck did not break into debris.");
        game.WaitUntil(() => Demo.CurrentStarship is null, 30f);
        Assert.False(first.IsLive(), "The wrecked ship is still there.");
        // The wait is timed from the moment the ship is gone: 8 + 7.5 = 15.5 seconds shows nothing
        // yet, and 16.5 shows the next ship. If the second press began the wait afresh, the ship
        // would not come until about 24 seconds.
        game.Seconds(8f);
        game.Press("Destroy starship"); // Nothing is shown, so nothing holds the next ship back.
        game.Seconds(7.5f);
        Assert.Null(Demo.CurrentStarship);
        game.Seconds(1f);
        Assert.Equal("Dart", Demo.CurrentStarship?.Name);
    }

    [Fact]
    public void TheKeysStepThroughSizesDesignsAndColoursAndFrameEachSize()
    {
        game.Frames();
        (Key, string, StarshipTypes, ColorSchemeTypes, float)[] steps =
        [
            (Key.N, "Moth", StarshipTypes.Small, ColorSchemeTypes.Red, 4f),
            (Key.C, "Moth", StarshipTypes.Small, ColorSchemeTypes.Gray, 4f),
            (Key.T, "Corsair", StarshipTypes.Medium, ColorSchemeTypes.Gray, 25f),
            (Key.T, "Dreadnought", StarshipTypes.Large, ColorSchemeTypes.Gray, 50f),
            (Key.T, "Bastion", StarshipTypes.Carrier, ColorSchemeTypes.Gray, 28f),
            (Key.N, "Harbour", StarshipTypes.Carrier, ColorSchemeTypes.Gray, 28f),
            (Key.T, "Dart", StarshipTypes.Small, ColorSchemeTypes.Gray, 4f),
        ];
        // The rows build on one another, so their order matters. C changes the colour and keeps
        // the design, and T moves on one size, wrapping from Carrier to Small. Going from Harbour,
        // a second design, to Dart, the first, shows that a change of size starts the designs
        // again.
        foreach (var (key, name, size, scheme, distance) in steps)
        {
            game.Tap(key);
            Assert.Equal(name, Demo.CurrentStarship!.Name);
            Assert.Equal(size, Demo.CurrentStarshipType);
            Assert.Equal(scheme, Demo.CurrentColorScheme);
            Assert.Equal(name, Demo.StarshipTypeText!.Text);
            Assert.Equal(scheme.ToString(), Demo.ColorSchemeText!.Text);
            // The camera's distance depends on the size alone: both small designs use 4 and both
            // carriers use 28.
            Assert.Equal(distance, Demo.CameraTransform!.LocalPosition.Z);
        }
        for (var design = 0; design < 5; design++)
            game.Tap(Key.N);
        Assert.Equal("Dart", Demo.CurrentStarship!.Name); // Five small designs, and round again.
    }

    [Fact]
    public void ACarriersDoorsAndTheCameraAnswerTheirButtons()
    {
        // Three steps from Small pass Medium and Large and end at Carrier, the size whose doors
        // are tested.
        foreach (var _ in (int[])[1, 2, 3])
            game.Tap(Key.T);
        game.Frames();
        // The buttons follow the state of the doors: while they are shut, only opening is on
        // offer.
        Assert.True(GameDriver.CanPress("Open doors"), "The open doors button cannot be pressed.");
        Assert.False(GameDriver.CanPress("Close doors"), "The close doors button can be pressed while the doors are shut.");
        game.Press("Open doors");
        game.Frames(2);
        Assert.True(Demo.carrierScript!.DoorsOpen, "The doors did not open.");
        game.Press("Close doors");
        game.Frames(2);
        Assert.False(Demo.carrierScript.DoorsOpen, "The doors did not close.");

        var speeds = new List<float>();
        // The speed moves in steps of 5 and is held between 5 and 30. The fourth faster press
        // therefore stays at 30, and the last two slower ones stay at 5.
        for (var press = 0; press < 4; press++)
        {
            game.Press("Faster spin");
            speeds.Add(Demo.CameraSpinScript!.SpinSpeed);
        }
        for (var press = 0; press < 7; press++)
        {
            game.Press("Slower spin");
            speeds.Add(Demo.CameraSpinScript!.SpinSpeed);
        }
        Assert.Equal([20f, 25f, 30f, 30f, 25f, 20f, 15f, 10f, 5f, 5f, 5f], speeds);
        game.Press("Spin");
        Assert.False(Demo.CameraSpinScript!.DoSpin, "The camera still spins after its button.");
    }

    [Fact]
    public void AFleetShipIsPickedWithTheMouseAndASmallOneDiesOnTheThirdHit()
    {
        Open(DemoController.FleetScene);
        Assert.Equal(17, Demo.SpawnedFleetList.Count);
        var ship = Demo.SpawnedFleetList.First(ship => ship.GetInChildren<ShipMouseSelection>()!.Type == StarshipTypes.Small);
        var model = ship.GetInChildren<ShipMouseSelection>()!;

        // The model's mesh is projected to a window point, so the click goes through the same
        // picking as a player's click.
        game.Click(Camera.Main!.WorldToScreen(model.Node.GetInChildren<MeshRenderer>()!.Node.Position).XY);
        game.Frames();
        Assert.Same(model, Demo.CurrentShipSelected);
        Assert.Equal("Small", Demo.SizeText!.Text);
        Assert.Equal(model.Node.Root.Name, Demo.StarshipTypeText!.Text);
        var health = ship.Require<StarshipHealth>();
        // Takes the first of three window points whose ray hits nothing, since a click on a ship
        // would pick it instead of clearing the choice. First throws if all three are blocked.
        var sky = ((Vector2[])[new(640f, 700f), new(1100f, 640f), new(700f, 120f)]).First(point => !Physics.Raycast(Camera.Main.ScreenToRay(point), out _));
        game.Click(sky);
        game.Frames();
        Assert.Null(Demo.CurrentShipSelected);

        // Two hits of 10 bring the health to exactly 0, which still counts as alive. The third
        // takes it below zero and wrecks the ship.
        foreach (var _ in (int[])[1, 2])
            health.Damage(10f);
        game.Frames();
        Assert.Equal(0f, health.Health);
        Assert.True(health.Alive, "The small ship died before the third hit.");
        health.Damage(10f);
        game.Frames(2);
        Assert.True(model.Node.Require<GenerateDebrisOnDestroy>().DebrisModelGenerated, "The small ship did not break into debris on the third hit.");
    }

    [Fact]
    public void SpaceFiresARocketAtThePickedShip()
    {
        Open(DemoController.FleetScene);
        var model = Demo.SpawnedFleetList.Select(ship => ship.GetInChildren<ShipMouseSelection>()!).First(ship => ship.Type == StarshipTypes.Large);
        // The ship has to be picked before space is tapped, because the rocket goes for the picked
        // ship.
        game.Click(Camera.Main!.WorldToScreen(model.Node.GetInChildren<MeshRenderer>()!.Node.Position).XY);
        game.Frames();
        var health = model.Node.Root.Require<StarshipHealth>();
        game.Tap(Key.Space);
        Assert.NotNull(Scenes.Find("Rocket_0001"));
        // The first drop below 100 has to be a single hit of 10, which leaves 90.
        game.WaitUntil(() => health.Health < 100f, 30f);
        Assert.Equal(90f, health.Health);
    }

    [Fact]
    public void TheViewersRocketsReachEvenTheSmallestPartsOfSmallShipsAndMostlyStraightOn()
    {
        Open(DemoController.FleetScene);
        var launcher = Scenes.FindComponent<DemoWeaponLauncher>()!.Node;
        // Takes the twenty narrowest parts of the small ships, by the width of the first renderer
        // found at or below each part. These are the hardest marks for a rocket that moves in
        // steps.
        var smallest = Demo.SpawnedFleetList.Where(ship => ship.GetInChildren<ShipMouseSelection>()!.Type == StarshipTypes.Small)
            .SelectMany(ship => ship.Tree()).Where(part => part.GetInChildren<Renderer>() is not null)
            .OrderBy(part => part.GetInChildren<Renderer>()!.Bounds.Size.X).Take(20).ToList();
        // Guards the test itself: if the models grew, hitting their parts would no longer prove
        // much.
        Assert.True(smallest[0].GetInChildren<Renderer>()!.Bounds.Size.X < 0.15f, "The smallest part is not small.");

        var straight = 0;
        foreach (var part in smallest)
        {
            var health = part.Root.Require<StarshipHealth>();
            // Several parts can belong to one ship, so its health is set to 100 before each shot.
            // One hit then reads 90 whatever came before.
            health.SetupStarshipHealth(100f);
            var rocket = StarshipRockets.Rocket.Spawn(launcher.Position, launcher.Rotation).Require<GNXRocket>();
            rocket.Fire(launcher, part, true, launcher.Position, 4f, 10f);
            // The time a straight flight would take, distance over speed. The wait allows 20
            // seconds more for a rocket that has to come round again.
            var flight = Vector3.Distance(launcher.Position, part.Position) / rocket.RocketSpeed;
            var launched = Time.Now;
            game.WaitUntil(() => !rocket.IsLive(), flight + 20f);
            Assert.Equal(90f, health.Health);
            // A rocket that is gone within 2 seconds of its ideal time counts as straight. At
            // least 15 of the 20 must do so, while the health check above demands a hit from all
            // of them.
            straight += Time.Now - launched < flight + 2f ? 1 : 0;
        }
        // One that steps past so small a mark between two looks comes round for it, which at the quick pace takes up to minutes.
        Assert.InRange(straight, 15, 20);
    }

    [Fact]
    public void TheGateViewerSkipsCarriersAndTheDockViewerBuildsInTheLargeDockForThem()
    {
        Open(DemoController.JumpgateScene);
        var sizes = new List<StarshipTypes>();
        // Starting at Small, the third press goes from Large back to Small because this viewer
        // leaves out Carrier.
        for (var press = 0; press < 4; press++)
        {
            game.Tap(Key.T);
            sizes.Add(Demo.CurrentStarshipType);
        }
        Assert.Equal([StarshipTypes.Medium, StarshipTypes.Large, StarshipTypes.Small, StarshipTypes.Medium], sizes);
        game.Press("Bring a ship");
        game.Seconds(2.5f);
        Assert.NotNull(Scenes.Find("Corsair"));

        // Unlike the gate viewer, this one does offer carriers, so three steps from Small reach
        // them, and the dock changes to the large one.
        Open(DemoController.StardockScene);
        foreach (var _ in (int[])[1, 2, 3])
            game.Tap(Key.T);
        Assert.Equal(StarshipTypes.Carrier, Demo.CurrentStarshipType);
        Assert.Equal("Foundry", Demo.CurrentStardock!.Name);
        game.Press("Build a ship");
        game.Frames(2);
        // The unfinished ship is known by the suffix on its name. The node is kept, so that its
        // end can be checked after the dock changes.
        var building = Scenes.Find("Bastion_CONSTRUCTING");
        Assert.NotNull(building);
        game.Tap(Key.T); // A new dock scraps what the old one was building.
        game.Frames();
        Assert.False(building.IsLive(), "The old dock's unfinished ship was not scrapped.");
    }

    [Fact]
    public void TheMenuSendsShipsPastThatGoOnceOutOfSightAndRainsEveryIconOnce()
    {
        Open(StarshipDemos.Menu);
        var stream = Scenes.FindComponent<MainMenuDemo>()!;
        game.Seconds(14f);
        // The icons are root nodes with a sprite, and 17 * 6 = 102 is the full set. The count and
        // the switched-off flag together show that none was made twice.
        Assert.Equal(17 * 6, Scenes.Active.Roots.Count(node => node.Get<SpriteRenderer>() is not null));
        Assert.False(Demo.CreateIconSprites, "The menu still makes icons after raining each once.");

        game.Seconds(20f);
        Assert.InRange(stream.spawnedStarships.Count, 4, 20);
        // Menu ships go once they pass 120 on z, so 121 leaves one unit for the last step before
        // they are removed.
        Assert.All(stream.spawnedStarships, ship => Assert.InRange(ship.Position.Z, -160f, 121f));
    }

    /// <summary>
    /// Ends the running game before it starts the next, then runs frames so that the new scene's
    /// components have started. References taken from the earlier game must not be used afterwards.
    /// </summary>
    private void Open(string scene)
    {
        game.Dispose();
        game = new(new() { Scene = scene });
        game.Frames();
    }
}
