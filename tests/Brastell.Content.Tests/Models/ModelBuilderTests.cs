/*
 * Builds small models and checks them against geometry worked out by hand. The solids are tested
 * by volume and facing, the mounts by position and direction, and the paint by sampling pixels of
 * a picture taken from above. Make supplies the same name and palette to all of them.
 */
namespace Brastell.Content;

public sealed class ModelBuilderTests : EngineTest
{
    private static readonly Coat Red = Coat.Matt(0xFF0000);
    private static readonly Coat Blue = Coat.Matt(0x0000FF);

    /// <summary>Solids with the volumes that geometry says they have.</summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Describe, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Red, 1, 2, 3), 6f),
        ["loft forward"] = (m => m.Loft(Profile.Diamond, Red, (0, 2, 2), (3, 0, 0)), 2f),
        ["loft backward"] = (m => m.Loft(Profile.Diamond, Red, (3, 0, 0), (0, 2, 2)), 2f),
        ["concave slab"] = (m => m.Slab(Red, 1, 0, (0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3)), 7f),
        ["slab drawn the other way"] = (m => m.Slab(Red, 1, 0, (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0), (0, 0)), 7f),
        ["mirrored, turned and stretched"] = (m => m.Mirrored().At(4, 0, 0).Turned(10, 20, 30).Scaled(1, 2, 1).Box(Red, 1, 1, 1), 4f),
        ["ball"] = (m => m.Ball(Red, 1, 48), MathF.PI * 4f / 3f),
        ["ring"] = (m => m.Ring(Red, 5, 1, 1, 48), MathF.Tau * 5f * 0.92f),
        ["bent tube"] = (m => m.Tube(Red, 48, (0, 0, 0, 1), (0, 10, 0, 1), (0, 20, 1, 1)), MathF.PI * 20.05f),
        ["room"] = (m => m.InsideOut().Box(Red, 1, 2, 3), -6f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>
    /// The expected volumes follow from the dimensions: the concave slab is 3 by 3 less a notch of
    /// 1 by 2, at thickness 1, so 7. The mirrored box counts twice, so 1 by 2 by 1 gives 4.
    /// </summary>
    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceTheWayTheirNormalsPoint(string name)
    {
        var mesh = Make(Solids[name].Describe).Mesh;
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The cross product points to the side that the winding faces, and its length is twice
            // the triangle's area. Its dot product with a corner, over 6, is the signed volume of
            // a tetrahedron, and over a closed solid these add up to the whole.
            var facing = Vector3.Cross(b - a, c - a);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(facing, mesh.Normals[corner]) > 0f, "A face points away from its normal."));
            // Measured from off centre, so that a missing end cap would change the sum.
            volume += Vector3.Dot(a + Vector3.One, facing) / 6f;
        }
        // Dividing by the expected volume lets one tolerance of 2% serve all sizes, and makes the
        // room's -6 over -6 come to 1 as well.
        Assert.Equal(1f, volume / Solids[name].Volume, 0.02f);
    }

    [Fact]
    public void MountsFollowMirrorsTurnsAndTheFittedWidth()
    {
        // Fitting a width of 8 to 4 halves everything: the mount at (2, 0, 1) lands at (1, 0, 0.5)
        // and its size of 0.5 becomes 0.25. The yaw of 90 turns its forward from z to x, and the
        // mirror image gets the opposite x.
        var model = Make(m => m.Box(Red, 8, 1, 1).Mirrored().At(2, 0, 1).Turned(yaw: 90).Mount("Gun", size: 0.5f), width: 4f);

        // Zip stops at the shorter list, so the count is checked first.
        Assert.Equal(2, model.Mounts.Count);
        foreach (var (mount, side) in model.MountsNamed("Gun").Zip([1f, -1f]))
        {
            AssertNear(new(side, 0, 0.5f), mount.Position);
            AssertNear(new(side, 0, 0), mount.ToNode().Forward);
            Assert.Equal(0.25f, mount.Size, 1e-4f);
        }
    }

    [Fact]
    public void APictureShowsTheNearestPaintTheRightWayRoundOnAClearGround()
    {
        var model = Make(m =>
        {
            // Blue is described before red but its top is higher, at 1.5 against 0.5, so painting
            // in the order of description would bury it.
            m.At(1.5f, 1, 0.5f).Box(Blue, 1, 1, 1);
            m.Box(Red, 4, 1, 2);
        });

        var picture = ModelPicture.Of(model, PictureAngle.Above, 40).Texture;

        // Column 34 and row 25 lie on the positive side of the centre in x and z, where the blue
        // box is. The red samples lie across the centre in x and in z, so a picture flipped either
        // way fails.
        Assert.True(picture[34, 25] is { B: > 0.5f, R: < 0.1f, A: 1f }, "The nearer blue paint is not on top at its place.");
        Assert.All([picture[5, 25], picture[34, 15]], pixel => Assert.True(pixel is { R: > 0.5f, B: < 0.1f, A: 1f }, "The red box does not show beside the blue one."));
        // The box is 4 wide but only 2 deep, so this row lies beyond its edge.
        Assert.Equal(0f, picture[20, 37].A);
    }

    [Fact]
    public void ALiveryTakesItsColoursFromTheMaterial()
    {
        // The hull spans x from -1 to 1 and the accent from 1 to 3, so each fills one half of the
        // picture.
        var model = Make(m => m.Box(m.Hull, 2, 1, 2).At(2, 0, 0).Box(m.Accent, 2, 1, 2));
        var material = new Material(Shaders.Lit);
        // Green and red are not in the palette that Make gives, so paint left over from it would
        // not pass for both.
        material.SetColor(Material.PaintProperty, Color.Green);
        material.SetColor(Material.AccentProperty, Color.Red);

        var picture =
            ModelPicture.Of(() => model.Repainted(model.Palette.AsLivery()).ToNode(material: material), PictureAngle.Above, 40).Texture;

        Assert.True(picture[10, 20] is { G: > 0.5f, R: < 0.1f }, "The left of the livery is not in the material's first colour.");
        Assert.True(picture[30, 20] is { R: > 0.5f, G: < 0.1f }, "The right of the livery is not in the material's second colour.");
    }

    /// <summary>
    /// With no width given, the model keeps the dimensions described, which the volume checks rely
    /// on.
    /// </summary>
    private static Model Make(Action<ModelBuilder> describe, float? width = null) =>
        new("Test", new(0x808080, 0x202020, 0x0000FF, 0x00FFFF), describe) { Width = width };
}
