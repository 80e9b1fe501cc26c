namespace Brastell.Playtest;

/// <summary>
/// Tells what hurts the ship. Before each frame it notes what is close enough to hit it; when the frame costs hit points, the blame
/// goes to a beam that is burning the ship, else to the nearest of those things.
/// </summary>
internal sealed class Wounds
{
    /// <summary>Further than this from the ship's middle, nothing hits it in one frame.</summary>
    private const float Reach = 14f;

    private readonly List<Collider> found = [];
    private readonly Dictionary<string, (int Hits, int Lost)> byCause = [];
    private string nearest = "";
    private int hitPointsBefore;

    /// <summary>What took the last hit points, if the ship has been hit.</summary>
    public string? LastCause { get; private set; }

    /// <summary>The causes, with the hits and the hit points that each cost, the worst first.</summary>
    public string Summary => string.Join("; ", byCause.OrderByDescending(cause => cause.Value.Lost)
        .Select(cause => $"{cause.Key} {cause.Value.Hits}× {cause.Value.Lost}"));

    public void Before(QV_PlayerController ship)
    {
        hitPointsBefore = ship.currentHP;
        var (closest, bestDistance) = ("", float.MaxValue);
        found.Clear();
        foreach (var collider in Physics.OverlapSphere(ship.Node.Position, Reach, LayerMasks.EnemyBullet | LayerMasks.Enemys, found))
        {
            var distance = Vector2.Distance(collider.Bounds.Center.XZ, ship.Node.Position.XZ);
            if (distance < bestDistance)
            {
                closest = NameOf(collider.Node);
                bestDistance = distance;
            }
        }
        nearest = closest;
    }

    public void After(QV_PlayerController ship)
    {
        var lost = hitPointsBefore - ship.currentHP;
        if (lost <= 0)
            return;
        var cause = BurningBeam(ship.Node) ?? (nearest == "" ? "unseen" : nearest);
        var (hits, total) = byCause.GetValueOrDefault(cause);
        byCause[cause] = (hits + 1, total + lost);
        LastCause = cause;
    }

    private static string? BurningBeam(Node ship)
    {
        if (Scenes.FindComponents<BeamWeapon>().FirstOrDefault(beam => beam.BeamFiring) is { } beam)
            return $"beam of {beam.Node.Parent?.Name ?? beam.Node.Name}";
        return Scenes.FindComponents<OrbitalBeamLaser>().Any(laser => laser.IsFiring) && ship.Active ? "orbital beam" : null;
    }

    private static string NameOf(Node node) =>
        node.GetInParents<QV_ContactForEnemyBullet>()?.Node.Name ?? node.GetInParents<QV_ContactForEnemy>()?.Node.Name
        ?? node.Parent?.Parent?.Name ?? node.Name;
}
