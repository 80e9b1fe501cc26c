/*
 * Writes three songs as text and has Song.Compose lay their passages end to end. The Compose
 * methods run when the class is initialised: a chord that cannot be read throws there, since
 * Passage parses its chords at once, whereas tunes and patterns are read only when the notes are
 * asked for. The entries of a bar share it equally, so eight are eighths and four are beats.
 * Accompaniments take their tones from the chords, so one bed can serve several passages.
 */
using static Brastell.Content.Drums;
using static Brastell.Content.Instruments;

namespace Brastell.Content;

public static partial class Songs
{
    /// <summary>A dogfight: quick and sharp, in A minor.</summary>
    public static AudioClip Boss1 { get; } = ComposeBoss1();

    /// <summary>A dreadnought bearing down: war drums and brass, in D minor.</summary>
    public static AudioClip Boss2 { get; } = ComposeBoss2();

    /// <summary>The last stand: choir over a storm, in F minor.</summary>
    public static AudioClip Boss3 { get; } = ComposeBoss3();

    private static AudioClip ComposeBoss1()
    {
        const string verseChords = "Am Am Bb Am Am Am F E";
        const string verse = "A4 . A4 C5 . A4 E5 - | D#5 E5 . C5 . B4 A4 . | Bb4 . Bb4 D5 . Bb4 F5 - | E5 - C5 - A4 - . . |"
            + "A5 . A5 G5 . E5 G5 - | D#5 E5 . G5 . E5 A5 . | C6 - A5 - F5 - A5 - | G#5 - E5 - B4 - G#4 -";
        const string chorusChords = "Dm Am Bb E Dm Am F E";
        const string chorus = "F5 - - E5 D5 - A5 - | E5 - - D5 C5 - A4 - | D5 - F5 - Bb5 - A5 F5 | G#5 - - - E5 - - - |"
            + "F5 - - G5 A5 - D6 - | C6 - - B5 A5 - E5 - | F5 - A5 - C6 - A5 - | B5 - - - G#5 - E5 -";
        // In Follows, 3 is the root an octave up, so the bass leaps on eighths 2 and 5, counted
        // from 0; the stab falls on 0, 3 and 6.
        var attack = Breakbeat + Splash + GrowlBass.Follows("00300300") + Stab.Follows("x..x..x.");
        var pursuit = Dance + Snare.Beats(".x.x") + Splash + PunchBass.Follows("03030303") + Pad.Follows("x")
            + Pluck.Follows("3210 3210 4321 5432");
        // 36 bars at 172 beats a minute, about 50 seconds. Breakbeat and HalfTime span two bars,
        // so a passage that uses them cannot have an odd number.
        return Song.Compose("Boss1", 172f,
            new(verseChords, attack + SawLead.Sings(verse) + TomFill),
            new(chorusChords, pursuit + SawLead.Sings(chorus)),
            new("Am Bb Bdim E", HalfTime + GrowlBass.Follows("0--0--0-") + Pluck.Follows("0123 0123 1234 2345") + Choir.Follows("x")
                + BuildUp),
            new(verseChords, attack + Guitar.Follows("00.00.0-") + Screamer.Sings(verse)),
            new(chorusChords, pursuit + Guitar.Follows("0--0--0-") + SquareLead.Sings(chorus) + TomFill));
    }

