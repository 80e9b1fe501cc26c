namespace Brastell.Game;

/// <summary>Sets the frame rate for its scene, and again whenever the window comes back.</summary>
public sealed class PyxSetting : Component
{
    private const int FastestRate = 120;

    public int m_frameRate = 60;

    protected override void OnStart() => SetValue();

    protected override void OnPause(bool paused) => SetValue();

    public void SetValue() => App.FrameRate = m_frameRate = Math.Clamp(m_frameRate, 1, FastestRate);
}
