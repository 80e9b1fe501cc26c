/*
 * Checks the starship templates by cloning or spawning them and inspecting what comes out. The
 * catalogue tests go through sizes, colours and designs, with AssertWreckable holding the rules
 * that ships and stations share, and Silhouette and Overlap comparing shapes seen from above. The
 * last test plays out one ship's destruction frame by frame.
 */
using Brastell.Game;

namespace Brastell.Content;

public sealed class StarshipCatalogueTests : EngineTest
{
    private static readonly ColorSchemeTypes[] Schemes = Enum.GetValues<ColorSchemeTypes>();

    public static TheoryData<StarshipTypes, int, float, float> Classes => new()
    {
        // Size class, designs, and the range of a design's length.
        { StarshipTypes.Carrier, 4, 22f, 36f },
        { StarshipTypes.Large, 4, 30f, 50f },
        { StarshipTypes.Medium, 4, 10f, 18f },
        { StarshipTypes.Small, 5, 1.8f, 4f },
    };

    [Theory]
    [MemberData(nameof(Classes))]
    public void EveryShipIsWholeInEveryColourAndBreaksIntoItsPieces(StarshipTypes size, int designs, float shortest, float longest)
    {
        Assert.Equal(designs, Starships.Designs(size).Count);
        foreach (var scheme in Schemes)
        {
            for (var index = 0; index < designs; index++)
            {
                var ship = Starships.Ship(size, scheme, index).Clone();
                // Wrecking works piece by piece, so the piece count has a floor: 6 for a small
                // ship and 12 for the larger classes.
                AssertWreckable(ship, size, scheme, fewestPieces: size == StarshipTypes.Small ? 6 : 12);
                Assert.InRange(Bounds(ship).Size.Z, shortest, longest);
                // Comparing two booleans tests both directions: a carrier must have the manager,
                // and other classes must not.
                Assert.Equal(size == StarshipTypes.Carrier, ship.Get<CarrierManager>() is not null);
                // Assert.All passes on an empty list, so a ship without bays is accepted. A bay
                // with no left door, or a door with no renderer, gives null and fails.
                Assert.All(ship.GetAllInChildren<CarrierBay>(), bay => Assert.NotNull(bay.BayDoorLeftTransform?.Get<MeshRenderer>()));
            }
        }
    }

    [Fact]
    public void GatesDocksAndBasesComeInThreeGrowingSizes()
    {
        foreach (var scheme in Schemes)
        {
            var catalogue = Starships.Catalogue(scheme);
            foreach (var kind in (Template[][])[catalogue.Jumpgates, catalogue.Stardocks, catalogue.Starbases])
            {
                var stations = Array.ConvertAll(kind, template => template.Clone());
                // The order matters below, where the widths are compared by index as small, medium
                // and large.
                Assert.Equal([StarshipTypes.Small, StarshipTypes.Medium, StarshipTypes.Large],
                    stations.Select(station => station.Require<GenerateDebrisOnDestroy>().StarshipType));
                Assert.All(stations, station => AssertWreckable(station, station.Require<GenerateDebrisOnDestroy>().StarshipType, scheme, 8));
                var widths = stations.Select(station => Bounds(station).Size.X).ToArray();
                // If the small station is 20 wide, the medium one must be more than 30 wide, and
                // the large one more than half as wide again as that.
                Assert.True(widths[0] * 1.5f < widths[1], $"A medium station is not half as wide again as a small one: {string.Join(", ", widths)}.");
                Assert.True(widths[1] * 1.5f < widths[2], $"A large station is not half as wide again as a medium one: {string.Join(", ", widths)}.");
            }
        }
    }

    [Fact]
    public void AShipSharesItsMeshesAcrossColoursAndDiffersInOutlineFromItsClass()
    {
        foreach (var size in Enum.GetValues<StarshipTypes>())
        {
            // The meshes are compared as sets, so the order of the pieces does not matter. Red and
            // Teal are the two colours compared.
            Assert.All(Enumerable.Range(0, Starships.Designs(size).Count), index =>
                Assert.Equal(Meshes(Starships.Ship(size, ColorSchemeTypes.Red, index)), Meshes(Starships.Ship(size, ColorSchemeTypes.Teal, index))));

            var outlines = Starships.Designs(size).Select((design, index) => (design.Name, Solid: Silhouette(Starships.Ship(size, ColorSchemeTypes.Gray, index))))
                .ToArray();
            // Take(i) pairs a design with those before it, so no pair comes twice and none is
            // matched with itself: four designs give six pairs.
            var lookalikes = outlines.SelectMany((a, i) => outlines.Take(i).Select(b => (a.Name, b.Name, Overlap: Overlap(a.Solid, b.Solid))))
                .Where(pair => pair.Overlap > 0.75f);
            // Joining the pairs into one string makes a failure name both designs and their
            // overlap.
            Assert.Equal("", string.Join(", ", lookalikes));
        }
    }

