using static Brastell.Content.Drums;
using static Brastell.Content.Instruments;

namespace Brastell.Content;

/// <summary>The game's music. Each song states a verse, opens into a chorus, draws breath and comes back fuller.</summary>
public static partial class Songs
{
    /// <summary>The one volume at which every song is played, leaving room above it for the effects.</summary>
    public const float Volume = 0.45f;

    /// <summary>The hangar: unhurried and hopeful, in D major.</summary>
    public static AudioClip Lobby { get; } = ComposeLobby();

    /// <summary>Between stages: a march that looks ahead, in B flat major. The last stage of a planet is flown to it too.</summary>
    public static AudioClip StageChange { get; } = ComposeStageChange();

    /// <summary>The loading screen. It is short, so that it is ready at once.</summary>
    public static AudioClip Loading { get; } = ComposeLoading();

    private static AudioClip ComposeLobby()
    {
        const string verseChords = "Dmaj7 Bm7 Gmaj7 A Dmaj7 F#m7 Gmaj7 Asus";
        const string verse = "F#5 - - A5 - - E5 F#5 | D5 - - - . B4 D5 E5 | F#5 - - D5 - - B4 D5 | E5 - - - - - . . |"
            + "F#5 - - A5 - - B5 A5 | C#6 - - A5 - - E5 F#5 | G5 - F#5 - D5 - B4 D5 | E5 - - - - - . .";
        const string chorusChords = "G A F#m7 Bm Em7 A D Asus";
        const string chorus = "B4 - D5 - G5 - - F#5 | E5 - - C#5 E5 - A5 - | A5 - - F#5 - - E5 C#5 | D5 - - E5 F#5 - - - |"
            + "G5 - - F#5 G5 - B5 - | A5 - - G5 F#5 - E5 - | F#5 - - E5 D5 - - - | - - - - . . . .";
        var bed = RoundBass.Follows("0--0..2-|0--0.23-") + Keys.Follows("x--x--x-") + Easy;
        var full = bed + Pad.Follows("x") + Pluck.Follows("0234 3234").Softer(0.8f) + Clap.Beats(".x.x") + Hat.Beats(".x.x.x.x") + Splash;
        return Song.Compose("Lobby", 104f,
            new(verseChords, bed + Pad.Follows("x").Softer() + Bell.Sings(verse)),
            new(chorusChords, full + SquareLead.Sings(chorus).Softer(0.8f)),
            new("Bm7 Gmaj7 Em7 Asus", Pad.Follows("x") + RoundBass.Follows("0").Softer() + Marimba.Follows("0235 4323")
                + Riser.Beats("x").AtEnd()),
            new(verseChords, full + Flute.Sings(verse).Softer(0.8f) + Bell.Sings(verse).Softer()));
    }

    private static AudioClip ComposeStageChange()
    {
        const string verseChords = "Bb Ab Eb Bb Bb Ab Eb F";
        const string verse = "Bb4 - - F4 Bb4 C5 D5 - | Eb5 - - C5 Ab4 - C5 - | Bb4 - - G4 Bb4 - Eb5 - | D5 - - - - - . . |"
            + "Bb4 - - F4 Bb4 D5 F5 - | Ab5 - - G5 Eb5 - C5 - | G5 - - F5 Eb5 - G5 - | F5 - - - - - . .";
        const string chorusChords = "Eb F Dm Gm Cm Eb Gb Ab";
        const string chorus = "G5 - - G5 F5 G5 Bb5 - | A5 - - F5 C5 - - - | F5 - - F5 E5 F5 A5 - | G5 - - D5 Bb4 - - - |"
            + "C5 - D5 - Eb5 - G5 - | Bb5 - - - G5 - Eb5 - | Gb5 - - Db5 Gb5 - Bb5 - | Ab5 - - Eb5 Ab5 - C6 -";
        var march = Kick.Beats("x.x.") + Snare.Beats("o.oox.o.o.oox.oo") + PunchBass.Follows("0.020.02") + Pad.Follows("x");
        var full = Rock + Splash + PunchBass.Follows("00300302") + Choir.Follows("x") + Pluck.Follows("0123 2345 3234 5432");
        return Song.Compose("StageChg", 128f,
            new(verseChords, march + Splash + Brass.Sings(verse) + TomFill),
            new(chorusChords, full + Brass.Sings(chorus)),
            new("Gm Eb Cm F", Pad.Follows("x") + RoundBass.Follows("0") + Bell.Follows("0-2-3-21").Softer() + BuildUp),
            new(verseChords, full + Brass.Sings(verse) + Bell.Sings(verse).Octaves(1).Softer(0.4f) + TomFill));
    }

    private static AudioClip ComposeLoading()
    {
        var bed = Pad.Follows("x") + RoundBass.Follows("0--0--0-") + Pluck.Follows("0235 3253") + Easy.Softer(0.7f);
        return Song.Compose("Loading", 116f,
            new("Am7 Fmaj7 C G", bed + Bell.Sings("E5 - A5 B5 | C6 - A5 - | G5 - E5 G5 | D5")),
            new("Dm7 Fmaj7 Gsus G", bed + Hat.Beats(".x.x.x.x") + Bell.Sings("F5 - A5 C6 | E6 - C6 A5 | D6 - C6 G5 | B5")));
    }
}
