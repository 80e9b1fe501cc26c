namespace Brastell.Game;

public enum SectionSizeClassTypes { XSmall, Small, Medium, Large, ExtraLarge }

public enum ExplosionSizeTypes { Small, Medium, Large }

/// <summary>One piece of a capital ship's hull: it takes hits, and once its hull is gone it glows for a while and is finished.</summary>
public sealed class TRELK_DamageCatcher : Component
{
    public const string GlowKeyword = "_EMISSION";

    private const float VitalBonus = 40f;
    private const float ProjectileShare = 0.5f;
    private const float DecaySeconds = 4f;
    private const float DrainPerSecond = 50f;
    private const float HitShake = 0.1f;

    /// <summary>What a piece gets whose width, height and length add up to less than <c>Below</c>.</summary>
    private static readonly (float Below, SectionSizeClassTypes Class, float Hull, ExplosionSizeTypes Explosion)[] Sizes =
    [
        (3f, SectionSizeClassTypes.XSmall, 10f, ExplosionSizeTypes.Small),
        (5f, SectionSizeClassTypes.Small, 20f, ExplosionSizeTypes.Small),
        (7f, SectionSizeClassTypes.Medium, 40f, ExplosionSizeTypes.Medium),
        (12f, SectionSizeClassTypes.Large, 60f, ExplosionSizeTypes.Large),
        (float.PositiveInfinity, SectionSizeClassTypes.ExtraLarge, 80f, ExplosionSizeTypes.Medium),
    ];

    public SectionSizeClassTypes SizeClass = SectionSizeClassTypes.Small;
    public ExplosionSizeTypes ExplosionSize = ExplosionSizeTypes.Medium;
    public float Mass;
    public float StartingHullStrength;
    public float HullStrength;
    public float HullStrengthMAX;

    /// <summary>Whether what is mounted on it chars as soon as its hull is gone.</summary>
    public bool childMaterialUpdate;

    /// <summary>Weapons mounted on this piece, which fall silent with it.</summary>
    public PyxShotCtrl? m_PyxShot;
    public QV_MultiMissileShipBoss? m_MultiMissile;

    [Copied] private Material? damage1Material;
    [Copied] private Material? destroyedMaterial;
    private float _damageScale = 1f;
    private bool childrenCharred;

    /// <summary>False once the hull has fallen below 0. Exactly 0 is still alive.</summary>
    public bool Alive { get; private set; } = true;

    /// <summary>Whether it has decayed to the end or broken off.</summary>
    public bool Destroyed { get; private set; }

    public float DestroyedPercent { get; private set; }

    /// <summary>Set just before a hit that should shake the ship.</summary>
    public bool isShake { get; set; }

    internal bool HasSpawnedExplosion { get; set; }

    protected override void OnStart() => Run(PickingUpDamageScale());

    /// <summary>Measures the piece, and finds its damaged and destroyed looks in the section's lists.</summary>
    public void SetupDamageCatcher(TRELK_DestructionController section)
    {
        var renderer = Node.Require<MeshRenderer>();
        var size = renderer.Bounds.Size;
        var sum = size.X + size.Y + size.Z;
        Mass = 2f * sum;
        (_, SizeClass, HullStrengthMAX, ExplosionSize) = Array.Find(Sizes, row => sum < row.Below);
        if (Node.Get<TRELK_VitalPiece>() is not null)
            HullStrengthMAX += VitalBonus;
        StartingHullStrength = HullStrength = HullStrengthMAX;

        var look = Array.IndexOf(section.OriginalMaterials, renderer.SharedMaterial);
        damage1Material = section.Damage1Materials.ElementAtOrDefault(look);
        destroyedMaterial = section.DestroyedMaterials.ElementAtOrDefault(look);
    }

    public void DamageFromProjectile(float damage) =>
        DamageFromMissile(ProjectileShare * (QV_PlayerSkillMgr.instance?.attackUpRate ?? 1f) * damage);

    public void DamageFromMissile(float damage)
    {
        if (CapitalCombat.IsUnderWay)
            Damage(_damageScale * damage);
    }

    /// <summary>Knocks the whole ship back.</summary>
    public void SetDamageDir(Vector3 direction, float scale) => Node.Root.Get<TRELK_StarshipController>()?.SetDamageStart(direction, scale);

    public void Damage(float damage)
    {
        HullStrength -= damage;
        if (Alive)
        {
            if (isShake)
                Node.Root.Get<TRELK_StarshipController>()?.shake = HitShake;
            isShake = false;
            Node.Root.Get<TRELK_DestructionManager>()?.HelathUpdate();
        }
        if (HullStrength < 0f)
            Die();
    }

    public void EnhanceHullStrength(float fraction) => HullStrength = HullStrengthMAX *= 1f + fraction;

    public void ReduceHullStrength(float fraction) => EnhanceHullStrength(-fraction);

    internal void DrainHealth() => HullStrength -= DrainPerSecond * Time.Delta;

    /// <summary>Whether its hull is gone, so that it may be destroyed.</summary>
    internal bool UpdateDamageCatcher()
    {
        if (HullStrength > 0f)
            return false;
        if (childMaterialUpdate && !childrenCharred)
            UpdateToDestroyedMaterials();
        return true;
    }

    /// <summary>One frame of glowing. The glow is the damaged material's own, so all pieces that wear it glow alike.</summary>
    internal void DecayPiece()
    {
        if (Destroyed)
            return;
        if (DestroyedPercent >= 1f)
        {
            DestoryPiece();
        }
        else if (damage1Material is null)
        {
            Log.Info("Damage1MaterialMissing...");
        }
        else
        {
            Node.Require<MeshRenderer>().SharedMaterial = damage1Material;
            DestroyedPercent = MathF.Min(DestroyedPercent + Time.Delta / DecaySeconds, 1f);
            damage1Material.SetKeyword(GlowKeyword, true);
            damage1Material.Emission = Color.White * DestroyedPercent;
        }
    }

    internal void DestoryPiece()
    {
        Destroyed = true;
        Char(Node.Require<MeshRenderer>());
        Node.Get<TRELK_StarshipEngine>()?.EngineDestroyed = true;
        ZeroHPChildDamageCatcher();
    }

    private void Die()
    {
        HullStrength = 0f;
        Alive = false;
        m_PyxShot.Live()?.Node.Active = false;
        m_MultiMissile?.StopAttack();
        Node.Get<MeshCollider>()?.Enabled = false;
        QV_PlayerSkillMgr.instance?.UpdateChainLgtList(Node);
    }

    private void ZeroHPChildDamageCatcher()
    {
        using var pieces = Scratch<TRELK_DamageCatcher>.Borrow();
        foreach (var piece in Node.GetAllInChildren(into: pieces.Items))
            piece.HullStrength = 0f;
    }

    private void UpdateToDestroyedMaterials()
    {
        childrenCharred = true;
        using var renderers = Scratch<MeshRenderer>.Borrow();
        foreach (var renderer in Node.GetAllInChildren(into: renderers.Items))
            Char(renderer);
    }

    private void Char(MeshRenderer renderer) => renderer.SharedMaterial = destroyedMaterial ?? renderer.SharedMaterial;

    /// <summary>The ship works its scale out only after it has added up its hull, so ask twice.</summary>
    private IEnumerator<Wait> PickingUpDamageScale()
    {
        for (var i = 0; i < 2; i++)
        {
            yield return Wait.Seconds(1f);
            _damageScale = Node.Root.Get<TRELK_DestructionManager>()?.HullDamage_Scale ?? _damageScale;
        }
    }
}
