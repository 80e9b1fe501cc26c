/*
 * Shows the store by activating its node before its transition plays, and moves the shutters and
 * main menu in step, skipping either when it has no instance.
 */
namespace Brastell.Game;

public sealed class StoreScreen : MenuScreen<StoreScreen>
{
    public UiTransitionGroup transitionGroup = null!;

    protected override void Begin() => Hide();

    public void Show()
    {
        Node.Active = true;
        transitionGroup.PlayIn();
        Shutters.Instance?.Show();
        MainMenu.Instance?.Minimise();
    }

    public void Close()
    {
        transitionGroup.PlayOut();
        Shutters.Instance?.Close();
        MainMenu.Instance?.Show();
    }
}
