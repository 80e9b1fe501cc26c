/*
 * Writes seven songs on one plan: chords and tunes as text, accompaniments as phrases, then
 * passages that combine them for Song.Compose. The songs are composed when the class is
 * initialised, but the samples are rendered by a function handed to the clip. Changing a chord
 * line moves the parts made with Follows, but not the tunes or toms, whose keys are written out.
 * The bars of a tune or pattern must divide those of its passage evenly; otherwise it throws when
 * its notes are read.
 */
using static Brastell.Content.Drums;
using static Brastell.Content.Instruments;

namespace Brastell.Content;

public static partial class Songs
{
    /// <summary>A bright take-off over green country, in G major.</summary>
    public static AudioClip Tree { get; } = ComposeTree();

    /// <summary>Rippling figures over a light, quick beat, in F sharp minor.</summary>
    public static AudioClip Water { get; } = ComposeWater();

    /// <summary>Galloping guitars, in E minor.</summary>
    public static AudioClip Fire { get; } = ComposeFire();

    /// <summary>A factory at full speed, in C minor.</summary>
    public static AudioClip Metal { get; } = ComposeMetal();

    /// <summary>Desert drums and a reed pipe, on D with a flattened second.</summary>
    public static AudioClip Earth { get; } = ComposeEarth();

    /// <summary>Bells and choir soaring over ice, in E major.</summary>
    public static AudioClip White { get; } = ComposeWhite();

    /// <summary>Deep space: slow, heavy and cold, in B flat minor.</summary>
    public static AudioClip Black { get; } = ComposeBlack();

    private static AudioClip ComposeTree()
    {
        const string verseChords = "G D Em C G D C D";
        // Two halves of four bars, the first ending in its own bar line: without it, bars four and
        // five would run together, and seven bars would not fit the eight chords.
        const string verse = "D5 - G5 - A5 B5 - G5 | A5 - - F#5 D5 - . D5 | E5 - G5 - A5 B5 - D6 | C6 - B5 - G5 - - . |"
            + "D5 - G5 - A5 B5 - G5 | A5 - - B5 A5 - F#5 - | G5 - E5 - C5 E5 G5 - | A5 - - - - - . .";
        const string chorusChords = "C D Bm Em Am D G D";
        // The last bar opens with holds, which reach back over the bar line: G5 lasts four eighths
        // in bar seven and two more in bar eight.
        const string chorus = "G5 - - E5 - G5 C6 - | A5 - - F#5 - A5 D6 - | B5 - - A5 - F#5 D5 F#5 | G5 - F#5 - E5 - . . |"
            + "C5 - E5 - A5 - - G5 | F#5 - G5 - A5 - C6 - | B5 - - A5 G5 - - - | - - . . A5 G5 F#5 E5";
        var verseBed = Rock + Splash + PunchBass.Follows("00300032") + Pad.Follows("x") + Marimba.Follows("0.23.23.0.23.432");
        // The stabs start on eighths 0, 3 and 6 and are held for two each, a 3+3+2 rhythm against
        // the kick's four even beats.
        var chorusBed = Dance + Splash + PunchBass.Follows("03030303") + Stab.Follows("x-.x-.x-") + Pluck.Follows("0123 4321 0123 4543");
        // 36 bars at 140 beats a minute, about 62 seconds. The bell's last bar has a single entry,
        // so A5 fills it.
        return Song.Compose("Tree", 140f,
            new(verseChords, verseBed + Flute.Sings(verse) + TomFill),
            new(chorusChords, chorusBed + SawLead.Sings(chorus)),
            new("Em C Am D", Easy + RoundBass.Follows("0--0--2-") + Pad.Follows("x")
                + Bell.Sings("B5 - G5 E5 | G5 - E5 C5 | E5 - A5 C6 | A5") + BuildUp),
            new(verseChords, verseBed + SquareLead.Sings(verse) + Shaker.Beats("xoxoxoxoxoxoxoxo") + TomFill),
            new(chorusChords, chorusBed + Pad.Follows("x") + SawLead.Sings(chorus) + Brass.Sings(chorus).Octaves(-1).Softer() + TomFill));
    }

