/*
 * Builds a firework, a rain shower and a gust of wind from layers measured in fractions of the
 * effect's size, which Layered turns into world units. Where some layers need a place of their
 * own, they go through a second Layered call with the same size, and that node is added as a child
 * and moved in world units.
 */
using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

public static partial class Effects
{
    private static readonly Color Drop = Color.Hex(0xBFD6F0, 0.6f), Breeze = Color.Hex(0xDCE6EE, 0.4f);

    /// <summary>A streak that climbs from the ground and bursts into a sphere of coloured stars that sink and fade.</summary>
    public static Node Firework(float size = 12f, Color? color = null)
    {
        // Both the shell's lifetime and the delay of the burst, so the stars appear as the shell
        // dies.
        const float Rise = 0.5f;
        var hue = color ?? EffectColors.Gold;
        var firework = Layered("Firework", size,
            Sparks(1, 0.01f, Rise, 0.04f, Color.White).From(EmitterShape.Cone(3f)).Tuned(shell =>
            {
                shell.Speed = 1.2f / Rise;
                shell.Drag = 0f;
            }));
        // The outer Layered call has already run, so the burst needs its own scaling. The glitter
        // starts 0.15 s after the stars and outlives them.
        firework.Add(Layered("Burst", size,
            Flash(EffectAtlas.Star, 0.7f, 0.3f, hue.Hot(), delay: Rise),
            Flash(EffectAtlas.Glow, 1.4f, 0.5f, hue.WithAlpha(0.35f), delay: Rise),
            Sparks(56, 0.35f, 1.4f, 0.03f, hue).After(Rise).Tuned(stars => stars.Gravity = Vector3.Down * 0.2f),
            Sparks(28, 0.2f, 2f, 0.018f, hue.Hot()).After(Rise + 0.15f).Tuned(glitter => glitter.Gravity = Vector3.Down * 0.3f)))
            .LocalPosition = Vector3.Up * size * 0.6f;
        return firework;
    }

    /// <summary>Rain falling from a low grey cloud onto a patch of ground, and splashing there, without end.</summary>
    public static Node Shower(float size = 8f)
    {
        var patch = EmitterShape.Box(new(1f, 0f, 1f));
        var shower = Layered("Shower", size, Ring(0.07f, 0.3f, Drop).Streaming(24f).From(patch));
        // Lifetime and gravity are matched to the cloud's height: gravity alone carries a drop 0.5
        // × 5.6 × 0.42² = 0.49 sizes, and the cloud hangs at 0.5. Change one and drops vanish in
        // the air or pass through the ground.
        var drops = new ParticleSystem
        {
            SharedMaterial = EffectMaterials.Light,
            Uv = EffectAtlas.Needle,
            Look = ParticleLook.Stretched,
            StretchSeconds = 0.05f,
            Loop = true,
            Rate = 150f,
            Shape = patch,
            Lifetime = 0.42f,
            Gravity = Vector3.Down * 5.6f,
            Size = (0.01f, 0.016f),
            Color = Drop,
        };
        var cloud = Smoke(0, 2.4f, Color.Hex(0x707A88, 0.8f)).Streaming(5f).From(EmitterShape.Box(new(0.9f, 0.05f, 0.9f)))
            .Tuned(puffs =>
            {
                puffs.Size = (0.45f, 0.7f);
                puffs.Speed = (0.01f, 0.04f);
            });
        // Drops share the cloud's node so that they start at its height, while the splash rings
        // stay on the parent at ground level.
        shower.Add(Layered("Cloud", size, drops, cloud)).LocalPosition = Vector3.Up * size * 0.5f;
        return shower;
    }

    /// <summary>Streaks of wind and blown dust that sweep along +x over the ground, without end.</summary>
    public static Node Gust(float size = 10f)
    {
        // Gravity serves as the wind here: it points along +x and adds up to 0.5 × 1.6 × 1² = 0.8
        // sizes of travel in a streak's longest life.
        var streaks = new ParticleSystem
        {
            SharedMaterial = EffectMaterials.Light,
            Uv = EffectAtlas.Comet,
            Look = ParticleLook.Stretched,
            StretchSeconds = 0.15f,
            Loop = true,
            Rate = 24f,
            Shape = EmitterShape.Box(new(0.1f, 0.5f, 1f)),
            Lifetime = (0.7f, 1f),
            Gravity = Vector3.Right * 1.6f,
            Size = (0.012f, 0.02f),
            Color = Breeze,
            ColorOverLife = FadeInOut,
        };
        var dust = Smoke(0, 1.6f, Color.Hex(0xB8A88C, 0.45f)).Streaming(7f).From(EmitterShape.Box(new(0.1f, 0.05f, 1f)))
            .Tuned(puffs =>
            {
                puffs.Gravity = Vector3.Right * 0.9f;
                puffs.Size = (0.25f, 0.4f);
            });
        return Layered("Gust", size, streaks, dust);
    }
}
