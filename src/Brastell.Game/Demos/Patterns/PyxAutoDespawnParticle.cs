namespace Brastell.Game;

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
