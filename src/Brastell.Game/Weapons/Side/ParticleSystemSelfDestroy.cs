namespace Brastell.Game;

/// <summary>Removes an effect when it has played out, or can no longer be seen.</summary>
public sealed class ParticleSystemSelfDestroy : DestroyedOutOfSight
{
    protected override void OnFrame()
    {
        if (Node.Get<ParticleSystem>()?.IsAlive() == false)
            Node.Destroy();
        else
            base.OnFrame();
    }
}
