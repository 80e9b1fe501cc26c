/*
 * Starts hidden with the close button's animator off. Show plays the screen in and minimises the
 * menu; Close reverses this and puts the button back at rest.
 */
namespace Brastell.Game;

public sealed class MissionsScreen : CloseButtonScreen<MissionsScreen>
{
    public UiTransition transition = null!;

    protected override void Begin()
    {
        Hide();
        SwitchCloseButtonOff();
    }

    public void Show()
    {
        Node.Active = true;
        transition.PlayIn();
        Shutters.Instance?.Show();
        MainMenu.Instance?.Minimise();
    }

    public void Close()
    {
        transition.PlayOut();
        Shutters.Instance?.Close();
        MainMenu.Instance?.Show();
        SettleCloseButton();
    }
}
