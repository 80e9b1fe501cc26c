namespace Brastell.Engine;

/// <summary>Makes its node appear and disappear by playing its parts in and out. Disable it to drive <see cref="Progress"/> by hand.</summary>
public sealed class UiTransition : Component
{
    public List<TransitionPart> Parts = [];

    /// <summary>Plays in whenever its node is activated, so that showing a panel is just <c>Active = true</c>.</summary>
    public bool PlaysOnEnable;

    /// <summary>Deactivates its node once it has played out.</summary>
    public bool HidesWhenOut;

    /// <summary>Follows the time scale; by default it plays on while the game is paused.</summary>
    public bool UsesGameTime;

    /// <summary>Seconds that it stays in before it plays out by itself; negative stays in until told.</summary>
    public float HoldSeconds = -1f;

    public Action? Appeared;
    public Action? Disappeared;

    /// <summary>The state of its first part.</summary>
    public TransitionState State => Parts is [var first, ..] ? first.State : TransitionState.Finished;

    /// <summary>The eased value of its first part.</summary>
    public float Value => Parts is [var first, ..] ? first.Value : 0f;

    /// <summary>From 0 (out) to 1 (in). Setting it poses every part.</summary>
    public float Progress
    {
        get => Parts is [var first, ..] ? first.Progress : 0f;
        set
        {
            foreach (var part in Parts)
                part.Show(Node, value);
        }
    }

    public bool IsPlaying => Parts.Exists(static part => part.IsPlaying);

    /// <summary>Activates the node and plays from the start.</summary>
    public void PlayIn()
    {
        Node.Active = true;
        Play(inward: true);
    }

    /// <summary>Plays from the end back to the start.</summary>
    public void PlayOut() => Play(inward: false);

    public void PlayInIfIdle()
    {
        if (State is TransitionState.Finished or TransitionState.Stopped)
            PlayIn();
    }

    public void PlayOutIfActive()
    {
        if (State is TransitionState.PlayingIn or TransitionState.Waiting)
            PlayOut();
    }

    /// <summary>Halts where it is, and calls no handler.</summary>
    public void Stop() => SetState(TransitionState.Stopped);

    public void JumpToStart()
    {
        Progress = 0f;
        SetState(TransitionState.Finished);
    }

    public void SetState(TransitionState state)
    {
        foreach (var part in Parts)
            part.State = state;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play(inward: true);
    }

    private float held;

    protected override void OnFrame()
    {
        if (HoldSeconds >= 0f && State == TransitionState.Waiting && (held += Delta) >= HoldSeconds)
            PlayOut();
        if (!IsPlaying)
            return;
        foreach (var part in Parts)
            part.Advance(Node, Delta);
        if (IsPlaying)
            return;
        var isOut = State == TransitionState.Finished;
        if (isOut && HidesWhenOut)
            Node.Active = false;
        (isOut ? Disappeared : Appeared)?.Invoke();
    }

    private float Delta => UsesGameTime ? Time.Delta : Time.RealDelta;

    private void Play(bool inward)
    {
        held = 0f;
        foreach (var part in Parts)
            part.Play(Node, inward);
    }
}
