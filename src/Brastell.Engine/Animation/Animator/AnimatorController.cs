namespace Brastell.Engine;

/// <summary>The states of an <see cref="Animator"/>, of which it begins in the first. Immutable, so any number can share it.</summary>
public sealed class AnimatorController : IShared
{
    private readonly Dictionary<string, AnimatorState> stateByName;

    public AnimatorController(params AnimatorState[] states)
    {
        Entry = states[0];
        stateByName = states.ToDictionary(state => state.Name);
        CheckTargets(states.SelectMany(state => state.Transitions));
    }

    public AnimatorState Entry { get; }

    /// <summary>Transitions that can be taken from every state, ahead of that state's own. Only a trigger re-enters the current one.</summary>
    public IReadOnlyList<Transition> FromAnyState
    {
        get;
        init => CheckTargets(field = value);
    } = [];

    public AnimatorState this[string name] =>
        stateByName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animator state \"{name}\".");

    public bool Has(string state) => stateByName.ContainsKey(state);

    private void CheckTargets(IEnumerable<Transition> transitions)
    {
        foreach (var transition in transitions)
            _ = this[transition.Target];
    }
}

/// <summary>A named state. One without a clip moves nothing and counts as a second long.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip = null)
{
    public float Speed { get; init; } = 1f;

    /// <summary>A float parameter whose size multiplies the speed, as for a walk that keeps pace with the ground.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The first whose conditions all hold is taken.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    public IReadOnlyList<StateBehaviour> Behaviours { get; init; } = [];
}

/// <summary>Is told when an animator enters or leaves a state. All animators with the same controller share it.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}
