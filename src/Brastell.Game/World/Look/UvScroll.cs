namespace Brastell.Game;

/// <summary>Slides a texture along u.</summary>
public sealed class UvScroll : TextureScroll
{
    public float scrollSpeed = 0.5f;

    protected override Vector2 Speed => new(scrollSpeed, 0f);
}
