/*
 * Builds explosions, splashes, flashes, shockwaves and warps as nodes of particle layers. The
 * methods describe their layers as if the effect were one unit wide, and Layered multiplies sizes,
 * speeds, gravity and shapes by the size but leaves times and counts alone. Explosion and
 * CapitalExplosion share ExplosionLayers, and BlastSeconds stretches them and GroundBlast with
 * size. Layered changes the systems it is given in place, so every call must build new ones.
 */
using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

public static partial class Effects
{
    private static readonly Color Soot = new(0.2f, 0.19f, 0.19f, 0.75f);
    private static readonly Color Scrap = new(0.42f, 0.42f, 0.46f);
    private static readonly Color Foam = new(1.15f, 1.3f, 1.4f, 0.9f);

    /// <summary>Flash, fireball, sparks, debris, smoke and ring. 4 suits a missile, 10 a fighter, 20 a gunship. Larger ones are slower.</summary>
    public static Node Explosion(float size = 10f, Color? color = null) =>
        Layered("Explosion", size, ExplosionLayers(size, color ?? EffectColors.Fire));

    /// <summary>The end of a capital ship: blasts ripple over the hull for a second, and then all of it goes up.</summary>
    public static Node CapitalExplosion(float size = 50f, Color? color = null)
    {
        const float Climax = 1f;
        const int Ripples = 6;
        var hue = color ?? EffectColors.Fire;
        // Adding each layer's own StartDelay back keeps the stagger inside the main blast while
        // all of it waits for the climax. The star opens just ahead, at 0.9 s, and the cyan ring
        // follows at 1.1 s.
        var blast = Layered("Capital explosion", size,
        [
            .. ExplosionLayers(size, hue).Select(layer => layer.After(layer.StartDelay + Climax)),
            Flash(EffectAtlas.Star, 3f, 0.45f, hue.Hot()).After(Climax - 0.1f).Tuned(star => star.Angle = 0f),
            Ring(3f, 0.8f, EffectColors.Cyan.Hot().WithAlpha(0.5f)).After(Climax + 0.1f),
        ]);
        for (var i = 0; i < Ripples; i++)
        {
            // Steps of 137.5 degrees put successive blasts on different sides of the hull. They
            // move inward as they grow: at size 50 the first is 13 wide and 22.5 out, the last
            // 19.25 wide and 12.5 out.
            var place = Vector2.UnitX.Rotated(i * 137.5f) * (size * (0.45f - 0.04f * i));
            var ripple = blast.Add(Explosion(size * (0.26f + 0.025f * i), hue));
            // Layered scales layers, not child nodes, so this offset has to be in world units
            // already.
            ripple.LocalPosition = new(place.X, size * 0.05f, place.Y);
            // Adds to the delays that the layers already have, so each ripple keeps its own
            // sequence. The six start at 0, 0.17, 0.33 and so on to 0.83 s, the last still ahead
            // of the star.
            foreach (var layer in ripple.GetAll<ParticleSystem>())
                layer.StartDelay += i * Climax / Ripples;
        }
        return blast;
    }

    /// <summary>An explosion on the ground: the fire climbs, and a skirt of dust rolls outward.</summary>
    public static Node GroundBlast(float size = 12f, Color? dust = null)
    {
        var (seconds, earth) = (BlastSeconds(size), dust ?? new Color(0.72f, 0.62f, 0.48f, 0.7f));
        // Counts are fixed here, so size changes only the scale and the times, with a base of
        // about 0.70 s at size 12.
        return Layered("Ground blast", size,
            Fireball(7, seconds, EffectColors.Fire).From(EmitterShape.Cone(50f, 0.12f).Towards(Vector3.Up)),
            Smoke(9, seconds * 1.7f, earth).From(EmitterShape.Ring(0.3f, climb: 5f)).Tuned(skirt => skirt.Speed *= 1.5f),
            Smoke(3, seconds * 2.2f, Soot).From(EmitterShape.Cone(20f, 0.1f).Towards(Vector3.Up)).After(seconds * 0.25f),
            Debris(10, seconds * 1.5f, 0.13f, earth.Scaled(0.5f).WithAlpha(1f)),
            Sparks(12, 1.1f, seconds, 0.07f, EffectColors.Fire).From(EmitterShape.Dome(0.1f)),
            Flash(EffectAtlas.Blast, 1.8f, 0.14f, EffectColors.Fire.Hot()),
            Ring(2.3f, seconds * 0.4f, EffectColors.Fire.Scaled(1.3f)));
    }

    /// <summary>A column of spray with drops and ripples. Its node belongs just above the water.</summary>
    public static Node WaterSplash(float size = 10f) => Layered("Water splash", size,
        Smoke(7, 0.9f, Foam).From(EmitterShape.Cone(16f, 0.1f).Towards(Vector3.Up)).Tuned(column =>
        {
            // In sizes per second, as Layered has yet to scale it: 20 to 50 units a second at size
            // 10, against a gravity of 30.
            column.Speed = (2f, 5f);
            column.Gravity = Vector3.Down * 3f;
            column.Size = (0.4f, 0.65f);
            column.ColorOverLife = FadeOut;
        }),
        Smoke(8, 0.8f, Foam.WithAlpha(0.6f)).From(EmitterShape.Ring(0.15f, climb: 20f)).Tuned(collar => collar.Size = (0.3f, 0.45f)),
        Sparks(22, 0.8f, 0.8f, 0.06f, EffectColors.Cyan.Hot().Scaled(0.5f)).From(EmitterShape.Ring(0.1f, climb: 55f)).Tuned(drops =>
        {
            drops.Drag = 1f;
            drops.Gravity = Vector3.Down * 5f;
            drops.StretchSeconds = 0.05f;
        }),
        Ring(1.9f, 1f, Foam.WithAlpha(0.45f)),
        Ring(1.3f, 0.9f, Foam.WithAlpha(0.3f), delay: 0.25f));

