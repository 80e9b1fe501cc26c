/*
 * Starts hidden and plays its transition in or out, leaving menu and shutters untouched.
 */
namespace Brastell.Game;

public sealed class ConfirmDialogueScreen : MenuScreen<ConfirmDialogueScreen>
{
    public UiTransition transition = null!;

    protected override void Begin() => Hide();

    public void Show() => transition.PlayIn();

    public void Close() => transition.PlayOut();
}
