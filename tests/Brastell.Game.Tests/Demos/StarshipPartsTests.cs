/*
 * Tests the starship components one by one on hand-built nodes, without loading a demo scene. It
 * covers how health counts and when it ends, how motions combine, how the prefab table chooses by
 * size and colour, and what sounds, polygon counters and key controls do. Many checks sit right at
 * a boundary, such as health at exactly zero or a ship just before and just past the edge.
 */
namespace Brastell.Game.Tests;

public sealed class StarshipPartsTests : EngineTest
{
    [Fact]
    public void HealthAtExactlyZeroLivesAndNegativeDamageHealsPastTheMaximum()
    {
        var health = Node.Create("Ship").Add<StarshipHealth>();
        // The health runs 20, 25 after a damage of -5, 0 after 25, and stays at 0 after another
        // 0.5. It is not capped at the 20 it was set up with, and only damage that goes past zero
        // ends the life.
        health.SetupStarshipHealth(20f);
        Frames();
        health.Damage(-5f);
        Assert.Equal(25f, health.Health);
        health.TakeDamage(25f);
        Assert.Equal(0f, health.Health);
        Assert.True(health.Alive, "Health at exactly zero counts as dead.");
        health.Damage(0.5f);
        Assert.Equal(0f, health.Health);
        Assert.False(health.Alive, "Health damaged past zero still counts as alive.");
        Frames(3); // With nothing to wreck it only waits.
        Assert.True(health.Enabled, "The health stopped though there was nothing to wreck.");
    }

    [Fact]
    public void AMenuShipGoesPastTheEdgeDeadOrAlive()
    {
        // Both ships must behave alike, though the second has taken 500 damage and is dead.
        var ships = Enumerable.Range(0, 2).Select(i => Node.Create("Menu ship").With(new StarshipHealth { MainMenuShip = true })).ToArray();
        ships[1].Require<StarshipHealth>().Damage(500f);
        // The edge lies at 120 on z, so 119.9 and 120.1 test both sides of it closely.
        foreach (var ship in ships)
            ship.Position = new(0f, 0f, 119.9f);
        Frames();
        Assert.All(ships, ship => Assert.True(ship.IsLive(), "The menu ship went before the edge."));
        foreach (var ship in ships)
            ship.Position = new(0f, 0f, 120.1f);
        Frames();
        Assert.All(ships, ship => Assert.False(ship.IsLive(), "The menu ship is still there past the edge."));
    }

    [Fact]
    public void MotionsAddUpAndAWobbleWithoutAModelLeavesOnlyThem()
    {
        var ship = Node.Create("Ship").With(new StarshipMovement { FlyForward = true, FlyLeft = true, Speed = 6f, SidewaysSpeed = 3f });
        // With no model there is nothing to wobble, so the wobble settings must not disturb the
        // flight. One second gives 6 forward on z and 3 left, which is -3 on x.
        ship.Require<StarshipMovement>().SetupMovement(null!, 1f, 5f, 10f, 1f);
        Seconds(1f);
        AssertNear(new(-3f, 0f, 6f), ship.Position, 0.15f);
    }

    [Fact]
    public void TheTableHandsOutTheLargeStationForCarriersAndRedForAnyOtherColour()
    {
        // The number in each name tells which place in the array a template was taken from.
        Template[] Three(string name) => [.. Enumerable.Range(0, 3).Select(i => new Template(() => new Node($"{name} {i}")))];
        var red = new Material(Shaders.Lit);
        var manager = Node.Create("Table").Add(new StarshipPrefabManager
        {
            Catalogues =
            {
                [ColorSchemeTypes.Red] = new(new Dictionary<StarshipTypes, Template[]> { [StarshipTypes.Small] = Three("Skiff") },
                    Three("Gate"), Three("Dock"), Three("Base"), [red]),
            },
        });
        // The arrays have three places for four sizes: Medium takes place 1, and Large and Carrier
        // share place 2.
        Assert.Equal("Gate 2, Dock 2, Base 2, Gate 1", string.Join(", ",
            (string?[])[
                manager.GetJumpgatePrefab(StarshipTypes.Carrier, ColorSchemeTypes.Red)?.Name,
                manager.GetStardockPrefab(StarshipTypes.Large, ColorSchemeTypes.Red)?.Name,
                manager.GetStarbasePrefab(StarshipTypes.Carrier, ColorSchemeTypes.Red)?.Name,
                manager.GetJumpgatePrefab(StarshipTypes.Medium, ColorSchemeTypes.Red)?.Name,
            ]));
        // Only the material set falls back to red for a colour that is not in the table. A ship of
        // unknown size or missing colour gives null, whereas a design number past the end throws:
        // with three designs, 2 is the last.
        Assert.Same(red, manager.GetMaterialSet((ColorSchemeTypes)17)[0]);
        Assert.Null(manager.GetStarshipPrefab((StarshipTypes)9, ColorSchemeTypes.Red, 0));
        Assert.Null(manager.GetStarshipPrefab(StarshipTypes.Small, ColorSchemeTypes.Teal, 0));
        Assert.Throws<IndexOutOfRangeException>(() => manager.GetStarshipPrefab(StarshipTypes.Small, ColorSchemeTypes.Red, 3));
    }

