using System.Runtime.CompilerServices;

namespace Brastell.Engine;

/// <summary>A picture in the world, in its node's x-y plane or as a billboard. All that share a texture are one draw call.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly ConditionalWeakTable<Texture, Material> Materials = [];

    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>Width and height in the node's units.</summary>
    public Vector2 Size = Vector2.One;

    public bool FacesCamera;

    static SpriteRenderer() => Statics.ResetWith(Materials.Clear);

    public override Bounds Bounds => FacesCamera
        ? new(Node.Position, new((Size * Node.WorldScale.XY).Length()))
        : new Bounds(Vector3.Zero, new(Size, 0f)).Transformed(Node.WorldMatrix);

    private protected override Material DefaultMaterial =>
        Materials.GetValue(Sprite?.Texture ?? Texture.White, static texture => new(Shaders.Unlit) { Blend = Blend.Alpha, MainTexture = texture });

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        ref readonly var pose = ref Node.DrawMatrix;
        var (right, up) = (pose.X.AsVector3() * Size.X, pose.Y.AsVector3() * Size.Y);
        if (FacesCamera)
            list.Quads(SharedMaterial).AddBillboard(pose.Translation, new(right.Length(), up.Length()), 0f, Color, Sprite.Uv);
        else
            list.Quads(SharedMaterial).Add(pose.Translation, right * 0.5f, up * 0.5f, Color, Sprite.Uv);
    }
}
