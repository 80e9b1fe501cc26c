namespace Brastell.Game;

/// <summary>A weapon under the ship's wing. It fires by itself, on a beat that only counts in battle: outside a stage it is quiet.</summary>
public abstract class SideWeapon : Component
{
    public const string EffectsParentName = "AllPools";

    /// <summary>The length of a tick.</summary>
    public float reloadTime = 0.5f;

    private int count;
    private Node? looseEffect;

    protected float nextFireTime { get; set; }

    protected override void OnStart() => nextFireTime = Time.Now + reloadTime;

    protected override void OnFrame()
    {
        if (Time.Now < nextFireTime)
            return;
        nextFireTime = Time.Now + reloadTime;
        if (Battlefield.IsInBattle)
            OnTick(isEven: count++ % 2 == 0);
    }

    protected override void OnDestroy() => looseEffect.Live()?.Destroy();

    protected abstract void OnTick(bool isEven);

    /// <summary>Takes the impact effect off the ship, so that it stays where it is put.</summary>
    protected void Loosen(ParticleSystem impact)
    {
        looseEffect = impact.Node;
        looseEffect.SetParent(Scenes.Find(EffectsParentName), keepWorldPose: false);
    }
}

/// <summary>What the railgun's trail and the laser cannon's beam have in common.</summary>
internal static class ShotLines
{
    public static void Scroll(this LineRenderer line, float speed, float tileLength)
    {
        line.Uv = line.Uv with { X = Maths.Repeat(-Time.Now * speed, 1f) };
        line.TileLength = tileLength;
    }

    public static void PlayAt(this ParticleSystem effect, Vector3 place)
    {
        effect.Node.Position = place;
        effect.Play();
    }
}
