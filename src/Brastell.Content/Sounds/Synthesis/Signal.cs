namespace Brastell.Content;

/// <summary>Writes the next samples of a running <see cref="Signal"/>, at most <see cref="Signal.BlockSize"/> at a time.</summary>
public delegate void SignalReader(Span<float> block);

/// <summary>
/// A recipe for a value that changes over time: a sound, or a pitch or loudness that shapes one. Recipes hold no state, so
/// they can be added, multiplied and reused freely. A plain number is a signal that never changes. See <see cref="Synth"/>.
/// </summary>
public sealed partial class Signal(Func<SignalReader> start)
{
    public const int BlockSize = 256;

    /// <summary>Begins a reading from time zero.</summary>
    public SignalReader Start() => start();

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Audio.SampleRate);

    public static implicit operator Signal(float value) => new(() => block => block.Fill(value));

    public static Signal operator +(Signal a, Signal b) => a.Shaped(b, () => (block, other) =>
    {
        for (var i = 0; i < block.Length; i++)
            block[i] += other[i];
    });

    public static Signal operator *(Signal a, Signal b) => a.Shaped(b, () => (block, other) =>
    {
        for (var i = 0; i < block.Length; i++)
            block[i] *= other[i];
    });

    /// <summary>The same, beginning later.</summary>
    public Signal After(float seconds) => new(() =>
    {
        var (read, wait) = (Start(), FramesIn(seconds));
        return block =>
        {
            var silent = Math.Min(wait, block.Length);
            wait -= silent;
            block[..silent].Clear();
            read(block[silent..]);
        };
    });

    public float[] Render(float seconds)
    {
        var (read, samples) = (Start(), new float[FramesIn(seconds)]);
        for (var from = 0; from < samples.Length; from += BlockSize)
            read(samples.AsSpan(from, Math.Min(BlockSize, samples.Length - from)));
        return samples;
    }

    /// <summary>Passes each block through a process, which is made anew for each reading and so may keep state.</summary>
    internal Signal Shaped(Func<SignalReader> makeProcess) => new(() => Start() + makeProcess());

    /// <summary>The same, for a process that is steered by a second signal.</summary>
    internal Signal Shaped(Signal control, Func<Action<Span<float>, ReadOnlySpan<float>>> makeProcess) => Shaped(() =>
    {
        var (readControl, process) = (control.Start(), makeProcess());
        return block =>
        {
            Span<float> steering = stackalloc float[block.Length];
            readControl(steering);
            process(block, steering);
        };
    });
}
