namespace Brastell.Engine;

/// <summary>A component beside a control that answers its use, as with a click sound. It is told before the control's handler.</summary>
public interface IControlFeedback
{
    void OnUsed();
}

/// <summary>A widget that the player works. It has no look of its own: other components read its state.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerClick, IHoverListener
{
    public bool Interactable = true;

    /// <summary>Whether it would answer now: running, switched on, and in no opacity group that has its input off.</summary>
    public bool IsInteractable => IsRunning && Interactable && OpacityGroup.AllowsInput(Node);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    void IHoverListener.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverListener.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = Accepts(pointer);
        if (IsPressed)
            Press(pointer);
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (!Accepts(pointer) || pointer.Hit?.Node.IsWithin(Node) != true)
            return;
        Node.Send<IControlFeedback>(static feedback => feedback.OnUsed());
        Use();
    }

    private protected bool Accepts(PointerEvent pointer) => pointer.IsPrimary && IsInteractable;

    private protected virtual void Press(PointerEvent pointer) { }

    /// <summary>It was pressed and then released inside.</summary>
    private protected virtual void Use() { }

    private protected sealed override void RunningChanged(bool running)
    {
        IsHovered = false;
        IsPressed = false;
    }
}
