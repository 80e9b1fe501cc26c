namespace Brastell.Engine;

/// <summary>What only a window can do with pictures. No rule may depend on the pixels that come of it.</summary>
public interface IGraphics
{
    /// <summary>The window's renderer, or a stand-in that paints everything flat.</summary>
    static IGraphics Current => App.FindService<IGraphics>() ?? FlatGraphics.Instance;

    /// <summary>Runs the image shader that the material names over the whole target, at once.</summary>
    /// <param name="source">Stands in for the material's main texture.</param>
    void RunPass(Material pass, RenderTexture target, Texture? source = null);

    /// <summary>Draws what a camera sees into a texture, at once. The camera need not be enabled.</summary>
    void Render(Camera camera, RenderTexture target);

    /// <summary>Copies a render texture's picture into an ordinary texture. It stalls the renderer, so not for every frame.</summary>
    Texture ReadBack(RenderTexture source);
}

/// <summary>Graphics without a window: nothing is drawn, and every picture reads back as plain grey.</summary>
internal sealed class FlatGraphics : IGraphics
{
    public static FlatGraphics Instance { get; } = new();

    public void RunPass(Material pass, RenderTexture target, Texture? source = null)
    {
    }

    public void Render(Camera camera, RenderTexture target)
    {
    }

    public Texture ReadBack(RenderTexture source)
    {
        var picture = new Texture(source.Width, source.Height) { Wrap = source.Wrap };
        Array.Fill(picture.Pixels, Color.Grey.ToRgba());
        return picture;
    }
}
