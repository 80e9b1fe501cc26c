namespace Brastell.Game;

public sealed class UpgradesScreen : CloseButtonScreen<UpgradesScreen>
{
    public UiTransitionGroup transitionGroup = null!;

    protected override void Begin()
    {
        Hide();
        SwitchCloseButtonOff();
    }

    public void Show()
    {
        Node.Active = true;
        transitionGroup.PlayIn();
        MainMenu.Instance?.Minimise();
        Shutters.Instance?.Show();
    }

    public void Close()
    {
        transitionGroup.PlayOut();
        MainMenu.Instance?.Show();
        Shutters.Instance?.Close();
        SwitchCloseButtonOff();
    }

    /// <summary>Only a purchase that cannot be paid for says anything: it asks the player to get more credits.</summary>
    public void Purchase(UpgradesButton button)
    {
        if (!button.sufficientCredits)
            ConfirmDialogueScreen.Instance?.Show();
    }
}
