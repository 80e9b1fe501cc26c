namespace Brastell.Game;

/// <summary>Hears from a missile that struck its node.</summary>
public interface IMissileEventReceiver
{
    /// <param name="value">Null unless the missile carries one and struck the kind of thing that it was after.</param>
    void OnMissileEvent(string name, object? value);
}

/// <summary>When a missile is destroyed, tells what it struck.</summary>
public sealed class EventSender : SkarvelBase
{
    /// <summary>The values to choose from, in the order of <see cref="Skarvel.Values"/>.</summary>
    public List<object?> EventValueList { get; set; } = [];

    protected override void OnStart()
    {
        if (parent is var missile && EventValueList.Count == 0)
        {
            EventValueList =
            [
                missile.IntValue, missile.FloatValue, missile.StringValue, missile.BoolValue,
                missile.Vector2Value, missile.Vector3Value, missile.GameObjectValue, missile.AudioClipValue,
            ];
        }
    }

    protected override void OnDestroy()
    {
        if (EventValueList.Count == 0 || parent is not { HitObject: { } hit, FollowTarget: { } target, CallMethodName: { Length: > 0 } name })
            return;
        var wasAfterIt = parent.SearchType == Skarvel.SearchTypes.Name ? hit.Name == target.Name : hit.Tag == target.Tag;
        var value = wasAfterIt && parent.EventValue != Skarvel.Values.None ? EventValueList[(int)parent.EventValue - 1] : null;
        hit.Send<IMissileEventReceiver>(receiver => receiver.OnMissileEvent(name, value));
    }
}
