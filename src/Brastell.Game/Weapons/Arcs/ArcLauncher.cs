/*
 * Launches arcs and moves the points that shape them. A subclass starts a ray through Launch, and
 * supplies Aim for the first placement and Cast for the later probes. Launch makes two end points,
 * takes an arc from the pool or the template, and shares one list of points between the arc and
 * its ray. OnLateFrame then lets go of finished rays, extends the reach of the others and places
 * their points anew through Straighten or Reflect.
 */
namespace Brastell.Game;

/// <summary>Shoots arcs along rays, and keeps their ends and their reflections in place for as long as they play.</summary>
public abstract class ArcLauncher : Component
{
    /// <summary>
    /// Also the limit used when reflectionCountLimit lies outside 1 to 99.
    /// </summary>
    public const int maxReflections = 100;

    /// <summary>An end point stops this short of the surface.</summary>
    private const float Clearance = 0.05f;

    public Template? arcPrefab;

    /// <summary>Put at a start point that sticks.</summary>
    public Template? helperPrefab;

    public LaunchMethod launchMethod;
    public float Distance = 100f;
    /// <summary>
    /// Units per second by which a ray's reach grows, up to Distance.
    /// </summary>
    public float PropagationSpeed = 10_000f;
    /// <summary>
    /// What lies on layers stops a ray; what lies on touchLayers is only reported as passed.
    /// </summary>
    public int layers, touchLayers;
    public RayTransformBehaivour startBehaviour = RayTransformBehaivour.stick, endBehaviour = RayTransformBehaivour.follow_raycast;
    public bool SendMessageToHitObjects, SendMessageToTouchedObjects;
    public ReflectionSettings reflectionSettings = new();

    /// <summary>Holds the arcs, and the points that stick to nothing.</summary>
    public Node? globalSpaceTransform;

    public Node? currentCameraTransform;

    private readonly List<RayInfo> rays = [];
    /// <summary>
    /// Cleared and refilled by each Reflect call, so the rays can share it.
    /// </summary>
    private readonly List<Vector3> positions = [];

    public IReadOnlyList<RayInfo> Rays => rays;

    protected override void OnLateFrame()
    {
        for (var i = 0; i < rays.Count; i++)
        {
            var ray = rays[i];
            // The arc is gone, is back in the pool or has been given another list of points, so
            // this launcher's hold on it is over. The lists are compared by reference.
            if (!ray.arc.IsLive() || ray.arc.currentlyInPool || ray.arc.shapeTransforms != ray.shape)
            {
                DestroyPoints(ray);
                // Stepping back keeps the next ray, which moves into this slot, from being
                // skipped.
                rays.RemoveAt(i--);
                continue;
            }

            // A point goes with whatever it was stuck to.
            if (!ray.shape[0].IsLive())
            {
                // Without its start the ray has no anchor. It stays listed until the test above
                // finds that the arc is finished.
                ray.arc.End();
                continue;
            }
            // A lost end can be replaced, Distance ahead of the start, which is why the start is
            // checked first.
            if (!ray.shape[^1].IsLive())
                ray.shape[^1] = NewPoint("rayEndPoint", ray.shape[0].Position + ray.shape[0].Forward * Distance, globalSpaceTransform);

            // At a speed of 500 and a delta of 0.02, the reach grows by 10 in a frame.
            ray.distance = Maths.Clamp(ray.distance + PropagationSpeed * Time.Delta, 0f, Distance);
            if (reflectionSettings.reflections == ReflectSettings.no_reflections)
                Straighten(ray);
            else
                Reflect(ray);
        }
    }

    /// <summary>
    /// Points of detached arcs are left alone, as their rays are no longer listed.
    /// </summary>
    protected override void OnDestroy() => rays.ForEach(DestroyPoints);

    /// <summary>The arc plays on, but is no longer moved.</summary>
    public void DetachArcFromLauncher(int index) => rays.RemoveAt(index);

    public void DetachAllArcsFromLauncher() => rays.Clear();

