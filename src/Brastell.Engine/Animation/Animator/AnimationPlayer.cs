namespace Brastell.Engine;

/// <summary>Plays a single clip, for things that need no states.</summary>
[RunOrder(Animator.Order)]
public sealed class AnimationPlayer : Component
{
    public AnimationClip? Clip;
    public bool PlayOnEnable = true;
    public float Speed = 1f;

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime;

    private Playback? playback;
    private bool looping;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start.</summary>
    /// <param name="loop">Overrides the clip's own setting.</param>
    public void Play(bool? loop = null)
    {
        if (Clip is null)
            return;
        IsPlaying = true;
        looping = loop ?? Clip.Loop;
        (playback ??= new(Node)).Start(Clip, looping, normalizedTime: 0f, blend: 0f);
    }

    /// <summary>Leaves the nodes as they stand.</summary>
    public void Stop()
    {
        IsPlaying = false;
        playback?.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        playback!.Advance(RealTime ? Time.RealDelta : Time.Delta, Speed);
        if (!looping && playback.NormalizedTime >= 1f)
            Stop();
    }
}
