/*
 * Recipes for engines, doors, weather and other surroundings. Cue and Effect make clips that play
 * once, while Loop makes one whose end must meet its start, so a steady tone or wobble there has
 * to complete its last cycle. The engine's start and its hum share Turbine, which derives its
 * layers from one pitch.
 */
using static Brastell.Content.Synth;

namespace Brastell.Content;

public static partial class Sounds
{
    /// <summary>A turbine winding up on the launch pad.</summary>
    public static AudioClip EngineStart { get; } = Cue(2.8f, -20f, () =>
        Clang(150f, 0.05f) * 0.5f + Turbine(Settle(25f, 125f, 0.8f)) * Gate(0.5f, 1.7f, 1.1f));

    /// <summary>
    /// The roar's brightness is itself an envelope, sinking towards 200 Hz as its strike dies away.
    /// The last Strike shapes only the roar and the saws, not the thump and the whoosh.
    /// </summary>
    public static AudioClip TakeOff { get; } = Cue(2.8f, -16f, () =>
        (Thump(45f, 0.25f) * 1.2f + Whoosh(3800f, 450f, 0.35f, 0.55f)
            + (Roar(Strike(0.7f, 0.3f) * 2200f + 200f) + Saws(Slide(260f, 70f, 2f)).LowPass(1100f) * 0.5f)
                * Strike(0.65f, 0.15f)).InHall(1.6f, 0.2f));

    /// <summary>
    /// At 70 Hz the saw makes 140 cycles in 2 seconds and the sine, at 1190 Hz, makes 2380, so the
    /// loop closes.
    /// </summary>
    public static AudioClip EngineHum { get; } = Loop(2f, -28f, () => Turbine(70f));

    /// <summary>
    /// Applying the same wobble twice squares it, which deepens the gaps between the 14 beats. The
    /// 84 Hz saw also fits the one second exactly.
    /// </summary>
    public static AudioClip Rotor { get; } = Loop(1f, -27f, () =>
        Roar(650f) * Wobble(14f, 0.9f) * Wobble(14f, 0.9f) + Saw(84f).LowPass(400f) * 0.3f);

    /// <summary>The deep throb of a capital ship or a station.</summary>
    public static AudioClip ReactorHum { get; } = Loop(4f, -28f, () =>
        (Saw(55f) + Saw(55.5f) * 0.6f + Pulse(82.5f) * 0.4f).LowPass(320f * Wobble(0.5f, 0.3f), 2f) + Roar(220f) * 0.5f);

    /// <summary>
    /// The pitch passes the middle of its fall, 240 Hz, at 0.35 seconds. There it drops fastest and
    /// both layers are loudest, as when something rushes past.
    /// </summary>
    public static AudioClip FlyBy { get; } = Effect(1.3f, -23f, () =>
        Whoosh(2400f, 500f, 0.35f, 0.22f) + Saws(Envelope(t => Maths.SmoothStep(310f, 170f, t / 0.7f))).LowPass(1300f)
            * Swell(0.35f, 0.22f) * 0.7f);

    public static AudioClip Warp { get; } = Effect(2.2f, -18f, () =>
        (Saws(Slide(55f, 880f, 0.8f), 0.02f).LowPass(Slide(300f, 6000f, 0.8f), 3f) * Swell(0.8f, 0.02f)
            + (Thump(42f, 0.25f) * 1.3f + Whoosh(7000f, 300f, 0.01f, 0.3f) * 0.6f).After(0.8f)).InHall(1.6f));

    /// <summary>A heavy door: unlatching, travelling, and coming to rest.</summary>
    public static AudioClip Door { get; } = Effect(1.7f, -21f, () =>
        (Clang(170f, 0.04f) + Hiss().HighPass(3000f) * Strike(0.16f, 0.02f) * 0.4f
            + (Saw(Settle(50f, 92f, 0.15f)).BandPass(620f, 2f) + Roar(260f) * 0.5f) * Gate(0.15f, 1f, 0.15f) * 0.7f
            + (Clang(120f, 0.07f) + Thump(55f, 0.08f)).After(1.08f)).InHall(0.9f, 0.25f));

    public static AudioClip Servo { get; } = Effect(0.45f, -28f, () =>
        Saw(Settle(170f, 310f, 0.06f)).BandPass(1500f, 2.5f) * Gate(0.02f, 0.3f, 0.06f) + Clang(700f, 0.015f).After(0.33f) * 0.4f);

