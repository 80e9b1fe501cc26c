namespace Brastell.Engine;

/// <summary>The ears for positional sounds, usually on the camera. The newest one hears; without one every sound is flat.</summary>
public sealed class AudioListener : Singleton<AudioListener>
{
    /// <summary>Nothing is panned all the way: a sound in one ear only is unpleasant on headphones.</summary>
    private const float Width = 0.7f;

    /// <summary>The left and right gains of a sound that is at full volume up to one distance and fades no more beyond another.</summary>
    internal static Vector2 Hear(Vector3 position, float minDistance, float maxDistance)
    {
        if (instance is not { Node: var ears })
            return Vector2.One;
        var offset = position - ears.Position;
        var distance = MathF.Min(offset.Length(), maxDistance);
        var pan = Vector3.Dot(offset.Normalized, ears.Right) * Width;
        return new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan)) * (distance > minDistance ? minDistance / distance : 1f);
    }
}
