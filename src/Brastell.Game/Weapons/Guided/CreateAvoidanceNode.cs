namespace Brastell.Game;

/// <summary>Leads a missile round whatever stands between it and its target, by waypoints off the obstacle's corners.</summary>
public sealed class CreateAvoidanceNode : SkarvelBase
{
    private const string HolderName = "AllAvoidNode";

    /// <summary>A waypoint from which the obstacle and the missile lie further apart than this is straight in front of the obstacle.</summary>
    private const float WidestAngle = 150f;

    private static readonly Vector3[] Corners = [new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)];
    private static readonly Vector3[] Sides = [Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back];

    private readonly List<Node> m_nodes = [];
    private Node m_parentNode = null!;
    private float m_interval;

    /// <summary>The latest plan made the waypoints, so the next one keeps them.</summary>
    private bool m_isCreate;

    protected override void OnCreate() => m_parentNode = Scenes.Find(HolderName) ?? Node.Create(HolderName);

    protected override void OnFrame()
    {
        if (!parent.EnableAvid || parent.MainFollowTarget is not { } target)
            return;
        m_interval += Time.Delta;
        if (m_interval <= parent.AvoidanceRouteNodeCreateInterval)
            return;
        m_interval = 0f;

        if (!Physics.Linecast(Node.Position, target.Position, out var hit, LayerMasks.Sight) || hit.Node.IsWithin(target))
        {
            Clear();
            m_isCreate = false;
            parent.FollowTarget = target;
            return;
        }
        m_isCreate = !m_isCreate;
        if (m_isCreate)
            Surround(hit.Collider.Bounds);
        ChooseRoute(target);
    }

    protected override void OnDestroy() => Clear();

    private static bool IsClear(Vector3 from, Vector3 to) => !Physics.Linecast(from, to, out _, LayerMasks.Sight);

    private void Clear()
    {
        foreach (var node in m_nodes)
            node.Destroy();
        m_nodes.Clear();
    }

    private void Surround(Bounds obstacle)
    {
        Clear();
        var center = obstacle.Center with { Y = (obstacle.Center.Y + Node.Position.Y) / 2f };
        AddRing(Corners, Vector3.Zero);
        if (parent.CanCreateUpRoute)
            AddRing(Sides, Vector3.Up);
        if (parent.CanCreateDownRoute)
            AddRing(Sides, Vector3.Down);

        void AddRing(Vector3[] places, Vector3 level)
        {
            foreach (var place in places)
            {
                var outward = (place + level) * obstacle.Size / 2f;
                var point = center + outward + outward.Normalized * parent.DistanceBetweenObstacle;
                if (Vector3.Angle(center - point, Node.Position - point) < WidestAngle && IsClear(Node.Position, point))
                    m_nodes.Add(m_parentNode.AddChild($"Node_{m_nodes.Count}", point));
            }
        }
    }

    /// <summary>Heads for the waypoint nearest the target or, if that is hidden, for one from which it can be seen.</summary>
    private void ChooseRoute(Node target)
    {
        if (Nearest(target.Position, seeing: null) is { } goal)
            parent.FollowTarget = IsClear(Node.Position, goal.Position) ? goal : Nearest(Node.Position, seeing: goal);
    }

    private Node? Nearest(Vector3 to, Node? seeing)
    {
        var (nearest, least) = (default(Node), float.PositiveInfinity);
        foreach (var node in m_nodes)
        {
            var distance = Vector3.Distance(node.Position, to);
            if (distance <= least && node != seeing && (seeing is null || IsClear(node.Position, seeing.Position)))
            {
                nearest = node;
                least = distance;
            }
        }
        return nearest;
    }
}
