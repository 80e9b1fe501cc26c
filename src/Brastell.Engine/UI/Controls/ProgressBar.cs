namespace Brastell.Engine;

/// <summary>A bar that shows a share from 0 to 1. What it loses can linger for a moment as a trail.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>Shares of the bar per real second.</summary>
    private const float TrailSpeed = 0.6f;

    public Image? Fill;

    /// <summary>Lies behind the fill and follows it down.</summary>
    public Image? Trail;

    private Tween glide;

    /// <summary>Setting it ends any glide.</summary>
    public float Value
    {
        get => Fill?.Fill ?? 0f;
        set
        {
            glide = default;
            Fill?.Fill = value;
        }
    }

    /// <summary>Moves to a value over real seconds.</summary>
    public void GlideTo(float value, float seconds = 0.3f, Ease ease = Ease.OutCubic) => glide = new(Value, value, seconds, ease);

    protected override void OnEnable() => Trail?.Fill = Value;

    protected override void OnFrame()
    {
        if (glide.IsRunning)
            Fill?.Fill = glide.Advance(Time.RealDelta);
        Trail?.Fill = MathF.Max(Value, Trail.Fill - TrailSpeed * Time.RealDelta);
    }
}
