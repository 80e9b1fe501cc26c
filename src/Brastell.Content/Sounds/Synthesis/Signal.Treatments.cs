namespace Brastell.Content;

public sealed partial class Signal
{
    /// <summary>Added inside feedback paths, where a tail would otherwise die away into denormal numbers, which are slow.</summary>
    internal const float DenormalGuard = 1e-15f;

    private const float FlatResponse = 0.707f;
    private const int SamplesPerTuning = 16;

    public Signal LowPass(Signal cutoff, float resonance = FlatResponse) => Filtered(cutoff, resonance, Vector3.UnitX);

    public Signal BandPass(Signal centre, float resonance = 1f) => Filtered(centre, resonance, Vector3.UnitY / resonance);

    public Signal HighPass(Signal cutoff, float resonance = FlatResponse) => Filtered(cutoff, resonance, Vector3.UnitZ);

    /// <summary>Amplifies and rounds off the peaks: warm at 2, snarling at 8.</summary>
    public Signal Drive(float amount) => Shaped(() => block =>
    {
        foreach (ref var sample in block)
            sample = sample * amount / MathF.Sqrt(1f + sample * sample * amount * amount);
    });

    /// <summary>Repeats that die away. At a few milliseconds they ring like metal.</summary>
    public Signal Echo(float seconds, float feedback) => Shaped(() =>
    {
        var line = new DelayLine(FramesIn(seconds));
        return block =>
        {
            foreach (ref var sample in block)
                line.Push(sample += line.Oldest * feedback);
        };
    });

    /// <summary>Adds the sound of a hall that rings for so many seconds.</summary>
    public Signal InHall(float seconds, float amount = 0.3f) => Shaped(() =>
    {
        var hall = new Reverb(seconds);
        return block =>
        {
            foreach (ref var sample in block)
                sample += hall.Next(sample).X * amount;
        };
    });

    /// <summary>A state-variable filter, which stays stable however fast its cutoff moves.</summary>
    /// <param name="outputs">How much of the low, band and high outputs to take.</param>
    private Signal Filtered(Signal cutoff, float resonance, Vector3 outputs) => Shaped(cutoff, () =>
    {
        var (damping, state) = (1f / resonance, Vector2.Zero);
        return (block, hertz) =>
        {
            var (bandState, lowState, tuning, scale) = (state.X, state.Y, 0f, 0f);
            for (var i = 0; i < block.Length; i++)
            {
                if (i % SamplesPerTuning == 0)
                {
                    tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz[i] / Audio.SampleRate, 0.0003f, 0.45f));
                    scale = 1f / (1f + tuning * (tuning + damping));
                }
                var high = (block[i] + DenormalGuard - (tuning + damping) * bandState - lowState) * scale;
                var band = tuning * high + bandState;
                var low = tuning * band + lowState;
                bandState = band + tuning * high;
                lowState = low + tuning * band;
                block[i] = low * outputs.X + band * outputs.Y + high * outputs.Z;
            }
            state = new(bandState, lowState);
        };
    });
}
