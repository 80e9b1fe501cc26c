/*
 * Stays hidden until Show activates the node, plays it in and shrinks the main menu aside; Close
 * plays it out and reopens the menu.
 */
namespace Brastell.Game;

public sealed class AchievementsScreen : MenuScreen<AchievementsScreen>
{
    public UiTransition transition = null!;

    protected override void Begin() => Hide();

    public void Show()
    {
        Node.Active = true;
        Shutters.Instance?.Show();
        transition.PlayIn();
        MainMenu.Instance?.Minimise();
    }

    public void Close()
    {
        Shutters.Instance?.Close();
        transition.PlayOut();
        MainMenu.Instance?.Show();
    }
}
