namespace Brastell.Engine;

/// <summary>A renderer of see-through quads. It runs after everything else, so it sees each node where it will be drawn.</summary>
[RunOrder(1_000_000)]
public abstract class EffectRenderer : Renderer
{
    private static readonly PerRun<Material> Glowing = new(() => new(Shaders.Unlit) { Name = "Effect", Blend = Blend.Additive });

    private protected EffectRenderer() => SharedMaterial = Glowing;

    /// <summary>How much a transform widens things that have no axes of their own, such as billboards.</summary>
    private protected static float WidthScale(in Matrix4x4 transform) => transform.X.AsVector3().Length();

    private protected static Bounds Padded(Bounds bounds, float reach) => bounds with { Size = bounds.Size + new Vector3(reach * 2f) };
}
