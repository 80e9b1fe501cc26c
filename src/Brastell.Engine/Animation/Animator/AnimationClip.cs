namespace Brastell.Engine;

/// <summary>Tracks and events over a span of seconds. What a clip has no track for, it leaves as it is. Immutable.</summary>
public sealed class AnimationClip(float length, params Track[] tracks) : IShared
{
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public IReadOnlyList<Track> Tracks => tracks;

    public bool Loop { get; init; }

    public IReadOnlyList<ClipEvent> Events
    {
        get;
        init => field = [.. value.OrderBy(clipEvent => clipEvent.Time)];
    } = [];
}

/// <summary>A call made when a clip passes a moment.</summary>
public sealed record ClipEvent(float Time, Action<Node> Raise)
{
    /// <summary>Calls each such component on the animated node: <c>ClipEvent.At&lt;Door&gt;(1f, door => door.Opened())</c>.</summary>
    public static ClipEvent At<T>(float time, Action<T> call) where T : class => new(time, node => node.Send(call));
}
