/*
 * Follows ships through a jumpgate in both directions by stepping time and reading their position,
 * scale and health. Gate builds a controller of a given size with plain templates, and a test then
 * asks for a ship through TestSpawnStarship or SpawnStarship, or hands one over in
 * StarshipToJumpOut. Named counts the flashes, which tells whether a request was carried out,
 * refused or kept waiting.
 */
namespace Brastell.Game.Tests;

public sealed class JumpgateTests : EngineTest
{
    /// <summary>
    /// The two templates differ in name, so a test can tell which one the gate chose.
    /// </summary>
    private static readonly Template Skiff = new(() => new Node("Skiff").With(new MeshRenderer()));
    private static readonly Template Barge = new(() => new Node("Barge").With(new MeshRenderer()));

    [Fact]
    public void ALargeGateFlashesOnceAndBringsAShipOutAtFullLength()
    {
        var gate = Gate(StarshipTypes.Large);
        gate.TestTypeToSpawn = StarshipTypes.Carrier;
        gate.DestroySpawnedStarship = true;
        gate.TestSpawnStarship = true;
        Frames();
        // The gate clears the flag itself once it takes the request up, so a flag that is still
        // set means a request that waits.
        Assert.False(gate.TestSpawnStarship, "The large gate still waits to bring a ship out.");
        Seconds(1f);
        gate.TestSpawnStarship = true; // Too soon: the first ship is still on its way.
        Frames();
        Assert.Single(Named("JumpgateSpawnEffect"));
        Assert.Null(Scenes.Find("Skiff"));

        Seconds(0.75f);
        var ship = Scenes.Find("Skiff")!;
        Assert.InRange(ship.Position.Z, -120f, -110f);
        // The ship comes out squeezed almost flat along its flight and has its full length about a
        // second later.
        Assert.InRange(ship.LocalScale.Z, 0f, 0.1f);
        Assert.Equal(60f, ship.Require<StarshipHealth>().HealthMAX);

        Seconds(1.1f);
        Assert.Equal(1f, ship.LocalScale.Z);
        Assert.InRange(ship.Position.Z, 28f, 45f); // 150 a second for a second, on top of its cruise.
        Assert.NotNull(ship.Get<GNXWarpOutTimed>());
        Assert.Single(Named("JumpgateSpawnEffect"));
    }

    [Fact]
    public void ASmallGateMakesEveryShipSmallAndBringsItCloser()
    {
        // The table offers a Skiff for small ships and a Barge for carriers. The small gate must
        // turn the carrier asked for into a small ship, so the Skiff comes, even though the gate's
        // own test prefab is the Barge.
        var table = Node.Create("Table").Add(new StarshipPrefabManager
        {
            Catalogues =
            {
                [ColorSchemeTypes.Teal] = new(new Dictionary<StarshipTypes, Template[]> { [StarshipTypes.Small] = [Skiff], [StarshipTypes.Carrier] = [Barge] },
                    [], [], [], []),
            },
        });
        var gate = Gate(StarshipTypes.Small);
        gate.TestTypeToSpawn = StarshipTypes.Carrier;
        gate.TestColorToSpawn = ColorSchemeTypes.Teal;
        gate.TestShipToSpawnPrefab = Barge;
        gate.SpawnStarship();
        Seconds(1.8f);

        var ship = Scenes.Find("Skiff")!;
        Assert.Null(Scenes.Find("Barge"));
        Assert.Equal(10f, ship.Require<StarshipHealth>().HealthMAX);
        var before = ship.Position.Z;
        Frames(6);
        // Six frames last a tenth of a second, so this is the speed per second: about 50, against
        // 150 at the large gate.
        Assert.InRange((ship.Position.Z - before) / 0.1f, 49f, 53f);
        Assert.InRange(before, -30f, -25f);
        Assert.True(table.IsLive(), "The table is not there.");
    }

    [Fact]
    public void AShipSentOutLinesUpFliesInAndShrinksAwayWhileRequestsWait()
    {
        var gate = Gate(StarshipTypes.Small);
        var ship = Skiff.Spawn(new(40f, 10f, 60f), Quaternion.Identity);
        gate.StarshipToJumpOut = ship;
        gate.TestSpawnStarship = true;
        Frames();
        Assert.True(gate.IsSendingOut, "The gate is not sending the ship out.");
        // The request was made while a ship is on its way out, so no arrival flash may show yet.
        Assert.Empty(Named("JumpgateSpawnEffect"));

        var seconds = 0f;
        // The limit of 60 seconds makes a ship that never leaves fail the assertion below instead
        // of hanging the test.
        for (; ship.IsLive() && seconds < 60f; seconds += 0.1f)
        {
            Seconds(0.1f);
            Assert.True(ship.IsDestroyed || ship.LocalScale.Z > 0.05f, "The ship vanished without shrinking away.");
        }
        Assert.False(ship.IsLive(), "The ship sent out is still there.");
        Assert.Single(Named("JumpOutSpawnEffect"));
        Frames();
        Assert.Single(Named("JumpgateSpawnEffect")); // The waiting request, now that the gate is clear.
    }

    [Fact]
    public void TheRingsTurnAgainstEachOther()
    {
        var gate = Gate(StarshipTypes.Medium);
        // Random angles are switched off so that the turn can be worked out: 3 seconds at 2.5
        // degrees make 7.5.
        gate.RandomizeRotationAngles = false;
        gate.LocalRotationSections = [gate.Node.AddChild("Outer ring"), gate.Node.AddChild("Inner ring")];
        Seconds(3f);
        var (outer, inner) = (gate.LocalRotationSections[0].LocalRotation, gate.LocalRotationSections[1].LocalRotation);
        Assert.Equal(7.5f, Quaternion.Angle(outer, Quaternion.Identity), 0.2f); // 2.5° a second.
        // The inner ring's inverse matches the outer ring, so both turn equally fast in opposite
        // directions.
        Assert.True(Quaternion.Angle(outer, inner.Inverted) < 0.01f, "The rings do not turn against each other.");
    }

    /// <summary>
    /// Both effects are built as "Flash"; the tests find them under the names that they carry in
    /// the scene, which differ for arrival and departure.
    /// </summary>
    private static JumpgateController Gate(StarshipTypes size) => Node.Create("Gate").Add(new JumpgateController
    {
        MaxShipSpawnSize = size,
        TestShipToSpawnPrefab = Skiff,
        JumpgateSpawnEffectPrefab = new(() => new Node("Flash")),
        JumpOutEffectPrefab = new(() => new Node("Flash")),
    });

    private static List<Node> Named(string name) => [.. Scenes.Active.Roots.Where(node => node.Name == name && node.IsLive())];
}
