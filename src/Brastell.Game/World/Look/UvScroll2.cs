namespace Brastell.Game;

/// <summary>Slides a texture along u and v.</summary>
public sealed class UvScroll2 : TextureScroll
{
    public float x_scrollSpeed = 0.5f, y_scrollSpeed = 0.5f;

    protected override Vector2 Speed => new(x_scrollSpeed, y_scrollSpeed);
}