    public static Node MuzzleFlash(float size = 3f, Color? color = null)
    {
        var hue = color ?? EffectColors.Cyan;
        return Layered("Muzzle flash", size,
            Flash(EffectAtlas.Blast, 1.3f, 0.08f, hue.Scaled(1.3f)),
            Flash(EffectAtlas.Glow, 0.7f, 0.06f, Color.White),
            Sparks(4, 1.1f, 0.11f, 0.3f, hue).From(EmitterShape.Cone(22f)));
    }

    public static Node HitSpark(float size = 4f, Color? color = null)
    {
        var hue = color ?? EffectColors.Gold;
        return Layered("Hit spark", size,
            Sparks(7, 1.3f, 0.28f, 0.15f, hue),
            Flash(EffectAtlas.Blast, 1.2f, 0.12f, hue.Scaled(1.2f)),
            Flash(EffectAtlas.Glow, 0.6f, 0.09f, Color.White));
    }

    /// <summary>Emits nothing by itself: move it and call <see cref="ParticleSystem.Emit"/>. The sparks stay where they were struck.</summary>
    public static Node SparkEmitter(float size = 4f, Color? color = null) =>
        Layered("Sparks", size, Sparks(0, 1f, 0.45f, 0.12f, color ?? EffectColors.Gold).Streaming(rate: 0f, ParticleSpace.World));

    /// <summary>A level ring that spreads to <paramref name="size"/>, as from a bomb.</summary>
    public static Node Shockwave(float size = 60f, Color? color = null)
    {
        var hue = color ?? EffectColors.Cyan;
        // The second ring starts 0.08 s late but lasts 0.5 s, so it finishes at 0.58 s, just
        // inside the first one's 0.6 s. These times ignore size, so a wider shockwave also spreads
        // faster.
        return Layered("Shockwave", size,
            Ring(1.1f, 0.6f, hue.Scaled(1.8f)),
            Ring(0.7f, 0.5f, hue.Hot().WithAlpha(0.6f), delay: 0.08f),
            Sparks(28, 0.5f, 0.6f, 0.02f, hue).From(EmitterShape.Ring(0.05f)),
            Flash(EffectAtlas.Star, 0.5f, 0.2f, hue.Hot()));
    }

    /// <summary>A ship arrives or leaves: light falls inward, flashes, and shoots off along z.</summary>
    public static Node WarpFlash(float size = 20f, Color? color = null)
    {
        // The shrinking ring lasts exactly this long, and the star, the outward ring and the
        // sparks wait for it, so the inward and outward halves meet whatever its value. The vortex
        // runs from the start through both.
        const float Moment = 0.16f;
        var hue = color ?? EffectColors.Blue;
        return Layered("Warp flash", size,
            Flash(EffectAtlas.Star, 2f, 0.4f, hue.Hot().Scaled(1.5f), Moment).Tuned(star => star.Angle = 0f),
            Flash(EffectAtlas.Ring, 1.5f, Moment, hue.Scaled(1.5f)).Tuned(ring =>
            {
                ring.SizeOverLife = Shrink;
                ring.ColorOverLife = FadeInOut;
            }),
            Flash(EffectAtlas.Vortex, 1.3f, 0.55f, hue.Scaled(1.6f)).Tuned(vortex => vortex.Spin = 500f),
            Ring(1.8f, 0.45f, hue.Scaled(1.6f), Moment),
            Sparks(14, 1.6f, 0.45f, 0.06f, hue).From(EmitterShape.Cone(0f, 0.35f)).After(Moment));
    }

    /// <summary>
    /// The square root keeps large blasts from dragging: size 10 gives 0.67 s, and size 50 only
    /// 1.10 s.
    /// </summary>
    private static float BlastSeconds(float size) => 0.32f + 0.11f * MathF.Sqrt(size);

    /// <summary>Counts grow far more slowly than size: large quads are what a slow renderer pays for.</summary>
    private static ParticleSystem[] ExplosionLayers(float size, Color hue)
    {
        // Bulk is 1 at size 10 and 2 at size 40, where sparks go from 18 to 34. Debris and spark
        // sizes are divided by it, so after Layered they too only double when the size quadruples.
        // The size must be above zero, or those divisions break down.
        var (seconds, bulk) = (BlastSeconds(size), MathF.Sqrt(size / 10f));
        return
        [
            Fireball(Count(3f, 4f), seconds, hue),
            Fireball(Count(1f, 4f), seconds * 0.8f, hue).After(seconds * 0.1f)
                .From(EmitterShape.Ring(0.28f, climb: 15f)).Tuned(lobes => lobes.Size *= 0.55f),
            Smoke(Count(2f, 2f), seconds * 1.5f, Soot).After(seconds * 0.2f).Tuned(smoke => smoke.Size *= 1.25f),
            Debris(Count(0f, 7f), seconds * 1.5f, 0.19f / bulk, Scrap),
            Sparks(Count(2f, 16f), 1.4f, seconds * 1.1f, 0.11f / bulk, hue),
            Flash(EffectAtlas.Blast, 2f, seconds * 0.16f, hue.Hot()),
            Flash(EffectAtlas.Glow, 1.7f, seconds * 0.6f, hue.WithAlpha(0.35f)),
            Ring(2.5f, seconds * 0.4f, hue.Scaled(1.3f)),
        ];

        int Count(float least, float perBulk) => Maths.RoundToInt(least + perBulk * bulk);
    }
}