    private static AudioClip ComposeWater()
    {
        // Digits in Follows count through a chord's first three intervals only, so among the
        // accompaniments the sevenths are heard where a part plays "x".
        const string verseChords = "F#m7 F#m7 Dmaj7 Dmaj7 Bm7 Bm7 C#m7 E";
        const string verse = "C#5 - - E5 - - F#5 - | A5 - G#5 - E5 - - - | F#5 - - A5 - - C#6 - | A5 - - - - - . . |"
            + "B5 - - A5 - - F#5 - | D5 - E5 - F#5 - - - | G#5 - - E5 - - C#5 - | B4 - - - - - . .";
        const string chorusChords = "Dmaj7 E C#m7 F#m Bm7 E Amaj7 C#7";
        const string chorus = "A5 - - - F#5 - A5 - | B5 - - - G#5 - E5 - | G#5 - - B5 - - G#5 - | A5 - G#5 - F#5 - - - |"
            + "D5 - F#5 - A5 - B5 - | G#5 - - - B5 - - - | C#6 - - B5 - - A5 - | G#5 - - - E#5 - - -";
        // The third passage uses this without the breakbeat, while the others get it through flow.
        var ripples = Marimba.Follows("0234 5432") + Pad.Follows("x");
        // Holds set the lengths: the bass plays roots of five and two eighths, then a short fifth;
        // the keys play chords of three and five.
        var flow = ripples + Breakbeat + Splash + RoundBass.Follows("0----0-2") + Keys.Follows("x--x----");
        return Song.Compose("Water", 164f,
            new(verseChords, flow + Bell.Sings(verse)),
            new(chorusChords, flow + Flute.Sings(chorus) + Shaker.Beats("oxoxoxox") + TomFill),
            new(verseChords, ripples + Easy + RoundBass.Follows("0") + Keys.Sings(verse) + Flute.Sings(verse).Octaves(-1).Softer()
                + BuildUp),
            new(chorusChords, flow + OpenHat.Beats(".x.x.x.x") + SquareLead.Sings(chorus) + Bell.Sings(chorus).Softer()));
    }

    private static AudioClip ComposeFire()
    {
        const string verseChords = "Em Em C D Em Em C B";
        const string verse = "E5 - - B4 E5 F#5 G5 - | F#5 E5 D5 E5 - - B4 - | C5 - - E5 G5 - E5 G5 | A5 - G5 - F#5 - D5 - |"
            + "E5 - - B4 E5 F#5 G5 - | B5 - A5 G5 A5 - G5 F#5 | G5 - - E5 C5 - E5 - | D#5 - - - F#5 - - -";
        const string chorusChords = "Am D G C Am B Em B";
        // The closing run ends on D#5, the third of B and a semitone below E, which leads into the
        // E minor that follows, both within the song and when it loops.
        const string chorus = "A5 - - - E5 - A5 B5 | A5 - - F#5 - - D5 - | G5 - - - D5 - G5 A5 | G5 - - E5 - - C5 - |"
            + "E5 - A5 - C6 - B5 A5 | B5 - - F#5 - - A5 - | G5 - F#5 - E5 - - - | F#5 G5 A5 B5 A5 G5 F#5 D#5";
        // The guitar strikes with the kick of Gallop: an eighth, then two sixteenths, on each
        // beat.
        var riff = Gallop + Splash + Guitar.Follows("0-000-000-000-00") + PunchBass.Follows("00000000");
        var anthem = Rock + OpenHat.Beats("xxxx") + Splash + Guitar.Follows("0--0--0-") + PunchBass.Follows("00030032")
            + Choir.Follows("x");
        // Guitar and growl bass share one rhythm in the third passage, so a change to one pattern
        // needs the same change in the other. Forty bars of 1.5 s make a minute.
        return Song.Compose("Fire", 160f,
            new(verseChords, riff + Screamer.Sings(verse) + TomFill),
            new(chorusChords, anthem + Screamer.Sings(chorus)),
            new("Em F Em F C D B B", HalfTime + Guitar.Follows("0-.00-..") + GrowlBass.Follows("0-.00-..")
                + Pluck.Follows("3235 3234") + BuildUp),
            new(verseChords, riff + SawLead.Sings(verse) + Pad.Follows("x")),
            new(chorusChords, anthem + Screamer.Sings(chorus) + Pluck.Follows("0123 1234 2345 4321") + TomFill));
    }

