namespace Brastell.Game;

public static class TextureExtentions
{
    /// <summary>
    /// A copy of any texture that can be read pixel by pixel: it is drawn into a target of its size and read back. The target
    /// is dropped once read, so its picture on the card goes with it.
    /// </summary>
    public static Texture ToTexture2D(this Texture texture)
    {
        var target = new RenderTexture(texture.Width, texture.Height) { Wrap = texture.Wrap };
        IGraphics.Current.RunPass(new Material("Copy"), target, texture);
        var copy = IGraphics.Current.ReadBack(target);
        copy.Mipmaps = false;
        return copy;
    }
}
