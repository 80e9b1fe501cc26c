/*
 * Checks the baking of layered terrain materials into plain images. Two tests call BakeRow
 * directly and compare single rows of pixels, where the control map's channels choose which of
 * four layers shows. Others let a QV_BakeTextures component run for some time in a scene, then
 * look at the files it wrote and the state it was left in. OutputPath is tested apart, because it
 * decides which file names are accepted.
 */
namespace Brastell.Game.Tests;

public sealed class BakerTests : EngineTest
{
    private static readonly Color Red = new(1f, 0f, 0f), Green = new(0f, 1f, 0f);

    [Fact]
    public void ASmallControlMapIsScaledUpByWholeStepsAndTheLastTexelRepeats()
    {
        // Two texels wide, for a row of five: texel 0 under pixels 0 and 1, texel 1 under the rest.
        var control = Texture.Paint(2, 1, uv => uv.X < 0.5f ? new Color(1f, 0f, 0f, 0f) : new Color(0f, 1f, 0f, 0f));
        // Five pixels over two texels give a whole step of 2, so pixel 4 would ask for texel 2,
        // past the end, and gets texel 1 again.
        var row = Bake(control, [Plain(Red), Plain(Green), Plain(Color.Black), Plain(Color.Black)], width: 5, scale: (2f, 2f), rate: 0.2f);
        Assert.Equal([Red, Red, Green, Green, Green], row);
    }

    [Fact]
    public void ATilingOfTwoRepeatsALayerTwiceAcrossTheImage()
    {
        var stripes = Texture.Paint(4, 1, uv => uv.X < 0.5f ? Red : Green);
        var control = Texture.Flat(new Color(1f, 0f, 0f, 0f));
        // The rate is layer texels per pixel: a tiling of 2 times 4 texels over 8 pixels gives 1,
        // so pixels 4 to 7 run through the stripes a second time. The control map is one flat
        // value, which leaves the first layer alone in view.
        var wide = Bake(control, [stripes, Plain(Color.Black), Plain(Color.Black), Plain(Color.Black)], width: 8, scale: (8f, 8f), rate: 2f * 4 / 8);
        Assert.Equal([Red, Red, Green, Green, Red, Red, Green, Green], wide);
    }

    [Fact]
    public void AControlMapWiderThanTheImageIsSampledInsteadOfDividingByNothing()
    {
        var (baker, written) = Bench(controlSize: 16, imageSize: 4);
        Seconds(1f);
        Assert.Equal(["WorksMain1.png", "WorksNormal1.png"], written.Select(Path.GetFileName));
        // 4 pixels over 16 texels round down to a scale of 0, so the baker must not divide by it
        // and has to sample the control map another way.
        Assert.Equal(0f, baker.cont_uvscale);
        Assert.All(written, path => Assert.True(File.Exists(path), "The baked image was not written."));
    }

    /// <summary>
    /// A name may hold folders, but one that climbs out of the output folder gives null. A rooted
    /// name is not refused: it is placed beneath the output folder, as the prefix check on the
    /// returned path shows.
    /// </summary>
    [Theory]
    [InlineData("WorksMain1.png", true)]
    [InlineData("Canyon/WorksMain1.png", true)]
    [InlineData("../WorksMain1.png", false)]
    [InlineData("Canyon/../../WorksMain1.png", false)]
    [InlineData("/etc/WorksMain1.png", true)]
    public void FilesStayInsideTheOutputFolder(string name, bool allowed)
    {
        var path = QV_BakeTextures.OutputPath(name);
        Assert.Equal(allowed, path is not null);
        if (path is not null)
            Assert.StartsWith(Path.GetFullPath(App.DataPath(QV_BakeTextures.OutputFolder)), path, StringComparison.Ordinal);
    }

    [Fact]
    public void NoMaterialsBakeNothing()
    {
        var baker = Node.Create("Baker").Add(new QV_BakeTextures());
        Seconds(0.2f);
        Assert.Empty(baker.Written);
        Assert.Null(baker.Baking);
        Assert.False(Directory.Exists(App.DataPath(QV_BakeTextures.OutputFolder)), "An output folder was made with no materials to bake.");
    }

    /// <summary>
    /// Bakes row 0 only, with one rate for all four layers, so a test can state its expected pixels
    /// from left to right.
    /// </summary>
    private static List<Color> Bake(Texture control, Texture[] splats, int width, (float, float) scale, float rate)
    {
        var row = new Rgba[width];
        QV_BakeTextures.BakeRow(control, splats, scale, [rate, rate, rate, rate], [0f, 0f, 0f, 0f], 0, row);
        return [.. row.Select(pixel => pixel.ToColor())];
    }

    private static Texture Plain(Color color) => Texture.Flat(color);

    /// <summary>
    /// The returned list is still empty here and is read after the frames have run, so Written has
    /// to remain the same list that the baker fills.
    /// </summary>
    private static (QV_BakeTextures, List<string>) Bench(int controlSize, int imageSize)
    {
        var material = new Material(Shaders.Lit);
        // Only the red channel is set, which gives the first layer the whole weight.
        material.SetTexture(QV_BakeTextures.ControlProperty, Texture.Paint(controlSize, controlSize, _ => new Color(1f, 0f, 0f, 0f)));
        for (var k = 0; k < QV_BakeTextures.Splats; k++)
        {
            material.SetTexture(QV_BakeTextures.SplatProperty + k, Plain(Red));
            material.SetTexture(QV_BakeTextures.NormalProperty + k, Plain(Green));
        }
        var baker = Node.Create("Baker").Add(new QV_BakeTextures { materials = [material], width = imageSize, height = imageSize });
        return (baker, baker.Written);
    }
}
