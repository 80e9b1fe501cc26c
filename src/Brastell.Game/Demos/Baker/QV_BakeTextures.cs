namespace Brastell.Game;

/// <summary>Four splat textures, or their four normal maps.</summary>
public sealed class TexData
{
    public Texture[] Tex = new Texture[QV_BakeTextures.Splats];
}

/// <summary>How often each of the four splat textures repeats across the ground.</summary>
public sealed class uvScaleData
{
    public float[] scale = new float[QV_BakeTextures.Splats];
}

/// <summary>
/// A production tool: flattens ground materials that mix four tiled textures by the channels of a control map into one plain
/// colour picture and one plain normal picture each, and writes them as PNG files. It bakes a row a frame, so that it stays
/// responsive, and the material's pictures one after another.
/// </summary>
public sealed partial class QV_BakeTextures : Component
{
    public const int Splats = 4;

    /// <summary>The properties that a splat material has for its control map, its layers, their normal maps and their tiling.</summary>
    public const string ControlProperty = "_Control", SplatProperty = "_Splat", NormalProperty = "_Normal", TilingProperty = "_Tiling";

    /// <summary>Under the data folder, where the files go.</summary>
    public const string OutputFolder = "Baked";

    public Material[] materials = [];
    public int width = 4096;
    public int height = 4096;

    /// <summary>Put before every file name: a folder inside <see cref="OutputFolder"/>, or nothing.</summary>
    public string firstStr = "";

    public int matLen;
    public Texture[] controlMap = [];
    public TexData[] mainTex = [];
    public TexData[] normalTex = [];
    public uvScaleData[] uvScale = [];
    public float cont_uvscale;
    public float[] xrate = [];
    public float[] yrate = [];
    public bool isDone;

    /// <summary>The picture being baked, filled in row by row, and what has been written so far.</summary>
    public Texture? Baking { get; private set; }

    public int RowsDone { get; private set; }

    /// <summary>"main" while a colour picture is baked, "norm" while a normal map is.</summary>
    public string BakingMark { get; private set; } = "";

    public List<string> Written { get; } = [];

    protected override void OnStart()
    {
        matLen = materials.Length;
        Run(BakeStart());
    }

    public IEnumerator<Wait> BakeStart()
    {
        if (matLen == 0)
            yield break;
        controlMap = new Texture[matLen];
        mainTex = new TexData[matLen];
        normalTex = new TexData[matLen];
        uvScale = new uvScaleData[matLen];
        xrate = new float[Splats];
        yrate = new float[Splats];
        for (var id = 0; id < matLen; id++)
        {
            Read(id);
            cont_uvscale = controlMap[id].Width == 0 ? 0 : width / controlMap[id].Width;
            Rates(mainTex[id], id);
            isDone = false;
            Run(bakeMainTexture(mainTex, id, $"{firstStr}WorksMain{id + 1}.png", "main"));
            yield return Wait.Until(() => isDone);

            Rates(normalTex[id], id);
            isDone = false;
            Run(bakeMainTexture(normalTex, id, $"{firstStr}WorksNormal{id + 1}.png", "norm"));
            yield return Wait.Until(() => isDone);
        }
    }

    public IEnumerator<Wait> bakeMainTexture(TexData[] tex, int id, string mainTexName, string mark)
    {
        var image = Baking = new Texture(width, height) { Name = mainTexName, Mipmaps = false };
        BakingMark = mark;
        var row = new Rgba[width];
        for (var y = 0; y < height; y++)
        {
            BakeRow(controlMap[id], tex[id].Tex, ControlScale(controlMap[id]), xrate, yrate, y, row);
            row.CopyTo(image.Pixels.AsSpan(y * width, width));
            image.MarkChanged();
            RowsDone = y + 1;
            Log.Info($"{id} : {mark} : {y}");
            yield return Wait.Frame;
        }
        Write(image, mainTexName);
        isDone = true;
    }

    private void Read(int id)
    {
        var material = materials[id];
        mainTex[id] = new();
        normalTex[id] = new();
        uvScale[id] = new();
        controlMap[id] = Readable(material.GetTexture(ControlProperty));
        for (var k = 0; k < Splats; k++)
        {
            mainTex[id].Tex[k] = Readable(material.GetTexture(SplatProperty + k));
            normalTex[id].Tex[k] = Readable(material.GetTexture(NormalProperty + k));
            uvScale[id].scale[k] = material.GetFloat(TilingProperty + k, 1f);
        }
    }

    private void Rates(TexData splats, int id)
    {
        for (var k = 0; k < Splats; k++)
        {
            xrate[k] = uvScale[id].scale[k] * splats.Tex[k].Width / width;
            yrate[k] = uvScale[id].scale[k] * splats.Tex[k].Height / height;
        }
    }

    /// <summary>
    /// Baked pixels to a control-map pixel. The whole-number scale holds when the map is no larger than the picture; a larger map
    /// would give 0 and nothing to divide by, so then the true share is taken.
    /// </summary>
    private (float X, float Y) ControlScale(Texture control) =>
        cont_uvscale >= 1f ? (cont_uvscale, cont_uvscale) : ((float)width / Math.Max(control.Width, 1), (float)height / Math.Max(control.Height, 1));

    private static Texture Readable(Texture? texture) => texture?.ToTexture2D() ?? Texture.Flat(Color.Black);
}
