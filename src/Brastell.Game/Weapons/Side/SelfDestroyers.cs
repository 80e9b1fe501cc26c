namespace Brastell.Game;

/// <summary>Destroys its node when that leaves the view.</summary>
public abstract class DestroyedOutOfSight : Component
{
    private bool wasSeen;

    protected override void OnFrame()
    {
        if (!Battlefield.IsOffScreen(Node.Position))
            wasSeen = true;
        else if (wasSeen)
            Node.Destroy();
    }
}

/// <summary>Removes a trail once it can no longer be seen.</summary>
public sealed class MissileTrailSelfDestroy : DestroyedOutOfSight;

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
