namespace Brastell.Game;

/// <summary>A screen of the example menu. It registers itself when it starts, so that the other screens can reach it.</summary>
public abstract class MenuScreen<T> : Component where T : MenuScreen<T>
{
    private static T? newest;

    static MenuScreen() => Statics.ResetWith(() => newest = null);

    /// <summary>The screen, once it has started; null in scenes that have none.</summary>
    public static T? Instance => newest.Live();

    protected override void OnStart()
    {
        newest = (T)this;
        Begin();
    }

    /// <summary>What the screen does when it starts, after it has registered.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Hides the screen until it is shown.</summary>
    protected void Hide() => Node.Active = false;
}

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
