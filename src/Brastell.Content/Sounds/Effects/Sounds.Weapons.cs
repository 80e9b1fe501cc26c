/*
 * Recipes for shots, beams, impacts and explosions. The explosions build on Blast, whose decay
 * sets their size, and the sustained beams on Beam. Skills use both helpers too, so a change to
 * either is heard well beyond one weapon.
 */
using static Brastell.Content.Synth;

namespace Brastell.Content;

public static partial class Sounds
{
    public static AudioClip PlayerShot { get; } = Effect(0.16f, -30f, () =>
        Zap(1900f, 480f, 0.032f).LowPass(5000f) + Snap(3500f, 0.003f) * 0.3f + Thump(130f, 0.02f) * 0.5f);

    /// <summary>
    /// Pitch and filter settle over the same 0.05 seconds, so the shot darkens as it drops.
    /// </summary>
    public static AudioClip EnemyShot { get; } = Effect(0.22f, -29f, () =>
        Pulse(Settle(760f, 170f, 0.05f), 0.3f).LowPass(Settle(3000f, 600f, 0.05f), 2.5f) * Strike(0.05f) + Snap(1500f) * 0.4f);

    public static AudioClip MachineGun { get; } = Effect(0.18f, -28f, () =>
        (Snap(2400f, 0.012f) + Thump(110f, 0.025f) + Roar(1100f) * Strike(0.03f)).Drive(2f));

    public static AudioClip Cannon { get; } = Effect(0.9f, -21f, () =>
        (Snap(1400f, 0.02f) + Thump(55f, 0.11f) * 1.5f + Roar(Settle(2600f, 300f, 0.05f)) * Strike(0.11f) + Clang(310f, 0.04f) * 0.3f)
            .Drive(2f).InHall(0.9f, 0.2f));

    public static AudioClip PlasmaShot { get; } = Effect(0.55f, -24f, () =>
        (Fm(Settle(900f, 110f, 0.09f), 0.5f, 3f) * Wobble(38f, 0.4f) * Strike(0.1f) + Thump(70f, 0.06f)
            + Snap(2000f) * 0.5f).InHall(0.5f, 0.2f));

    public static AudioClip MissileLaunch { get; } = Effect(0.7f, -25f, () =>
        Thump(95f, 0.04f) + Snap(1800f) * 0.5f + Whoosh(2600f, 650f, 0.05f, 0.16f) + Roar(600f) * Strike(0.15f, 0.03f) * 0.5f);

    public static AudioClip MissileFlight { get; } = Loop(1.5f, -31f, () =>
        Roar(900f) + Hiss().BandPass(2800f, 2f) * 0.7f + Crackle(160f) * 0.3f);

    /// <summary>
    /// Pitch, wobble rate and whoosh all reach their height at 1.3 seconds, which leaves 0.2 for
    /// the end.
    /// </summary>
    public static AudioClip LaserCharge { get; } = Effect(1.5f, -23f, () =>
        Fm(Slide(140f, 1250f, 1.3f), 2f, 1.2f) * Wobble(Slide(8f, 40f, 1.3f), 0.4f) * Gate(0.9f, 1.3f, 0.2f)
            + Whoosh(500f, 5000f, 1.3f, 0.05f) * 0.4f);

    /// <summary>
    /// In 2 seconds the 110 Hz saw makes 220 cycles and Beam's 9 Hz wobble makes 18, so the loop
    /// closes. At 2.5 seconds that wobble would break off halfway through a cycle.
    /// </summary>
    public static AudioClip LaserBeam { get; } = Loop(2f, -23f, () => Beam(110f));

    /// <summary>
    /// Starts at 110 Hz, where LaserBeam sits, and sinks to 35 while the filter closes.
    /// </summary>
    public static AudioClip LaserStop { get; } = Effect(0.6f, -25f, () =>
        Beam(Slide(110f, 35f, 0.4f)).LowPass(Slide(6000f, 300f, 0.4f)) * Strike(0.15f));

