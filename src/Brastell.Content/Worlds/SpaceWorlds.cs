/*
 * Sets up the two worlds that have no ground, as variations on World.Build. That method asks for
 * the skies, fog, paints, props and mountain mesh, and calls Furnish last, when the tiles and
 * landmarks already stand. The shared Furnish adds stardust and tumbling rocks; each world calls
 * it first and then adds its own sights, a planet or a comet and a moonlet. Lists with one entry
 * for each look are matched by position, so their order and length must stay in step with Looks.
 */
namespace Brastell.Content;

/// <summary>A world without ground. An hour's haze and zenith are the two colours of its nebula.</summary>
internal abstract class SpaceWorld : World
{
    /// <summary>From 0 for bare stars to 1 for a sky full of gas.</summary>
    protected abstract float GasDensity { get; }

    /// <summary>How many rocks tumble on each tile.</summary>
    protected abstract int Tumblers { get; }

    /// <summary>
    /// Build hands this to the terrain shape as its height, in place of the default just under sea
    /// level.
    /// </summary>
    protected override float LandmarkBase => -120f;

    /// <summary>No haze hides their coming, so they are put beyond the camera's reach.</summary>
    protected override float LandmarkStep => Flightpath.LoopLength;

    /// <summary>
    /// The sun's heading follows from its height, so a look at height 42 has its sun at heading
    /// 102, and looks of different height also differ in direction.
    /// </summary>
    protected static Hour Starlight(float height, int sun, int nebula, int accent) =>
        new(height, SunHeading: 60f + height, sun, Shade: 0x545C80, nebula, accent);

    /// <summary>
    /// The seed is the look's index plus one, so the looks of one world have different skies and
    /// each keeps its own on every run.
    /// </summary>
    protected override Material SkyOf(Look look, int index) =>
        Skies.Space(Color.Hex(look.Hour.Haze), Color.Hex(look.Hour.Zenith), GasDensity, seed: index + 1);

    // Far things sink into the dark, but the fog is clear, so that it leaves the stars alone.
    protected override Fog FogOf(Hour hour) => new(Color.Hex(hour.Haze).Scaled(0.3f).WithAlpha(0f), Start: 80f, End: 760f);

    /// <summary>
    /// Expects the rock materials that Build has already put in the shape, since the mountains are
    /// given the same list here.
    /// </summary>
    protected override void Furnish(Scene scene, Node[] tiles, QV_TerrainShape shape, QV_RepeatIslands islands)
    {
        scene.Add(Weather.Stardust());
        shape.mMatBigmountain = shape.mMatRocks;
        // One seeded sequence serves all tiles, so the field is the same on each run. An added,
        // removed or reordered draw moves every rock after it.
        var dice = new Dice(Landform.Seed);
        foreach (var tile in tiles)
        {
            for (var i = 0; i < Tumblers; i++)
            {
                var rock = tile.Add(dice.Pick(Stones.Asteroids).ToNode());
                // This is a position in the scene, not in the tile, hence the tile's own Z in the
                // sum. The rock must already be the tile's child, so that it travels along when
                // the tile is moved.
                rock.Position = new(dice.Spread(190f), -dice.Range(45f, 110f), tile.Position.Z + dice.Range(0f, Flightpath.TileLength));
                rock.LocalScale = new(dice.Range(3f, 10f));
                // Rocks alternate between a scripted spin and a physical body, whose angular drag
                // is zero so that its tumble does not die away. With 2 rocks on a tile there is
                // one of each, with 14 there are seven.
                rock.With(i % 2 == 0 ? [new QV_RotateRandom { speed = 0.6f }] : [new Body { AngularDrag = 0f }, new QV_RandomRotator { tumble = 0.6f }]);
                // Puts the rock in the list that already holds the tiles' scatter, so the shape
                // handles both alike.
                shape.mMeshRocks.Add(rock.Require<MeshRenderer>());
            }
        }
    }
}

