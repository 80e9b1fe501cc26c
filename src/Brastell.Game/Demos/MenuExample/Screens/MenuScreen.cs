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
