/*
 * Runs the game's sound manager in a live scene and checks which songs and effects sound, how
 * loudly, and for how long. Most tests call Open, which fills the sound field that Music and the
 * calls after it rely on. A Stage node or a saved setting that should affect the start must exist
 * before Open. Effects are observed through Busy, which looks at the pool of one sound id.
 */
using Brastell.Game;
using static Brastell.Game.AudioIds;

namespace Brastell.Content.Tests;

public sealed class SoundManagerTests : EngineTest
{
    private QV_SoundMgr sound = null!;

    /// <summary>
    /// Throws until Open has set sound, and is looked up afresh on each use, so it follows the
    /// manager of a restarted game.
    /// </summary>
    private AudioSource Music => sound.Node.Require<SoundManager>().MusicPlayer!;

    [Fact]
    public void EveryIdHasAClipOfItsOwn()
    {
        var manager = SceneSound.Managers().Require<SoundManager>();
        // The first enum value is skipped and needs no entry. DistinctBy drops an entry whose clip
        // was already used, so a shared clip leaves a name missing; the entries must also stand in
        // the enum's order.
        Assert.Equal(Enum.GetValues<SoundsNames>().Skip(1), manager.SoundDatas.DistinctBy(entry => entry.Clip).Select(entry => entry.Name));
        Assert.Equal(Enum.GetValues<SongsNames>().Skip(1), manager.SongDatas.DistinctBy(entry => entry.Clip).Select(entry => entry.Name));
    }

    /// <summary>
    /// A null stage means that no Stage component is in the scene, and the lobby song is expected.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "Lobby")]
    [InlineData(0, 0, "Tree")]
    [InlineData(2, 1, "Earth")]
    [InlineData(6, 0, "White")]
    [InlineData(7, 1, "StageChg")]
    public void TheStagePicksTheSongUntilTheBossComes(int? stage, int mode, string song)
    {
        if (stage is { } number)
            Node.Create("Stage").Add(new Stage { StageNumber = number });
        Open(mode);
        Assert.Equal(song, Music.Clip!.Name);
        Assert.True(Music.IsPlaying, "The stage's song is not playing.");

        sound.PlayBossMusic(1);
        // Boss ids count from zero, so id 1 is Boss2.
        Assert.Equal(Songs.Boss2, Music.Clip);
        Assert.True(Music.IsPlaying, "The boss song is not playing.");
    }

    [Fact]
    public void ABossSongIsHeardTheMomentTheWarningCallsIt()
    {
        // The mixer is static, so the finally block must clear it even when an assertion fails, or
        // later tests would run with it. Rendering by hand lets the test look at the sound itself
        // rather than at IsPlaying.
        Audio.Mixer = new();
        try
        {
            Node.Create("Stage").Add(new Stage { StageNumber = 3 });
            // The songs are made in the background, so the test waits for them first; the loop
            // then demands sound without any further waiting.
            Assert.True(Done(SceneSound.PrepareStageSong(3)), "The boss song was not ready when the warning called it.");
            Open();
            // One sixtieth of a second of stereo frames, X being one of the two channels.
            var buffer = new Vector2[Audio.SampleRate / 60];
            for (var id = 0; id < QV_GameController.BossSongs; id++)
            {
                sound.PlayBossMusic(id);
                // The first frame still holds the stage song fading away; the second is the boss's alone.
                Frames();
                Audio.Mixer.Render(buffer);
                Frames();
                Audio.Mixer.Render(buffer);
                Assert.True(buffer.Max(frame => MathF.Abs(frame.X)) > 0.01f, $"{Music.Clip!.Name} is not heard.");
            }
        }
        finally
        {
            Audio.Mixer = null;
        }
    }