/// <summary>Stations and wreckage, high over a planet.</summary>
internal sealed class OrbitWorld : SpaceWorld
{
    /// <summary>Where the sun stands over the planet in each look: day, dusk or night below.</summary>
    private static readonly Vector3[] SunOverPlanet =
        [new(-0.5f, 0.5f, 0.2f), new(0f, 1f, 0.4f), new(-1f, 0.3f, 0.1f), new(0.2f, -0.5f, 1f), new(0.9f, -0.2f, 0.3f),
        new(-0.4f, 0.7f, -0.6f), new(-0.3f, -0.15f, 1f)];

    /// <summary>
    /// The order must match SunOverPlanet. World builds one weather for each distinct delegate:
    /// both uses of Weather.Meteors compare equal and share a node, while each lambda gets its own.
    /// </summary>
    protected override Look[] Looks { get; } =
    [
        new(Starlight(42f, 0xFFF4E4, 0x1C3070, 0x28607C), 0f), new(Starlight(58f, 0xF4F8FF, 0x202858, 0x483C80), 0.15f, Weather.Meteors),
        new(Starlight(26f, 0xFFC08C, 0x40244C, 0x7C4438), 0.3f), new(Starlight(35f, 0x90ACE8, 0x14284C, 0x1C5C60),
        0f, () => Weather.GlowingGas(0x207858)),
        new(Starlight(30f, 0xFFD8C8, 0x34245C, 0x305080), 0.6f), new(Starlight(50f, 0xFFE8C8, 0x48282C, 0x604828), 1f, Weather.Meteors),
        new(Starlight(32f, 0xE0B0C8, 0x44183C, 0x282C78), 0.85f, () => Weather.GlowingGas(0x503890)),
    ];

    protected override (GroundPaint, GroundPaint) Paints => (
        new(Cover: 0x345830, Summit: 0x7C7050, Strata: 0x605C5C, Shallow: 0x206880, Deep: 0x0E2C5C, Growth: 0x28488C),
        new(Cover: 0x74502E, Summit: 0x9C7C58, Strata: 0x6C584C, Shallow: 0x2C6460, Deep: 0x143040, Growth: 0x584880));

    /// <summary>
    /// A prop whose test is always true may stand at any site; scrap is kept to groves, so it
    /// drifts in clusters.
    /// </summary>
    protected override Prop[] Props { get; } =
    [
        new(Stations.Wheel, 1, new(1f, 1.3f), _ => true) { Reach = 120f, Depth = new(85f, 120f), Lean = 14f },
        new(Stations.Truss, 3, new(1f, 1.3f), _ => true) { Reach = 170f, Depth = new(55f, 150f), IsAligned = true },
        new(Stations.Satellite, 9, new(0.8f, 1.3f), _ => true) { Reach = 200f, Depth = new(50f, 130f), Lean = 35f },
        new(Stations.Wreck, 2, new(0.8f, 1.4f), _ => true) { Reach = 180f, Depth = new(70f, 150f), Lean = 30f },
        new(Stations.Scrap, 150, new(0.6f, 1.8f), site => site.InGrove(0.25f)) { Depth = new(45f, 140f), Lean = 90f },
    ];

    protected override Mesh Mountain => Stations.Spire.Mesh;
    protected override float GasDensity => 0.6f;
    protected override int Tumblers => 2;

    protected override void Furnish(Scene scene, Node[] tiles, QV_TerrainShape shape, QV_RepeatIslands islands)
    {
        base.Furnish(scene, tiles, shape, islands);
        // Painted calls the factory once for each look. The separate materials matter, because
        // each gets its own sun direction next.
        shape.mMaterials = Painted(PlanetBelow.Surface);
        // Zip stops at the shorter list, so a look without an entry in SunOverPlanet would get no
        // direction. The second entry, (0, 1, 0.4), has length 1.077 and is sent as about (0,
        // 0.93, 0.37), with 0 as the fourth component.
        foreach (var (material, toSun) in shape.mMaterials.Zip(SunOverPlanet))
            material.SetVector("_ToSun", new(toSun.Normalized, 0f));
        var planet = new PlanetBelow();
        scene.Add("Planet").With(planet, new UvScroll2 { x_scrollSpeed = 0.004f, y_scrollSpeed = 0.002f });
        // The same planet object is in the scene and in this list, so what the shape does to its
        // renderers reaches the visible planet.
        shape.mMeshRenderer.Add(planet);
    }
}

