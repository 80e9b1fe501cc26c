namespace Brastell.Game;

/// <summary>Marks an instance of a manager's pool. It is busy while its node is active, and free otherwise.</summary>
public class PoolElement : Component
{
    /// <summary>The place of its entry in the manager's settings.</summary>
    public int Index;

    /// <summary>Whether it frees itself when it has played out.</summary>
    public bool AutomaticDisable;
}

public sealed class PoolSound : PoolElement
{
    private AudioSource? _audio;

    /// <summary>Can be reached before the instance has ever been active.</summary>
    public AudioSource Source => _audio ??= Node.Require<AudioSource>();

    protected override void OnFrame()
    {
        if (AutomaticDisable && !Source.IsPlaying)
            Node.Active = false;
    }
}

public sealed class PoolFx : PoolElement
{
    private ParticleSystem _particleSystem = null!;

    protected override void OnCreate() => _particleSystem = Node.Require<ParticleSystem>();

    protected override void OnEnable() => _particleSystem.Play();

    protected override void OnFrame()
    {
        if (AutomaticDisable && !_particleSystem.IsAlive())
            Node.Active = false;
    }
}
