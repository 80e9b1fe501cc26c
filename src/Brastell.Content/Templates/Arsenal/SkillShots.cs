/*
 * Builds the short-lived attacks of the skill buttons, and the streaks shown while boosting.
 * Announced gives Barrage, StormVolley and BowWave a common root with a timer, a shockwave and a
 * sound; their weapons hang below it. Barrages has one template for each row of Payloads, and the
 * row's number is the ship's. That number also sets the pace of the second stream, from 0.06
 * seconds between shots for ship 0 down to 0.027 for ship 11. Payloads must stay above Barrages,
 * which reads it while being set.
 */
using static Brastell.Content.EffectLayers;
using static Brastell.Game.AudioIds;
using static Brastell.Game.QV_PlayerWeapon;

namespace Brastell.Content;

/// <summary>What the skill buttons put on the ship's muzzle. Each removes itself.</summary>
public static class SkillShots
{
    /// <summary>
    /// Both streams of a barrage stop at this time, and the root goes half a second later, at 2.3
    /// seconds.
    /// </summary>
    private const float BarrageSeconds = 1.8f;
    /// <summary>
    /// The bow wave's generator is given no stopping time of its own, so the removal of its node is
    /// what ends it.
    /// </summary>
    private const float BoostSeconds = 4.6f;

    /// <summary>What each ship's barrage is made of, besides its radar missiles.</summary>
    private static readonly QV_PlayerWeapon[][] Payloads =
    [
        [SmokyRocket], [BaseBullet, GreenLaser], [SmokyRocket, FieryRocket], [FieryRocket, Meteor],
        [ElectricBullet, VulcanBullet], [PlasmaMissile, SmokyRocket], [Meteor, StarBullet], [PurpleBullet, RedLaser],
        [SonicWave, AcidBullet], [SmokyRocket, Meteor, VulcanBullet], [RedLaser, GreenLaser, PlasmaMissile],
            [Meteor, ElectricBullet, FieryRocket],
    ];

    /// <summary>The multi-missile shot of each ship.</summary>
    public static IReadOnlyList<Template> Barrages { get; } = [.. Payloads.Select((payload, ship) => new Template(() => Barrage(payload, ship)))];

    /// <summary>The special shot: a fan of ball lightning.</summary>
    public static Template StormVolley { get; } = new(() =>
    {
        // The three seconds outlast the 2.8 that each ball lives. A shorter time would cut the
        // balls off, as they are children of this node.
        var volley = Announced("Storm volley", EffectColors.Blue, SoundsNames.skill05_Snd, seconds: 3f);
        // Five balls, at yaws of -22, -11, 0, 11 and 22 degrees. The middle one is larger, and so
        // hurts more.
        for (var place = -2; place <= 2; place++)
            volley.Add(BallLightning(place == 0 ? 1.35f : 1f)).LocalEulerAngles = new(0f, place * 11f, 0f);
        return volley;
    });

    /// <summary>The boost shot: the air piles up before the nose, and breaks off in waves that hurt.</summary>
    public static Template BowWave { get; } = new(() => Announced("Bow wave", EffectColors.Cyan, SoundsNames.skill11_Snd, BoostSeconds).With(
        new Zorv_ContinuousPrefabGenerator { weaponsID = [SonicWave], createTimeIntervals = 0.14f, x_rnd = 4f, y_rot_rnd = 9f },
        Effects.Layered("Shock cone", 1f,
            Flash(EffectAtlas.Glow, 11f, 0.15f, EffectColors.Cyan.WithAlpha(0.35f)).Streaming(16f),
            Sparks(0, 26f, 0.35f, 0.9f, EffectColors.Cyan).Streaming(110f).From(EmitterShape.Cone(32f, 1.5f).Towards(Vector3.Back)))));

    public static Template ChainBolt { get; } = new(() => Effects.LightningBolt(3.2f).WithSound(SoundsNames.QV_LightningExplosionBlue));

    /// <summary>Streaks that rush past the camera during a boost.</summary>
    public static Node SpeedLines()
    {
        // The box is wide and flat, so the streaks fill the view from side to side.
        var streaks = Sparks(0, 1f, 0.6f, 0.9f, Color.White).Streaming(130f).From(EmitterShape.Box(new(260f, 110f, 60f)));
        streaks.Speed = (420f, 560f);
        // Without drag they hold their speed for their whole life.
        streaks.Drag = 0f;
        streaks.ColorOverLife = FadeInOut;
        streaks.Color = EffectColors.Cyan.Hot().WithAlpha(0.55f);
        // Placed 130 ahead and turned half round, so that the streaks come back toward the ship.
        // It starts inactive.
        return new Node("Speed lines") { Active = false, LocalPosition = new(0f, 40f, 130f), LocalEulerAngles = new(0f, 180f, 0f) }.With(streaks);
    }

    /// <summary>
    /// The time covers everything placed under the root, so it must be at least as long as the
    /// attack.
    /// </summary>
    private static Node Announced(string name, Color color, SoundsNames sound, float seconds) => new Node(name)
        .With(new Zorv_DestroyThisTimed { destroyTime = seconds }, Effects.Shockwave(44f, color))
        .WithSound(sound);

    /// <summary>Later ships fire faster.</summary>
    private static Node Barrage(QV_PlayerWeapon[] payload, int ship) =>
        Announced("Barrage", EffectColors.Cyan, SoundsNames.skill00_Snd, BarrageSeconds + 0.5f).With(
            new Zorv_ContinuousPrefabGenerator
            {
                weaponsID = [BasicMissile],
                createTimeIntervals = 0.07f,
                stopAfter = BarrageSeconds,
                weaponsID2 = payload,
                createTimeIntervals2 = 0.06f - ship * 0.003f,
                stopAfter2 = BarrageSeconds,
                x_rnd = 7f,
                y_rot_rnd = 24f,
            },
            Effects.MuzzleFlash(9f).Every(0.12f));

    private static Node BallLightning(float size)
    {
        // Made before the head, because the lightning scale inside the head refers to it. Its
        // scale carries over to the head and all that hangs there.
        var ball = new Node("Ball lightning") { Tag = Tags.PlayerBullet, Layer = GameLayers.PlayerBullet, LocalScale = new(size) };
        // The collider is on the head, while the body, the projectile and the contact are on the
        // ball. Both nodes therefore carry the player bullet's tag and layer.
        var head = new Node("Head") { Tag = Tags.PlayerBullet, Layer = GameLayers.PlayerBullet }.With(
            new CapsuleCollider { Radius = 5f, Height = 22f, IsTrigger = true },
            BulletLooks.Player(PlayerShot.Electric, 3f, EffectColors.Blue),
            Effects.ShieldBubble(9f, EffectColors.Blue),
            Effects.LightningField(4f, EffectColors.Cyan).With(new QV_LightningScale { m_ParentTrans = ball, lscaleOrg = new(9f) }),
            Arcs.Wake().With(new MissileTrailSelfDestroy()));
        // The projectile lists the head among what it destroys at once, and the collider, looks
        // and wake go with it. Damage follows size: 8 for an outer ball and 10.8 for the middle
        // one, at 1.35.
        return ball.With(
            head,
            new Body(),
            new Zorv_Projectile { startSpeed = 45f, instantlyDestroy = [head] },
            new Zorv_DestroyThisTimed { destroyTime = 2.8f },
            new QV_ContactForPlayerBullet
            {
                weaponTypeID = QV_PlayerWeaponType.Skill,
                weaponID = ElectricBullet,
                projectileName = "LightningBeam",
                dmgScale = 8f * size,
                isShake = true,
            });
    }
}
