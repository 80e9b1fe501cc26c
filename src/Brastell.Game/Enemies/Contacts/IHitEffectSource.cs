namespace Brastell.Game;

/// <summary>A launcher that keeps the hit effects of its own missiles.</summary>
public interface IHitEffectSource
{
    /// <summary>A free effect, inactive; null if all are in use.</summary>
    Node? GetObjInTriggerEffPool();
}
