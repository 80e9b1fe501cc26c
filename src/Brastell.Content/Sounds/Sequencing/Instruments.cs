/*
 * Defines pitched voices as functions from a pitch and a held time to a signal, with their mix
 * settings beside them. Bass and Lead wrap a bare tone in the gate, level and sends that a family
 * shares, so a voice gives little but its timbre. Register matters only to parts that follow
 * chords; a sung tune names its own keys. Where a Gate ends a note, its release has to fit into
 * the tail, since a recording stops at the held time plus the tail.
 */
using static Brastell.Content.Synth;

namespace Brastell.Content;

/// <summary>The band: basses, instruments for chords and figures, and lead voices.</summary>
public static class Instruments
{
    /// <summary>
    /// The high-pass at one and a half times the pitch thins the FM tone's fundamental and leaves
    /// it to the sine.
    /// </summary>
    public static readonly Instrument RoundBass = Bass(pitch => Sine(pitch)
        + Fm(pitch, 1f, Settle(2.6f, 1f, 0.12f)).HighPass(pitch * 1.5f));

    public static readonly Instrument PunchBass = Bass(pitch => Sine(pitch) * 0.6f + Saw(pitch).LowPass(Settle(2600f, 420f, 0.06f), 1.6f));

    /// <summary>
    /// The filters and drive act on the saws alone; the sine joins undistorted and keeps the low
    /// end that HighPass cuts from them.
    /// </summary>
    public static readonly Instrument GrowlBass = Bass(pitch =>
        Sine(pitch) * 0.7f + Saws(pitch, 0.012f).LowPass(Settle(2200f, 600f, 0.12f), 2.2f).Drive(3f).HighPass(110f));

    public static readonly Instrument Pad = new(-28f, 0.5f, (pitch, held) =>
        Saws(pitch).LowPass(Settle(700f, 2100f, 0.6f)) * Gate(0.2f, held, 0.5f))
    { Hall = 0.45f, IsWide = true, Pumps = true };

    public static readonly Instrument Choir = new(-28f, 0.5f, (pitch, held) =>
        Saws(pitch * Wobble(5.1f, 0.004f), 0.008f).LowPass(1150f, 2.5f).HighPass(520f, 2f) * Gate(0.3f, held, 0.5f))
    { Register = "A3", Hall = 0.7f, IsWide = true, Pumps = true };

    /// <summary>
    /// The gate closes at 80% of the held time, so repeated chords stay apart: held for 0.5 s, it
    /// closes at 0.4 s.
    /// </summary>
    public static readonly Instrument Stab = new(-28f, 0.12f, (pitch, held) =>
        Saws(pitch, 0.009f).LowPass(Settle(6000f, 1300f, 0.08f), 1.2f) * Gate(0.003f, held * 0.8f, 0.1f))
    { Register = "A3", Hall = 0.3f, Echo = 0.15f, IsWide = true };

    public static readonly Instrument Keys = new(-26.5f, 0.3f, (pitch, held) =>
        (Fm(pitch, 1f, Settle(1.7f, 0.5f, 0.25f)).HighPass(120f) + Sine(pitch * 7f) * Strike(0.03f) * 0.12f) * Strike(0.9f)
            * Gate(0.002f, held, 0.25f))
    { Hall = 0.35f, IsWide = true };

    /// <summary>Each note is a power chord.</summary>
    public static readonly Instrument Guitar = new(-23.5f, 0.06f, (pitch, held) =>
        (Saw(pitch) + Saw(pitch * 1.498f) + Saw(pitch * 2.004f) * 0.6f).LowPass(Settle(3000f, 1000f, 0.1f)).Drive(6f).HighPass(140f)
            .LowPass(3400f, 1.1f) * Gate(0.003f, held * 0.8f, 0.05f))
    { Register = "E2", Hall = 0.12f, IsWide = true };

    public static readonly Instrument Pluck = new(-28f, 0.2f, (pitch, _) =>
        (Saw(pitch) + Pulse(pitch * 1.004f, 0.3f)).LowPass(Settle(5200f, 700f, 0.05f), 1.5f) * Strike(0.09f))
    { Register = "A3", Pan = -0.4f, Hall = 0.2f, Echo = 0.35f, Pumps = true };

    public static readonly Instrument Marimba = new(-26f, 0.35f, (pitch, _) =>
        Sine(pitch) * Strike(0.14f) + Sine(pitch * 4f) * Strike(0.03f) * 0.5f)
    { Register = "C4", Pan = 0.4f, Hall = 0.3f, Echo = 0.2f };

    public static readonly Instrument Bell = new(-21f, 1f, (pitch, _) =>
        (Fm(pitch, 3.5f, Strike(0.16f) * 1.1f) + Sine(pitch * 2.003f) * 0.25f) * Strike(0.38f))
    { Register = "G4", Pan = 0.2f, Hall = 0.5f, Echo = 0.3f };

    public static readonly Instrument SawLead = Lead(0.008f, pitch => Saws(pitch).LowPass(Settle(6500f, 3600f, 0.15f)));

    /// <summary>
    /// The second pulse is 0.3% sharp, so the two drift in and out of step: at 440 Hz they beat
    /// about 1.3 times a second.
    /// </summary>
    public static readonly Instrument SquareLead = Lead(0.005f, pitch => (Pulse(pitch)
        + Pulse(pitch * 1.003f, 0.25f) * 0.5f).LowPass(3800f));

    public static readonly Instrument Flute = Lead(0.035f, pitch =>
        Triangle(pitch) + Sine(pitch * 2f) * 0.25f + Hiss().BandPass(pitch * 2f, 4f) * Settle(1.2f, 0.3f, 0.05f));

    /// <summary>
    /// Starts 2% flat and slides up to pitch. The filter's cutoff rests on 2.2 times the pitch, 968
    /// Hz for a 440 Hz note, so high notes keep their first overtone.
    /// </summary>
    public static readonly Instrument Brass = Lead(0.02f, pitch =>
        Saws(pitch * Settle(0.98f, 1f, 0.025f), 0.004f).LowPass(Strike(0.5f, 0.06f) * 2400f + pitch * 2.2f, 1.2f));

    public static readonly Instrument Reed = Lead(0.015f, pitch => Pulse(pitch * Settle(0.95f, 1f, 0.02f), 0.18f).LowPass(2600f, 2f));

    public static readonly Instrument Screamer = Lead(0.005f, pitch =>
        (Saw(pitch * Settle(0.96f, 1f, 0.02f))
            + Pulse(pitch * 0.501f) * 0.4f).LowPass(2400f, 2f).Drive(3.5f).HighPass(200f).LowPass(4500f));

    /// <summary>
    /// The tone gets a plain number here, while Lead passes a Signal because its vibrato moves the
    /// pitch.
    /// </summary>
    private static Instrument Bass(Func<float, Signal> tone) =>
        new(-20.5f, 0.04f, (pitch, held) => tone(pitch) * Gate(0.003f, held * 0.85f, 0.04f)) { Register = "G1", Pumps = true };

    /// <summary>A singing voice: its vibrato comes in only on notes that are held.</summary>
    private static Instrument Lead(float attack, Func<Signal, Signal> tone) => new(-18.5f, 0.12f, (pitch, held) =>
        tone(pitch * Wobble(5.6f, Gate(0.3f, held, 1f).After(0.15f) * 0.008f)) * Settle(1f, 0.8f, 0.15f) * Gate(attack, held * 0.92f, 0.1f))
    { Hall = 0.3f, Echo = 0.22f };
}
