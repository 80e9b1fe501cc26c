namespace Brastell.Content;

/// <summary>A hall: the sound is smeared, then goes round six delays that feed each other and lose their treble.</summary>
internal sealed class Reverb
{
    private const float Smear = 0.62f;
    private const float TrebleKept = 0.55f;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly DelayLine[] diffusers = [new(149), new(379), new(587)];
    private readonly DelayLine[] lines = [new(1259), new(1621), new(1999), new(2473), new(2909), new(3547)];
    private readonly float[] losses;
    private readonly float[] returning;

    /// <param name="seconds">How long it takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        losses = [.. lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Audio.SampleRate)))];
        returning = new float[lines.Length];
    }

    /// <summary>Takes a sample and returns the hall's answer alone, left and right.</summary>
    public Vector2 Next(float sample)
    {
        foreach (var diffuser in diffusers)
        {
            var inner = sample + diffuser.Oldest * Smear;
            sample = diffuser.Oldest - inner * Smear;
            diffuser.Push(inner);
        }

        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
            sum += returning[i] += (lines[i].Oldest * losses[i] - returning[i]) * TrebleKept;
        var shared = sample - sum * 2f / lines.Length;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Push(returning[i] + shared);
        return new Vector2(returning[0] - returning[2] + returning[4], returning[1] - returning[3] + returning[5]) * 0.5f;
    }
}

/// <summary>Gives back what it was given a fixed number of samples before.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] samples = new float[length];
    private int cursor;

    public int Length => samples.Length;

    public float Oldest => samples[cursor];

    public void Push(float sample)
    {
        samples[cursor] = sample + Signal.DenormalGuard;
        if (++cursor == samples.Length)
            cursor = 0;
    }
}
