using static Brastell.Game.AudioIds;

namespace Brastell.Game;

/// <summary>The controller of a stage, as far as the choice of its song goes.</summary>
public interface IStageNumber
{
    /// <summary>The stage within its planet, from 1 to 7.</summary>
    int StageNumber { get; }
}

/// <summary>Picks the scene's song, and plays it and the effects at the volumes that the player sets.</summary>
public sealed class QV_SoundMgr : Singleton<QV_SoundMgr>
{
    /// <summary>The sliders run from 0 to this.</summary>
    public const float SliderMax = 100f;

    private const float ConfirmationBoost = 1.5f;

    public Slider? musicVolumeSlider;
    public Slider? sfxVolumeSlider;

    /// <summary>On means muted.</summary>
    public Toggle? musicVolumeToggle;

    /// <inheritdoc cref="musicVolumeToggle"/>
    public Toggle? sfxVolumeToggle;

    public bool isStartMusic = true;

    /// <summary>Where no stage picks the song: 0 plays the lobby's, anything else the one between stages.</summary>
    public int startMusicMode;

    public float musicVolume => VolumeSetting.Music.Volume;
    public float sfxVolume => VolumeSetting.Effects.Volume;
    public bool isMusicMute => VolumeSetting.Music.IsMuted;
    public bool isSfxMute => VolumeSetting.Effects.IsMuted;

    public void PlaySfx(Vector3 position, SoundsNames id, bool isForcePlay = false) =>
        PlaySfxVol(position, id, SoundManager.Default, isForcePlay);

    public void PlaySfxVol(Vector3 position, SoundsNames id, float volume, bool isForcePlay = false)
    {
        if (isSfxMute && !isForcePlay)
            return;
        ChangeVolumeSfx(sfxVolume);
        SoundManager.PlayAutomaticSoundAtPoint(this, id, position, volume);
    }

    public void PlayBossMusic(int songID)
    {
        SoundManager.PlayMusic(this, BossSong(songID), loop: true);
        ApplyVolumes();
    }

    public static SongsNames BossSong(int songID) => songID switch { 1 => SongsNames.Boss2, 2 => SongsNames.Boss3, _ => SongsNames.Boss1 };

    /// <summary>Applies a music volume without storing it.</summary>
    public void ChangeVolumeMusic(float vol)
    {
        foreach (var song in SoundManager.Current.SongDatas)
            SoundManager.ChangeVolumeMusic(song.Name, vol);
    }

    /// <summary>Applies an effect volume without storing it.</summary>
    public void ChangeVolumeSfx(float vol)
    {
        foreach (var sound in SoundManager.Current.SoundDatas)
            SoundManager.ChangeVolumePooledSound(sound.Name, vol);
    }

    public void SliderMusicVol() => ReadSlider(musicVolumeSlider, VolumeSetting.Music, ChangeVolumeMusic);

    public void SliderSfxVol() => ReadSlider(sfxVolumeSlider, VolumeSetting.Effects, ChangeVolumeSfx);

    public void ToggleMusicVol() => ReadToggle(musicVolumeToggle, VolumeSetting.Music, ChangeVolumeMusic);

    public void ToggleSfxVol() => ReadToggle(sfxVolumeToggle, VolumeSetting.Effects, ChangeVolumeSfx);

    /// <summary>Silences the music for a while, as for an advertisement.</summary>
    public void MusicVolumeOff() => ChangeVolumeMusic(0f);

    public void MusicVolumeReturn() => ChangeVolumeMusic(VolumeSetting.Music.Level);

    protected override void OnStart()
    {
        if (isStartMusic)
            SoundManager.PlayMusic(this, SceneSong(), loop: true);
        musicVolumeSlider?.Value = musicVolume * SliderMax;
        sfxVolumeSlider?.Value = sfxVolume * SliderMax;
        musicVolumeToggle?.IsOn = isMusicMute;
        sfxVolumeToggle?.IsOn = isSfxMute;
        ApplyVolumes();
    }

    private static void ReadSlider(Slider? slider, VolumeSetting setting, Action<float> apply)
    {
        if (slider is null)
            return;
        setting.Volume = slider.Value / SliderMax;
        apply(setting.Level);
    }

    private void ReadToggle(Toggle? mute, VolumeSetting setting, Action<float> apply)
    {
        if (mute is null)
            return;
        setting.IsMuted = mute.IsOn;
        apply(setting.Level);
        if (!mute.IsOn)
            PlaySfxVol(Node.Position, SoundsNames.Star_Snd, setting.Volume * ConfirmationBoost, isForcePlay: true);
    }

    /// <summary>The song of a stage, by its number within its planet. Any other scene has the default song.</summary>
    public static SongsNames StageSong(int? stageNumber, int startMusicMode = 0) => stageNumber switch
    {
        0 or 1 => SongsNames.Tree,
        2 => SongsNames.Earth,
        3 => SongsNames.Metal,
        4 => SongsNames.Black,
        5 => SongsNames.Fire,
        6 => SongsNames.White,
        _ => startMusicMode == 0 ? SongsNames.Lobby : SongsNames.StageChg,
    };

    private SongsNames SceneSong() => StageSong(Scenes.FindComponents<IStageNumber>().FirstOrDefault()?.StageNumber, startMusicMode);

    private void ApplyVolumes()
    {
        ChangeVolumeMusic(VolumeSetting.Music.Level);
        ChangeVolumeSfx(VolumeSetting.Effects.Level);
    }
}
