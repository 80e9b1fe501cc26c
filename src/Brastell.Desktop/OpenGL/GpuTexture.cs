namespace Brastell.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly int kind;
    private int version = -1;

    public GpuTexture(int kind = Gl.Texture2D)
    {
        this.kind = kind;
        Name = Gl.Create(Gl.GenTextures);
    }

    public uint Name { get; }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(Gl.FirstTextureUnit + unit);
        Gl.BindTexture(kind, Name);
    }

    /// <summary>Binds it, first uploading the texture if that has changed.</summary>
    public void Bind(int unit, Texture source)
    {
        Bind(unit);
        if (version == source.Version)
            return;
        version = source.Version;
        fixed (Rgba* pixels = source.Pixels)
            Gl.TexImage2D(kind, 0, Gl.Rgba8, source.Width, source.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        SetSampling(source.Wrap, source.Mipmaps);
        if (source.Mipmaps)
            Gl.GenerateMipmap(kind);
    }

    /// <summary>Makes room for a picture that will be drawn on the card.</summary>
    public void Reserve(int width, int height, int format, TextureWrap wrap = TextureWrap.Clamp)
    {
        Bind(0);
        var (firstFace, faces) = kind == Gl.CubeMap ? (Gl.FirstCubeFace, 6) : (kind, 1);
        for (var face = 0; face < faces; face++)
            Gl.TexImage2D(firstFace + face, 0, format, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        SetSampling(wrap, mipmaps: false);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    /// <summary>Whether the card says that it would make a picture of this format and size, which it is asked without making one.</summary>
    public static bool CouldMake(int format, int width, int height)
    {
        Gl.TexImage2D(Gl.ProxyTexture2D, 0, format, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        int madeWidth;
        Gl.GetTexLevelParameteriv(Gl.ProxyTexture2D, 0, Gl.TextureWidth, &madeWidth);
        return madeWidth != 0;
    }

    private void SetSampling(TextureWrap wrap, bool mipmaps)
    {
        var edge = wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge;
        Gl.TexParameteri(kind, Gl.WrapS, edge);
        Gl.TexParameteri(kind, Gl.WrapT, edge);
        Gl.TexParameteri(kind, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(kind, Gl.MinFilter, mipmaps ? Gl.LinearMipmapNearest : Gl.Linear);
    }
}
