namespace Brastell.Game;

/// <summary>Leaves an object behind, such as an explosion, where its node is destroyed.</summary>
public sealed class GNXSpawnOnDestroy : Component
{
    public Template? SpawnObject;

    private bool isQuitting;

    protected override void OnQuit() => isQuitting = true;

    protected override void OnDestroy()
    {
        if (!isQuitting && Node.Scene is { IsRunning: true })
            SpawnObject?.Spawn(Node.Position, Node.Rotation).Name = "DestructionObject";
    }
}

/// <summary>After a wait, sends its ship off ever faster, and removes it once it is far away.</summary>
public sealed class GNXWarpOutTimed : Component
{
    private const float Acceleration = 10f;
    private const float GoneBeyond = 500f;

    public float WarpOutTime = 4f;
    public float WarpSpeed = 2f;

    private float lifeTimer;

    protected override void OnFrame()
    {
        if ((lifeTimer += Time.Delta) <= WarpOutTime)
            return;
        WarpSpeed += Acceleration * Time.Delta;
        Node.Position += Node.Forward * (WarpSpeed * Time.Delta);
        if (Node.Position.Length() > GoneBeyond)
            Node.Destroy();
    }
}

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

/// <summary>The starships' name for a <see cref="TRELK_MaterialUpdater"/>.</summary>
public sealed class GNX_RuntimeMaterialUpdater : TRELK_MaterialUpdater;
