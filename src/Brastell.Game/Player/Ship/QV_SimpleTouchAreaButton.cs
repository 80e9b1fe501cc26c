namespace Brastell.Game;

/// <summary>An area that knows whether a finger holds it. Only the first finger counts.</summary>
public sealed class QV_SimpleTouchAreaButton : Component, IPointerDown, IPointerUp
{
    private int? pointerID;

    public bool CanFire() => pointerID is not null;

    public void OnPointerDown(PointerEvent pointer) => pointerID ??= pointer.PointerId;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointerID == pointer.PointerId)
            pointerID = null;
    }
}
