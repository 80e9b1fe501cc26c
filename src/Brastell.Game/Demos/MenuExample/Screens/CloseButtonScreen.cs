namespace Brastell.Game;

/// <summary>A screen with a close button that stays still until the screen has played in, then glows to say it can be pressed.</summary>
public abstract class CloseButtonScreen<T> : MenuScreen<T> where T : CloseButtonScreen<T>
{
    public Animator? closeButtonAnimator;

    /// <summary>Called when the screen's transition has played in.</summary>
    public void EnableButtonPresses()
    {
        if (closeButtonAnimator is null)
            return;
        closeButtonAnimator.Enabled = true;
        closeButtonAnimator.Play("Highlighted");
    }

    protected void SwitchCloseButtonOff()
    {
        if (closeButtonAnimator is not null)
            closeButtonAnimator.Enabled = false;
    }

    /// <summary>Puts the button at rest at once, as if a second of "Normal" had played, and holds it there.</summary>
    protected void SettleCloseButton()
    {
        if (closeButtonAnimator is null)
            return;
        closeButtonAnimator.Enabled = true;
        closeButtonAnimator.Play("Normal", normalizedTime: 1f);
        closeButtonAnimator.Enabled = false;
    }
}
