/*
 * Makes the mech's three weapons as templates, each building its body, a muzzle node, an effect
 * that waits for demand and the script that fires it. The cannon and the rotary gun also carry an
 * Animator, whose controller moves between Idle and Firing on one shared parameter. Clips find the
 * moving part by node name, so the names in tracks and templates must agree. Static fields
 * initialise in written order, so the cannon's clips must stay above its controller.
 */
namespace Brastell.Content;

/// <summary>The weapons that the mech's hardpoint takes. Each fires with the left mouse button and points along +z.</summary>
public static class MechArmoury
{
    /// <summary>
    /// Both the clip's length and its last key, so holding fire gives a round every 0.7 seconds,
    /// about 86 a minute.
    /// </summary>
    private const float CannonRound = 0.7f;

    private static readonly AnimationClip CannonIdle = new(0.1f, Track.Position("Barrel", (0f, Vector3.Zero)));

    /// <summary>One round: the barrel kicks back and runs out again, and the shell is on its way as it kicks.</summary>
    private static readonly AnimationClip CannonRecoil = new(CannonRound,
        Track.Position("Barrel", (0f, Vector3.Zero), (0.05f, Vector3.Back * 0.7f), (0.45f, Vector3.Zero), (CannonRound, Vector3.Zero)))
    {
        // Both events come at 0.02, before the barrel is fully back at 0.05, and recur on each
        // loop: one flash and one impact per round.
        Loop = true,
        Events = [ClipEvent.At<HeavyCannonScript>(0.02f, cannon => cannon.PlayParticlesFx1()), ClipEvent.At<HeavyCannonScript>(0.02f, cannon => cannon.RaycastImpactPos())],
    };

    /// <summary>
    /// Going back to Idle also asks for When.Finished, so a release partway through a round lets
    /// the barrel run home first.
    /// </summary>
    private static readonly AnimatorController Cannon = new(
        new("Idle", CannonIdle) { Transitions = [new("Firing", When.True(DemoWeaponEffects.FiringParameter))] },
        new("Firing", CannonRecoil) { Transitions = [new("Idle", When.False(DemoWeaponEffects.FiringParameter), When.Finished)] });

    /// <summary>
    /// A full turn in 0.24 seconds is 1500 degrees a second; the linear curve keeps the speed even,
    /// and 360 meets 0 without a jump when the clip loops.
    /// </summary>
    private static readonly AnimatorController Spinning = new(
        new("Idle", new AnimationClip(0.1f, Track.Rotation("Barrels", (0f, Vector3.Zero)))) { Transitions = [new("Firing", When.True(DemoWeaponEffects.FiringParameter))] },
        new("Firing", new AnimationClip(0.24f, Track.Rotation("Barrels", Curve3.Linear((0f, Vector3.Zero), (0.24f, new(0f, 0f, 360f))))) { Loop = true })
        {
            // With no When.Finished here, the spin can stop partway through a turn.
            Transitions = [new("Idle", When.False(DemoWeaponEffects.FiringParameter))],
        });

    /// <summary>
    /// Used as the cannon's ImpactFx: a blast where the ray lands, not a shell that flies.
    /// </summary>
    private static readonly Template Shell = new(() => Effects.GroundBlast(9f).SelfDestroying());

    private static readonly Template LanceRay = new(() => Effects.Beam(1.1f, 140f, EffectColors.Cyan).With(new AutoDestroyObject { Lifetime = 0.6f }));

    public static Template HeavyCannon { get; } = new(() =>
    {
        var cannon = new Node("Heavy cannon").With(MechRig.Skin(MechModels.CannonBreech));
        var barrel = cannon.AddChild("Barrel", new(0f, 0f, 1.1f)).With(MechRig.Skin(MechModels.CannonBarrel));
        // A child of the barrel, so flash, smoke and ray origin ride along with the recoil.
        var muzzle = barrel.AddChild("Muzzle", new(0f, 0f, 3.4f));
        var flash = muzzle.Add(Effects.MuzzleFlash(3.5f, EffectColors.Gold).OnDemand());
        var smoke = muzzle.Add(Effects.SmokeTrail(1.2f).OnDemand());
        var animator = new Animator { Controller = Cannon };
        return cannon.With(animator, new HeavyCannonScript
        {
            ParticleFX1 = flash.Require<ParticleSystem>(),
            PlayFx1FromAnimation = true,
            ParticleFX2 = smoke.Require<ParticleSystem>(),
            Anim = animator,
            ImpactFx = Shell,
            RayCastOrigin = muzzle,
        });
    });

    public static Template RotaryGun { get; } = new(() =>
    {
        var gun = new Node("Rotary gun").With(MechRig.Skin(MechModels.RotaryBody));
        gun.AddChild("Barrels", new(0f, 0f, 0.4f)).With(MechRig.Skin(MechModels.RotaryBarrels));
        // Hangs from the gun and not from the barrels, so the flash does not spin with them.
        var muzzle = gun.AddChild("Muzzle", new(0f, 0f, 2.9f));
        var flash = muzzle.Add(Effects.MuzzleFlash(2.2f, EffectColors.Cyan).Every(0.07f).OnDemand());
        var animator = new Animator { Controller = Spinning };
        return gun.With(animator, new WeaponFire
        {
            ParticleFX1 = flash.Require<ParticleSystem>(),
            Anim = animator,
        });
    });

    public static Template BeamLance { get; } = new(() =>
    {
        var lance = new Node("Beam lance").With(MechRig.Skin(MechModels.Lance));
        var muzzle = lance.AddChild("Muzzle", new(0f, 0f, 2.5f));
        var glow = muzzle.Add(Effects.ChargeUp(2.5f, EffectColors.Cyan).OnDemand());
        // Nothing on the lance moves, so it has no Animator.
        return lance.With(new WeaponFire { ParticleFX1 = glow.Require<ParticleSystem>(), RayWeapon = true, Ray = LanceRay, FirePosition = muzzle });
    });
}
