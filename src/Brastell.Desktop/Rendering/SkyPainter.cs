namespace Brastell.Desktop;

/// <summary>
/// Draws the sky. Its clouds and gas are costly, so they are painted once into a cube map, whose alpha says how clear the sky
/// is. The sun and the stars would be blurred there, and are drawn over it at the picture's own resolution.
/// </summary>
internal sealed unsafe class SkyPainter : IDisposable
{
    private const int FaceSize = 512;
    private const int StarCount = 9000;

    private readonly Gpu gpu;
    private readonly GpuTexture cube = new(Gl.CubeMap);
    private readonly Surface face = new(Gl.Create(Gl.GenFramebuffers), FaceSize, FaceSize);
    private readonly Material backdrop = new("SkyBackdrop");
    private readonly Material starlight = new("Stars") { Blend = Blend.Additive, DoubleSided = true };
    private readonly Lazy<Mesh> stars = new(ScatterStars);
    private (int Serial, int Version) painted;

    public SkyPainter(Gpu gpu)
    {
        this.gpu = gpu;
        cube.Reserve(FaceSize, FaceSize, Gl.Rgba8);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, face.Framebuffer);
        cube.Dispose();
    }

    /// <summary>Paints the cube map if it does not show this sky yet. This changes the bound surface.</summary>
    public void Prepare(Material sky)
    {
        if (painted == (sky.Serial, sky.Version))
            return;
        painted = (sky.Serial, sky.Version);
        var brush = sky.Instance();
        for (var side = 0; side < 6; side++)
        {
            face.Bind();
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.FirstCubeFace + side, cube.Name, 0);
            brush.SetFloat("_Face", side);
            gpu.Pass(brush, face);
        }
        starlight.SetFloat(Skies.StarsProperty, sky.GetFloat(Skies.StarsProperty));
    }

    /// <summary>Fills what the solid things have left of the view.</summary>
    public void Draw()
    {
        cube.Bind(0);
        gpu.Backdrop(backdrop);
        if (starlight.GetFloat(Skies.StarsProperty) > 0f)
            gpu.DrawMesh(stars.Value, starlight, mirrored: false, firstPlacement: 0, count: 1);
    }

    /// <summary>A quad for each star. All four corners lie in its direction, and the shader spreads them by their uv.</summary>
    private static Mesh ScatterStars()
    {
        var dice = new Dice(7);
        var (warm, cold) = (Color.Hex(0xFFD2A8), Color.Hex(0xA8C8FF));
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        var all = Enumerable.Range(0, StarCount).Select(_ =>
        {
            var magnitude = MathF.Pow(dice.Value, 14f); // Very many faint ones, and a few that blaze.
            var color = Maths.Lerp(warm, cold, dice.Range(0f, 1.4f)).Scaled(dice.Range(0.2f, 0.65f) + magnitude * 1.3f);
            return (Direction: dice.OnUnitSphere(), Color: color.WithAlpha(magnitude));
        }).ToArray();
        return new()
        {
            Positions = [.. all.SelectMany(star => corners.Select(_ => star.Direction))],
            Colors = [.. all.SelectMany(star => corners.Select(_ => star.Color))],
            Uvs = [.. all.SelectMany(_ => corners)],
            Indices = [.. all.SelectMany((_, star) => triangles.Select(corner => star * 4 + corner))],
        };
    }
}
