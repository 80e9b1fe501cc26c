namespace Brastell.Content;

/// <summary>The oscillators and envelopes that every sound is built from. Pitches are in hertz and times in seconds.</summary>
public static class Synth
{
    private const float SecondsPerSample = 1f / Audio.SampleRate;
    private const int SamplesPerEnvelopePoint = 16;

    public static Signal Sine(Signal pitch) => Oscillator(pitch, 0f, static (phase, _) => SineOf(phase));

    public static Signal Triangle(Signal pitch) => Oscillator(pitch, 0.25f, static (phase, _) => 1f - 4f * MathF.Abs(phase - 0.5f));

    public static Signal Saw(Signal pitch, float startPhase = 0.5f) => Oscillator(pitch, startPhase, SawOf);

    /// <summary>Hollow at a width of one half, reedy when narrower.</summary>
    public static Signal Pulse(Signal pitch, float width = 0.5f) =>
        Oscillator(pitch, 0f, (phase, step) => SawOf(phase, step) - SawOf(Wrap(phase + width), step));

    /// <summary>Three saws slightly out of tune with each other, which beat and sound like many.</summary>
    public static Signal Saws(Signal pitch, float detune = 0.006f) =>
        (Saw(pitch) + Saw(pitch * (1f + detune), 0.13f) * 0.7f + Saw(pitch * (1f - detune * 0.83f), 0.71f) * 0.7f) * 0.5f;

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch: a note for whole ratios, a bell for others.</summary>
    public static Signal Fm(Signal pitch, float ratio, Signal depth) => Sine(pitch * (1f + Sine(pitch * ratio) * depth * ratio));

    /// <summary>White noise.</summary>
    public static Signal Hiss(int seed = 1) => new(() =>
    {
        var dice = new Dice(seed);
        return block =>
        {
            foreach (ref var sample in block)
                sample = dice.Spread(1f);
        };
    });

    /// <summary>A random wander between about −1 and 1, changing about <paramref name="rate"/> times a second.</summary>
    public static Signal Wander(float rate, int seed = 2) => Hiss(seed).LowPass(rate) * (0.7f * MathF.Sqrt(Audio.SampleRate / 2f / rate));

    /// <summary>Random ticks, so many a second: sparks, debris, fire.</summary>
    public static Signal Crackle(float rate, int seed = 3) => new(() =>
    {
        var (dice, level) = (new Dice(seed), 0f);
        return block =>
        {
            foreach (ref var sample in block)
            {
                level = dice.Chance(rate * SecondsPerSample) ? dice.Range(0.3f, 1f) : level * 0.985f + Signal.DenormalGuard;
                sample = dice.Spread(level);
            }
        };
    });

    /// <summary>Swings about 1: multiply a pitch by it for vibrato, a sound for tremolo.</summary>
    public static Signal Wobble(Signal rate, Signal depth) => 1f + Sine(rate) * depth;

    /// <summary>Rises to 1 and dies away, to about a third in each <paramref name="decay"/>.</summary>
    public static Signal Strike(float decay, float attack = 0.001f) => Envelope(t => t < attack ? t / attack : Fade(t - attack, decay));

    /// <summary>Rises to 1, stays there until <paramref name="until"/>, and is gone <paramref name="release"/> later.</summary>
    public static Signal Gate(float attack, float until, float release) =>
        Envelope(t => Maths.Clamp01(t / attack) * MathF.Pow(1f - Maths.Clamp01((t - until) / release), 2f));

    /// <summary>Grows ever faster until <paramref name="peak"/>, then dies away.</summary>
    public static Signal Swell(float peak, float decay) => Envelope(t => t < peak ? t * t / (peak * peak) : Fade(t - peak, decay));

    /// <summary>Leaves one value quickly and settles on another.</summary>
    public static Signal Settle(float from, float to, float decay) => Envelope(t => to + (from - to) * Fade(t, decay));

    /// <summary>Slides from one pitch to another at an even musical speed, and stays there.</summary>
    public static Signal Slide(float from, float to, float seconds) =>
        Envelope(t => from * MathF.Pow(to / from, Maths.Clamp01(t / seconds)));

    /// <summary>One sound for each of the notes, such as "C5 E5 G5", an interval apart.</summary>
    public static Signal Arpeggio(string notes, float interval, Func<float, Signal> play) =>
        notes.Split(' ').Select((note, i) => play(Pitches.Hertz(Pitches.Parse(note))).After(i * interval)).Aggregate((a, b) => a + b);

    /// <summary>Any function of time. It is worked out every few samples, with straight lines between.</summary>
    public static Signal Envelope(Func<float, float> valueAt) => new(() =>
    {
        var done = 0;
        return block =>
        {
            var from = valueAt(done * SecondsPerSample);
            while (!block.IsEmpty)
            {
                var count = Math.Min(SamplesPerEnvelopePoint, block.Length);
                var to = valueAt((done += count) * SecondsPerSample);
                var slope = (to - from) / count;
                for (var i = 0; i < count; i++)
                    block[i] = from + slope * i;
                from = to;
                block = block[count..];
            }
        };
    });

    private static float Fade(float t, float decay) => t > decay * 20f ? 0f : MathF.Exp(-t / decay);

    /// <param name="wave">The sample at a phase from 0 to 1, given also how far the phase moves in one sample.</param>
    private static Signal Oscillator(Signal pitch, float startPhase, Func<float, float, float> wave) => pitch.Shaped(() =>
    {
        var phase = startPhase;
        return block =>
        {
            foreach (ref var sample in block)
            {
                var step = sample * SecondsPerSample;
                sample = wave(phase, step);
                phase += step;
                if (phase is >= 1f or < 0f)
                    phase = Wrap(phase);
            }
        };
    });

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>Two parabolas, corrected to within a thousandth of a sine at a fraction of its cost.</summary>
    private static float SineOf(float phase)
    {
        var x = 1f - 2f * phase;
        var rough = 4f * x * (1f - MathF.Abs(x));
        return rough * (0.775f + 0.225f * MathF.Abs(rough));
    }

    /// <summary>The jump is rounded over two samples; a sharp one would fold back as out-of-tune whistles.</summary>
    private static float SawOf(float phase, float step)
    {
        var fromJump = phase < 0.5f ? phase : phase - 1f;
        var nearness = MathF.Abs(fromJump) < step ? 1f - MathF.Abs(fromJump) / step : 0f;
        return 2f * phase - 1f + MathF.CopySign(nearness * nearness, fromJump);
    }
}
