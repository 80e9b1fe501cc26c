namespace Brastell.Game;

/// <summary>
/// A mech weapon of the demos: the left mouse button fires it. Up to four effects play while the button is held, unless the
/// weapon's animation plays them itself through <c>PlayParticlesFx1</c> and the like.
/// </summary>
public abstract class DemoWeaponEffects : Component
{
    /// <summary>The animator's bool that runs the firing animation.</summary>
    public const string FiringParameter = "Firing";

    public ParticleSystem? ParticleFX1, ParticleFX2, ParticleFX3, ParticleFX4;
    public bool PlayFx1FromAnimation, PlayFx2FromAnimation, PlayFx3FromAnimation, PlayFx4FromAnimation;
    public Animator? Anim;

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.MouseLeft) && !Pointer.IsOverUi)
            StartFiring();
        else if (Input.Released(Key.MouseLeft))
            StopFiring();
    }

    public void PlayParticlesFx1() => Play(ParticleFX1);
    public void PlayParticlesFx2() => Play(ParticleFX2);
    public void PlayParticlesFx3() => Play(ParticleFX3);
    public void PlayParticlesFx4() => Play(ParticleFX4);
    public void StopParticlesFx1() => Stop(ParticleFX1);
    public void StopParticlesFx2() => Stop(ParticleFX2);
    public void StopParticlesFx3() => Stop(ParticleFX3);
    public void StopParticlesFx4() => Stop(ParticleFX4);

    protected virtual void StartFiring()
    {
        if (!PlayFx1FromAnimation)
            PlayParticlesFx1();
        if (!PlayFx2FromAnimation)
            PlayParticlesFx2();
        if (!PlayFx3FromAnimation)
            PlayParticlesFx3();
        if (!PlayFx4FromAnimation)
            PlayParticlesFx4();
        Anim?.SetBool(FiringParameter, true);
    }

    private void StopFiring()
    {
        StopParticlesFx1();
        StopParticlesFx2();
        StopParticlesFx3();
        StopParticlesFx4();
        Anim?.SetBool(FiringParameter, false);
    }

    /// <summary>The same seed every time, so that each shot looks alike.</summary>
    private static void Play(ParticleSystem? effect)
    {
        if (effect.Live() is not { } live)
            return;
        live.Seed(0);
        live.Play();
    }

    private static void Stop(ParticleSystem? effect)
    {
        if (effect.Live() is not { } live)
            return;
        live.Stop();
        live.Clear();
    }
}
