using System.Runtime.CompilerServices;

namespace Brastell.Engine;

/// <summary>Names one play of a voice. It goes stale, harmlessly, when the play ends or the voice is given to another.</summary>
internal readonly record struct VoiceTicket(Voice? Voice, int Play);

/// <summary>One clip being heard: where it has got to, how fast and how loud.</summary>
internal sealed class Voice
{
    /// <summary>The share of the way to a new gain that is gone in each sample: about 3 ms, too slow to click.</summary>
    private const float Glide = 1f / 128f;
    private const float OnsetStep = 1f / 32f;
    private const float FullScale = 1f / short.MaxValue;
    private const float Silent = 1e-4f;

    private Task<short[]>? samples;
    private double position;
    private Vector2 gains;
    private float detune;

    /// <summary>Null while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    public VoiceTicket Ticket { get; private set; }
    public object? Owner { get; private set; }
    public bool IsStopping { get; private set; }
    public long FramesHeard { get; private set; }
    public bool Loops { get; private set; }
    public Vector2 TargetGains { get; private set; }
    public float Pitch { get; private set; }

    /// <summary>How much it would be missed. Effects die away, so an old one counts for little.</summary>
    public float Importance => TargetGains.Length() * (Loops ? 1f : 1f - (float)position / (Clip!.Length * Audio.SampleRate));

    public void Begin(AudioClip clip, float fromSeconds, float pitchFactor, object? owner)
    {
        Clip = clip;
        Owner = owner;
        IsStopping = false;
        FramesHeard = 0;
        samples = SampleCache.Request(clip);
        position = (double)fromSeconds * Audio.SampleRate;
        detune = pitchFactor;
        Ticket = new(this, Ticket.Play + 1);
    }

    public void Steer(Vector2 targetGains, float pitch, bool loops)
    {
        TargetGains = targetGains;
        Pitch = pitch;
        Loops = loops;
        if (FramesHeard == 0)
            gains = position == 0 ? targetGains : Vector2.Zero;
    }

    public void FadeOut()
    {
        IsStopping = true;
        TargetGains = Vector2.Zero;
    }

    /// <summary>Adds the next stretch of the clip. A voice whose samples are still being made waits at its beginning.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // The device cannot wait for the code to warm up.
    public void AddTo(Span<Vector2> mix)
    {
        if (samples is { IsFaulted: true } || (IsStopping && (FramesHeard == 0 || gains.Length() < Silent)))
            Free();
        if (samples is not { IsCompletedSuccessfully: true, Result: var data })
            return;

        var channels = Clip!.IsStereo ? 2 : 1;
        var (frames, step) = (data.Length / channels, (double)Pitch * detune);
        var (at, level, target, onset) = (position, gains, TargetGains, MathF.Min(FramesHeard * OnsetStep, 1f));
        foreach (ref var output in mix)
        {
            if (at >= frames)
            {
                if (!Loops || frames == 0)
                {
                    Free();
                    return;
                }
                at %= frames;
            }
            var frame = (int)at;
            var next = frame + 1 < frames ? frame + 1 : Loops ? 0 : frame;
            var sample = Vector2.Lerp(Read(data, frame, channels), Read(data, next, channels), (float)(at - frame));
            level += (target - level) * Glide;
            onset = onset < 1f ? onset + OnsetStep : 1f;
            output += sample * level * (onset * FullScale);
            at += step;
        }
        // Gliding on toward zero would end in denormal numbers, which are slow.
        gains = Vector2.Distance(level, target) < Silent ? target : level;
        position = at;
        FramesHeard += mix.Length;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector2 Read(short[] data, int frame, int channels) => new(data[frame * channels], data[frame * channels + channels - 1]);

    private void Free()
    {
        Clip = null;
        Owner = null;
        samples = null;
    }
}
