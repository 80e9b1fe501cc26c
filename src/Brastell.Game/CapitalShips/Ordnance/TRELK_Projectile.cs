namespace Brastell.Game;

/// <summary>A capital ship's bolt. It feels its way ahead with a ray, and rides along with the scrolling camera.</summary>
public sealed class TRELK_Projectile : Component
{
    /// <summary>What a hit dead centre does, whatever the stage. A graze does only the boss's contact damage.</summary>
    private const int DirectHitDamage = 200;

    public int layerMask = LayerMasks.Players;
    public float ProjectileVelocity = 300f;
    public float ProjectileLifeTime = 5f;

    /// <summary>The ray is this many frames of flight long.</summary>
    public float RaycastPrediction = 2f;

    /// <summary>How much of the camera's advance it shares.</summary>
    public float m_mvScale = 1f;

    /// <summary>Whether it lingers after a hit, with only the <see cref="AdditionalParticles"/> left to see.</summary>
    public bool DelayRepool;
    public float RepoolDelay;
    public ParticleSystem[] AdditionalParticles = [];

    /// <summary>Shown where it strikes something other than the player.</summary>
    public Template? SpawnOnDestroyPrefab;
    public int SpawnOnDestroyID = -1;

    private Node? struck;
    private bool isHit;
    private float projectileTimer;
    private float prevCamPosZ;

    protected override void OnEnable()
    {
        struck = null;
        isHit = false;
        projectileTimer = 0f;
        prevCamPosZ = Battlefield.CameraZ;
        Node.DrawnWith = m_mvScale > 0f ? QV_CameraMover.instance?.Node : null;
    }

    protected override void OnFrame()
    {
        if (isHit)
            FinishHit();
        else
            Fly();
        projectileTimer += Time.Delta;
        prevCamPosZ = Battlefield.CameraZ;
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!StageEffects.IsPlayerOrShield(contact.OtherNode))
            return;
        StageEffects.SparkOver(contact.OtherNode);
        StageEffects.HurtPlayer(contact.OtherNode, QV_BossSelMgr.ContactDamage);
        OnProjectileDestroy();
    }

    private void Fly()
    {
        var step = ProjectileVelocity * Time.Delta;
        if (Physics.Raycast(Node.Position, Node.Forward, out var hit, step * RaycastPrediction, layerMask))
        {
            struck = hit.Node;
            isHit = true;
            projectileTimer = 0f;
            if (DelayRepool)
                PutOutParticles();
        }
        else if (projectileTimer >= ProjectileLifeTime)
        {
            OnProjectileDestroy();
        }
        Node.Position += Node.Forward * step + Vector3.Forward * ((Battlefield.CameraZ - prevCamPosZ) * m_mvScale);
    }

    private void FinishHit()
    {
        if (struck is not null)
        {
            StageEffects.SparkOver(Node);
            StageEffects.HurtPlayer(struck, DirectHitDamage);
            if (!StageEffects.IsPlayerOrShield(struck))
                SpawnHitEffect();
            struck = null;
        }
        if (!DelayRepool || projectileTimer >= RepoolDelay)
            OnProjectileDestroy();
    }

    private void SpawnHitEffect() => StageEffects.ShowExplosion(SpawnOnDestroyPrefab, SpawnOnDestroyID, Node);

    private void PutOutParticles()
    {
        if (AdditionalParticles.Length == 0)
            return;
        using var systems = Scratch<ParticleSystem>.Borrow();
        foreach (var system in Node.GetAllInChildren(into: systems.Items))
        {
            system.Stop(withChildren: false);
            if (Array.IndexOf(AdditionalParticles, system) < 0)
                system.Clear(withChildren: false);
        }
    }

    private void OnProjectileDestroy() => TRELK_PoolObject.Despawn(Node);
}
