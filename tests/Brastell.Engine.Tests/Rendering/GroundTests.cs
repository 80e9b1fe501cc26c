/*
 * Checks ground heights on terrain tiles, the mesh made from a height grid, and shadows laid on
 * the ground. The constructor places one ramp twice, the second time mirrored in z, so that the
 * two tiles meet at z = 256 at their high edges.
 */
namespace Brastell.Engine.Tests;

public sealed class GroundTests : EngineTest
{
    private readonly TerrainData ramp = new(new(128f, 64f, 256f));

    public GroundTests()
    {
        var heights = ramp.GetHeights();
        // The row index runs along z, and the integer division gives it from 0 to 128. Heights
        // thus rise from 0 to 1 over 256 units and are scaled by 64, a slope of 1 in 4.
        for (var i = 0; i < heights.Length; i++)
            heights[i / 129, i % 129] = i / 129 / 128f;
        ramp.SetHeights(heights);
        Scenes.Active.Add("Tile", new(0f, -100f, 0f)).Add(new Terrain { Data = ramp });
        Scenes.Active.Add("Mirrored", new(0f, -100f, 512f)).With(new Terrain { Data = ramp }).LocalScale = new(1f, 1f, -1f);
    }

    [Fact]
    public void HeightsRunOnIntoAMirroredTileAndGiveWayToTheSea()
    {
        Assert.Equal(Maths.Atan2(64f, 256f), ramp.SlopeAt(0.3f, 0.4f), 0.01f);
        Assert.True(ramp.NormalAt(0.3f, 0.4f).Z < 0f, "The ramp does not face the way it slopes.");
        Assert.Equal(-74.75f, Terrain.GroundHeight(new(7.3f, 0f, 101f))!.Value, 0.01f);
        // World z = 411 is 512 - 411 = 101 within the mirrored tile, so the height is again 101 /
        // 4 - 100 = -74.75.
        Assert.Equal(-74.75f, Terrain.GroundHeight(new(7.3f, 0f, 411f))!.Value, 0.01f);
        Assert.Null(Terrain.GroundHeight(new(-1f, 0f, 101f)));

        Scenes.Active.GroundLevel = -80f;
        // The ramp is at -97.5 here, below the ground level, so the higher of the two counts.
        Assert.Equal(-80f, Terrain.GroundHeight(new(7f, 0f, 10f)));
        Assert.Equal(-36f, Terrain.GroundHeight(new(7f, 0f, 256f)));
    }

    [Fact]
    public void AGridStandsOnItsSamplesAndFacesUp()
    {
        // Three samples along x, two along z, rising toward +x.
        var grid = Mesh.Grid(new float[,] { { 0f, 0f }, { 1f, 1f }, { 2f, 2f } }, heightScale: 3f);

        Assert.Equal(new Vector3(2f, 6f, 1f), grid.Positions[5]);
        Assert.Equal(new Vector2(2f, 1f), grid.Uvs[5]);
        Assert.Equal(4, grid.TriangleCount);
        Assert.All(grid.Normals, normal => AssertNear(Vector3.Normalize(new(-3f, 1f, 0f)), normal));
    }

    [Fact]
    public void AShadowLiesJustAboveTheGroundEvenWhenItsOwnerIsOutOfSight()
    {
        Scenes.Active.Add(Camera.MainNode(out var camera)).SetPose(new(64f, -20f, 100f), Quaternion.Euler(90f, 0f, 0f));
        Scenes.Active.Add("Ship", new(64f, 0f, 100f)).Add(new ProjectedShadow { Size = new(8f) });
        var list = new DrawList();

        list.Gather(camera);

        Assert.InRange(list.Meshes.Length, 1, 8); // Of the 32 chunks.
        // On this slope an 8-unit shadow spans about 2 units of height, more than the range
        // allows, so a level quad would fail: the corners must follow the ground.
        Assert.All(
            Assert.Single(list.QuadBatches.ToArray()).Vertices.ToArray(),
            corner => Assert.InRange(corner.Position.Y - Terrain.GroundHeight(corner.Position)!.Value, 0.1f, 1.5f));
    }
}
