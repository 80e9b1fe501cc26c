/*
 * Recipes for the sounds of menus, rewards and results, made of layers that are added together and
 * delayed with After. Each is a Cue, so its pitch hardly varies and it has a limit of three
 * voices. Cue stores the lambda and runs it only when the clip's samples are made. The clip takes
 * its name from the property, so renaming one renames the other.
 */
using static Brastell.Content.Synth;

namespace Brastell.Content;

public static partial class Sounds
{
    public static AudioClip Click { get; } = Cue(0.09f, -29f, () =>
        Snap(4200f, 0.002f) * 0.4f + Chime(1568f, 0.016f) + Thump(260f, 0.012f) * 0.5f);

    public static AudioClip Confirm { get; } = Cue(0.45f, -23f, () =>
        Arpeggio("G5 D6", 0.07f, note => Chime(note, 0.07f)).InHall(0.5f, 0.2f));

    /// <summary>
    /// The saw runs 6 percent above the pulse, about a semitone, so the two clash: at G3 that is
    /// 208 Hz against 196.
    /// </summary>
    public static AudioClip Refuse { get; } = Cue(0.32f, -23f, () =>
        Arpeggio("G3 D#3", 0.11f, note => (Pulse(note) + Saw(note * 1.06f)).LowPass(1300f) * Gate(0.004f, 0.07f, 0.07f)));

    /// <summary>
    /// The chime enters at 0.08 seconds, just when the whoosh is loudest.
    /// </summary>
    public static AudioClip PanelSlide { get; } = Cue(0.3f, -30f, () =>
        Whoosh(700f, 4500f, 0.08f, 0.05f) + Chime(1175f, 0.03f).After(0.08f) * 0.4f);

    /// <summary>One step of a number that is counting up.</summary>
    public static AudioClip CounterTick { get; } = Cue(0.05f, -34f, () => Chime(2093f, 0.008f) + Snap(5000f, 0.001f) * 0.3f);

    public static AudioClip LoadingDone { get; } = Cue(1f, -18f, () =>
        (Arpeggio("A5 E6 A6", 0.06f, note => Chime(note, 0.14f)) + Whoosh(1500f, 7000f, 0.05f, 0.1f) * 0.2f).InHall(1f));

    /// <summary>
    /// 2637 Hz is about 1.5 times 1760, a fifth higher, and follows after 0.045 seconds.
    /// </summary>
    public static AudioClip Coin { get; } = Cue(0.35f, -26f, () =>
        Chime(1760f, 0.025f) + Chime(2637f, 0.07f).After(0.045f) + Snap(6500f, 0.003f) * 0.3f);

    public static AudioClip Star { get; } = Cue(0.55f, -24f, () =>
        (Arpeggio("D6 F#6 A6 D7", 0.035f, note => Triangle(note) * Strike(0.06f)) + Sparkle(0.1f)).InHall(0.6f, 0.25f));

    /// <summary>
    /// The pulse triples its pitch in 0.12 seconds, and the two chimes begin at 0.11, as it
    /// arrives.
    /// </summary>
    public static AudioClip Item { get; } = Cue(0.65f, -21f, () =>
        (Pulse(Slide(330f, 990f, 0.12f)).LowPass(2600f) * Gate(0.005f, 0.1f, 0.05f) * 0.5f
            + Arpeggio("B5 E6", 0.06f, note => Chime(note, 0.1f)).After(0.11f)).InHall(0.6f));

    /// <summary>
    /// The run starts its notes at 0, 0.08, 0.16 and 0.24 seconds, and the second group follows at
    /// 0.34. Its step of 0 makes the notes sound together as a chord.
    /// </summary>
    public static AudioClip LevelUp { get; } = Cue(1.6f, -17f, () =>
        (Arpeggio("C5 E5 G5 C6", 0.08f, note => Horn(note, 0.1f) + Chime(note, 0.1f) * 0.4f)
            + (Arpeggio("C4 G4 E5 C6", 0f, note => Horn(note, 0.35f)) * 0.6f + Sparkle(0.35f)).After(0.34f)).InHall(1.3f));

    /// <summary>Two hammer blows and a ring, for reinforcing an item.</summary>
    public static AudioClip Reinforce { get; } = Cue(1.6f, -18f, () =>
        (Clang(620f, 0.06f) + Thump(90f, 0.05f) + (Clang(830f, 0.16f) + Thump(70f, 0.1f)).After(0.2f)
            + (Arpeggio("E5 B5 E6 G#6", 0.05f, note => Chime(note, 0.25f)) * 0.5f + Sparkle(0.3f)).After(0.36f)).InHall(1.2f));

    public static AudioClip CardReveal { get; } = Cue(0.9f, -20f, () =>
        (Whoosh(1200f, 6000f, 0.07f, 0.02f) * 0.6f
            + (Arpeggio("F5 C6 G6", 0.015f, note => Chime(note, 0.16f)) * 0.6f + Sparkle(0.18f)).After(0.08f)).InHall(0.9f));

    /// <summary>The loot cube shaking before it bursts.</summary>
    public static AudioClip GachaCharge { get; } = Cue(1.4f, -19f, () =>
        (Saws(Slide(110f, 660f, 1.1f)).LowPass(Slide(400f, 5000f, 1.1f), 2f) * Wobble(Slide(7f, 26f, 1.1f), 0.7f) * Swell(1.1f, 0.05f)
            + Whoosh(400f, 7000f, 1.1f, 0.05f) * 0.4f).InHall(0.6f));

    /// <summary>The loot cube bursting.</summary>
    public static AudioClip GachaBurst { get; } = Cue(2f, -16f, () =>
        (Thump(55f, 0.2f) * 1.5f + Hiss().HighPass(4000f) * Strike(0.25f) * 0.5f + Arpeggio("D4 A4 F#5", 0f, note => Horn(note, 0.4f))
            + Arpeggio("D6 E6 F#6 A6 B6 D7", 0.055f, note => Chime(note, 0.2f)) * 0.35f + Sparkle(0.5f)).InHall(1.6f));

    /// <summary>
    /// The fifth horn note begins at 0.52 seconds, so a sixth would fall on 0.65, and the closing
    /// chord comes at 0.68. Changing the step or the number of notes calls for a new delay.
    /// </summary>
    public static AudioClip Victory { get; } = Cue(2.8f, -16f, () =>
        (Arpeggio("G4 C5 E5 G5 E5", 0.13f, note => Horn(note, 0.09f)) + Thump(65f, 0.15f)
            + (Arpeggio("C3 C4 G4 E5 G5 C6", 0.01f, note => Horn(note, 0.6f)) * 0.55f + Thump(65f, 0.2f)
                + Sparkle(0.6f)).After(0.68f)).InHall(1.8f));

    /// <summary>
    /// The delay follows from the melody: after three notes 0.28 seconds apart a fourth would fall
    /// on 0.84, and the chord comes at 0.86.
    /// </summary>
    public static AudioClip Defeat { get; } = Cue(2.8f, -18f, () =>
        (Arpeggio("G4 Eb4 D4", 0.28f, note => Horn(note, 0.2f))
            + (Arpeggio("C2 C3 Eb3 G3 C4", 0f, note => Horn(note, 0.6f)) * 0.5f + Thump(44f, 0.3f)).After(0.86f)).InHall(2f));
}
