namespace Brastell.Engine;

/// <summary>Walks its node over the ground to a destination, around obstacles and slopes that are too steep.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>The ground is looked for from this far above the agent to as far below it.</summary>
    private const float SearchHeight = 200f;

    public float Speed = 3.5f;

    /// <summary>The room that it needs around itself, which is also the size of the cells that it plans in.</summary>
    public float Radius = 2f;

    /// <summary>In degrees.</summary>
    public float SlopeLimit = 35f;

    /// <summary>It walks on the solid colliders of these layers.</summary>
    public int GroundMask = Layers.Mask(Layers.Default);

    /// <summary>It keeps clear of the solid colliders of these layers, which must not include the ground's.</summary>
    public int ObstacleMask;

    private readonly List<Vector2> corners = [];
    private GridPathFinder? finder;

    public bool HasPath => corners.Count > 0;

    /// <summary>Sets out from where the node is now.</summary>
    /// <returns>False if there is no way; it then goes as near as it can.</returns>
    public bool SetDestination(Vector3 destination) => (finder ??= new(Radius, CanStandAt)).Find(Node.Position.XZ, destination.XZ, corners);

    /// <summary>Jumps to a place and forgets the path.</summary>
    public void Warp(Vector3 position)
    {
        corners.Clear();
        Node.Position = position;
    }

    protected override void OnStep()
    {
        if (!HasPath || Speed <= 0f)
            return;
        var corner = new Vector3(corners[0].X, Node.Position.Y, corners[0].Y);
        var next = Maths.MoveTowards(Node.Position, corner, Speed * Time.Step);
        if (next == corner)
            corners.RemoveAt(0);
        Node.LookAt(corner);
        Node.Position = FindGround(next.XZ, out var ground) ? next with { Y = ground.Point.Y } : next;
    }

    private bool FindGround(Vector2 place, out CastHit ground)
    {
        var above = Convex.Sphere(new(place.X, Node.Position.Y + SearchHeight, place.Y), 0f);
        return new Cast(above, Vector3.Down, 2f * SearchHeight) { Traveller = Node }.First(GroundMask, out ground);
    }

    private bool CanStandAt(Vector2 place)
    {
        if (!FindGround(place, out var ground) || ground.Normal.Y < Maths.Cos(SlopeLimit))
            return false;
        using var nearby = Scratch<Collider>.Borrow();
        foreach (var collider in Physics.OverlapSphere(ground.Point + Vector3.Up * (Radius * 0.5f), Radius, ObstacleMask, nearby.Items))
        {
            if (Cast.IsObstacle(collider, Node))
                return false;
        }
        return true;
    }
}
