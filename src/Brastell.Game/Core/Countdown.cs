using System.Globalization;

namespace Brastell.Game;

/// <summary>
/// Shows on a label the whole seconds left, in real time, and makes its call when none are: for a notice that must not stand for ever.
/// </summary>
public sealed class Countdown : Component
{
    /// <summary>The term that the label shows, whose {0} takes the seconds left.</summary>
    public string term = "";
    public Label label = null!;
    public float seconds = 15f;
    public Action? done;

    private float endsAt;
    private int shown = -1;

    protected override void OnStart() => endsAt = Time.RealNow + seconds;

    protected override void OnFrame()
    {
        var left = endsAt - Time.RealNow;
        var whole = Math.Max((int)MathF.Ceiling(left), 0);
        if (whole != shown)
        {
            shown = whole;
            label.Text = string.Format(CultureInfo.InvariantCulture, Terms.Translate(term), whole);
        }
        if (left > 0f)
            return;
        Enabled = false;
        done?.Invoke();
    }
}
