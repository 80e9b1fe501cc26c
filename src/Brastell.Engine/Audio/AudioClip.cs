namespace Brastell.Engine;

/// <summary>
/// A sound whose samples are made, off the main thread, when it is first about to be heard. Its length is known beforehand,
/// so a run without a sound device never makes them and no rule depends on them.
/// </summary>
/// <param name="synthesise">Returns the samples at <see cref="Audio.SampleRate"/>, left and right alternating if stereo.</param>
public sealed class AudioClip(string name, float length, Func<short[]> synthesise) : IShared
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsStereo { get; init; }

    /// <summary>Music is not subject to <see cref="Audio.EffectsVolume"/>, and its samples are let go when it falls out of use.</summary>
    public bool IsMusic { get; init; }

    /// <summary>How far each play may stray from the true pitch, as a fraction, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; init; }

    /// <summary>How many plays may be heard at once. One more replaces the least important.</summary>
    public int MaxVoices { get; init; } = 4;

    /// <summary>Has the samples made now, if there is anything to hear them on, so that the first play is not late.</summary>
    /// <returns>Completes when they are ready. No rule may wait for it.</returns>
    public Task Preload() => Audio.Mixer is null ? Task.CompletedTask : SampleCache.Request(this);

    /// <summary>Makes the samples afresh on the calling thread.</summary>
    public short[] Synthesise() => synthesise();

    public override string ToString() => name;
}
