namespace Brastell.Desktop;

/// <summary>Draws meshes, quads and whole-surface passes with the engine's materials, and keeps the card's copies of all assets.</summary>
internal sealed unsafe class Gpu : IDisposable
{
    /// <summary>How long an asset that nothing draws keeps its copy: ten seconds or so.</summary>
    public const int IdleFrames = 600;

    /// <summary>Quads go to the card in runs of this many triangles.</summary>
    private const int TrianglesPerRun = 4096;

    /// <summary>
    /// A software renderer fills what it was sent at each flush while it sets up the next triangles. A flush every 8,192
    /// triangles draws a few per cent faster than one every 4,096 or 1,024; none until the end is slower again.
    /// </summary>
    private const int TrianglesPerFlush = 8192;

    private readonly Dictionary<Variant, ShaderProgram?> programs = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new(), IdleFrames);
    private readonly GpuCache<Texture, GpuTexture> textures = new(_ => new(), IdleFrames);
    private readonly QuadStream quads = new();
    private readonly uint placements = Gl.Create(Gl.GenBuffers);
    private readonly uint viewBlock = Gl.Create(Gl.GenBuffers);
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    // A render texture's picture cannot be made again, so it stays for as long as the texture does.
    private readonly GpuCache<RenderTexture, RenderTarget> targets = new(
        texture => new RenderTarget(Gl.Rgba8, wrap: texture.Wrap).Sized(new(texture.Width, texture.Height)), int.MaxValue);

    private Vector3 eye;
    private int queuedTriangles;

    public Gpu() => Gl.Enable(Gl.SeamlessCubeMaps);

    public int DrawCalls { get; set; }

    public int CachedAssets => meshes.Count + textures.Count + targets.Count;

    public RenderTarget TargetOf(RenderTexture texture) => targets[texture];

    public void SetView(in ViewUniforms view)
    {
        eye = view.Eye;
        Gl.Fill(Gl.UniformBuffer, viewBlock, new ReadOnlySpan<ViewUniforms>(in view), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.ViewBlock, viewBlock);
    }

    /// <summary>Sends the transforms that the following calls of <see cref="DrawMesh"/> pick from.</summary>
    public void SetPlacements(ReadOnlySpan<Placement> all) => Gl.Fill(Gl.ArrayBuffer, placements, all, Gl.StreamDraw);

    /// <param name="mirrored">Whether the placements turn the mesh inside out, as a negative scale does.</param>
    public void DrawMesh(Mesh mesh, Material material, bool mirrored, int firstPlacement, int count)
    {
        if (Use(material, material.DoubleSided) is null)
            return;
        Gl.FrontFace(mirrored ? Gl.Anticlockwise : Gl.Clockwise);
        meshes[mesh].Draw(mesh, placements, firstPlacement, count);
        Queued(mesh.TriangleCount * count);
    }

    public void DrawQuads(ReadOnlySpan<QuadVertex> vertices, Material material)
    {
        if (vertices.IsEmpty || Use(material, twoSided: true) is null)
            return;
        Gl.FrontFace(Gl.Clockwise);
        for (var start = 0; start < vertices.Length; start += TrianglesPerRun * 2)
        {
            var share = vertices.Slice(start, Math.Min(TrianglesPerRun * 2, vertices.Length - start));
            quads.Draw(share, eye);
            DrawCalls += start > 0 ? 1 : 0;
            Queued(share.Length / 2);
        }
    }

    /// <summary>Runs an image shader over a whole surface.</summary>
    /// <param name="source">Stands in for the material's main texture.</param>
    /// <param name="second">A further picture, and the sampler that reads it.</param>
    public void Pass(Material material, Surface target, GpuTexture? source = null, (string Sampler, GpuTexture Texture)? second = null)
    {
        target.Bind();
        Pass(material, source, second);
    }

    /// <summary>The same over whatever viewport is bound.</summary>
    public void Pass(Material material, GpuTexture? source, (string Sampler, GpuTexture Texture)? second = null)
    {
        if (Use(material, twoSided: true) is not { } program)
            return;
        if (program.UnitOf(Material.MainTextureProperty) is >= 0 and var unit)
            source?.Bind(unit);
        second?.Texture.Bind(program.UnitOf(second.Value.Sampler));
        Gl.Disable(Gl.DepthTest);
        Cover();
    }

    /// <summary>Runs an image shader on whatever part of the view nothing has been drawn on.</summary>
    public void Backdrop(Material material)
    {
        if (Use(material, twoSided: true) is not null)
            Cover();
    }

    /// <summary>The card's copy of a texture, up to date and bound to a unit. A render texture is blank until it is drawn on.</summary>
    public GpuTexture Bind(Texture texture, int unit)
    {
        if (texture is RenderTexture drawn && targets.Holds(drawn))
        {
            targets[drawn].Texture.Bind(unit);
            return targets[drawn].Texture;
        }
        var copy = textures[texture];
        copy.Bind(unit, texture);
        return copy;
    }

    public void EndFrame()
    {
        queuedTriangles = 0;
        meshes.EndFrame();
        textures.EndFrame();
        targets.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        targets.Dispose();
    }

    private static void SetBlending(Blend blend)
    {
        // Shaders give straight alpha; surfaces hold their colour multiplied by their coverage.
        Gl.Switch(Gl.Blending, blend != Blend.Opaque);
        if (blend == Blend.Alpha)
            Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        else if (blend == Blend.Additive)
            Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.One, Gl.Zero, Gl.One);
    }

    /// <summary>A shader that fails is reported once, and what uses it is left out of the picture.</summary>
    private static ShaderProgram? Compile(Variant variant)
    {
        try
        {
            var blend = variant.Blend.ToString().ToUpperInvariant();
            return new(variant.Shader, $"BLEND_{blend} {(variant.Textured ? "TEXTURED" : "")} {variant.Keywords}");
        }
        catch (ShaderException failure)
        {
            Log.Exception(failure, "Drawing");
            return null;
        }
    }

    /// <summary>A software renderer fills no pixel until it is flushed, so it is flushed as we go.</summary>
    private void Queued(int triangles)
    {
        queuedTriangles += triangles;
        if (queuedTriangles < TrianglesPerFlush)
            return;
        queuedTriangles = 0;
        Gl.Flush();
    }

    private void Cover()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    private ShaderProgram? Use(Material material, bool twoSided)
    {
        var variant = new Variant(material.Shader, material.Blend, material.MainTexture is not null, material.Keywords);
        if (!programs.TryGetValue(variant, out var program))
            programs.Add(variant, program = Compile(variant));
        if (program is null)
            return null;

        for (var unit = 0; unit < program.Samplers.Count; unit++)
            Bind(material.GetTexture(program.Samplers[unit]) ?? Texture.White, unit);
        program.Use(material);
        SetBlending(material.Blend);
        Gl.Switch(Gl.CullFace, !twoSided);
        Gl.Switch(Gl.DepthTest, material.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(material.Blend == Blend.Opaque ? (byte)1 : (byte)0);
        DrawCalls++;
        return program;
    }

    private readonly record struct Variant(string Shader, Blend Blend, bool Textured, string Keywords);
}