    public bool CheckReflectObject(Node node) => reflectionSettings.reflectors.Contains(node);

    /// <summary>
    /// Must fill hit whenever it returns true, because Probe then reads its node and distance.
    /// </summary>
    protected abstract bool Cast(Vector3 from, Vector3 direction, float distance, int mask, out CastHit hit);

    /// <summary>Finds where a new arc ends, and what it has struck there.</summary>
    protected abstract (Vector3 Place, Node? Struck) Aim(Node start, Vector3 direction);

    protected void Launch(Node start)
    {
        // The first setting places the start at the given node, while the second would keep moving
        // it away.
        if (launchMethod == LaunchMethod.forward_raycast && startBehaviour == RayTransformBehaivour.follow_raycast)
        {
            Log.Error("Launch method 'forward_raycast' and start behaviour 'follow_raycast' are incompatible. Change one of the settings.");
            return;
        }
        if (arcPrefab is null)
        {
            Log.Error("No arc prefab set.");
            return;
        }

        var end = EndPoint("rayEndPoint", Aim(start, start.Forward), endBehaviour);
        // Only double_raycast also aims backward. Otherwise the start node counts as struck, so a
        // sticking point becomes its child.
        var first = EndPoint("rayStartPoint",
            launchMethod == LaunchMethod.double_raycast ? Aim(start, -start.Forward) : (start.Position, start), startBehaviour);
        first.Rotation = end.Rotation = start.Rotation;
        // The helper appears only where the first point became a child of the launch node.
        if (first.Parent == start)
            helperPrefab?.Spawn(first.Position, first.Rotation, first);

        var arc = (Velquor_PoolManager.Instance?.GetFreeEntity(arcPrefab) ?? arcPrefab.Spawn()).Require<Velquor_Arc>();
        arc.Node.SetParent(globalSpaceTransform);
        arc.currentCameraTranform = currentCameraTransform ?? arc.currentCameraTranform;
        arc.shapeTransforms = [first, end];
        arc.ownsShapeTransforms = true;
        // Arc and ray get the same list object: Reflect changes the arc's shape through it, and
        // OnLateFrame tests for it.
        rays.Add(new(arc, arc.shapeTransforms));
    }

    /// <summary>Keeps the ends of a ray that does not reflect.</summary>
    protected virtual void Straighten(RayInfo ray)
    {
        // Both ends are probed from the launcher's own node, the start backward and the end
        // forward.
        if (startBehaviour == RayTransformBehaivour.follow_raycast)
            ray.startObject = Follow(ray, ray.shape[0], -Node.Forward);
        if (endBehaviour == RayTransformBehaivour.follow_raycast)
            ray.endObject = Follow(ray, ray.shape[^1], Node.Forward);
    }

    private static void DestroyPoints(RayInfo ray) => ray.shape.ForEach(static point => point.Live()?.Destroy());

    private static Node NewPoint(string name, Vector3 place, Node? parent)
    {
        var point = Node.Create(name);
        point.Position = place;
        point.SetParent(parent);
        return point;
    }

    /// <summary>
    /// Only a sticking point that struck something gets that node as its parent; the others go to
    /// global space.
    /// </summary>
    private Node EndPoint(string name, (Vector3 Place, Node? Struck) aim, RayTransformBehaivour behaviour) =>
        NewPoint(name, aim.Place, (behaviour == RayTransformBehaivour.stick ? aim.Struck : null) ?? globalSpaceTransform);

    private Node? Follow(RayInfo ray, Node point, Vector3 direction)
    {
        var hit = Probe(ray, Node.Position, direction, ray.distance, layers);
        // A surface 10 away puts the point at 9.95. On a miss the subtraction yields null, and the
        // point goes to the full reach.
        point.Position = hit?.Point - direction * Clearance ?? Node.Position + direction * ray.distance;
        return hit?.BodyNode;
    }