    [Fact]
    public void ASoundIsPlayedOnlyFromAListAndOnlyMeshesAreCounted()
    {
        var lines = new List<string>();
        // Subscribed before the first frame, because the counter writes its line when it starts.
        Log.Written += (_, line) => lines.Add(line);
        var hum = new AudioClip("Hum", 1f, () => new short[4410]);
        // Both nodes have an audio source and the same component. They differ only in the list of
        // sounds, which is what decides whether anything plays.
        var quiet = Node.Create("Quiet").With(new AudioSource(), new PlayRandomSFX());
        var loud = Node.Create("Loud").With(new AudioSource(), new PlayRandomSFX { PossibleSounds = [hum] });
        var bare = Node.Create("Bare").Add<PolygonCounter>();
        // Six indices make two triangles. Solid and its child Back both carry the square, so the
        // count is 4.
        var square = new Mesh { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.One, Vector3.UnitY], Indices = [0, 1, 2, 0, 2, 3] };
        var solid = Node.Create("Solid").With(new MeshRenderer { Mesh = square }, new Node("Back").With(new MeshRenderer { Mesh = square }))
            .Add<PolygonCounter>();
        Frames();

        Assert.False(quiet.Require<AudioSource>().IsPlaying, "A sound played that is not on the list.");
        Assert.True(loud.Require<AudioSource>().IsPlaying, "The sound on the list did not play.");
        Assert.Same(hum, loud.Require<AudioSource>().Clip);
        Assert.Equal(0, bare.PolyCount);
        Assert.Equal(4, solid.PolyCount);
        // The bare node counts 0 and writes nothing, so just one line is expected.
        Assert.Equal(["Solid Poly Count = 4."], lines.Where(line => line.Contains("Poly Count")));
    }

    [Fact]
    public void TheKeysMoveTheCameraRigAndSteerTheShip()
    {
        var rig = Node.Create("Rig");
        // The camera hangs under the rig because the keys move the two separately: W raises the
        // camera within the rig, and Left shifts the rig itself.
        var camera = rig.AddChild("Camera", new(0f, 2f, -10f)).Add<GNXCameraKeyControls>();
        // A forward speed of zero leaves only the turning to be checked.
        var ship = Node.Create("Ship").Add(new ManuelFlyStarship { FlyForwardSpeed = 0f });
        Frames();
        Input.Feed.Press(Key.W);
        Input.Feed.Press(Key.Left);
        Seconds(2f);
        Input.Feed.Release(Key.W);
        Input.Feed.Release(Key.Left);
        Frames();

        // Two seconds at 5 a second lift y from 2 to 12, while z stays at -10.
        AssertNear(new(0f, 12f, -10f), camera.Node.LocalPosition, 0.2f);
        AssertNear(new(10f, 0f, 0f), rig.Position, 0.2f); // Left raises x.
        // A left turn lowers the angle about y, so 10° to the left of 0 reads as 350.
        Assert.Equal(350f, ship.Node.EulerAngles.Y, 0.3f); // Twice 2.5° a second.

        Input.Feed.Press(Key.Up);
        Seconds(2f);
        Assert.Equal(10f, ship.Node.EulerAngles.X, 0.3f); // Nose down.
    }
}
