namespace Brastell.Game;

/// <summary>Removes its node after a time, but lets the particles under it burn out.</summary>
public sealed class GNX_DestroyObjectTimed : Component
{
    public float LifeTime = 20f;
    public float ChildParticleSystemDestroyTime = 6f;

    protected override void OnStart() => Delay(LifeTime, End);

    internal static void LeaveBehind(ParticleSystem? system, float seconds)
    {
        if (!system.IsLive())
            return;
        system.Stop();
        system.Node.SetParent(null);
        system.Node.Destroy(seconds);
    }

    private void End()
    {
        foreach (var system in Node.GetAllInChildren<ParticleSystem>())
            LeaveBehind(system, ChildParticleSystemDestroyTime);
        Node.Destroy();
    }
}
