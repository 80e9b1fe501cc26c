namespace Brastell.Game;

/// <summary>A manager of which the first in a scene holds office. Any later one switches itself off.</summary>
public abstract class ArcService<T> : Component where T : ArcService<T>
{
    static ArcService() => Statics.ResetWith(() => Instance = null);

    public static T? Instance { get => field.Live(); private set; }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = (T)this;
            return;
        }
        Log.Warning($"More than one instance of {typeof(T).Name} is active. Disabling additional instance");
        Enabled = false;
    }
}
