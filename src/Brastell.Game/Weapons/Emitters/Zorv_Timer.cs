namespace Brastell.Game;

/// <summary>Counts the frames in which it is switched on, and acts once they add up to its time.</summary>
public abstract class Zorv_Timer : Component
{
    private float elapsed;

    protected abstract float Seconds { get; }

    protected sealed override void OnFrame()
    {
        elapsed += Time.Delta;
        if (elapsed > Seconds)
            OnTimeUp();
    }

    protected abstract void OnTimeUp();
}
