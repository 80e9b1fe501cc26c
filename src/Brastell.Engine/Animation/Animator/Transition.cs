namespace Brastell.Engine;

/// <summary>A way into the state named <paramref name="Target"/>, taken when all its conditions hold.</summary>
public sealed record Transition(string Target, params When[] Conditions)
{
    /// <summary>Seconds over which the pose is blended.</summary>
    public float Blend { get; init; }
}

/// <summary>A condition of a <see cref="Transition"/>.</summary>
public sealed class When
{
    private When(Func<Animator, bool> holds, string? trigger = null)
    {
        Holds = holds;
        UsedTrigger = trigger;
    }

    /// <summary>The state's clip has played through once.</summary>
    public static When Finished { get; } = Past(1f);

    internal Func<Animator, bool> Holds { get; }

    internal string? UsedTrigger { get; }

    public static When Past(float normalizedTime) => new(animator => animator.NormalizedTime >= normalizedTime);

    /// <summary>The trigger is set. Taking the transition resets it.</summary>
    public static When Trigger(string name) => new(animator => animator.GetBool(name), name);

    public static When True(string name) => new(animator => animator.GetBool(name));

    public static When False(string name) => new(animator => !animator.GetBool(name));

    public static When Equal(string name, int value) => new(animator => animator.GetInt(name) == value);

    public static When Above(string name, float value) => new(animator => animator.GetFloat(name) > value);

    public static When Below(string name, float value) => new(animator => animator.GetFloat(name) < value);
}
