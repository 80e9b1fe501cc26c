namespace Brastell.Content;

/// <summary>Lays passages end to end, four beats to the bar, and makes a looping clip of them.</summary>
public static class Song
{
    /// <summary>Every song is brought to this mean level, so that one volume suits them all.</summary>
    private const float Decibels = -15f;

    public static AudioClip Compose(string name, float beatsPerMinute, params Passage[] passages)
    {
        var barSeconds = 4 * 60.0 / beatsPerMinute;
        var seconds = passages.Sum(passage => passage.Bars) * barSeconds;
        return new(name, (float)seconds, () => Master(new Mixdown(Score(passages), barSeconds, Signal.FramesIn(seconds)).Render()))
        {
            IsStereo = true,
            IsMusic = true,
        };
    }

    private static IEnumerable<ScoreNote> Score(Passage[] passages)
    {
        var firstBar = 0;
        foreach (var passage in passages)
        {
            foreach (var note in passage.Notes)
                yield return note with { Start = note.Start + firstBar };
            firstBar += passage.Bars;
        }
    }

    /// <summary>Levels and limits in place. The limiter is led in through the song's end, as it will be heard when it loops.</summary>
    private static short[] Master(short[] samples)
    {
        var power = 0L;
        foreach (var sample in samples)
            power += sample * sample;
        var gain = Mastering.Gain(Decibels) / MathF.Sqrt((float)power / samples.Length);

        var (limiter, frames, opening) = (new Limiter(Mastering.Ceiling), samples.Length / 2, samples[..(Limiter.Latency * 2)]);
        for (var frame = -Audio.SampleRate; frame < frames + Limiter.Latency; frame++)
        {
            var input = frame < 0 ? Read(samples, frame + frames) : frame < frames ? Read(samples, frame) : Read(opening, frame - frames);
            var output = limiter.Next(input * gain);
            if (frame - Limiter.Latency is >= 0 and var done)
            {
                samples[done * 2] = Mastering.Quantise(output.X);
                samples[done * 2 + 1] = Mastering.Quantise(output.Y);
            }
        }
        return samples;

        static Vector2 Read(short[] from, int frame) => new(from[frame * 2], from[frame * 2 + 1]);
    }
}
