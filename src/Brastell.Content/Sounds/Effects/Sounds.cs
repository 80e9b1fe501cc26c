using System.Runtime.CompilerServices;
using static Brastell.Content.Synth;

namespace Brastell.Content;

/// <summary>
/// Every sound effect. Each states its length in seconds and its loudness in decibels, so all are played at volume 1:
/// about −28 for what repeats many times a second, −22 for an ordinary event, −15 for the rare and the huge.
/// </summary>
public static partial class Sounds
{
    /// <summary>A sound of the world, which varies a little from play to play.</summary>
    private static AudioClip Effect(float seconds, float decibels, Func<Signal> sound, [CallerMemberName] string name = "") =>
        new(name, seconds, () => SamplesOf(sound(), seconds, decibels)) { PitchSpread = 0.06f };

    /// <summary>A sound with a tune or a meaning, which stays almost exactly at its pitch.</summary>
    private static AudioClip Cue(float seconds, float decibels, Func<Signal> sound, [CallerMemberName] string name = "") =>
        new(name, seconds, () => SamplesOf(sound(), seconds, decibels)) { PitchSpread = 0.008f, MaxVoices = 3 };

    /// <summary>A sound for a looping source. Its steady tones should fit into its length a whole number of times.</summary>
    private static AudioClip Loop(float seconds, float decibels, Func<Signal> sound, [CallerMemberName] string name = "") =>
        new(name, seconds, () => Mastering.ToClipSamples(Mastering.Looped(WithoutRumble(sound()), seconds, decibels)))
        {
            PitchSpread = 0.03f,
            MaxVoices = 3,
        };

    private static short[] SamplesOf(Signal sound, float seconds, float decibels) =>
        Mastering.ToClipSamples(Mastering.Once(WithoutRumble(sound), seconds, decibels));

    /// <summary>What is too deep to hear would only use up headroom.</summary>
    private static Signal WithoutRumble(Signal sound) => sound.HighPass(32f);

    /// <summary>The first instant of a hit or a shot.</summary>
    private static Signal Snap(float pitch, float decay = 0.006f) => Hiss(11).BandPass(pitch) * Strike(decay) * 2f;

    /// <summary>The weight of a hit, felt more than heard.</summary>
    private static Signal Thump(float pitch, float decay) => Sine(Settle(pitch * 3f, pitch, decay * 0.3f)) * Strike(decay);

    private static Signal Zap(float from, float to, float decay) => Fm(Settle(from, to, decay), 1.5f, Strike(decay) * 1.4f) * Strike(decay);

    /// <summary>Rushing air, loudest at <paramref name="peak"/>.</summary>
    private static Signal Whoosh(float from, float to, float peak, float decay) =>
        Hiss(12).BandPass(Slide(from, to, peak + decay * 2f), 1.6f) * Swell(peak, decay) * 3f;

    private static Signal Chime(float pitch, float decay) =>
        (Fm(pitch, 3f, Strike(decay * 0.3f) * 0.9f) + Sine(pitch * 2.005f) * 0.2f) * Strike(decay);

    private static Signal Horn(float pitch, float decay) =>
        Saws(pitch).LowPass(Strike(decay, 0.03f) * 4000f + pitch) * Strike(decay, 0.015f);

    private static Signal Clang(float pitch, float decay) =>
        (Fm(pitch, 1.41f, Strike(decay) * 2.5f) + Sine(pitch * 3.76f) * 0.3f) * Strike(decay) + Snap(2500f) * 0.6f;

    private static Signal Sparkle(float decay) => Crackle(70f, 13).BandPass(7500f, 6f) * Strike(decay, 0.05f) * 2f;

    private static Signal Roar(Signal brightness, int seed = 14) =>
        (Hiss(seed).LowPass(brightness) * 4f * (1f + Wander(35f, seed + 1) * 0.4f)).Drive(1.5f);

    private static Signal Arcing(Signal pitch) =>
        (Saw(pitch * (1f + Wander(45f) * 0.35f)).HighPass(500f) + Crackle(420f).HighPass(1800f) * 1.5f).Drive(2f).LowPass(7000f);

    /// <summary>Crack, thump, fireball and falling debris, all in proportion to how long it takes to die away.</summary>
    private static Signal Blast(float decay, int seed) =>
        (Snap(2200f, 0.015f)
            + Thump(32f + 5f / decay, decay * 0.8f) * 1.1f
            + Roar(Settle(4500f, 180f + 30f / decay, decay * 0.55f), seed) * Strike(decay, 0.004f)
            + (Crackle(90f, seed).BandPass(2200f) * Strike(decay * 1.3f, decay * 0.5f) * 0.8f).After(0.04f)).Drive(1.4f);
}
