namespace Brastell.Game;

/// <summary>Has its model outlined by every camera that carries a <see cref="QV_OutlineEffect"/>.</summary>
public sealed class QV_Outline : Component
{
    /// <summary>Which line colour: 0, 1, or anything else for the third.</summary>
    public int color;

    /// <summary>Cuts into the outlines of others, and has none itself.</summary>
    public bool eraseRenderer;

    /// <summary>It is outlined only by cameras that see this layer.</summary>
    public int originalLayer;

    public MeshRenderer Renderer { get; private set; } = null!;

    protected override void OnCreate() => Renderer = Node.Require<MeshRenderer>();

    protected override void OnEnable() => Scenes.FindComponents<QV_OutlineEffect>().ForEach(effect => effect.AddOutline(this));

    protected override void OnDisable() => Scenes.FindComponents<QV_OutlineEffect>().ForEach(effect => effect.RemoveOutline(this));
}
