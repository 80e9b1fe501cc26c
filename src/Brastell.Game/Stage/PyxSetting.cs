namespace Brastell.Game;

/// <summary>Sets the frame rate for its scene, and again whenever the window comes back.</summary>
public sealed class PyxSetting : Component
{
    private const int FastestRate = 120, MostSyncIntervals = 2;

    /// <summary>Kept for the scenes that set it: the window always waits for the screen, whatever this says.</summary>
    public int m_vsyncCount = 1;

    public int m_frameRate = 60;

    protected override void OnStart() => SetValue();

    protected override void OnPause(bool paused) => SetValue();

    public void SetValue()
    {
        m_vsyncCount = Math.Clamp(m_vsyncCount, 0, MostSyncIntervals);
        App.FrameRate = m_frameRate = Math.Clamp(m_frameRate, 1, FastestRate);
    }
}
