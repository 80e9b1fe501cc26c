/*
 * Turns timed notes into interleaved 16-bit stereo. The constructor records each note and files it
 * as strokes; Render then goes block by block, where Gather sums the strokes into two buses and
 * Blend turns each frame into output. Echo, hall and dip carry their state from frame to frame, so
 * frames must be blended in order, and a second Render would start from the state the first one
 * left.
 */
namespace Brastell.Content;

/// <summary>
/// Plays a score into stereo samples, a block at a time. Each distinct note is synthesised once. The song's end is played
/// before its beginning and thrown away, so that what rings on from the last bar is there in the first.
/// </summary>
internal sealed class Mixdown
{
    private const int BlockSize = 2048;
    private const int LeadIn = BlockSize * 64;
    private const int WideLag = Audio.SampleRate * 13 / 1000;
    private const float Headroom = 0.3f;
    private const float PumpDepth = 0.55f;
    private const float PumpSpeed = 1f / (0.004f * Audio.SampleRate);
    private const float PumpRecovery = 1f - 1f / (0.11f * Audio.SampleRate);
    private const float EchoFeedback = 0.55f;

    private readonly Dictionary<(Instrument, int Key, float Seconds), float[]> recordings = [];
    private readonly List<Stroke> strokes = [];
    private readonly int frames;
    private readonly Reverb hall = new(seconds: 2.2f);
    private readonly DelayLine leftEcho;
    private readonly DelayLine rightEcho;

    // For each frame of the block: left, right, what goes to the hall, and what goes to the echo.
    private readonly Vector4[] steady = new Vector4[BlockSize];
    private readonly Vector4[] pumped = new Vector4[BlockSize];
    private readonly bool[] pulses = new bool[BlockSize];
    private float push;
    private float dip;

    public Mixdown(IEnumerable<ScoreNote> score, double barSeconds, int frames)
    {
        // Set before any note is placed, since Add subtracts it.
        this.frames = frames;
        var dottedEighth = Signal.FramesIn(barSeconds * 3 / 16);
        leftEcho = new(dottedEighth);
        rightEcho = new(dottedEighth);
        foreach (var note in score)
            Place(note, Signal.FramesIn(note.Start * barSeconds), Record(note, (float)(note.Length * barSeconds)));
    }

    public short[] Render()
    {
        var samples = new short[frames * 2];
        for (var from = -LeadIn; from < frames; from += BlockSize)
        {
            Gather(from);
            for (var i = 0; i < Math.Min(BlockSize, frames - from); i++)
            {
                var output = Blend(i) * Headroom;
                if (from + i is >= 0 and var frame)
                {
                    samples[frame * 2] = Mastering.Quantise(output.X);
                    samples[frame * 2 + 1] = Mastering.Quantise(output.Y);
                }
            }
        }
        return samples;
    }

    private float[] Record(ScoreNote note, float seconds)
    {
        var instrument = note.Instrument;
        // Strength is not in the key: it is applied later as a gain, so soft and loud strokes
        // share a recording.
        if (!recordings.TryGetValue((instrument, note.Key, seconds), out var samples))
        {
            samples = Mastering.Once(instrument.Play(Pitches.Hertz(note.Key), seconds), seconds + instrument.Tail, instrument.Decibels);
            recordings[(instrument, note.Key, seconds)] = samples;
        }
        return samples;
    }

    private void Place(ScoreNote note, int start, float[] samples)
    {
        var instrument = note.Instrument;
        // Equal-power panning: the squares of left and right add up to 2 at any pan. Pan −0.4
        // gives 1.18 and 0.77. Outside −1 to 1, one of the roots would be NaN.
        var gains = new Vector4(MathF.Sqrt(1f - instrument.Pan), MathF.Sqrt(1f + instrument.Pan), instrument.Hall, instrument.Echo);
        gains *= note.Strength;
        if (instrument.IsWide)
        {
            // The right ear gets its own later stroke with no hall or echo, and the first stroke
            // loses its right, so the sends are fed once.
            Add(new(instrument, samples, start + WideLag, gains * Vector4.UnitY));
            gains.Y = 0f;
        }
        Add(new(instrument, samples, start, gains));

        // The copy one song length earlier sounds during the lead-in, and lets notes that overrun
        // the end ring on into the start.
        void Add(Stroke stroke) => strokes.AddRange(stroke, stroke with { Start = stroke.Start - frames });
    }

    private void Gather(int from)
    {
        Array.Clear(steady);
        Array.Clear(pumped);
        Array.Clear(pulses);
        foreach (var (instrument, samples, start, gains) in strokes)
        {
            // The offset is where the recording begins in this block. A start of 5000 in the block
            // from 4096 gives 904; in the next block it is −1144, so reading resumes at sample
            // 1144.
            var (bus, offset) = (instrument.Pumps ? pumped : steady, start - from);
            var end = Math.Min(BlockSize, offset + samples.Length);
            for (var i = Math.Max(offset, 0); i < end; i++)
                bus[i] += gains * samples[i - offset];
            if (instrument.SetsPulse && offset is >= 0 and < BlockSize)
                pulses[offset] = true;
        }
    }

    private Vector2 Blend(int i)
    {
        push = pulses[i] ? PumpDepth : push * PumpRecovery + Signal.DenormalGuard;
        dip += (push - dip) * PumpSpeed;
        var mix = steady[i] + pumped[i] * (1f - dip);

        // Fed on the left alone and crossed over, an echo sounds left at full strength, right at
        // 0.55, then left at 0.30, each a dotted eighth later.
        var echoes = new Vector2(leftEcho.Oldest, rightEcho.Oldest);
        leftEcho.Push(mix.W + echoes.Y * EchoFeedback);
        rightEcho.Push(echoes.X * EchoFeedback);
        return new Vector2(mix.X, mix.Y) + echoes + hall.Next(mix.Z);
    }

    private readonly record struct Stroke(Instrument Instrument, float[] Samples, int Start, Vector4 Gains);
}
