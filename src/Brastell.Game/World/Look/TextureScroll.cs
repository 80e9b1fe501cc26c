namespace Brastell.Game;

/// <summary>Slides the texture of its node's renderer, in copies of the texture a second.</summary>
public abstract class TextureScroll : Component
{
    private Renderer rend = null!;

    protected abstract Vector2 Speed { get; }

    protected override void OnStart() => rend = Node.Require<Renderer>();

    protected override void OnFrame() => rend.OwnMaterial.TextureOffset = -Time.Now * Speed;
}
