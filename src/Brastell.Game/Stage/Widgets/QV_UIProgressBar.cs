namespace Brastell.Game;

/// <summary>A bar that glides to its value whatever the time scale, with an optional number that keeps step.</summary>
public sealed class QV_UIProgressBar : Component
{
    public enum TextVariant
    {
        Percent,
        Value,
    }

    public ProgressBar? bar;

    /// <summary>How long a full bar takes. An emptier one is quicker, and an empty one jumps.</summary>
    public float Duration = 5f;

    public Ease Easing = Ease.InOutQuint;
    public Label? m_Text;
    public TextVariant m_TextVariant;

    /// <summary>The number that a full bar shows, as a <see cref="TextVariant.Value"/>.</summary>
    public int m_TextValue = 100;

    private Tween tween;

    protected override void OnFrame()
    {
        if (tween.IsRunning)
            SetFillAmount(tween.Advance(Time.RealDelta));
    }

    /// <summary>Jumps to a value.</summary>
    public void InitValue(float value)
    {
        tween = default;
        SetFillAmount(value);
    }

    public void SetProgressValue(float value) => StartTween(value, (bar?.Value ?? 0f) * Duration);

    public void StartTween(float target, float duration) => tween = new(bar?.Value ?? 0f, target, duration, Easing);

    public void SetFillAmount(float value)
    {
        if (bar is null)
            return;
        bar.Value = value;
        if (m_TextVariant == TextVariant.Percent)
            m_Text?.SetNumber(Maths.RoundToInt(value * 100f), suffix: "%");
        else
            m_Text?.SetNumber(Maths.RoundToInt(value * m_TextValue));
    }
}
