/*
 * Checks playback in two ways: by what a source reports as game time passes, and by the samples
 * the mixer renders. Tests of the second kind set a new mixer first, then play constant-level
 * clips, so that a rendered value is the level times the gains applied to it. Listen keeps the two
 * clocks together by advancing the game and then rendering one tick of sound, with X as the left
 * ear and Y as the right.
 */
namespace Brastell.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    private const int FramesPerTick = Audio.SampleRate / 60;

    [Fact]
    public void ASourceKeepsRealTimeWithoutADeviceAndNeverMakesSamples()
    {
        var made = false;
        var source = Source(new("Unheard", 1f, () =>
        {
            made = true;
            return [];
        }));
        // At double pitch the 1 s clip lasts 0.5 s. It plays 0.25 s, holds through the pause, and
        // resumes: 0.45 s is still inside the clip and 0.6 s is past it. Had Play started it
        // afresh, it would be at 0.35 s and still playing at the end.
        source.Pitch = 2f;
        Time.Scale = 0f;
        source.Play();
        Seconds(0.25f);
        source.Pause();
        Seconds(1f);
        Assert.False(source.IsPlaying, "The source plays before it was started.");

        source.Play();
        Seconds(0.2f);
        Assert.True(source.IsPlaying, "The source is not playing after it was started.");
        Seconds(0.15f);
        Assert.False(source.IsPlaying, "The source still plays after its clip ended.");
        Assert.False(made, "Samples were made without a device.");
    }

    [Fact]
    public void ALoopPlaysUntilItsClipIsChangedOrItsNodeGoesAndCopiesKeepTheirSettings()
    {
        var original = new Node("Hum").With(new AudioSource { Clip = Steady(), Loop = true, PlayOnEnable = true, Volume = 0.3f });
        var source = original.Spawn().Require<AudioSource>();
        Seconds(3f);
        Assert.True(source.IsPlaying, "The loop is not playing.");
        Assert.Equal(0.3f, source.Volume);

        source.Clip = Steady();
        Assert.False(source.IsPlaying, "The loop still plays after its clip was changed.");
        source.Play();
        source.Node.Active = false;
        // Play on an inactive node must do nothing, so this checks more than that deactivating
        // stopped the loop.
        source.Play();
        Assert.False(source.IsPlaying, "The loop still plays after its node went.");
    }

    [Fact]
    public void FiftyLoudSoundsAtOnceNeitherClipNorCostTheMusicItsVoice()
    {
        Audio.Mixer = new();
        var music = Source(Steady(0.25f));
        music.Loop = true;
        music.Play();
        // The music is sounding before the burst, so a zero frame later means a dropout and not
        // its start.
        Listen(2);
        // Steady builds a new clip each time, so the limit on voices of one clip does not hold
        // these back.
        for (var i = 0; i < 50; i++)
            Audio.Play(Steady(1f));

        var heard = Listen(150);
        Assert.InRange(heard.Max(frame => frame.X), 0.9f, 0.951f);
        Assert.All(heard, frame => Assert.True(frame.X > 0f, "The music dropped out under the loud sounds."));
        // The 150 ticks are 2.5 s and the loud clips last 1 s, so by the end the music must be
        // back at its own level.
        Assert.Equal(0.25f, heard[^1].X, 0.01f);
    }

    [Fact]
    public void StoppingMutingAndMinimisingFadeToSilenceWithoutAClick()
    {
        Audio.Mixer = new();
        // Pausing comes last because nothing here undoes it, and a later round would hear silence
        // from the start.
        Action<AudioSource>[] silencers = [it => it.Stop(), it => it.Mute = true, it => it.Node.Destroy(), _ => Runtime.SetPaused(true)];
        foreach (var silence in silencers)
        {
            var source = Source(Steady());
            source.Play();
            var heard = Listen(5);
            Assert.Equal(0.5f, heard[^1].X, 0.01f);
            silence(source);
            heard.AddRange(Listen(5));
            Assert.Equal(0f, heard[^1].X);
            // A cut from 0.5 to 0 in one frame would be a step of 0.5; under this bound the fade
            // needs at least 17 frames.
            Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max() < 0.03f, "The fade to silence clicks.");
        }
    }

    [Fact]
    public void APlacePansAndSoftensASoundAndTheEffectsVolumeScalesIt()
    {
        Audio.Mixer = new();
        Audio.EffectsVolume = 0.5f;
        Node.Create("Ears").Add<AudioListener>();
        var source = Source(Steady());
        source.SpatialBlend = 1f;
        source.MinDistance = 10f;
        source.Node.Position = new(20f, 0f, 0f);
        source.Play();

        var heard = Listen(5)[^1];
        Assert.True(heard.Y > heard.X * 2f, "A sound on the right is not louder on the right.");
        // Level 0.5, effects volume 0.5 and distance gain 10 / 20 multiply to 0.125. Panning
        // shifts sound between the ears but keeps the pair's length, which for two equal ears is
        // √2 times the level.
        Assert.Equal(0.125f, heard.Length() / MathF.Sqrt(2f), 0.005f);
    }

    [Fact]
    public void RapidRepeatsKeepToTheClipsLimitAndAllocateNothing()
    {
        Audio.Mixer = new();
        var (clip, buffer, allocated) = (Steady(0.1f), new Vector2[FramesPerTick], 0L);
        for (var tick = 0; tick < 40; tick++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Audio.Play(clip);
            Audio.Play(clip);
            Audio.Mixer.Render(buffer);
            // The first tick is left out because first use may allocate. The 40 ticks last under a
            // second, so no voice ends by itself and the limit alone holds 80 plays down.
            allocated += tick == 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0.1f * clip.MaxVoices, buffer[^1].X, 0.01f);
        Assert.Equal(0, allocated);
    }

    private static AudioSource Source(AudioClip clip) => Node.Create("Source").Add(new AudioSource { Clip = clip });

    /// <summary>A second at one level, so that the mix shows the gains directly. Its samples are ready on return.</summary>
    private static AudioClip Steady(float level = 0.5f)
    {
        var clip = new AudioClip("Steady", 1f, () => [.. Enumerable.Repeat((short)(level * short.MaxValue), Audio.SampleRate)]);
        clip.Preload().Wait();
        return clip;
    }

    private static List<Vector2> Listen(int ticks)
    {
        var (heard, buffer) = (new List<Vector2>(), new Vector2[FramesPerTick]);
        for (var i = 0; i < ticks; i++)
        {
            Frames();
            Audio.Mixer!.Render(buffer);
            heard.AddRange(buffer);
        }
        return heard;
    }
}
