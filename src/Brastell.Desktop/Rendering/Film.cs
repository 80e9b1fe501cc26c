namespace Brastell.Desktop;

/// <summary>The picture that cameras expose, in which light may be brighter than white, and the passes that develop it.</summary>
internal sealed class Film(Gpu gpu, bool forWindow) : IDisposable
{
    private const string GlowSampler = "_Glow";

    private readonly RenderTarget exposure = new(Gl.Rgba16F, hasDepth: true);
    private readonly RenderTarget spare = new(Gl.Rgba16F);
    private readonly RenderTarget[] nearGlow = [new(Gl.Rgba8), new(Gl.Rgba8)];
    private readonly RenderTarget[] farGlow = [new(Gl.Rgba8), new(Gl.Rgba8)];

    private readonly Material copy = new("Copy");
    private readonly Material pickBright = new("BloomPick");
    private readonly Material blur = new("BloomBlur");
    private readonly Material addFarGlow = new("Copy") { Blend = Blend.Additive };
    private readonly Material develop = new("Develop");

    public Surface Surface => exposure.Surface;

    public void Resize(Vector2 size) => exposure.Sized(size);

    /// <summary>Replaces the picture with what an image shader makes of it.</summary>
    public void Apply(Material effect)
    {
        gpu.Pass(effect, spare.Sized(Surface.Size).Surface, exposure.Texture);
        gpu.Pass(copy, Surface, spare.Texture);
    }

    /// <summary>Shows the picture with bloom and smooth edges.</summary>
    public void DevelopTo(Surface target)
    {
        var quarter = Surface.Size / 4f;
        gpu.Pass(pickBright, nearGlow[0].Sized(quarter).Surface, exposure.Texture);
        Blur(nearGlow[0], nearGlow, quarter);
        Blur(nearGlow[0], farGlow, quarter / 3f);
        gpu.Pass(addFarGlow, nearGlow[0].Surface, farGlow[0].Texture);

        develop.SetKeyword("WINDOW", forWindow);
        develop.SetKeyword("STRETCHED", target.Size != Surface.Size);
        gpu.Pass(develop, target, exposure.Texture, (GlowSampler, nearGlow[0].Texture));
    }

    public void Dispose()
    {
        foreach (var target in (RenderTarget[])[exposure, spare, .. nearGlow, .. farGlow])
            target.Dispose();
    }

    /// <summary>Blurs across and then up, and leaves the result in the first of the pair.</summary>
    private void Blur(RenderTarget source, RenderTarget[] pair, Vector2 size)
    {
        blur.SetVector("_Step", new(1f / size.X, 0f, 0f, 0f));
        gpu.Pass(blur, pair[1].Sized(size).Surface, source.Texture);
        blur.SetVector("_Step", new(0f, 1f / size.Y, 0f, 0f));
        gpu.Pass(blur, pair[0].Sized(size).Surface, pair[1].Texture);
    }
}