    /// <summary>Casts one straight leg of a ray, and tells what it ends on and what it passes through.</summary>
    private CastHit? Probe(RayInfo ray, Vector3 from, Vector3 direction, float distance, int mask)
    {
        var hasStruck = Cast(from, direction, distance, mask, out var hit);
        if (hasStruck && SendMessageToHitObjects)
            hit.BodyNode.Send<IVelquorTarget, VelquorHitInfo>(new(this, ray, hit), static (target, info) => target.VelquorHit(info));
        if (SendMessageToTouchedObjects)
        {
            using var touches = Scratch<CastHit>.Borrow();
            // Touches are sought only as far as the hit, so nothing behind the struck surface is
            // reported.
            foreach (var touch in Physics.RaycastAll(from, direction, hasStruck ? hit.Distance : distance, touchLayers, touches.Items))
                touch.BodyNode.Send<IVelquorTarget, VelquorHitInfo>(new(this, ray, touch), static (target, info) => target.VelquorTouch(info));
        }
        return hasStruck ? hit : null;
    }

    private void Reflect(RayInfo ray)
    {
        positions.Clear();
        // Each half adds at least one place, so the shape never falls below two points.
        FillPosArray(ray, startBehaviour, ray.shape[0], -Node.Forward);
        FillPosArray(ray, endBehaviour, ray.shape[^1], Node.Forward);

        var shape = ray.shape;
        // The arc is initialised again only when the number of points changes; moving them does
        // not need it.
        if (shape.Count != positions.Count)
            ray.arc.Initialize();
        // Points are taken out and put in just before the last one, so both end nodes stay the
        // same.
        while (shape.Count > positions.Count)
        {
            shape[^2].Destroy();
            shape.RemoveAt(shape.Count - 2);
        }
        while (shape.Count < positions.Count)
            shape.Insert(shape.Count - 1, NewPoint($"RayPoint{shape.Count - 1}", default, globalSpaceTransform));
        for (var i = 0; i < shape.Count; i++)
            shape[i].Position = positions[i];
    }

    /// <summary>Adds the places that one half of a ray passes, from mirror to mirror.</summary>
    private void FillPosArray(RayInfo ray, RayTransformBehaivour behaviour, Node point, Vector3 direction)
    {
        if (behaviour != RayTransformBehaivour.follow_raycast)
        {
            positions.Add(point.Position);
            return;
        }
        var (from, left, mirrors) = (Node.Position, ray.distance, reflectionSettings);
        // Zero, a negative number or 100 and more all give the limit of 100.
        var limit = mirrors.reflectionCountLimit is > 0 and < maxReflections ? mirrors.reflectionCountLimit : maxReflections;
        for (var bounce = 0; Probe(ray, from, direction, left, layers | mirrors.reflectLayers) is { } hit; bounce++)
        {
            positions.Add(hit.Point);
            // With a limit of 2, a ray bounces off its first two mirrors and ends on the third
            // hit, even if that is a mirror too.
            if (bounce >= limit || !IsMirror(hit.BodyNode))
                return;
            if (mirrors.sendMessageToReflectors)
                hit.BodyNode.Send<IVelquorTarget, VelquorHitInfo>(new(this, ray, hit), static (target, info) => target.VelquorReflection(info));
            // Starts the next leg off the surface, so that it does not strike the same mirror
            // again.
            from = hit.Point + hit.Normal * mirrors.thickness;
            direction = Vector3.Reflect(direction, hit.Normal);
            // The legs share one reach: 100 with a mirror 30 away leaves 70 for the rest.
            left -= hit.Distance;
        }
        // The last leg struck nothing, so it ends in the open where the reach runs out.
        positions.Add(from + direction * left);
    }

    /// <summary>
    /// The shift is done before the mask, so layer 3 tests the value 8. The layer must match in
    /// either case; unless the mode is reflect_by_layer, the node must be a listed reflector as
    /// well.
    /// </summary>
    private bool IsMirror(Node struck) => (reflectionSettings.reflectLayers & 1 << struck.Layer) != 0
        && (reflectionSettings.reflections == ReflectSettings.reflect_by_layer || CheckReflectObject(struck));
}