/// <summary>A belt of asteroids in glowing gas.</summary>
internal sealed class NebulaWorld : SpaceWorld
{
    /// <summary>
    /// Used for the material's sample count and for both sides of the generated map, which must
    /// agree.
    /// </summary>
    private const int MoonletSamples = 56;

    protected override Look[] Looks { get; } =
    [
        new(Starlight(40f, 0xF0E0FF, 0x44247C, 0x1C6488), 0f, () => Weather.GlowingGas(0x5838A0)),
        new(Starlight(52f, 0xD8F8F0, 0x10505C, 0x3C6C34), 0.3f, () => Weather.GlowingGas(0x1C7870)),
        new(Starlight(30f, 0xFFD8A8, 0x603420, 0x40306C), 1f, Weather.Meteors),
        new(Starlight(46f, 0xC8DCFF, 0x14307C, 0x28708C), 0.1f, () => Weather.Motes("Ice", 0x5888B8, 300, new(3f, 0f, -6f))),
        new(Starlight(28f, 0xFFD0E0, 0x582050, 0x24387C), 0.6f, () => Weather.GlowingGas(0x703068)),
        new(Starlight(55f, 0xF8F0C8, 0x30482C, 0x6C5C24), 0.8f, Weather.Meteors),
        new(Starlight(34f, 0xFFB8A0, 0x541828, 0x38206C), 0.9f, () => Weather.GlowingGas(0x6C2838)),
    ];

    protected override (GroundPaint First, GroundPaint Second) Paints =>
        (new(Strata: 0x787488, Growth: 0x4868C0), new(Strata: 0x887260, Growth: 0x38A080));

    /// <summary>
    /// The spread makes one prop for each asteroid model. As those have a radius of about 1, the
    /// scale of 7 to 24 is also roughly their radius here.
    /// </summary>
    protected override Prop[] Props { get; } =
    [
        .. Stones.Asteroids.Select(rock => new Prop(rock, 9, new(7f, 24f), _ => true) { Reach = 330f, Depth = new(110f, 260f), Lean = 180f }),
        new(Stones.Boulder, 520, new(0.5f, 1.9f), site => site.InGrove(0.2f)) { Depth = new(50f, 150f), Lean = 180f },
        new(Stones.Geode, 6, new(0.8f, 1.6f), _ => true) { Reach = 170f, Depth = new(65f, 130f), Lean = 35f },
        new(Stations.Wreck, 1, new(1f, 1.6f), _ => true) { Reach = 140f, Depth = new(80f, 140f), Lean = 35f },
    ];

    /// <summary>
    /// Its radius of about 30 is flattened to 0.65 in height and stretched to 1.2 in depth, so
    /// about 19.5 by 36, before World scales each mountain.
    /// </summary>
    protected override Mesh Mountain => Stones.Planetoid.Mesh;
    protected override float GasDensity => 0.95f;
    protected override int Tumblers => 14;

    protected override void Furnish(Scene scene, Node[] tiles, QV_TerrainShape shape, QV_RepeatIslands islands)
    {
        base.Furnish(scene, tiles, shape, islands);
        // The fixed indices here and below need at least three tiles. Comet and moonlet hang on
        // different tiles, so they are met at different points of the loop.
        tiles[2].Add(Comet.Build()).LocalPosition = new(Flightpath.TileWidth / 2f, -10f, Flightpath.TileLength * 0.8f);

        var rock = new Material("Moonlet");
        rock.SetFloat("_Samples", MoonletSamples);
        // Takes the first paint whatever the look, so the moonlet's accent does not follow the
        // season.
        rock.SetColor(Material.AccentProperty, Color.Hex(Paints.First.Strata));
        tiles[1].AddChild("Moonlet")
            .Add(new QV_SplatMapGen { _material = rock, _width = MoonletSamples, _height = MoonletSamples, Tiling = 2.5f, heigthtScale = 90f });
    }
}
