namespace Brastell.Engine;

/// <summary>What all sounds share, and the plays that need no <see cref="AudioSource"/>.</summary>
public static class Audio
{
    public const int SampleRate = 44100;

    static Audio() => Statics.ResetWith(() =>
    {
        MasterVolume = 1f;
        EffectsVolume = 1f;
        Mixer = null;
    });

    public static float MasterVolume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>The player's setting for all that is not music, so that it reaches sources that know nothing of it.</summary>
    public static float EffectsVolume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>Set by a host that has a sound device. Without one the game plays on in silence.</summary>
    public static Mixer? Mixer { get; set; }

    /// <summary>Plays a clip once, from no direction. It is heard to its end even if the scene changes.</summary>
    public static void Play(AudioClip clip, float volume = 1f) => Mixer?.Start(clip, new(volume * PlayerVolumeFor(clip)));

    /// <summary>Plays a clip once at a place in the world.</summary>
    public static void PlayAtPoint(AudioClip clip, Vector3 position, float volume = 1f) =>
        Mixer?.Start(clip, AudioListener.Hear(position) * volume * PlayerVolumeFor(clip));

    internal static float PlayerVolumeFor(AudioClip clip) => clip.IsMusic ? 1f : EffectsVolume;
}
