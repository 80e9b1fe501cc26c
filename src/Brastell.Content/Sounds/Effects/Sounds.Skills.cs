/*
 * Recipes for the skills, each bound to an id in SceneSound. Where a recipe has a build-up and a
 * release, the delay in After has to stay in step with the length of the first. Clips made with
 * Cue keep close to their pitch, while those made with Effect vary more from play to play.
 */
using static Brastell.Content.Synth;

namespace Brastell.Content;

public static partial class Sounds
{
    /// <summary>
    /// The note drives both layers, so each launch has its own pitch: A2 gives a thump at 110 Hz
    /// and a whoosh from 2640 to 770. The fifth starts at 0.36 seconds.
    /// </summary>
    public static AudioClip Salvo { get; } = Effect(1.2f, -20f, () =>
        Arpeggio("A2 C3 Bb2 D3 B2", 0.09f, note => Thump(note, 0.035f)
            + Whoosh(note * 24f, note * 7f, 0.03f, 0.13f) * 0.6f).InHall(0.7f, 0.2f));

    public static AudioClip Lance { get; } = Effect(1.6f, -18f, () =>
        (Sine(Slide(400f, 2400f, 0.2f)) * Swell(0.2f, 0.01f) * 0.5f
            + (Thump(55f, 0.15f) + Beam(Settle(220f, 82f, 0.12f)) * Gate(0.01f, 0.6f, 0.6f)).After(0.2f)).InHall(1f, 0.2f));

    /// <summary>
    /// Each note starts an octave low and settles upward: D4, 294 Hz, begins at 147.
    /// </summary>
    public static AudioClip ShieldUp { get; } = Cue(1.2f, -20f, () =>
        (Arpeggio("D4 A4 E5", 0.03f, note => Saws(Settle(note / 2f, note, 0.07f))).LowPass(Slide(400f, 3800f, 0.3f), 3f)
            * Wobble(14f, 0.3f) * Strike(0.22f, 0.15f) + Thump(80f, 0.08f)).InHall(1f));

    /// <summary>
    /// The whoosh slides down for 0.25 + 2 * 0.02 = 0.29 seconds, so the blast at 0.28 meets its
    /// end.
    /// </summary>
    public static AudioClip Bomb { get; } = Effect(2.6f, -15f, () =>
        (Whoosh(6000f, 300f, 0.25f, 0.02f) * 0.5f
            + (Blast(0.45f, 34) + Sine(Slide(140f, 34f, 0.9f)) * Strike(0.5f)).After(0.28f)).InHall(2f, 0.25f));

    /// <summary>The small burst of a side weapon's shot landing. It is heard many times a second.</summary>
    public static AudioClip ShellBurst { get; } = Effect(0.3f, -27f, () => Blast(0.05f, 36).LowPass(4500f) + Zap(900f, 240f, 0.03f) * 0.4f);

    /// <summary>
    /// One arcing source is let through by three strikes, at 0, 0.12 and 0.22 seconds, which makes
    /// it flicker.
    /// </summary>
    public static AudioClip Lightning { get; } = Effect(0.9f, -21f, () =>
        (Snap(4000f, 0.015f) + Arcing(130f) * (Strike(0.06f) + Strike(0.05f).After(0.12f) + Strike(0.12f).After(0.22f)) + Thump(70f, 0.08f))
            .InHall(0.8f, 0.2f));

    /// <summary>
    /// The wobble multiplies the pitch and not the loudness, so it is heard as a slight vibrato of
    /// under one percent.
    /// </summary>
    public static AudioClip Repair { get; } = Cue(1.4f, -21f, () =>
        (Arpeggio("F4 A4 C5 F5 A5 C6", 0.07f, note => Triangle(note * Wobble(7f, 0.008f)) * Strike(0.17f, 0.02f))
            + Sparkle(0.35f)).InHall(1.3f, 0.4f));

    public static AudioClip Freeze { get; } = Effect(1.4f, -21f, () =>
        (Arpeggio("B6 F#6 C7 G6 D6 A5", 0.045f, note => Clang(note, 0.1f)) * 0.4f + Whoosh(8000f, 900f, 0.05f, 0.3f) * 0.5f
            + Triangle(Slide(520f, 90f, 0.8f)) * Strike(0.3f) * 0.5f).InHall(1.3f));

    public static AudioClip DroneLaunch { get; } = Effect(0.9f, -22f, () =>
        Clang(420f, 0.03f) + Saw(Slide(160f, 540f, 0.35f)).BandPass(1400f, 2f) * Gate(0.05f, 0.3f, 0.2f)
        + Arpeggio("E6 E6 B6", 0.08f, note => Triangle(note) * Strike(0.03f)).After(0.38f).Echo(0.1f, 0.25f) * 0.6f);

    /// <summary>
    /// The wobble quickens from 3 to 13 Hz while the band sinks. A narrow band lets little of the
    /// hiss through, hence the factor of 5.
    /// </summary>
    public static AudioClip Vortex { get; } = Effect(1.9f, -19f, () =>
        ((Hiss().BandPass(Slide(2400f, 260f, 1.4f) * Wobble(Slide(3f, 13f, 1.4f), 0.5f), 4f) * 5f
            + Fm(Slide(150f, 45f, 1.4f), 0.5f, 2.5f) * 0.6f)
            * Gate(0.25f, 1f, 0.7f)).InHall(1.2f));

    public static AudioClip Flamethrower { get; } = Effect(1.3f, -20f, () =>
        Thump(60f, 0.08f) + (Roar(Strike(0.5f, 0.12f) * 1900f + 350f) + Crackle(110f).HighPass(1500f) * 0.7f) * Gate(0.06f, 0.55f, 0.7f));

    public static AudioClip Overdrive { get; } = Cue(1.2f, -19f, () =>
        (Arpeggio("E3 B3 E4 B4", 0.1f, note => Saws(Settle(note * 0.7f, note, 0.04f)).LowPass(note * 9f, 2f).Drive(3f) * Strike(0.14f))
            + Chime(1319f, 0.2f).After(0.4f) + Thump(70f, 0.08f)).InHall(0.9f));

    public static AudioClip Teleport { get; } = Effect(1.1f, -21f, () =>
        (Fm(Slide(180f, 2600f, 0.32f) * Wobble(34f, 0.12f), 0.5f, 1.5f) * Swell(0.3f, 0.03f)
            + (Zap(2800f, 150f, 0.06f) + Sparkle(0.15f)).After(0.32f)).Echo(0.09f, 0.35f).InHall(0.8f));

    /// <summary>
    /// The gate shapes only the roar and the saws; the thump, snap and whoosh die away by decays of
    /// their own.
    /// </summary>
    public static AudioClip Boost { get; } = Effect(1.8f, -18f, () =>
        Thump(52f, 0.14f) * 1.3f + Snap(1500f, 0.02f) + Whoosh(500f, 5200f, 0.25f, 0.4f) * 0.8f
        + (Roar(Slide(400f, 1500f, 0.5f)) * 0.7f + Saws(Slide(90f, 330f, 0.9f)).LowPass(1800f) * 0.5f) * Gate(0.04f, 0.6f, 1.1f));
}
