namespace Brastell.Game;

/// <summary>A ring that fills and fades over a span of time, then starts again.</summary>
public sealed class RadialFillEffect : Component
{
    public float timerLimit = 20f;
    public bool timerActive = true;
    public Image image = null!;

    public float timer;

    protected override void OnFrame()
    {
        if (!timerActive)
            return;
        timer += Time.Delta;
        if (timer >= timerLimit)
        {
            timer = 0f;
            return;
        }
        var share = timer / timerLimit;
        image.Fill = share;
        image.Alpha = 1f - share;
    }
}
