namespace Brastell.Game;

/// <summary>Lets an object return to its <see cref="TRELK_ObjectPool"/>, when it is told to or after a time.</summary>
public sealed class TRELK_PoolObject : Component
{
    public bool TimedDespawn;
    public float LifeTime = 2f;
    public Light? LightToFlash;

    private float lifeTimer;

    public TRELK_ObjectPool? ParentPool { get; internal set; }

    protected override void OnCreate()
    {
        LightToFlash?.Intensity = 0f;
        if (Node.Get<AudioSource>()?.Clip is { } sound && sound.Length > LifeTime)
            LifeTime = sound.Length + 0.1f;
    }

    protected override void OnFrame()
    {
        if (!TimedDespawn || ParentPool is null)
            return;
        if (lifeTimer >= LifeTime)
            Despawn(Node);
        lifeTimer += Time.Delta;
        TRELK_DestroyTimed.Flash(LightToFlash, lifeTimer / LifeTime);
    }

    /// <summary>Ends an object, whichever kind of pool it came from: a stage's pools need it only to be inactive.</summary>
    public static void Despawn(Node node)
    {
        if (node.Get<TRELK_PoolObject>() is { ParentPool: { } pool } pooled)
            pool.DespawnObject(pooled);
        else
            node.Active = false;
    }

    internal void Reset(Vector3 position, Quaternion rotation)
    {
        lifeTimer = 0f;
        Node.SetPose(position, rotation);
        Node.Active = true;
    }
}
