namespace Brastell.Engine;

/// <summary>Paints widgets and text as quads of a camera's draw list.</summary>
internal sealed class WorldPainter : UiPainter
{
    /// <summary>The material orders that the layers of a canvas take, from back to front.</summary>
    private const int FirstOrder = 50;
    private const int LastOrder = 90;

    private static readonly WorldPainter Shared = new();
    private static readonly PerRun<Dictionary<(Texture, int Order, bool OnTop), Material>> Materials = new(() => []);

    private DrawList list = null!;
    private QuadBatch batch = null!;
    private Texture? lastTexture;
    private int order;
    private bool onTop;

    /// <summary>The painter, set to a node's space.</summary>
    public static WorldPainter For(DrawList list, Node node, bool facesCamera, bool onTop)
    {
        Shared.list = list;
        Shared.lastTexture = null;
        Shared.order = FirstOrder;
        Shared.onTop = onTop;
        Shared.Opacity = 1f;
        Shared.Transform = facesCamera ? Facing(node.DrawMatrix, list.EyeRight, list.EyeUp) : node.DrawMatrix;
        return Shared;
    }

    /// <summary>A pose with its place and scale kept, turned square to a camera.</summary>
    public static Matrix4x4 Facing(Matrix4x4 pose, Vector3 right, Vector3 up)
    {
        pose.X = new(right * pose.X.Length(), 0f);
        pose.Y = new(up * pose.Y.Length(), 0f);
        pose.Z = new(Vector3.Cross(right, up) * pose.Z.Length(), 0f);
        return pose;
    }

    /// <summary>A box that holds a node's rectangle whichever way it faces.</summary>
    public static Bounds BoundsOf(Node node, Rect rect)
    {
        var reach = Vector2.Max(Vector2.Abs(rect.Min), Vector2.Abs(rect.Max)) * node.WorldScale.XY;
        return new(node.Position, new(reach.Length() * 2f));
    }

    public override bool Begin(Texture texture, Rect area)
    {
        if (texture == lastTexture)
            return true;
        // A draw list keeps quads in order only within one material, so each change of texture moves up a layer.
        lastTexture = texture;
        order = Math.Min(order + 1, LastOrder);
        if (!Materials.Value.TryGetValue((texture, order, onTop), out var material))
        {
            material = new(Shaders.Unlit) { MainTexture = texture, Blend = Blend.Alpha, DepthTest = !onTop, Order = order };
            Materials.Value.Add((texture, order, onTop), material);
        }
        batch = list.Quads(material);
        return true;
    }

    public override void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => batch.Add(a, b, c, d);
}
