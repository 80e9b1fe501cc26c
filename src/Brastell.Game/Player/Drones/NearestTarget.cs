namespace Brastell.Game;

/// <summary>A radar's running choice. Of two that are equally near, the first is kept.</summary>
internal struct NearestTarget()
{
    /// <summary>No radar takes anything beyond the root of this, about 316.</summary>
    private float least = 100_000f;

    public Node? Node { get; private set; }

    public void Consider(Node candidate, float squaredDistance)
    {
        if (squaredDistance < least)
        {
            Node = candidate;
            least = squaredDistance;
        }
    }
}
