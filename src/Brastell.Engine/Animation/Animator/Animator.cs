namespace Brastell.Engine;

/// <summary>
/// Plays the states of a controller on its node, steered by named parameters, which need no declaring and start at zero.
/// Disabling it holds it where it is; deactivating its node takes it back to the first state and clears the parameters.
/// </summary>
[RunOrder(Order)]
public sealed class Animator : Component
{
    /// <summary>Poses are set after frames and routines, and before any other late-frame code looks at them.</summary>
    internal const int Order = -10_000;

    public float Speed = 1f;

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime;

    private Dictionary<string, float>? parameters;
    private AnimatorState? state;

    [field: Copied]
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Rewind();
        }
    }

    /// <summary>The name of the current state; during a blend, the one being entered.</summary>
    public string? State => (state ?? Controller?.Entry)?.Name;

    /// <summary>How many lengths of its clip the current state has played. It goes on rising past 1.</summary>
    public float NormalizedTime => state is null ? 0f : Playback.NormalizedTime;

    private Playback Playback => field ??= new(Node);

    /// <summary>Jumps to a state, also if it is the current one. Without a controller nothing happens.</summary>
    public void Play(string stateName, float normalizedTime = 0f) => Enter(stateName, normalizedTime, blend: 0f);

    /// <summary>Blends into a state from the present pose.</summary>
    public void CrossFade(string stateName, float seconds) => Enter(stateName, normalizedTime: 0f, seconds);

    public void SetFloat(string name, float value) => (parameters ??= [])[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public float GetFloat(string name) => parameters?.GetValueOrDefault(name) ?? 0f;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    protected override void OnDisable()
    {
        if (Node.ActiveInScene)
            return;
        parameters?.Clear();
        Rewind();
    }

    protected override void OnLateFrame()
    {
        if (state is null && Controller is not null)
            Play(Controller.Entry.Name);
        if (state is not null)
        {
            var pace = state.SpeedParameter is { } parameter ? MathF.Abs(GetFloat(parameter)) : 1f;
            Playback.Advance((RealTime ? Time.RealDelta : Time.Delta) * Speed, state.Speed * pace);
        }
        // An event may have switched the animator off.
        if (state is not null && IsRunning && !TakeFirstOpen(Controller!.FromAnyState, fromAnyState: true))
            TakeFirstOpen(state.Transitions, fromAnyState: false);
    }

    private void Rewind()
    {
        if (state is not null)
            Playback.Stop();
        state = null;
    }

    private bool TakeFirstOpen(IReadOnlyList<Transition> transitions, bool fromAnyState)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            if (!IsOpen(transition, needsTrigger: fromAnyState && transition.Target == State))
                continue;
            foreach (var condition in transition.Conditions)
            {
                if (condition.UsedTrigger is { } trigger)
                    ResetTrigger(trigger);
            }
            CrossFade(transition.Target, transition.Blend);
            return true;
        }
        return false;
    }

    private bool IsOpen(Transition transition, bool needsTrigger)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(this))
                return false;
            needsTrigger &= condition.UsedTrigger is null;
        }
        return !needsTrigger;
    }

    private void Enter(string stateName, float normalizedTime, float blend)
    {
        if (Controller?[stateName] is not { } next)
            return;
        var previous = state;
        state = next;
        Playback.Start(next.Clip, next.Clip is { Loop: true }, normalizedTime, blend);
        if (IsRunning)
            Playback.Pose();
        for (var i = 0; i < previous?.Behaviours.Count; i++)
            previous.Behaviours[i].OnExit(this);
        for (var i = 0; i < next.Behaviours.Count; i++)
            next.Behaviours[i].OnEnter(this);
    }
}