    private static AudioClip ComposeMetal()
    {
        const string verseChords = "Cm Cm Ab Bb Cm Cm Fm G";
        const string verse = "C5 . C5 Eb5 . C5 G5 - | F5 Eb5 . C5 . Bb4 C5 . | C5 . C5 Eb5 . C5 Ab5 - | G5 F5 . D5 . Bb4 D5 . |"
            + "C5 . C5 Eb5 . C5 G5 - | Bb5 G5 . F5 . Eb5 G5 . | Ab5 . G5 F5 . C5 F5 - | D5 - - B4 - - G4 -";
        const string chorusChords = "Ab Eb Bb Cm Ab Eb Fm G";
        const string chorus = "Eb5 - - Ab5 - - G5 F5 | G5 - - - Eb5 - Bb4 - | D5 - - F5 - - Bb5 Ab5 | G5 - - - - - . . |"
            + "Eb5 - - Ab5 - - Bb5 C6 | Bb5 - - - G5 - Eb5 - | F5 - - Ab5 - - G5 F5 | G5 - - - B4 - D5 -";
        // The bass rests on sixteenths 0 and 8, leaving beats one and three to the kick. The anvil
        // repeats after two bars, so a passage needs an even number of them.
        var machine = Anvil.Beats("...x..x.....x...|...x..x...o.x.o.") + GrowlBass.Follows(".00.030..00.0302");
        var running = machine + Dance + Splash + Snare.Beats(".o.o");
        // The third passage takes machine without running, so the dance beat, the splash and the
        // tune drop out for four bars, the last of them filled by BuildUp.
        return Song.Compose("Metal", 132f,
            new(verseChords, running + Stab.Follows("..x...x.") + SquareLead.Sings(verse)),
            new(chorusChords, running + Pad.Follows("x") + Pluck.Follows("0303 2323 0303 4343") + SawLead.Sings(chorus) + TomFill),
            new("Cm Db Cm G", machine + Kick.Beats("x.x.") + Guitar.Follows("0..0..0.") + BuildUp),
            new(verseChords, running + Guitar.Follows("0.00.00.") + Screamer.Sings(verse)),
            new(chorusChords, running + Stab.Follows("x.xx.xx.") + Choir.Follows("x") + SawLead.Sings(chorus) + TomFill));
    }

    private static AudioClip ComposeEarth()
    {
        const string verseChords = "D D Eb D Gm Gm Cm D";
        const string verse = "D5 - - Eb5 F#5 - G5 F#5 | A5 - - - G5 F#5 Eb5 D5 | Eb5 - - G5 Bb5 - G5 Eb5 | F#5 Eb5 D5 - - - . . |"
            + "G5 - - A5 Bb5 - A5 G5 | D6 - - C6 Bb5 A5 G5 - | G5 - Eb5 - C5 - Eb5 G5 | F#5 - Eb5 - D5 - - -";
        const string chorusChords = "Gm F Eb D Gm Bb Cm D";
        const string chorus = "G4 - D5 - - - C5 Bb4 | C5 - F5 - - - Eb5 D5 | Eb5 - G5 - - - F5 Eb5 | D5 - - - A4 - - - |"
            + "G4 - D5 - - - G5 A5 | Bb5 - - - F5 - D5 - | Eb5 - - G5 - - Eb5 C5 | D5 - - - - - . .";
        // The shaker's accents, on 0, 3, 6, 8, 11 and 14, split each half bar into 3+3+2
        // sixteenths. Only the toms are softened to 0.75; the shaker and rim are not.
        var handDrums = Tom.Sings("D2 . . A2 . . D3 . D2 . A2 . . D3 A2 .").Softer(0.75f) + Shaker.Beats("xooxooxoxooxooxo")
            + Rim.Beats("..x...xo");
        var caravan = handDrums + Kick.Beats("x..xx...") + Clap.Beats(".x.x") + RoundBass.Follows("0--00-2-")
            + Pluck.Follows("0.02 .03. 0.02 .32.");
        var storm = handDrums + Rock + Splash + PunchBass.Follows("0-.00-30") + Choir.Follows("x");
        // 28 bars at 122 beats a minute, about 55 seconds. Softer binds to the part just before
        // it: in the last passage the guitar alone drops to 0.8, not storm.
        return Song.Compose("Earth", 122f,
            new(verseChords, caravan + Splash + Pad.Follows("x").Softer(0.7f) + Reed.Sings(verse)),
            new(chorusChords, storm + Brass.Sings(chorus) + TomFill),
            new("Cm D Eb D", handDrums + RoundBass.Follows("0") + Choir.Follows("x") + Marimba.Follows("0120 3210 0120 4320") + BuildUp),
            new(verseChords, storm + Guitar.Follows("0..00...").Softer(0.8f) + Reed.Sings(verse)
                + Flute.Sings(verse).Octaves(-1).Softer()));
    }

