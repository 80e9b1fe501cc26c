namespace Brastell.Engine;

/// <summary>A number on its way to another. Keep it in a field and advance it each frame, or run <see cref="Play"/> as a routine.</summary>
public struct Tween(float from, float to, float seconds, Ease ease = Ease.Linear)
{
    private float elapsed;

    /// <summary>False once it has arrived, and for <c>default</c>.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Steps that hand each frame's value to <paramref name="apply"/>, from the first to exactly the last.</summary>
    public static IEnumerator<Wait> Play(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear, bool realTime = false)
    {
        var tween = new Tween(from, to, seconds, ease);
        apply(tween.Advance(0f));
        while (tween.IsRunning)
        {
            yield return Wait.Frame;
            apply(tween.Advance(realTime ? Time.RealDelta : Time.Delta));
        }
    }

    /// <summary>Lets time pass and returns the value.</summary>
    public float Advance(float delta)
    {
        elapsed += delta;
        IsRunning = elapsed < seconds;
        return IsRunning ? from + (to - from) * ease.At(elapsed / seconds) : to;
    }
}
