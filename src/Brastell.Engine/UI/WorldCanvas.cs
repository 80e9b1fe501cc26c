namespace Brastell.Engine;

/// <summary>
/// Shows the widgets below it in the world, on its node's x-y plane, seen from −z. One unit of layout is one unit of the node,
/// so scale the node down. Canvases that look alike share their draw calls. Clips have no effect on what is drawn here.
/// </summary>
public sealed class WorldCanvas : Renderer, ICanvas
{
    /// <summary>Drawn square to the camera, however its node is turned.</summary>
    public bool FacesCamera;

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool OnTop;

    /// <summary>Whether its widgets take the pointer, through the main camera. Read when it is enabled.</summary>
    public bool TakesPointer;

    public override Bounds Bounds => WorldPainter.BoundsOf(Node, Node.Widget?.Rect ?? default);

    public override void Draw(DrawList list) => WorldPainter.For(list, Node, FacesCamera, OnTop).PaintTree(Node);

    bool ICanvas.TryProject(Vector2 screenPoint, out Vector2 onCanvas)
    {
        onCanvas = default;
        if (Camera.Main is not { } camera)
            return false;
        var (ray, plane) = (camera.ScreenToRay(screenPoint), SeenBy(camera));
        if (!ray.HitsPlane(plane.Translation, Vector3.Cross(plane.X.AsVector3(), plane.Y.AsVector3()).Normalized, out var distance)
            || !Matrix4x4.Invert(plane, out var toCanvas))
            return false;
        onCanvas = Vector3.Transform(ray.At(distance), toCanvas).XY;
        return true;
    }

    Rect ICanvas.ScreenRectOf(Widget widget)
    {
        if (Camera.Main is not { } camera)
            return default;
        var (rect, toWorld) = (widget.Rect, widget.MatrixWithin(Node) * SeenBy(camera));
        var box = Bounds.Around([Seen(rect.Min), Seen(rect.Max), Seen(new(rect.X, rect.Max.Y)), Seen(new(rect.Max.X, rect.Y))]);
        return box.Min.Z > 0f ? Rect.Between(box.Min.XY, box.Max.XY) : default;

        Vector3 Seen(Vector2 corner) => camera.WorldToScreen(Vector3.Transform(new Vector3(corner, 0f), toWorld));
    }

    protected override void OnEnable()
    {
        if (TakesPointer)
            Ui.TouchableWorldCanvases.Add(this);
    }

    protected override void OnDisable() => Ui.TouchableWorldCanvases.Remove(this);

    private Matrix4x4 SeenBy(Camera camera) =>
        FacesCamera ? WorldPainter.Facing(Node.WorldMatrix, camera.Node.Right, camera.Node.Up) : Node.WorldMatrix;
}