    private static AudioClip ComposeWhite()
    {
        const string verseChords = "Amaj7 B G#m7 C#m Amaj7 B Esus E";
        // In bar seven A5 is the fourth of Esus; it falls to G#5, the third of E, in the last bar.
        const string verse = "E5 - G#5 - - E5 C#5 - | D#5 - F#5 - - D#5 B4 - | D#5 - F#5 - B5 - G#5 F#5 | E5 - - - - - . . |"
            + "E5 - G#5 - - A5 C#6 - | B5 - F#5 - - D#5 F#5 - | A5 - - - F#5 - A5 - | G#5 - - - - - . .";
        const string chorusChords = "E B C#m A F#m G#m A B";
        const string chorus = "B5 - - G#5 - - E5 G#5 | F#5 - - B5 - - D#6 - | C#6 - - B5 - - G#5 E5 | A5 - - - - - G#5 A5 |"
            + "C#6 - - A5 - - F#5 A5 | B5 - - G#5 - - D#5 - | E5 - F#5 - G#5 - A5 - | B5 - - - - - . .";
        var snow = Choir.Follows("x") + Pluck.Follows("0235 0235 0235 3232");
        // The bass leaves out sixteenths 0, 4, 8 and 12, where Dance's kick strikes; its last note
        // jumps an octave.
        var flight = snow + Dance + Splash + PunchBass.Follows(".000.000.000.003");
        // BuildUp closes the first passage as well as the third, as both are without Dance and
        // lead into flight.
        return Song.Compose("White", 146f,
            new(verseChords, snow + Splash + Kick.Beats("xxxx") + OpenHat.Beats(".x.x.x.x") + RoundBass.Follows(".0.0.0.0")
                + Bell.Sings(verse) + BuildUp),
            new(chorusChords, flight + Pad.Follows("x") + SawLead.Sings(chorus)),
            new("C#m7 Amaj7 F#m7 B", Choir.Follows("x") + Keys.Follows("0234 5432") + RoundBass.Follows("0") + BuildUp),
            new(verseChords, flight + Flute.Sings(verse) + Bell.Sings(verse).Softer()),
            new(chorusChords, flight + Stab.Follows("x..x..x...x..x..") + SawLead.Sings(chorus) + Bell.Sings(chorus).Softer() + TomFill));
    }

    private static AudioClip ComposeBlack()
    {
        const string verseChords = "Bbm Bbm Gb Gb Ebm Ebm F F";
        const string verse = "F5 - - - Db5 - C5 Db5 | Bb4 - - - - - . . | Gb5 - - - Db5 - C5 Db5 | Bb4 - - - - - . . |"
            + "Eb5 - - F5 Gb5 - Bb5 - | Ab5 - Gb5 - Eb5 - - - | F5 - - Gb5 F5 - C5 - | A4 - - - - - . .";
        const string chorusChords = "Bbm Gb Db Ab Bbm Gb Ebm F";
        const string chorus = "Bb4 - Db5 - F5 - - Eb5 | Db5 - - - Bb4 - Db5 Eb5 | F5 - - Ab5 - - F5 - | Eb5 - - - C5 - - - |"
            + "Bb4 - Db5 - F5 - Bb5 - | Bb5 - - Ab5 Gb5 - Db5 - | Eb5 - - Gb5 - - F5 Eb5 | C5 - - - A4 - - -";
        // The bass holds the root for six eighths, then strikes it again for two.
        var drift = HalfTime + Splash + GrowlBass.Follows("0-----0-") + Choir.Follows("x") + Pluck.Follows("0.02 0.03 0.02 1.0.");
        // The hat's accents, on sixteenths 2, 6, 10 and 14, fall midway between the kicks. The
        // bass fills all sixteen steps, with one octave leap at 14.
        var chase = Kick.Beats("xxxx") + Snare.Beats(".x.x") + Hat.Beats("ooxoooxoooxoooxo") + Splash
            + GrowlBass.Follows("0000 0000 0000 0030")
            + Pad.Follows("x");
        // 28 bars at 112 beats a minute, which makes one minute. In the third passage the bell
        // steps through octave, fifth, third and fifth, a beat each; bass and bell are softened
        // there, but the choir is not.
        return Song.Compose("Black", 112f,
            new(verseChords, drift + Bell.Sings(verse) + TomFill),
            new(chorusChords, chase + Reed.Sings(chorus)),
            new("Gb Ebm Cdim F", Choir.Follows("x") + GrowlBass.Follows("0").Softer() + Bell.Follows("3-2-1-2-").Softer() + BuildUp),
            new(verseChords, chase + Pluck.Follows("0230 3203 0230 4320") + SawLead.Sings(verse)
                + Brass.Sings(verse).Octaves(-1).Softer()));
    }
}
