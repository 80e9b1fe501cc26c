namespace Brastell.Game;

/// <summary>A volume and a mute that the player has chosen, kept in the preferences.</summary>
public sealed class VolumeSetting
{
    private readonly string volumeKey;
    private readonly string muteKey;

    private VolumeSetting(string volumeKey, string muteKey)
    {
        this.volumeKey = volumeKey;
        this.muteKey = muteKey;
    }

    public static VolumeSetting Music { get; } = new("musicVolume", "musicMute");

    public static VolumeSetting Effects { get; } = new("sfxVolume", "sfxMute");

    /// <summary>From 0 to 1, whether or not it is muted.</summary>
    public float Volume
    {
        get => Maths.Clamp01(Preferences.GetFloat(volumeKey, 1f));
        set
        {
            Preferences.SetFloat(volumeKey, value);
            ApplyToEngine();
        }
    }

    public bool IsMuted
    {
        get => Preferences.GetInt(muteKey) == 1;
        set
        {
            Preferences.SetInt(muteKey, value ? 1 : 0);
            ApplyToEngine();
        }
    }

    /// <summary>What is to be heard: the volume, or 0 when muted.</summary>
    public float Level => IsMuted ? 0f : Volume;

    /// <summary>Makes the effects setting hold for sounds that are not played by id, too.</summary>
    public static void ApplyToEngine() => Audio.EffectsVolume = Effects.Level;
}
