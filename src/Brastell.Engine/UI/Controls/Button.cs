/*
 * Invokes its callback when Control accepts a click as a use.
 */
namespace Brastell.Engine;

public sealed class Button : Control
{
    public Action? Clicked;

    private protected override void Use() => Clicked?.Invoke();
}
