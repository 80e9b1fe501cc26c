namespace Brastell.Engine;

/// <summary>Told when the left button is pressed and released over one of this node's colliders, seen from the main camera.</summary>
public interface IObjectClick
{
    void OnObjectClick();
}

/// <summary>
/// Clicks on things in the world rather than on widgets. A press that starts over a widget belongs to the widget; one that starts
/// over a collider is a click on it when the button comes up over the same collider.
/// </summary>
public static class ObjectClicks
{
    /// <summary>Farther than anything that a player would click.</summary>
    private const float Reach = 5000f;

    private static Collider? pressed;

    static ObjectClicks() => Statics.ResetWith(() => pressed = null);

    internal static void Process()
    {
        if (Input.Pressed(Key.MouseLeft))
            pressed = Pointer.IsOverUi ? null : Under();
        if (!Input.Released(Key.MouseLeft) || pressed.Live() is not { } started)
            return;
        pressed = null;
        if (Under() == started)
            started.Node.Send<IObjectClick>(static listener => listener.OnObjectClick());
    }

    /// <summary>The nearest collider under the pointer that a click could mean.</summary>
    private static Collider? Under() =>
        !Input.CursorLocked && Camera.Main is { } camera && Physics.Raycast(camera.ScreenToRay(Input.PointerPosition), out var hit, Reach)
            ? hit.Collider
            : null;
}
