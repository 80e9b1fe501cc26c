/*
 * Gives certain aircraft weapons of their own, chosen by model in Arm; a model not named there
 * gets none. The static templates describe the platform's shots: each passes through Spent, which
 * adds flight by EnemyFire.Driven and a limited life. Platform pairs these templates with mirrored
 * muzzles for Ironclaw's five weapons. The muzzles and the weapon component hang on the node that
 * Arm is given.
 */
namespace Brastell.Content;

/// <summary>The weapons that some of the swarm's aircraft carry beside their bullet patterns.</summary>
public static class EnemyGuns
{
    /// <summary>Longer than any platform shot stays on the screen.</summary>
    private const float ShotSeconds = 8f;

    /// <summary>
    /// With no thrust, Driven sets continuousSpeed to 0 and startSpeed to half the speed, here 22.
    /// </summary>
    private static readonly Template Dart = Spent(() => EnemyFire.Bullet("Platform dart", EnemyShot.Dart, 2.2f), speed: 44f, thrust: 0f);
    private static readonly Template Ball = Spent(() => EnemyFire.Bullet("Platform ball", EnemyShot.Whirl, 3.8f), speed: 22f, thrust: 0f);
    private static readonly Template Rocket = Spent(() => Finned("Platform rocket", MissileModels.Stinger, 1f), speed: 10f, thrust: 24f);
    private static readonly Template Torpedo = Spent(() => Finned("Torpedo", MissileModels.Grub, 1f).With(EnemyFire.Snaking()), speed: 18f, thrust: 4f);
    private static readonly Template HeavyTorpedo = Spent(() => Finned("Heavy torpedo", MissileModels.Grub, 1.6f), speed: 8f, thrust: 5f);
    private static readonly Template Flash = new(() => Effects.MuzzleFlash(1f, EffectColors.Orange).SelfDestroying());

    /// <summary>Fits the node that shows a model with whatever that model is known for.</summary>
    public static void Arm(Node unit, Model model)
    {
        // The muzzle is made while the initializer runs, so it is on the node before the
        // controller is.
        if (model == EnemyShips.Watcher || model == EnemyShips.Hornet)
            unit.Add(new QV_WeaponController { shotSpawn = Muzzle(unit, 0f), delay = 2.5f, fireRate = 3f });
        else if (model == EnemyShips.Maelstrom)
            unit.Add(new QV_WeaponController { shotSpawn = Muzzle(unit, 0f), typeOfPattern = QV_WeaponController.BulletType.MidBoss });
        else if (model == EnemyShips.Broodmother)
            unit.Add(new MultiMissileEmitter { missileNum = 5, firstDelayTime = 4f, fireRateMissile = 7f });
        else if (model == EnemyShips.Ironclaw)
            unit.Add(Platform(unit));
    }

    /// <summary>The rates share no beat, so that the five weapons seldom speak together.</summary>
    private static QV_WeaponPlatformCTRL Platform(Node unit)
    {
        // Pair returns the shot, then the muzzle at −x, then the one at +x, so the targets must
        // keep that order. For Ball they sit at −1.9 and 1.9, turned −14 and 14 degrees, and so
        // fire apart.
        var platform = new QV_WeaponPlatformCTRL { fireCount = 4, fireRate = 0.18f, fireCountTime = 3.7f, EF_Enemy_Gun_Light_01 = Flash };
        (platform.Bullet, platform.ShotSpawn01, platform.ShotSpawn02) = Pair(Dart, x: 0.6f, splay: 0f);
        (platform.BulletBig, platform.ShotSpawn03, platform.ShotSpawn04) = Pair(Ball, x: 1.9f, splay: 14f);
        (platform.Rocket, platform.ShotSpawnRocket01, platform.ShotSpawnRocket02) = Pair(Rocket, x: 2.4f, splay: 0f);
        (platform.Torpedo, platform.ShotSpawnTorpedo01, platform.ShotSpawnTorpedo02) = Pair(Torpedo, x: 1.2f, splay: 26f);
        (platform.TorpedoBig, platform.ShotSpawnTorpedoBig01, platform.ShotSpawnTorpedoBig02) = Pair(HeavyTorpedo, x: 1.4f, splay: 7f);
        // Started together, intervals of 5.3 and 6.7 first coincide at 355.1, and 9.1 and 11.9 at
        // 154.7. Rounder numbers would meet far sooner.
        platform.fireRateBigBullets = 5.3f;
        platform.fireRateRocket = 6.7f;
        platform.fireRateTorpedo = 9.1f;
        platform.fireRateTorpedoBig = 11.9f;
        return platform;

        (Template, Node, Node) Pair(Template shot, float x, float splay) => (shot, Muzzle(unit, -x, -splay), Muzzle(unit, x, splay));
    }

    /// <summary>
    /// The node passed in is yawed like the aircraft's model, so z = 1.2 is toward the nose for
    /// fighters and leaders alike.
    /// </summary>
    private static Node Muzzle(Node unit, float x, float splay = 0f) =>
        unit.Add(new Node("Gun") { LocalPosition = new(x, 0f, 1.2f), LocalEulerAngles = new(0f, splay, 0f) });

    private static Node Finned(string name, Model airframe, float scale)
    {
        // Damage grows with size: 120 at scale 1 and 192 at 1.6. The cast drops any fraction.
        var shot = Missiles.Fitted(EnemyFire.Harmful(name, damage: (int)(120f * scale)), airframe, EffectColors.Orange);
        shot.LocalScale = new(scale);
        return shot;
    }

    /// <summary>
    /// The shot comes as a function so that it is built inside the template's builder. The lifetime
    /// bounds the range too: a dart at a steady 44 covers 352 in its 8 seconds.
    /// </summary>
    private static Template Spent(Func<Node> shot, float speed, float thrust) =>
        new(() => EnemyFire.Driven(shot(), speed, thrust).With(new QV_DestroyByTime { lifetime = ShotSeconds }));
}
