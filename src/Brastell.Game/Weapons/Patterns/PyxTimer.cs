namespace Brastell.Game;

/// <summary>The bullets' clock. It moves them all once a frame, and pausing it holds bullets and patterns alike.</summary>
public sealed class PyxTimer : PyxService<PyxTimer>
{
    public bool pausing { get; private set; }
    public float deltaTime => pausing ? 0f : Time.Delta;

    /// <summary>The frame's length, counted in frames of the rate that the game asks for.</summary>
    public float deltaFrameCount => deltaTime * App.FrameRate;

    public float frameCount { get; private set; }

    protected override void Prepare() => UpdateTimes();

    protected override void OnFrame()
    {
        UpdateTimes();
        PyxBulletManager.instance.UpdateBullets();
    }

    public void Pause() => pausing = true;

    public void Resume() => pausing = false;

    /// <summary>Whether a wait needs this frame too; if so, the frame is added to <paramref name="waited"/>.</summary>
    public static bool IsWaiting(ref float waited, float seconds)
    {
        if (waited >= seconds)
            return false;
        waited += instance.deltaTime;
        return true;
    }

    private void UpdateTimes() => frameCount += deltaFrameCount;
}
