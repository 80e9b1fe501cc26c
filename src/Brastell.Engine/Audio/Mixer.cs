namespace Brastell.Engine;

/// <summary>
/// Adds up everything that is playing. The game steers it from the main thread, and the sound device calls
/// <see cref="Render"/> from its own.
/// </summary>
public sealed class Mixer
{
    private const int MaxVoices = 32;

    /// <summary>Plays of one clip that begin closer together than 30 ms are heard as one loud, hollow play, so only one is made.</summary>
    private const int ShortestRepeat = Audio.SampleRate * 30 / 1000;
    private const float Inaudible = 0.002f;
    private const float MasterStep = 1f / 1024f;

    // Twice the limit, since a voice that is replaced still needs a moment to fade.
    private readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices * 2).Select(_ => new Voice())];
    private readonly Limiter limiter = new(ceiling: 0.95f);
    private readonly Dice dice = new(1);
    private readonly Lock gate = new();
    private float master = 1f;

    /// <summary>Fills a buffer with the next stereo frames, left in X and right in Y, all within ±1.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        var paused = App.IsPaused;
        if (!paused || master > 0f)
        {
            // Locked for one voice at a time, so that the game never waits long to start or steer one.
            foreach (var voice in voices)
            {
                lock (gate)
                    voice.AddTo(frames);
            }
        }

        var targetMaster = paused ? 0f : Audio.MasterVolume;
        foreach (ref var frame in frames)
        {
            master = Maths.MoveTowards(master, targetMaster, MasterStep);
            frame = limiter.Next(frame * master);
        }
    }

    /// <returns>A stale ticket if the play would not be heard among the others.</returns>
    internal VoiceTicket Start(
        AudioClip clip, Vector2 gains, float pitch = 1f, bool loop = false, float fromSeconds = 0f, object? owner = null)
    {
        if (!(gains.Length() > Inaudible))
            return default;
        lock (gate)
        {
            if (FindFree() is not { } voice || !MakeRoom(clip, gains.Length(), loop))
                return default;
            voice.Begin(clip, fromSeconds, 1f + dice.Spread(clip.PitchSpread), owner);
            voice.Steer(gains, pitch, loop);
            return voice.Ticket;
        }
    }

    /// <returns>Whether the play is still being heard.</returns>
    internal bool Steer(VoiceTicket ticket, Vector2 gains, float pitch, bool loop)
    {
        lock (gate)
        {
            var voice = Holder(ticket);
            if (float.IsFinite(gains.Length()))
                voice?.Steer(gains, pitch, loop);
            return voice is not null;
        }
    }

    internal void Stop(VoiceTicket ticket)
    {
        lock (gate)
            Holder(ticket)?.FadeOut();
    }

    internal void StopAllOf(object owner)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Owner == owner)
                    voice.FadeOut();
            }
        }
    }

    private static Voice? Holder(VoiceTicket ticket) =>
        ticket.Voice is { Clip: not null, IsStopping: false } voice && voice.Ticket == ticket ? voice : null;

    private static Voice Weaker(Voice? weakest, Voice voice) => weakest?.Importance <= voice.Importance ? weakest : voice;

    private Voice? FindFree() => Array.Find(voices, static voice => voice.Clip is null);

    /// <summary>Keeps to the limits by fading out the voice least missed. Effects never take a loop's voice, so the music is safe.</summary>
    private bool MakeRoom(AudioClip clip, float loudness, bool loop)
    {
        var (heard, alike) = (0, 0);
        Voice? weakest = null, weakestAlike = null;
        foreach (var voice in voices)
        {
            if (voice.Clip is null || voice.IsStopping)
                continue;
            heard++;
            if (!voice.Loops)
                weakest = Weaker(weakest, voice);
            if (voice.Clip != clip)
                continue;
            if (!loop && voice.FramesHeard < ShortestRepeat && voice.TargetGains.Length() * 2f > loudness)
                return false;
            alike++;
            weakestAlike = Weaker(weakestAlike, voice);
        }
        if (alike < clip.MaxVoices && heard < MaxVoices)
            return true;

        var victim = alike >= clip.MaxVoices ? weakestAlike : weakest;
        // A loop yields only to one that is clearly louder, or two would take the voice from each other every frame.
        if (victim is null || victim.Importance * (victim.Loops ? 2f : 1f) > loudness)
            return false;
        victim.FadeOut();
        return true;
    }
}