    [Fact]
    public void APoolGrowsForOverlappingPlaysAndReusesWhatHasEnded()
    {
        Open();
        for (var i = 0; i < 4; i++)
            sound.PlaySfx(Vector3.Zero, SoundsNames.Gold_Snd);
        // Four plays overlap in the same frame, so the pool grows to four sources, numbered from 0
        // to 3.
        Assert.Equal("Gold_Snd_Snd_3", Busy(SoundsNames.Gold_Snd)[^1].Node.Name);

        // Waiting just past the clip's length lets all four plays end. The fifth then takes source
        // 0 again, and the container still has four children.
        Seconds(Sounds.Coin.Length + 0.1f);
        sound.PlaySfx(Vector3.Zero, SoundsNames.Gold_Snd);
        Assert.Equal("Gold_Snd_Snd_0", Assert.Single(Busy(SoundsNames.Gold_Snd)).Node.Name);
        Assert.Equal(4, SoundManager.GetContainer(SoundsNames.Gold_Snd)!.Children.Count);
    }

    [Fact]
    public void VolumesAndMutesTakeHoldAtOnceAndOutliveTheGame()
    {
        Open();
        sound.musicVolumeSlider!.Value = 40f;
        sound.sfxVolumeToggle!.IsOn = true;
        // The slider and toggle methods read the controls' present values, so the controls are set
        // first. A value of 40 gives a factor of 0.4, and a toggle that is on means muted.
        sound.SliderMusicVol();
        sound.ToggleSfxVol();
        Assert.Equal(Songs.Volume * 0.4f, Music.Volume, 1e-4f);

        // Ends one game and starts another, so the values checked below can only come from what
        // was saved. The content must be registered again before the managers are opened.
        Runtime.End();
        Restart();
        GameContent.Register();
        Open();
        Assert.Equal(40f, sound.musicVolumeSlider!.Value);
        Assert.True(sound.sfxVolumeToggle!.IsOn, "The effects' mute did not outlive the game.");
        Assert.Equal(0f, Audio.EffectsVolume);
        Assert.Equal(Songs.Volume * 0.4f, Music.Volume, 1e-4f);
        sound.PlaySfx(Vector3.Zero, SoundsNames.Gold_Snd);
        Assert.Empty(Busy(SoundsNames.Gold_Snd));
    }

    [Fact]
    public void MutedMusicStaysSilentThroughBossesAndAdsAndUnmutingIsConfirmedEvenWithEffectsMuted()
    {
        // Set before Open, so that the manager starts up already muted.
        VolumeSetting.Music.IsMuted = true;
        VolumeSetting.Music.Volume = 0.5f;
        VolumeSetting.Effects.IsMuted = true;
        Open();
        sound.PlayBossMusic(0);
        Assert.True(Music.IsPlaying, "The music is silent after it was unmuted.");
        // Muted music keeps playing at volume 0, not stopped, and a boss song must not bring the
        // volume back.
        Assert.Equal(0f, Music.Volume);
        sound.MusicVolumeOff();
        sound.MusicVolumeReturn();
        // Turning the music off and returning it must restore the muted state, not the stored
        // volume of 0.5.
        Assert.Equal(0f, Music.Volume);

        sound.musicVolumeToggle!.IsOn = false;
        sound.ToggleMusicVol();
        Assert.Equal(Songs.Volume * 0.5f, Music.Volume);
        // The confirming star sound is played although the effects are still muted; ordinary
        // effects are not.
        Assert.Equal(0.75f, Assert.Single(Busy(SoundsNames.Star_Snd)).Volume);
    }

    [Fact]
    public void TheLobbyButtonPressesItselfAndSwallowsOnePlay()
    {
        Open();
        // With this preference set, the effect clicks the button on its own node once as frames
        // run.
        Preferences.SetInt(QV_SoundEffectPlay.LobbyModeKey, 1);
        var clicks = 0;
        var effect = Node.Create("Hangar").With(new Button { Clicked = () => clicks++ })
            .Add(new QV_SoundEffectPlay { isStartLobbyMode = true, effecID = SoundsNames.Menu_Click });
        Frames();
        effect.OnSoundSfx();
        // The first call is swallowed and the second plays. Both come in the same frame, so two
        // plays would have left two busy sources.
        effect.OnSoundSfx();
        Assert.Equal(1, clicks);
        Assert.Single(Busy(SoundsNames.Menu_Click));
    }

