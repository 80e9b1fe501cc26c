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

/// <summary>Scrolls its picture down the view for ever.</summary>
public sealed class PyxBackground : Component
{
    public float m_speed = 0.1f;
    public Vector2 m_offset;

    private Renderer? picture;

    protected override void OnStart() => picture = Node.Get<Renderer>();

    protected override void OnFrame()
    {
        m_offset.Y = Maths.Repeat(m_offset.Y + m_speed * Time.Delta, 1f);
        picture?.OwnMaterial.TextureOffset = m_offset;
    }
}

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
        since = since + Time.RealDelta;
        frames = frames + 1;
        if (since < INTERVAL_SEC)
            return;
        m_fpsText?.SetNumber(frames / since, "F1", "FPS ");
        m_bulletText?.SetNumber(PyxObjectPool.instance.GetActiveBulletsCount(), prefix: "Bullets ");
        since = 0f;
        frames = 0;
    }
}

/// <summary>Destroys its effect once nothing of it is left, looking once a second.</summary>
public sealed class PyxAutoDespawnParticle : Component
{
    private ParticleSystem? effect;

    protected override void OnEnable()
    {
        effect = Node.Get<ParticleSystem>();
        Run(Watching());
    }

    private IEnumerator<Wait> Watching()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (effect is null || !effect.IsAlive())
            {
                Node.Destroy();
                yield break;
            }
        }
    }
}