    [Fact]
    public void AWreckBurnsAndShedsEveryPieceInBlastsFromItsPool()
    {
        // The managers come first, because the blast pool read below is reached through them.
        Node.Create("Managers").Add(Starships.Managers());
        var ship = Starships.Ship(StarshipTypes.Medium, ColorSchemeTypes.Purple, 1).Spawn();
        var pieces = ship.GetAllInChildren<MeshRenderer>();
        // The pool is copied to an array, so that a blast stays under watch even if it is taken
        // out of the pool.
        var blasts = QV_PoolMgr.Required.explosionPool[ExplosionIds.StarshipWreck].ToArray();
        Frames(2);

        var engines = ship.GetAllInChildren<ParticleSystem>();
        // Without this, the check that the engines have stopped would pass on a ship that has
        // none.
        Assert.NotEmpty(engines);
        ship.Require<GenerateDebrisOnDestroy>().DestroyStarship();
        Assert.All(engines, engine => Assert.False(engine.IsEmitting, "The wreck's engine still emits.")); // Its engines go dark.
        var burnt = new HashSet<MeshRenderer>();
        var blasted = false;
        // The loop ends as soon as the ship is gone, and gives up after 720 frames.
        for (var frame = 0; frame < 60 * 12 && ship.IsLive(); frame++)
        {
            Frames();
            // Pieces vanish as the wreck breaks up, so the burnt ones are gathered over the
            // frames, and a piece must be live before its material is read.
            burnt.UnionWith(pieces.Where(piece => piece.IsLive() && StarshipPaint.Wreck.Contains(piece.SharedMaterial)));
            // A blast may be over before the loop ends, so it is looked for in every frame.
            blasted |= blasts.Any(blast => blast.Active);
        }

        Assert.False(ship.IsLive(), "The wreck is still there after it broke up.");
        Assert.True(blasted, "No blast came from the pool while the wreck broke up.");
        Assert.NotNull(Scenes.Find("DestructionObject")); // The smoke that its fire leaves.
        // One piece may go without having been seen burnt: of 14 pieces, 13 or 14 pass.
        Assert.InRange(burnt.Count, pieces.Count - 1, pieces.Count);
    }

    private static void AssertWreckable(Node root, StarshipTypes size, ColorSchemeTypes scheme, int fewestPieces)
    {
        var wreck = root.Require<GenerateDebrisOnDestroy>();
        Assert.Equal(size, wreck.StarshipType);
        // The two colourings are different enum types, so they are compared by number, and their
        // members must stay in the same order.
        Assert.Equal((int)scheme, (int)wreck.StarshipColoring);
        Assert.Null(root.Get<MeshRenderer>()); // Else the whole ship would go with the first piece drawn.
        Assert.Equal(Vector3.One, root.LocalScale);
        var pieces = root.GetAllInChildren<MeshRenderer>();
        Assert.InRange(pieces.Count, fewestPieces, 80);
        Assert.All(pieces, piece => Assert.Contains(piece.SharedMaterial, StarshipPaint.Set(scheme)));
    }

    private static HashSet<Mesh> Meshes(Template template) => [.. template.Clone().GetAllInChildren<MeshRenderer>().Select(piece => piece.Mesh!)];

    /// <summary>
    /// Vertices are taken to world space before they are measured, so the position, turn and scale
    /// of each piece count towards the size of the whole.
    /// </summary>
    private static Bounds Bounds(Node root) => Engine.Bounds.Around([
        .. root.GetAllInChildren<MeshRenderer>().SelectMany(piece => piece.Mesh!.Positions.Select(p => Vector3.Transform(p, piece.Node.WorldMatrix))),
    ]);

    /// <summary>
    /// Only alpha is read, so paint has no effect on the outline: a pixel counts as covered when it
    /// is at least about half opaque.
    /// </summary>
    private static bool[] Silhouette(Template ship) =>
        Array.ConvertAll(ModelPicture.Of(ship.Clone, PictureAngle.Above, 48).Texture.Pixels, pixel => pixel.A > 127);

    /// <summary>What both cover, as a share of what either covers.</summary>
    private static float Overlap(bool[] a, bool[] b) =>
        (float)a.Zip(b).Count(pixel => pixel.First && pixel.Second) / a.Zip(b).Count(pixel => pixel.First || pixel.Second);
}
