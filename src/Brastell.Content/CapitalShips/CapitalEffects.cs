using static Brastell.Content.EffectLayers;
using static Brastell.Game.AudioIds;

namespace Brastell.Content;

/// <summary>The fire and smoke of capital ships, and the managers that hand them out.</summary>
public static class CapitalEffects
{
    private static readonly Color Vapour = new(0.85f, 0.88f, 0.95f, 0.08f);

    /// <summary>Hides the going of a boss's bare girders.</summary>
    public static Template FrameBlast { get; } = new(() =>
        Effects.Explosion(30f).WithSound(SoundsNames.a3_Explosion)
            .With(new GNX_DestroyObjectTimed { LifeTime = 3f, ChildParticleSystemDestroyTime = 1f }));

    /// <summary>What a scene needs for capital ships to fight and die in it.</summary>
    /// <param name="scale">How much larger than the kit its ships are.</param>
    public static Node Managers(float scale) => new Node("Capital ship managers").With(
        new TRELK_TargetManager(),
        new TRELK_PoolingManager(),
        new TRELK_DebrisManager { DebrisObjectLifetime = 12 },
        new TRELK_MasterController
        {
            StarshipExplosionPrefab =
                new(() => Ordnance.Pooled(Effects.CapitalExplosion(9f * scale).WithSound(Sounds.HugeExplosion), "Ship blast", 6f)),
            TurretExplosionPrefabs = [Blast("Turret blast", 1.2f * scale)],
            SmallExplosionPrefabs = [Blast("Small blast", 1.5f * scale)],
            MediumExplosionPrefabs = [Blast("Medium blast", 2.5f * scale)],
            LargeExplosionPrefabs = [Blast("Large blast", 4.5f * scale)],
            ExplosionDebrisPrefabs =
                [new(() => Ordnance.Pooled(Effects.Layered("", 2f * scale, Debris(10, 1.2f, 0.12f, Color.Grey)), "Scrap", 2f))],
            DebrisSmokePrefabs = [new(() => Effects.Fire(0.9f))], // It takes its size from the wreckage that it rides on.
        });

    /// <summary>Vapour that a boss drags out of the air below its stern.</summary>
    internal static Node Wake(float stern)
    {
        var wake = Effects.Layered("Wake", 22f, Smoke(0, 1.2f, Vapour).Streaming(5f, ParticleSpace.World).From(EmitterShape.Ring(1f)));
        wake.LocalPosition = new(0f, -16f, stern * 0.6f);
        return wake;
    }

    private static Template Blast(string name, float size) => new(() => Ordnance.Pooled(Effects.Explosion(size), name, 3f));
}
