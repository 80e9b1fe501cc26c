namespace Brastell.Game;

/// <summary>
/// Commands vehicles as a strategy game does: a click or a dragged box selects them, and a right click on the ground sends the
/// selection there.
/// </summary>
public sealed class SelectUnits : Component
{
    public const string UnitTag = "Unit";

    private static readonly Color BoxFill = new(0.8f, 0.8f, 0.95f, 0.25f);
    private static readonly Color BoxEdge = new(0.8f, 0.8f, 0.95f);

    /// <summary>Marks the place that the vehicles were sent to. It is expected to remove itself.</summary>
    public Template? DestinationPrefab;

    public List<Node> selectedUnits = [];
    public List<Node> selectableUnits = [];
    public bool isSelecting;
    public Vector3 mousePosition1;

    public static Texture WhiteTexture => Texture.White;

    private static Vector3 MousePosition => new(Input.PointerPosition, 0f);

    protected override void OnStart()
    {
        // The vehicles come to life ready for orders; here nothing is selected until the player says so.
        foreach (var unit in Scenes.FindAllWithTag(UnitTag))
            unit.Get<VehicleController>()?.SetSelected(false);
        selectedUnits = [];
    }

    protected override void OnFrame()
    {
        // A drag that ends over a panel still ends, or the box would stay stuck to the pointer.
        if (isSelecting && Input.Released(Key.MouseLeft))
            EndDrag();
        if (!Pointer.IsOverUi)
            TakeOrders();
        if (isSelecting)
            DrawSelectionBox();
    }

    public static Rect GetScreenRect(Vector3 screenPosition1, Vector3 screenPosition2)
    {
        var (a, b) = (Flipped(screenPosition1), Flipped(screenPosition2));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));

        static Vector2 Flipped(Vector3 point) => new(point.X, Screen.Height - point.Y);
    }

    public static void DrawScreenRect(Rect rect, Color color) => DebugOverlay.Picture(rect, WhiteTexture, color);

    public static void DrawScreenRectBorder(Rect rect, float thickness, Color color)
    {
        DrawScreenRect(new(rect.X, rect.Y, rect.Width, thickness), color);
        DrawScreenRect(new(rect.X, rect.Y, thickness, rect.Height), color);
        DrawScreenRect(new(rect.Max.X - thickness, rect.Y, thickness, rect.Height), color);
        DrawScreenRect(new(rect.X, rect.Max.Y - thickness, rect.Width, thickness), color);
    }

    /// <summary>The box that a drag spans, in the main camera's viewport, and as deep as the given camera sees.</summary>
    public static Bounds GetViewportBounds(Camera camera, Vector3 screenPosition1, Vector3 screenPosition2)
    {
        var main = Camera.Main ?? camera;
        var (v1, v2) = (main.ScreenToViewport(screenPosition1), main.ScreenToViewport(screenPosition2));
        var (min, max) = (Vector3.Min(v1, v2) with { Z = camera.NearClip }, Vector3.Max(v1, v2) with { Z = camera.FarClip });
        return Bounds.Between(min, max);
    }

    public bool IsWithinSelectionBounds(Node unit) => Camera.Main is { } camera
        && GetViewportBounds(camera, mousePosition1, MousePosition).Contains(camera.WorldToViewport(unit.Position));

    public void ClearSelectedUnits()
    {
        foreach (var unit in selectedUnits)
            unit.Live()?.Get<VehicleController>()?.SetSelected(false);
        selectedUnits = [];
    }

    public void BroadcastNewTarget(Vector3 target)
    {
        foreach (var unit in selectedUnits)
            unit.Live()?.Get<VehicleInput>()?.SetDestination(target);
    }

    private void TakeOrders()
    {
        if (Input.Pressed(Key.MouseLeft) && !PickOrBeginDrag())
            return;
        if (Input.Pressed(Key.MouseRight) && CastFromPointer() is { } ground)
        {
            if (DestinationPrefab?.Spawn(ground.Point, Quaternion.Identity) is { } marker)
                marker.EulerAngles = new(-90f, 0f, 0f);
            BroadcastNewTarget(ground.Point);
        }
    }

    /// <summary>Returns false when a click picked a single vehicle, which ends what this frame's input may do.</summary>
    private bool PickOrBeginDrag()
    {
        selectableUnits = Scenes.FindAllWithTag(UnitTag);
        if (CastFromPointer() is { } hit && hit.BodyNode.Tag == UnitTag)
        {
            ClearSelectedUnits();
            Select(hit.BodyNode);
            isSelecting = false;
            return false;
        }
        isSelecting = true;
        mousePosition1 = MousePosition;
        return true;
    }

    private void EndDrag()
    {
        isSelecting = false;
        foreach (var unit in selectableUnits)
        {
            if (!unit.IsLive())
                continue;
            if (IsWithinSelectionBounds(unit))
                Select(unit);
            else
            {
                unit.Get<VehicleController>()?.SetSelected(false);
                selectedUnits.Remove(unit);
            }
        }
    }

    private void Select(Node unit)
    {
        unit.Get<VehicleController>()?.SetSelected(true);
        if (!selectedUnits.Contains(unit))
            selectedUnits.Add(unit);
    }

    private void DrawSelectionBox()
    {
        var rect = GetScreenRect(mousePosition1, MousePosition);
        DrawScreenRect(rect, BoxFill);
        DrawScreenRectBorder(rect, 2f, BoxEdge);
    }

    private static CastHit? CastFromPointer() =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenToRay(Input.PointerPosition), out var hit) ? hit : null;
}