    /// <summary>A whole firing of a beam, for weapons that do not loop one.</summary>
    public static AudioClip BeamShot { get; } = Effect(1.2f, -22f, () =>
        Zap(2400f, 300f, 0.07f) + Beam(Settle(190f, 147f, 0.1f)) * Gate(0.02f, 0.7f, 0.45f));

    public static AudioClip BulletImpact { get; } = Effect(0.13f, -31f, () =>
        Snap(2800f, 0.01f) + Clang(940f, 0.016f) * 0.5f + Thump(170f, 0.018f) * 0.7f);

    public static AudioClip LaserImpact { get; } = Effect(0.35f, -27f, () =>
        Zap(3200f, 900f, 0.02f) * 0.7f + (Hiss().BandPass(Slide(5500f, 1800f, 0.2f), 2f) * 1.5f + Crackle(500f) * 0.6f) * Strike(0.07f));

    /// <summary>
    /// The overtones fade sooner than the tone, since their Strike is shorter. Echoes 0.007 seconds
    /// apart are too close to be heard singly and colour the hit instead.
    /// </summary>
    public static AudioClip ShieldHit { get; } = Effect(0.45f, -25f, () =>
        (Fm(Settle(620f, 390f, 0.04f), 2.76f, Strike(0.06f) * 2f) * Wobble(31f, 0.5f) * Strike(0.09f)
            + Snap(4000f) * 0.4f).Echo(0.007f, 0.5f));

    public static AudioClip HullHit { get; } = Effect(0.5f, -19f, () =>
        (Clang(190f, 0.08f) + Thump(65f, 0.08f) * 1.3f + Crackle(250f).BandPass(3000f) * Strike(0.12f)).Drive(2.5f));

    public static AudioClip SmallExplosion { get; } = Effect(0.6f, -22f, () => Blast(0.1f, 20).InHall(0.5f, 0.15f));

    /// <summary>
    /// Blast's thump deepens as the decay grows: 32 + 5 / 0.22 is about 55 Hz here, against 82 for
    /// the 0.1 of SmallExplosion.
    /// </summary>
    public static AudioClip Explosion { get; } = Effect(1.2f, -19f, () => Blast(0.22f, 22).InHall(1f, 0.2f));

    /// <summary>
    /// The blasts start at 0, 0.13 and 0.5 seconds. Their seeds are two apart because Roar uses the
    /// given seed and the next one, so adjacent seeds would share noise.
    /// </summary>
    public static AudioClip HugeExplosion { get; } = Effect(3f, -14f, () =>
        (Blast(0.2f, 24) * 0.7f + Blast(0.6f, 26).After(0.13f) + Blast(0.3f, 28).After(0.5f) * 0.45f).InHall(2.2f, 0.25f));

    public static AudioClip RocketExplosion { get; } = Effect(0.95f, -20f, () =>
        (Blast(0.15f, 30) + Clang(260f, 0.05f) * 0.5f + Whoosh(5200f, 1300f, 0.03f, 0.18f) * 0.4f).Echo(0.085f, 0.25f));

    public static AudioClip ElectricExplosion { get; } = Effect(1.1f, -20f, () =>
        (Blast(0.14f, 32) * 0.8f + Arcing(Slide(240f, 60f, 0.6f)) * Strike(0.2f) * 0.7f
            + Zap(3600f, 200f, 0.05f) * 0.6f).InHall(0.9f, 0.2f));

    /// <summary>
    /// The tones follow the pitch: at 110 Hz the pulse is at 165, a fifth above, and the sine at
    /// 1320. The filter, wobbles and crackle stay where they are when the pitch slides.
    /// </summary>
    private static Signal Beam(Signal pitch) =>
        (Saw(pitch) + Pulse(pitch * 1.5f, 0.3f) * 0.5f).LowPass(1900f * Wobble(9f, 0.3f), 3f).Drive(1.5f)
        + Sine(pitch * 12f) * Wobble(24f, 0.8f) * 0.12f + Crackle(220f).HighPass(3000f) * 0.3f;
}
