namespace Brastell.Game;

/// <summary>A service of the bullet patterns: a scene has one of each, made on first request unless it was placed there.</summary>
public abstract class PyxService<T> : Component where T : PyxService<T>, new()
{
    private static T? current;

    static PyxService() => Statics.ResetWith(() => current = null);

    public static T instance => current.Live() ?? (current = Scenes.FindComponent<T>() ?? Node.Create(typeof(T).Name).Add<T>());

    protected sealed override void OnCreate()
    {
        current = current.Live() ?? (T)this;
        if (current == this)
            Prepare();
        else
            Node.Destroy();
    }

    protected abstract void Prepare();
}
