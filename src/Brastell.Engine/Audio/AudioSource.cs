namespace Brastell.Engine;

/// <summary>
/// Plays a clip from its node while it is enabled. It keeps time by the game's real clock, so it behaves the same with or
/// without a sound device and at any time scale.
/// </summary>
public sealed class AudioSource : Component
{
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;

    /// <summary>For a source whose <see cref="Volume"/> already takes the player's setting into account.</summary>
    public bool IgnoresEffectsVolume;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch = 1f;

    /// <summary>From 0, flat, to 1, heard from the node's place.</summary>
    public float SpatialBlend;

    /// <summary>Up to here a positional sound has its full volume; beyond, twice as far is half as loud.</summary>
    public float MinDistance = AudioListener.DefaultMinDistance;

    /// <summary>From here on a positional sound gets no quieter.</summary>
    public float MaxDistance = AudioListener.DefaultMaxDistance;

    private bool paused;
    private bool justBegun;
    private VoiceTicket voice;
    private double oneShotsEnd;

    /// <summary>Giving a playing source another clip stops it.</summary>
    [field: Copied]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    [field: Copied]
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>Whether <see cref="Clip"/> is under way and not paused. One-shots do not count.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Elapsed { get; private set; }

    private float Speed => MathF.Max(Pitch, 0f);

    /// <summary>Starts the clip from its beginning, or from where it was paused. Does nothing unless the source is running.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
            return;
        if (!paused)
            StopClip();
        IsPlaying = true;
        paused = false;
        justBegun = true;
    }

    public void Pause()
    {
        paused |= IsPlaying;
        Silence();
    }

    /// <summary>Stops the clip and this source's one-shots.</summary>
    public void Stop()
    {
        StopClip();
        if (Time.ExactRealTime < oneShotsEnd)
            Audio.Mixer?.StopAllOf(this);
        oneShotsEnd = 0;
    }

    /// <summary>Plays a clip once over whatever the source already plays, at the place and volume that it has now.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsRunning || Speed == 0f)
            return;
        oneShotsEnd = Math.Max(oneShotsEnd, Time.ExactRealTime + clip.Length / Speed);
        Audio.Mixer?.Start(clip, GainsFor(clip) * volumeScale, Speed, owner: this);
    }

    protected override void OnCreate() => Clip?.Preload();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    // The sound begins here and not in Play, so that whatever else the frame sets, such as a mute, holds from the first sample.
    protected override void OnLateFrame()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;
        if (!justBegun)
            Elapsed += Time.RealDelta * Speed;
        if (Loop)
            Elapsed = Maths.Repeat(Elapsed, clip.Length);

        if (Elapsed >= clip.Length)
        {
            IsPlaying = false;
            Elapsed = 0f;
            // The device runs a little behind: its voice is left to finish.
            voice = default;
        }
        else if (Audio.Mixer is { } mixer)
            KeepAudible(mixer, clip);
        justBegun = false;
    }

    /// <summary>A loop that lost its voice to louder sounds comes back when there is room; anything else stays lost.</summary>
    private void KeepAudible(Mixer mixer, AudioClip clip)
    {
        var gains = GainsFor(clip);
        if (!mixer.Steer(voice, gains, Speed, Loop) && (justBegun || Loop))
            voice = mixer.Start(clip, gains, Speed, Loop, Elapsed);
    }

    private Vector2 GainsFor(AudioClip clip)
    {
        var volume = Mute ? 0f : IgnoresEffectsVolume ? Volume : Volume * Audio.PlayerVolumeFor(clip);
        var placed = SpatialBlend > 0f ? AudioListener.Hear(Node.Position, MinDistance, MaxDistance) : Vector2.One;
        return Maths.Lerp(Vector2.One, placed, SpatialBlend) * volume;
    }

    private void StopClip()
    {
        Silence();
        paused = false;
        Elapsed = 0f;
    }

    private void Silence()
    {
        Audio.Mixer?.Stop(voice);
        IsPlaying = false;
        voice = default;
    }
}
