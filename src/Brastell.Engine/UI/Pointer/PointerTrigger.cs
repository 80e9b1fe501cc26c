namespace Brastell.Engine;

/// <summary>Calls methods of other components when its widget is pressed, released, clicked, entered or left.</summary>
public sealed class PointerTrigger : Component, IPointerDown, IPointerUp, IPointerClick, IHoverListener
{
    public Action? Pressed;
    public Action? Released;
    public Action? Clicked;
    public Action? Entered;
    public Action? Exited;

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    public void OnPointerEnter(PointerEvent pointer) => Entered?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => Exited?.Invoke();
}
