/*
 * Builds the drum sounds and strings them into patterns that the songs add to their own parts. A
 * pattern writes no notes until a passage plays it, so one groove can serve many songs. Static
 * fields are set in the order they are written, so the instruments must stand above the phrases
 * that strike them. A groove written over two bars needs a passage with an even number of bars, or
 * reading it throws.
 */
using static Brastell.Content.Synth;

namespace Brastell.Content;

/// <summary>The drum kit, and the grooves that the songs share.</summary>
public static class Drums
{
    /// <summary>
    /// The pitch drops from 210 towards 49 Hz under a very short click of hiss. SetsPulse makes
    /// each stroke, even a soft one, duck the instruments that pump.
    /// </summary>
    public static readonly Instrument Kick = Drum(-14f, 0.22f,
        (Sine(Settle(210f, 49f, 0.022f)) * Strike(0.085f)).Drive(2f) + Hiss().BandPass(3200f) * Strike(0.005f) * 0.7f) with
    { SetsPulse = true };

    public static readonly Instrument Snare = Drum(-18.5f, 0.25f,
        (Triangle(Settle(290f, 185f, 0.015f)) * Strike(0.045f) + Hiss(4).HighPass(1100f).LowPass(8500f) * Strike(0.07f) * 1.2f).Drive(1.8f))
        with
    { Hall = 0.25f };

    /// <summary>
    /// Bursts at 0, 11 and 23 ms blur into one clap; the last rings longest.
    /// </summary>
    public static readonly Instrument Clap = Drum(-22f, 0.25f,
        Hiss(5).BandPass(1500f, 1.2f) * (Strike(0.005f) + Strike(0.005f).After(0.011f) + Strike(0.055f).After(0.023f)))
        with
    { Hall = 0.4f, Pan = -0.1f };

    public static readonly Instrument Rim = Drum(-29f, 0.05f, Fm(820f, 2.13f, 1.2f) * Strike(0.014f)) with { Hall = 0.6f, Pan = -0.3f };

    public static readonly Instrument Hat = Drum(-35f, 0.05f, Cymbal(7500f) * Strike(0.022f)) with { Pan = 0.3f };

    public static readonly Instrument OpenHat = Drum(-32f, 0.22f, Cymbal(6800f) * Strike(0.09f)) with { Pan = 0.4f };

    public static readonly Instrument Shaker = Drum(-37f, 0.06f, Hiss(6).BandPass(7000f, 1.5f) * Strike(0.025f, 0.012f))
        with
    { Pan = -0.45f };

    public static readonly Instrument Crash = Drum(-26f, 2f, Cymbal(3800f) * Strike(0.55f)) with { Hall = 0.3f, IsWide = true };

    public static readonly Instrument Anvil = Drum(-27f, 0.4f, (Fm(740f, 1.41f, Strike(0.1f) * 3f) + Sine(2930f) * 0.5f) * Strike(0.09f))
        with
    { Hall = 0.4f, Pan = -0.35f };

    /// <summary>Tuned: it is given notes, like a melody.</summary>
    public static readonly Instrument Tom = new(-19f, 0.3f, (pitch, _) =>
        (Sine(Settle(pitch * 1.7f, pitch, 0.03f)) * Strike(0.11f) + Hiss(7).BandPass(900f) * Strike(0.02f)).Drive(1.6f))
    { Hall = 0.25f };

    /// <summary>A rush of noise that grows for as long as it is held.</summary>
    public static readonly Instrument Riser = new(-27f, 0.1f, (_, held) =>
        Hiss(8).BandPass(Slide(500f, 8000f, held), 2f) * Swell(held, 0.02f))
    { Hall = 0.5f, IsWide = true };

    public static readonly Phrase Splash = Crash.Beats("x").AtStart();

    /// <summary>
    /// Ten rests and six notes make sixteenths, so the fill starts two and a half beats into the
    /// last bar.
    /// </summary>
    public static readonly Phrase TomFill = Tom.Sings(". . . . . . . . . . G3 G3 D3 D3 A2 A2").AtEnd();

    /// <summary>Leads out of a quiet passage.</summary>
    public static readonly Phrase BuildUp = (Riser.Beats("x") + Snare.Beats("o.o.o.o.ooooxxxx").Softer(0.8f)).AtEnd();

    public static readonly Phrase Easy = Kick.Beats("x......o..x.....") + Rim.Beats(".x.x") + Shaker.Beats("xoxoxoxoxoxoxoxo");

    /// <summary>
    /// The closed hat rests on sixteenths 2, 6, 10 and 14, counted from 0, just where the open
    /// hat's eighths 1, 3, 5 and 7 fall.
    /// </summary>
    public static readonly Phrase Dance = Kick.Beats("xxxx") + Clap.Beats(".x.x") + Hat.Beats("oo.ooo.ooo.ooo.o")
        + OpenHat.Beats(".x.x.x.x");

    public static readonly Phrase Rock = Kick.Beats("x...xx..|x..xxx..") + Snare.Beats(".x.x") + Hat.Beats("xoxoxoxo");

    public static readonly Phrase Breakbeat =
        Kick.Beats("x.........x.....|x.x.......x..o..") + Snare.Beats("....x..o.o..x...|....x..o....x..o") + Hat.Beats("x.xox.xox.xox.xo");

    public static readonly Phrase HalfTime = Kick.Beats("x.....x.........|x..x..x.......o.") + Snare.Beats("..x.") + Hat.Beats("xoxoxoxo");

    public static readonly Phrase Gallop = Kick.Beats("x.oox.oox.oox.oo") + Snare.Beats(".x.x") + OpenHat.Beats("xxxx");

    /// <summary>
    /// Ignores pitch and length, so a held stroke is not stretched: its length only moves the
    /// point, tail included, where the recording ends.
    /// </summary>
    private static Instrument Drum(float decibels, float tail, Signal sound) => new(decibels, tail, (_, _) => sound);

    private static Signal Cymbal(float lowest) =>
        (Hiss(9) + Pulse(587f) * Pulse(845f) * Pulse(1333f) * 0.6f).HighPass(lowest).LowPass(13000f);
}