    private static AudioClip ComposeBoss2()
    {
        const string verseChords = "Dm Dm Eb Dm Dm Dm Bbm A";
        const string verse = "D4 - - D4 A4 - - - | G#4 - A4 - F4 - D4 - | Eb4 - - Eb4 Bb4 - - G4 | A4 - - - - - . . |"
            + "D5 - - D5 F5 - - - | E5 - F5 - D5 - A4 - | Db5 - - Bb4 F5 - Db5 - | C#5 - - - E5 - - -";
        const string chorusChords = "Gm Dm Bb A Gm Dm Eb A";
        const string chorus = "G5 - - - D5 - G5 A5 | F5 - - - D5 - - - | F5 - - G5 F5 - D5 Bb4 | E5 - - - A4 - - - |"
            + "G5 - - A5 Bb5 - G5 - | A5 - - - F5 - D5 - | G5 - - Bb5 - - G5 Eb5 | E5 - - C#5 - - A4 -";
        // Softer acts on the toms alone. The toms name their keys, so they stay on D, F and A
        // whatever the chord. The anvil strikes the last beat of every second bar.
        var warDrums = Tom.Sings("D2 . D2 D2 . . A2 . D2 . D2 D2 . . F2 A2").Softer(0.8f) + Anvil.Beats("....|...x");
        // The bass strikes the same sixteenths as the toms: 0, 2, 3, 6, 8, 10, 11, 14 and 15. The
        // stab leaves out the last two.
        var advance = warDrums + HalfTime + Splash + GrowlBass.Follows("0.00..0.0.00..30") + Stab.Follows("x.xx..x.x.xx....");
        var broadside = Rock + warDrums + Splash + Guitar.Follows("0-000-00") + PunchBass.Follows("00000000") + Choir.Follows("x");
        return Song.Compose("Boss2", 148f,
            new(verseChords, advance + Brass.Sings(verse) + TomFill),
            new(chorusChords, broadside + Brass.Sings(chorus) + Brass.Sings(chorus).Octaves(-1).Softer()),
            new("Dm Bbm Dm A", warDrums + Choir.Follows("x") + GrowlBass.Follows("0") + Bell.Follows("3.2.") + BuildUp),
            new(verseChords, broadside + Screamer.Sings(verse) + Pluck.Follows("3232 4343 3232 5432") + TomFill));
    }

    private static AudioClip ComposeBoss3()
    {
        const string verseChords = "Fm Db Bbm C Fm Db Gdim C";
        const string verse = "F5 C5 F5 G5 Ab5 - G5 F5 | Ab5 F5 Db5 F5 Ab5 - - - | Bb5 F5 Db5 F5 Bb5 - Ab5 G5 | G5 - E5 - C5 - E5 G5 |"
            + "F5 C5 F5 G5 Ab5 - Bb5 C6 | Db6 - C6 Bb5 Ab5 - F5 - | G5 Bb5 Db6 Bb5 G5 - F5 - | E5 - - - G5 - - -";
        // The fourth of Csus, F, falls to E, the third of C, and the tune does the same across its
        // last two bars.
        const string chorusChords = "Db Eb Cm Fm Bbm Gb Csus C";
        // Four entries a bar, so each is a beat, against the verse's eighths.
        const string chorus = "F5 - - Ab5 | G5 - - Bb5 | G5 - Eb5 G5 | Ab5 - G5 F5 | Db5 - F5 Bb5 | Bb5 - Db6 Bb5 | C6 - G5 F5 | E5 - G5 -";
        var storm = Gallop + Splash + GrowlBass.Follows("00000003") + Choir.Follows("x");
        var heights = Breakbeat + Splash + Guitar.Follows("0--0--00") + PunchBass.Follows("03030303") + Choir.Follows("x")
            + Pluck.Follows("0123 4543 2345 4321");
        // The third passage keeps the verse's chords and tune but thins to held notes and one kick
        // a bar, until BuildUp leads back into the storm.
        return Song.Compose("Boss3", 180f,
            new(verseChords, storm + SquareLead.Sings(verse) + TomFill),
            new(chorusChords, heights + Brass.Sings(chorus)),
            new(verseChords, Kick.Beats("x...") + Choir.Follows("x") + RoundBass.Follows("0") + Bell.Sings(verse).Softer(0.8f) + BuildUp),
            new(verseChords, storm + Guitar.Follows("0-000-000-000-00") + Screamer.Sings(verse)),
            new(chorusChords, heights + SawLead.Sings(chorus) + Brass.Sings(chorus).Octaves(-1).Softer(0.7f) + TomFill));
    }
}
