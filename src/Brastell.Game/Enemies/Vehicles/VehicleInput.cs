namespace Brastell.Game;

/// <summary>A vehicle's driver: the keys, or a simple mind that rolls on and swerves around other units.</summary>
public sealed class VehicleInput : Component
{
    private const float ThinkingPeriod = 1f;
    private const float LookAhead = 20f;

    /// <summary>A guide that walks ahead and finds the way.</summary>
    public Template? PathfinderPrefab;

    public bool UsesPathfinding = true;
    public bool ManualInput = true;

    /// <summary>Whether it picks its own way every second, as the swarm's tanks do. One that waits for orders does not.</summary>
    public bool Wanders = true;

    public Vector3 targetPos;
    public List<TrailRenderer> trails = [];

    private VehicleController controller = null!;
    private NavigationAgent? pathfinder;

    protected override void OnEnable()
    {
        StopRoutines();
        controller = Node.Require<VehicleController>();
        if (UsesPathfinding && !pathfinder.IsLive())
            pathfinder = PathfinderPrefab?.Spawn(Node.Position, Node.Rotation).Require<NavigationAgent>();
        Node.Get<RocketTurret>()?.Enabled = true;
        controller.IsSelected = true;
        SetDestination(targetPos);
        foreach (var trail in trails)
            trail.Clear();
        if (Wanders)
            Run(HandleAI());
    }

    protected override void OnStep()
    {
        if (ManualInput && controller.IsSelected)
        {
            controller.SetThrottle(Input.KeyAxes.Y);
            controller.SetSteeringAngle(Input.KeyAxes.X);
        }
        else if (controller.destinationGiven)
            controller.UpdateVehicle();
        else
            controller.SetHandbrake(true);
    }

    protected override void OnFrame()
    {
        if (controller.IsSelected && Input.Pressed(Key.M))
        {
            ManualInput = !ManualInput;
            controller.destinationGiven = false;
        }
    }

    // The guide is kept for the vehicle's next outing.
    protected override void OnDisable() => GetPathfinder()?.Warp(Node.Position);

    protected override void OnDestroy() => GetPathfinder()?.Node.Destroy();

    public NavigationAgent? GetPathfinder() => pathfinder.Live();

    public void StopTurret() => Node.Get<RocketTurret>()?.Enabled = false;

    /// <summary>Only a selected vehicle takes orders.</summary>
    public void SetDestination(Vector3 position)
    {
        if (!controller.IsSelected)
            return;
        GetPathfinder()?.Warp(Node.Position);
        GetPathfinder()?.SetDestination(position);
        controller.currentDestination = position;
        controller.destinationGiven = true;
        ManualInput = false;
    }

    private IEnumerator<Wait> HandleAI()
    {
        while (true)
        {
            yield return Wait.Seconds(ThinkingPeriod);
            SetDestination(targetPos = Node.Position + Avoidance.Heading(Node, slant: 1f, reachAside: 50f) * LookAhead);
        }
    }
}
