namespace Brastell.Game;

/// <summary>Scatters mirrors (and some spheres) through a box, keeping them apart and clear of the forbidden places.</summary>
public sealed class VelquorDemo3GenerateMirrors : Component
{
    private const int MostTries = 10_000, MostTargetTries = 1_000;

    public Template? mirrorPrefab, spherePrefab;
    public int mirrorCount;

    /// <summary>The share of spheres, 0 to 1.</summary>
    public float mirrorSphereRatio;

    public Vector3 center, size;
    public List<Vector3> forbiddenZones = [];
    public List<Node> mirrors = [];
    public float minDistance = 5f;
    public int placementRaycastMask;

    protected override void OnStart() => GenerateMirrors(mirrorCount);

    protected override void OnFrame()
    {
        if (Input.Released(Key.Q))
            GenerateMirrors(mirrorCount);
    }

    public void GenerateMirrors(int count)
    {
        foreach (var mirror in mirrors)
            mirror.Live()?.Destroy();
        mirrors.Clear();
        for (var i = 0; i < count; i++)
        {
            var template = Dice.Game.Value <= mirrorSphereRatio ? spherePrefab : mirrorPrefab;
            if (template is null)
                continue;
            var mirror = template.Spawn(Node);
            mirror.Position = FreePoint(MostTries, static _ => true, "Couldn't place all objects within 10000 iterations");
            mirrors.Add(mirror);
        }
    }

    /// <summary>Places an object where the mirrors hide it from a straight ray from <paramref name="rayStart"/>.</summary>
    public void PlaceObject2D(Node obj, Vector2 rayStart)
    {
        obj.SetParent(Node);
        obj.Position = FreePoint(MostTargetTries, point =>
        {
            var way = point.XY - rayStart;
            return Physics.Raycast2D(rayStart, way, out _, way.Length(), placementRaycastMask);
        }, "Couldn't place the target out of the gun's line within 1000 tries");
    }

    /// <summary>The smallest distance from a point to the forbidden places and the mirrors; the largest float if there are none.</summary>
    public float Clearance(Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var zone in forbiddenZones)
            nearest = MathF.Min(nearest, Vector3.Distance(point, zone));
        foreach (var mirror in mirrors)
        {
            if (mirror.IsLive())
                nearest = MathF.Min(nearest, Vector3.Distance(point, mirror.Position));
        }
        return nearest;
    }

    private Vector3 FreePoint(int tries, Func<Vector3, bool> alsoFits, string warning)
    {
        var dice = Dice.Game;
        var point = center;
        for (var i = 0; i < tries; i++)
        {
            point = center + new Vector3(dice.Spread(size.X), dice.Spread(size.Y), dice.Spread(size.Z));
            if (Clearance(point) >= minDistance && alsoFits(point))
                return point;
        }
        Log.Warning(warning);
        return point;
    }
}