    [Fact]
    public void ManualSoundsAndEffectsLastUntilTheirKeyStopsThemAndAutomaticEffectsFreeThemselves()
    {
        // A template builds a new node for each spawn, so the spark and the rain do not share one.
        var puff = new Template(() => new Node("Puff").With(new ParticleSystem { Duration = 0.2f, Rate = 20f, Lifetime = 0.2f }));
        Node.Create("Managers").With(
            new SoundManager { SoundDatas = [new() { Name = SoundsNames.Flight_Engine, Clip = Sounds.Rain, Type = SoundData.Types.Manual }] },
            new FxManager
            {
                FxDatas =
                [
                    new() { Name = FxsNames.Spark, Prefab = puff },
                    new() { Name = FxsNames.Rain, Prefab = puff, Type = FxManager.FxData.Types.Manual },
                ],
            });
        Frames();
        var replaced = SoundManager.PlayManualSound(this, SoundsNames.Flight_Engine, "Rain")!;
        // The same owner and key as the call before, so this sound takes the place of the first.
        var patter = SoundManager.PlayManualSound(this, SoundsNames.Flight_Engine, "Rain")!;
        var rain = FxManager.EnableFx(this, FxsNames.Rain, default, Quaternion.Identity, "Rain")!;
        var spark = FxManager.EnableFx(this, FxsNames.Spark, default, Quaternion.Identity)!;
        // Far longer than the puff's 0.2 s of emission and 0.2 s of particle life, so the
        // automatic spark has ended while the manual rain must still be active.
        Seconds(4f);
        Assert.False(replaced.Active, "The replaced sound still sounds.");
        Assert.True(patter.Require<AudioSource>().IsPlaying, "The rain's patter is not sounding.");
        Assert.True(rain.Active, "The rain is not falling.");
        Assert.False(spark.Active, "The automatic spark did not free itself.");

        Assert.Equal(patter, SoundManager.StopManualSound(this, "Rain"));
        // Sounds and effects keep their keys apart: stopping the sound called "Rain" has left the
        // effect of that name to be stopped here.
        Assert.Equal(rain, FxManager.DisableFX(this, "Rain"));
        Assert.False(patter.Active, "The rain's patter still sounds after it was stopped.");
        Assert.False(rain.Active, "The rain still falls after it was turned off.");
        // The key was forgotten at the first stop, so a second one finds nothing and returns null.
        Assert.Null(SoundManager.StopManualSound(this, "Rain"));
    }

    /// <summary>Waits, within reason, for songs that are being made in the background.</summary>
    private static bool Done(Task task) => task.Wait(TimeSpan.FromMinutes(1));

    /// <summary>
    /// Sources whose play has ended are not returned, though their nodes stay in the container for
    /// reuse.
    /// </summary>
    private static List<AudioSource> Busy(SoundsNames id) => SoundManager.GetContainer(id)!.GetAllInChildren<AudioSource>();

    /// <summary>
    /// Adds the managers, gives them the controls a settings screen would hold, and runs frames so
    /// that they start. The mode and the controls must be set before Frames, since the start picks
    /// the song and puts the saved volumes on the controls.
    /// </summary>
    private void Open(int startMusicMode = 0)
    {
        Scenes.Active.Add(SceneSound.Managers(out sound));
        sound.startMusicMode = startMusicMode;
        sound.musicVolumeSlider = new() { Max = QV_SoundMgr.SliderMax };
        sound.musicVolumeToggle = new();
        sound.sfxVolumeToggle = new();
        Frames();
    }

    private sealed class Stage : Component, IStageNumber
    {
        public int StageNumber { get; init; }
    }
}
