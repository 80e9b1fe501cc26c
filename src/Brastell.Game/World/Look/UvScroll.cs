namespace Brastell.Game;

/// <summary>Slides the texture of its node's renderer, in copies of the texture a second.</summary>
public abstract class TextureScroll : Component
{
    private Renderer rend = null!;

    protected abstract Vector2 Speed { get; }

    protected override void OnStart() => rend = Node.Require<Renderer>();

    protected override void OnFrame() => rend.OwnMaterial.TextureOffset = -Time.Now * Speed;
}

/// <summary>Slides a texture along u.</summary>
public sealed class UvScroll : TextureScroll
{
    public float scrollSpeed = 0.5f;

    protected override Vector2 Speed => new(scrollSpeed, 0f);
}

/// <summary>Slides a texture along u and v.</summary>
public sealed class UvScroll2 : TextureScroll
{
    public float x_scrollSpeed = 0.5f, y_scrollSpeed = 0.5f;

    protected override Vector2 Speed => new(x_scrollSpeed, y_scrollSpeed);
}
