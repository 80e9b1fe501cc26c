/*
 * Builds one card for music and one for sound effects, and stores their sliders and boxes in the
 * given QV_SoundMgr.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The volume sliders and mute boxes, for the lobby's settings and a stage's options.</summary>
public static class SoundOptions
{
    public static Node Build(QV_SoundMgr sound) => Column(
        Volume(Icons.Music, "Music", out sound.musicVolumeSlider, sound.SliderMusicVol, out sound.musicVolumeToggle, sound.ToggleMusicVol),
        Volume(Icons.Sound, "SoundEffects", out sound.sfxVolumeSlider, sound.SliderSfxVol, out sound.sfxVolumeToggle, sound.ToggleSfxVol))
        .Wide();

    /// <summary>
    /// The callbacks drop the new value and call a method without arguments, so the sound manager
    /// has to read it from the control stored in its own field.
    /// </summary>
    private static Node Volume(Sprite icon, string term, out Slider slider, Action slid, out Toggle mute, Action muted)
    {
        var card = Card(
            Icon(icon).Tinted(Theme.Cyan),
            Label(Term(term)).Sized(104, 32).Aligned(Anchor.Left),
            Slider(out slider, _ => slid()).Named($"{term} volume").Width(240),
            Checkbox(out mute, Term("Mute"), _ => muted()).Named($"Mute {term}"));
        slider.Max = QV_SoundMgr.SliderMax;
        return card.Wide();
    }
}
