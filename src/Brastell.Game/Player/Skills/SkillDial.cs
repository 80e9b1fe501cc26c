namespace Brastell.Game;

/// <summary>The face of a skill button: the uses that are left, and a fill that is the cool-down itself.</summary>
public sealed class SkillDial : Component
{
    private const float TickSeconds = 0.5f;

    private static readonly Color Spent = new(0.25f, 0.25f, 0.25f);

    public Label? CountText;
    public Image TimerImg = null!;

    /// <summary>Dims with the fill when no use is left.</summary>
    public Image? Emblem;

    private Color? liveColor;

    public bool IsReady => TimerImg.Fill == 1f;

    public void ShowCount(int count)
    {
        liveColor ??= TimerImg.Color;
        CountText?.SetNumber(count);
        TimerImg.Color = count > 0 ? liveColor.Value : Spent;
        Emblem?.Color = count > 0 ? Color.White : Spent;
    }

    /// <summary>Empties the dial and fills it tick by tick. The routine ends one tick after it is full.</summary>
    public IEnumerator<Wait> Refill(float seconds)
    {
        var ticks = Maths.RoundToInt(seconds / TickSeconds);
        for (var tick = 0; tick <= ticks; tick++)
        {
            TimerImg.Fill = (float)tick / ticks;
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
