/*
 * Synthesises the game's clips and judges the raw 16-bit samples: their length, loudness and ends,
 * and the pitches of a small composed tune. Samples of a stereo clip are interleaved, so a step of
 * one frame is two samples there and one in mono.
 */
namespace Brastell.Content.Tests;

public sealed class ClipTests
{
    /// <summary>
    /// An effect listed here is tested for a smooth loop; other effects must start and end near
    /// zero. A new looping effect therefore belongs in this list.
    /// </summary>
    private static readonly AudioClip[] LoopingEffects =
    [
        Sounds.MissileFlight, Sounds.LaserBeam, Sounds.EngineHum, Sounds.Rotor, Sounds.ReactorHum, Sounds.Construction,
        Sounds.Wind, Sounds.Rain, Sounds.Flames,
    ];

    [Fact]
    public void EveryClipHasItsStatedLengthIsAudibleAndEndsOrLoopsWithoutAClick()
    {
        // Reflection takes in new clips by itself, but a public property of another type would
        // fail the cast.
        var clips = new[] { typeof(Sounds), typeof(Songs) }.SelectMany(type => type.GetProperties())
            .Select(property => (AudioClip)property.GetValue(null)!);
        Parallel.ForEach(clips, new() { MaxDegreeOfParallelism = 4 }, clip =>
        {
            var (samples, channels) = (clip.Synthesise(), clip.IsStereo ? 2 : 1);
            Assert.Equal(clip.Length, samples.Length / (float)(channels * Audio.SampleRate), 0.001f);
            Assert.True(samples.Max() > 1500, $"{clip} is silent.");
            Assert.True(samples.Max() < 32000, $"{clip} is clipped at the top.");
            Assert.True(samples.Min() > -32000, $"{clip} is clipped at the bottom.");
            if (clip.IsMusic || LoopingEffects.Contains(clip))
                Assert.True(JoinsSmoothly(samples, channels), $"{clip} clicks where it loops.");
            else
            {
                Assert.True(Math.Abs(samples[0]) < 50, $"{clip} begins with a click.");
                Assert.True(Math.Abs(samples[^1]) < 50, $"{clip} ends with a click.");
            }
        });
    }

    [Fact]
    public void ATuneSoundsAtItsPitchesAndItsLastNoteRingsOnIntoTheFirstBar()
    {
        var whistle = new Instrument(-20f, Tail: 0.5f, (pitch, _) => Synth.Sine(pitch));
        // At 60 beats a minute each step lasts a second: A4 sounds from 1 s and A5 from 3 s, whose
        // half-second tail wraps round to 0 s.
        var samples = Song.Compose("Two notes", 60f, new Passage("C", whistle.Sings(". A4 . A5"))).Synthesise();

        Assert.InRange(PitchAt(1.5f), 430, 450);
        Assert.InRange(PitchAt(3.5f), 870, 890);
        Assert.InRange(PitchAt(0f), 870, 890);

        // Counts upward zero crossings of the first channel over a tenth of a second, so 44
        // crossings give 440 Hz, in steps of 10.
        int PitchAt(float seconds) => 10 * Enumerable.Range(Signal.FramesIn(seconds), Signal.FramesIn(0.1f))
            .Count(frame => samples[frame * 2] < 0 && samples[frame * 2 + 2] >= 0);
    }

    /// <summary>The step from the last sample to the first is no greater than those that lead up to it.</summary>
    private static bool JoinsSmoothly(short[] samples, int channels)
    {
        var usual = Enumerable.Range(samples.Length - 2000, 2000).Max(i => Math.Abs(samples[i] - samples[i - channels]));
        return Math.Abs(samples[0] - samples[^channels]) <= usual;
    }
}
