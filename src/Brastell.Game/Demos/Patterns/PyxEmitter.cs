namespace Brastell.Game;

/// <summary>Sends the waves of the pattern shooter, one after another and round again, while a game is on.</summary>
public sealed class PyxEmitter : Component
{
    public List<Template> m_waves = [];
    public int m_currentWave;
    public PyxManager? m_manager;

    protected override void OnStart()
    {
        if (m_waves.Count == 0)
            return;
        m_manager ??= Scenes.FindComponent<PyxManager>();
        Run(Sending());
    }

    private IEnumerator<Wait> Sending()
    {
        while (m_manager.Live() is { } manager)
        {
            while (!manager.IsPlaying)
                yield return Wait.Frame;
            var wave = m_waves[m_currentWave].Spawn(Node.Position, Node.Rotation, Node);
            while (wave.IsLive() && wave.Children.Count > 0)
                yield return Wait.Frame;
            wave.Live()?.Destroy();
            m_currentWave = (m_currentWave + 1) % m_waves.Count;
        }
    }
}
