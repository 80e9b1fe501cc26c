namespace Brastell.Game;

/// <summary>An energy shield round a ship. It sets off the missiles that fly into it, and falls for good when its strength is gone.</summary>
public sealed class TRELK_Shields : Component, IDamageMessage
{
    /// <summary>How a hit looks with more than 75, 50, 25 and 0 per cent of the strength left.</summary>
    public Template? ShieldHitEffectPrefab;
    public Template? ShieldHitEffect2Prefab;
    public Template? ShieldHitEffect3Prefab;
    public Template? ShieldHitEffect4Prefab;

    public Template? ShieldFallEffectPrefab;

    /// <summary>The ship that the shield belongs to: its own root unless the scene names one.</summary>
    public Node? ParentStarship;
    public float ShieldStrength = 500f;
    public float ShieldStrengthMAX = 500f;

    public bool Active { get; private set; } = true;
    public float ShieldPercentFloat => ShieldStrength / ShieldStrengthMAX;
    public float ShieldPercentDisplay => ShieldPercentFloat * 100f;

    protected override void OnStart() => ParentStarship ??= Node.Root;

    protected override void OnContactEnter(in Contact contact)
    {
        if (Active)
            contact.OtherNode.Get<TRELK_MissileController>()?.Detonate();
    }

    public void DamageAndSpawnShieldHit(float damage, Vector3 position)
    {
        SpawnShieldHit(position);
        Damage(damage);
    }

    public void Damage(float damage)
    {
        if (!Active)
            return;
        ShieldStrength = MathF.Max(ShieldStrength - damage, 0f);
        if (ShieldStrength > 0f)
            return;
        Active = false;
        Node.Get<Collider>()?.Enabled = false;
        // The bubble goes out with it.
        Node.GetAllInChildren<Renderer>().ForEach(glow => glow.Enabled = false);
        Show(ShieldFallEffectPrefab, Node.Rotation);
    }

    public void SpawnShieldHit(Vector3 position)
    {
        var look = ShieldPercentDisplay switch
        {
            > 75f => ShieldHitEffectPrefab,
            > 50f => ShieldHitEffect2Prefab,
            > 25f => ShieldHitEffect3Prefab,
            > 0f => ShieldHitEffect4Prefab,
            _ => null,
        };
        Show(look, Quaternion.Look(position - Node.Position));
    }

    private void Show(Template? effect, Quaternion rotation)
    {
        if (effect is not null)
            TRELK_PoolingManager.GlobalAccess?.SpawnNewObject(effect, Node.Position, rotation);
    }
}
