namespace Brastell.Content;

/// <summary>Turns a signal into samples of a known loudness, so that a sound's level is chosen and not an accident of its recipe.</summary>
internal static class Mastering
{
    public const float Ceiling = 0.95f;

    private const float EarWindow = 0.1f;
    private const float LoopOverlap = 0.08f;

    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    /// <summary>A sound that ends in silence.</summary>
    public static float[] Once(Signal signal, float seconds, float decibels)
    {
        var fade = MathF.Min(seconds * 0.2f, 0.25f);
        return Levelled((signal * Synth.Gate(0.0005f, seconds - fade, fade)).Render(seconds), decibels);
    }

    /// <summary>A sound whose end runs on into its beginning.</summary>
    public static float[] Looped(Signal signal, float seconds, float decibels)
    {
        var (samples, length) = (signal.Render(seconds + LoopOverlap), Signal.FramesIn(seconds));
        var overlap = samples.Length - length;
        for (var i = 0; i < overlap; i++)
            samples[i] = Maths.Lerp(samples[length + i], samples[i], i / (float)overlap);
        return Levelled(samples[..length], decibels);
    }

    /// <summary>Rounds off the peaks that would pass the ceiling, and leaves the rest nearly as it is.</summary>
    public static short[] ToClipSamples(float[] samples) =>
        Array.ConvertAll(samples, sample => Quantise(Ceiling * MathF.Tanh(sample / Ceiling)));

    /// <summary>Scales so that the loudest tenth of a second, with deep bass counting for less, has the given level.</summary>
    private static float[] Levelled(float[] samples, float decibels)
    {
        const float bassCut = MathF.Tau * 90f / Audio.SampleRate;
        var (bass, power, greatestPower) = (0f, 0f, float.Epsilon);
        foreach (var sample in samples)
        {
            bass += (sample - bass) * bassCut + Signal.DenormalGuard;
            power += ((sample - bass) * (sample - bass) - power) * (1f / (EarWindow * Audio.SampleRate));
            greatestPower = power > greatestPower ? power : greatestPower;
        }
        var gain = Gain(decibels) / MathF.Sqrt(greatestPower);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