    /// <summary>
    /// Drive distorts only the thump and the clang; the hiss is added outside the brackets and
    /// enters 0.1 seconds later.
    /// </summary>
    public static AudioClip Footfall { get; } = Effect(0.6f, -21f, () =>
        (Thump(48f, 0.09f) * 1.5f + Clang(140f, 0.05f) * 0.6f).Drive(2f)
            + Hiss().HighPass(3500f) * Strike(0.08f, 0.05f).After(0.1f) * 0.15f);

    public static AudioClip Dock { get; } = Effect(0.55f, -24f, () =>
        Clang(330f, 0.03f) + (Clang(250f, 0.05f) + Thump(80f, 0.04f)).After(0.09f) + Chime(1319f, 0.05f).After(0.25f) * 0.4f);

    /// <summary>Welding and hammering in a shipyard.</summary>
    public static AudioClip Construction { get; } = Loop(3f, -27f, () =>
        Arcing(100f) * Wobble(1f, 0.8f) * 0.25f + Saw(60f).LowPass(300f) * 0.4f
        + Arpeggio("D4 A4 D4 F4 C5", 0.52f, note => Clang(note, 0.06f)).After(0.15f).InHall(0.8f) * 0.6f);

    /// <summary>The boss warning: three rising whoops.</summary>
    public static AudioClip Alarm { get; } = Cue(2.8f, -18f, () =>
        Arpeggio("A4 A4 A4", 0.75f, note =>
            (Saw(Settle(note * 0.6f, note, 0.14f)) + Pulse(Settle(note * 0.85f, note * 1.41f, 0.14f)) * 0.5f).LowPass(2300f, 2f).Drive(2f)
            * Gate(0.03f, 0.5f, 0.12f)).InHall(1.2f));

    /// <summary>Two pips, for a missile lock or a failing hull.</summary>
    public static AudioClip WarningBeep { get; } = Cue(0.35f, -24f, () =>
        Arpeggio("B5 B5", 0.13f, note => Pulse(note).LowPass(3000f) * Gate(0.003f, 0.06f, 0.03f)).InHall(0.3f, 0.15f));

    /// <summary>A ship's computers talking to themselves.</summary>
    public static AudioClip Chatter { get; } = Effect(0.8f, -29f, () =>
        Arpeggio("E6 A5 G6 D6 D6 B6 F6", 0.065f, note => Fm(note, 0.5f, 0.8f) * Strike(0.02f)).Echo(0.11f, 0.3f));

    /// <summary>
    /// Wobbles of 0.25, 0.5 and 0.75 Hz make 1, 2 and 3 cycles in 4 seconds. The second hiss has a
    /// seed of its own, so the two bands are not cut from the same noise.
    /// </summary>
    public static AudioClip Wind { get; } = Loop(4f, -27f, () =>
        Hiss().BandPass(520f * Wobble(0.25f, 0.4f), 3f) * Wobble(0.5f, 0.3f) + Hiss(2).BandPass(1300f * Wobble(0.75f, 0.2f), 7f) * 0.4f);

    public static AudioClip Rain { get; } = Loop(3f, -29f, () =>
        Hiss().BandPass(4200f, 0.5f) * 0.3f + Crackle(260f).BandPass(2400f, 2f) + Roar(300f) * 0.15f);

    public static AudioClip Flames { get; } = Loop(3f, -27f, () => Roar(380f) + Crackle(28f).HighPass(1200f) * 1.3f);

    public static AudioClip Firework { get; } = Effect(1.6f, -21f, () =>
        (Blast(0.07f, 38) + (Crackle(120f).HighPass(2500f) * Strike(0.3f, 0.15f)).After(0.2f)).InHall(1.4f));

    /// <summary>
    /// The filters and tones are multiples of the pitch, so the whole engine winds up together: at
    /// 125 Hz the saw is cut at 750, the sine sits at 2125 and the hiss at 3500.
    /// </summary>
    private static Signal Turbine(Signal pitch) =>
        Saw(pitch).LowPass(pitch * 6f) * 0.6f + Roar(pitch * 7f) * 0.7f + Sine(pitch * 17f) * 0.07f
            + Hiss().BandPass(pitch * 28f, 6f) * 0.6f;
}
