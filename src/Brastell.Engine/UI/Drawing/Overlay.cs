using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>Quads of the overlay that are one draw call, or models. Everything is in window pixels from the bottom left.</summary>
public sealed class OverlayBatch
{
    /// <summary>Null for a batch of <see cref="Meshes"/>.</summary>
    public Texture? Texture { get; internal set; }

    /// <summary>Nothing outside this is drawn.</summary>
    public Rect Clip { get; internal set; }

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(Corners);

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(Models);

    internal List<QuadVertex> Corners { get; } = [];

    internal List<MeshDraw> Models { get; } = [];

    /// <summary>The areas that its graphics cover.</summary>
    internal List<Rect> Areas { get; } = [];

    internal bool Covers(Rect area)
    {
        foreach (var own in Areas)
        {
            if (Flat.Overlap(own, area))
                return true;
        }
        return false;
    }
}

/// <summary>Describes all that is drawn over the cameras' picture. It is reused, so filling it allocates nothing.</summary>
public sealed class Overlay : UiPainter
{
    private readonly List<OverlayBatch> batches = [];
    private int used;
    private OverlayBatch current = null!;
    private Rect clip;

    public override float? PixelsPerUnit => MathF.Max(Transform.X.AsVector2().Length(), Transform.Y.AsVector2().Length());

    /// <summary>The screen canvases and the debug overlay as they stand, from back to front, for a picture of the given size.</summary>
    public ReadOnlySpan<OverlayBatch> Describe(Vector2 pixels)
    {
        used = 0;
        clip = Rect.Between(Vector2.Zero, pixels);
        var toWindow = Matrix4x4.CreateScale(new Vector3(pixels / Screen.Size, 1f));
        foreach (var canvas in Ui.ScreenCanvases)
        {
            Transform = canvas.Node.WorldMatrix * toWindow;
            Opacity = OpacityGroup.OpacityOf(canvas.Node.Parent);
            PaintTree(canvas.Node);
        }
        Transform = toWindow;
        Opacity = 1f;
        DebugOverlay.Paint(this);
        return CollectionsMarshal.AsSpan(batches)[..used];
    }

    public override bool Begin(Texture texture, Rect area) => Open(texture, area);

    public override void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => current.Corners.AddRange(a, b, c, d);

    /// <summary>Models cannot fade, so they appear halfway through a fade.</summary>
    internal void AddMeshes(List<MeshDraw> parts, in Matrix4x4 toWidget, Rect area)
    {
        if (Opacity < 0.5f || !Open(null, area))
            return;
        var toWindow = Transform;
        toWindow.Z = new(0f, 0f, toWindow.X.Length(), 0f);
        foreach (var part in parts)
            current.Models.Add(part with { Transform = part.Transform * toWidget * toWindow });
    }

    private protected override void PaintChildren(Node node)
    {
        var outer = clip;
        if (node.Get<Clip>() is { Enabled: true } && node.Widget is { } window)
            clip = clip.Intersection(Flat.Around(window.Rect, Transform));
        base.PaintChildren(node);
        clip = outer;
    }

    private bool Open(Texture? texture, Rect area)
    {
        area = Flat.Around(area, Transform).Intersection(clip);
        if (area.Width <= 0f || area.Height <= 0f)
            return false;
        current = JoinableBatch(texture, area) ?? NewBatch(texture);
        current.Areas.Add(area);
        return true;
    }

    /// <summary>A graphic may join an earlier batch as long as nothing drawn since then lies under it.</summary>
    private OverlayBatch? JoinableBatch(Texture? texture, Rect area)
    {
        for (var i = used - 1; i >= 0; i--)
        {
            if (batches[i].Texture == texture && batches[i].Clip == clip)
                return batches[i];
            if (batches[i].Covers(area))
                break;
        }
        return null;
    }

    private OverlayBatch NewBatch(Texture? texture)
    {
        if (used == batches.Count)
            batches.Add(new());
        var batch = batches[used++];
        batch.Texture = texture;
        batch.Clip = clip;
        batch.Corners.Clear();
        batch.Models.Clear();
        batch.Areas.Clear();
        return batch;
    }
}
