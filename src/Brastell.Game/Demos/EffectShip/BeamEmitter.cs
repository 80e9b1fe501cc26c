namespace Brastell.Game;

/// <summary>Lets a ring of beams go at once, evenly round its forward axis, and leaves.</summary>
public sealed class BeamEmitter : Component
{
    public Template? beam;

    /// <summary>How many beams; none below 1.</summary>
    public int way;

    /// <summary>The angle of the first beam.</summary>
    public float rad;

    protected override void OnCreate()
    {
        foreach (var angle in Angles(way, rad))
            beam?.Spawn(Node.Position, Node.Rotation * Quaternion.Euler(angle, 90f, 0f));
        Node.Destroy();
    }

    /// <summary>The angles of the beams: from the first, a turn shared evenly, up to a whole turn.</summary>
    public static IEnumerable<float> Angles(int way, float first)
    {
        // No ways is no ring, rather than a step of 360 / 0, and a negative count would never reach a whole turn.
        if (way < 1)
            yield break;
        var step = 360f / way;
        for (var angle = first; angle < 360f; angle += step)
            yield return angle;
    }
}
