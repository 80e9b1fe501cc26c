namespace Brastell.Game;

/// <summary>Frames a second and bullets in flight, counted once a second of real time. A developer's aid.</summary>
public sealed class PyxDebugInfo : Component
{
    public const float INTERVAL_SEC = 1f;

    public Label? m_fpsText, m_bulletText;

    private float since;
    private int frames;

    protected override void OnStart() => Node.Active = App.TestKeys;

    protected override void OnFrame()
    {
        since += Time.RealDelta;
        frames++;
        if (since < INTERVAL_SEC)
            return;
        m_fpsText?.SetNumber(frames / since, "F1", "FPS ");
        m_bulletText?.SetNumber(PyxObjectPool.instance.GetActiveBulletsCount(), prefix: "Bullets ");
        since = 0f;
        frames = 0;
    }
}
