namespace Brastell.Game;

/// <summary>
/// Steers the ship by a drag anywhere on the screen. Where the finger lands does not matter: a virtual touch starts on the
/// ship and moves as the finger does.
/// </summary>
public sealed class QV_SimpleTouchPad : Component, IPointerDown, IPointerUp, IDraggable
{
    public const string NodeName = "Movement zone";

    /// <summary>The node whose scale is the area within which a touch swings the camera.</summary>
    public const string BoundaryName = "Boundary";

    private const float DeadZoneShare = 0.2f;

    private Node? playerObj;
    private Vector2 halfBoundary;
    private bool padAct;
    private bool touched;
    private int pointerID;
    private float playerHeight;

    /// <summary>The virtual touch on the screen: where it began, which is where the ship was, and where it is now.</summary>
    private Vector2 originScreenTouch, accScreenTouch;

    /// <summary>The points of the flight plane that lay under those two at the last drag.</summary>
    private Vector3 originWorld, currentPositionWorld;

    public bool DragsAtOnce => true;

    private bool IsListening => padAct && playerObj.IsLive();

    protected override void OnStart()
    {
        playerObj = QV_PoolMgr.Required.GetPlayerT();
        halfBoundary = Scenes.Require(BoundaryName).LocalScale.XZ / 2f;
    }

    public void PadAct(bool isActive) => padAct = isActive;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (touched || !IsListening)
            return;
        touched = true;
        pointerID = pointer.PointerId;
        originScreenTouch = accScreenTouch = Camera.Main!.WorldToScreen(playerObj!.Position).XY;
        originWorld = currentPositionWorld = OnPlane(originScreenTouch) ?? playerObj.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Owns(pointer))
            return;
        accScreenTouch += pointer.Delta;
        // Above the horizon there is no point under the touch, so the last one stands.
        if (OnPlane(originScreenTouch) is { } origin && OnPlane(accScreenTouch) is { } current)
        {
            originWorld = origin;
            currentPositionWorld = current;
        }
    }

    public void OnPointerUp(PointerEvent pointer) => touched &= !Owns(pointer);

    /// <summary>How far along x and z a ship at this height is from where the finger wants it.</summary>
    public Vector2 GetDirection(float h, float sensitivity)
    {
        playerHeight = h;
        return touched && OnPlane(originScreenTouch) is { } anchor
            ? (anchor + (currentPositionWorld - originWorld) * sensitivity - playerObj!.Position).XZ
            : Vector2.Zero;
    }

    /// <summary>In x, how far the touch lies outside the middle of the field. The camera swings that way.</summary>
    public Vector2 GetPosXZ()
    {
        var place = Vector2.Clamp(currentPositionWorld.XY, -halfBoundary, halfBoundary);
        return place with { X = Maths.MoveTowards(place.X, 0f, halfBoundary.X * DeadZoneShare) };
    }

    private bool Owns(PointerEvent pointer) => touched && pointer.PointerId == pointerID && IsListening;

    private Vector3? OnPlane(Vector2 screenPoint)
    {
        var ray = Camera.Main!.ScreenToRay(screenPoint);
        return ray.HitsPlane(Vector3.Up * playerHeight, Vector3.Up, out var distance) ? ray.At(distance) : null;
    }
}
