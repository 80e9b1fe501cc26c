namespace Brastell.Game;

/// <summary>Counts frame time toward a period, for whatever is done now and then.</summary>
internal struct PeriodTimer
{
    private float elapsed;

    /// <summary>Call once a frame. True, and starting over, in the first frame after the period is full.</summary>
    public bool Tick(float period)
    {
        var due = elapsed >= period;
        elapsed = due ? 0f : elapsed + Time.Delta;
        return due;
    }
}
