namespace Brastell.Engine;

/// <summary>The ears for positional sounds, where they should not be the main camera's. The newest one hears.</summary>
public sealed class AudioListener : Singleton<AudioListener>
{
    internal const float DefaultMinDistance = 40f;
    internal const float DefaultMaxDistance = 1000f;

    /// <summary>Nothing is panned all the way: a sound in one ear only is unpleasant on headphones.</summary>
    private const float Width = 0.7f;

    /// <summary>The left and right gains of a sound that is at full volume up to one distance and fades no more beyond another.</summary>
    internal static Vector2 Hear(Vector3 position, float minDistance = DefaultMinDistance, float maxDistance = DefaultMaxDistance)
    {
        if ((instance?.Node ?? Camera.Main?.Node) is not { } ears)
            return Vector2.One;
        var offset = position - ears.Position;
        var distance = MathF.Min(offset.Length(), maxDistance);
        var pan = Vector3.Dot(offset.Normalized, ears.Right) * Width;
        return new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan)) * (distance > minDistance ? minDistance / distance : 1f);
    }
}
