/*
 * Restarts a particle effect whenever its node is activated and, with AutomaticDisable set,
 * deactivates the node once no particles remain alive.
 */
namespace Brastell.Game;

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
