namespace Brastell.Playtest;

/// <summary>Watches what is on the screen, and tells its speed from one look to the next.</summary>
internal sealed class Radar : ISight
{
    private const float ThreatRange = 130f;
    private const float TargetRange = 330f;

    /// <summary>A pooled thing that has moved faster than this has been used anew.</summary>
    private const float FastestThing = 500f;

    /// <summary>New guns come with new ships, so the list of them is renewed after this many looks.</summary>
    private const int LooksPerGunCount = 30;

    private readonly List<Collider> found = [];
    private readonly List<BeamWeapon> turretBeams = [];
    private readonly List<OrbitalBeamLaser> orbitalBeams = [];
    private int looks;
    private Dictionary<Collider, Vector2> before = [], now = [];
    private float lookedAt;
    private float scrolledTo;

    private readonly List<Blip> shots = [], enemies = [], pickups = [];
    private readonly List<Beam> beams = [];

    public IReadOnlyList<Blip> Shots => shots;
    public IReadOnlyList<Blip> Enemies => enemies;
    public IReadOnlyList<Blip> Pickups => pickups;
    public IReadOnlyList<Beam> Beams => beams;

    /// <summary>How far from its middle the ship can be hit.</summary>
    public float ShipRadius { get; private set; } = 2f;

    public void Look(Node ship)
    {
        var stepTime = Time.StepCount * Time.Step;
        if (stepTime <= lookedAt)
            return;
        var (seconds, scroll) = (stepTime - lookedAt, Battlefield.CameraZ - scrolledTo);
        lookedAt = stepTime;
        scrolledTo = Battlefield.CameraZ;
        (before, now) = (now, before);
        now.Clear();
        Sweep(shots, ThreatRange, LayerMasks.EnemyBullet);
        Sweep(enemies, TargetRange, LayerMasks.Enemys);
        Sweep(pickups, TargetRange, Layers.Mask(GameLayers.Item));
        LookForBeams();
        if (ship.Get<SphereCollider>() is { } hull)
            ShipRadius = hull.Bounds.Extents.X;

        void Sweep(List<Blip> blips, float range, int mask)
        {
            blips.Clear();
            found.Clear();
            foreach (var collider in Physics.OverlapSphere(ship.Position, range, mask, found))
            {
                var box = collider.Bounds;
                if (Battlefield.IsOffScreen(box.Center) || collider.Node.Parent?.Get<QV_CameraFacingCollider>() is not null)
                    continue; // Unseen, or only a hit zone.
                var isLevel = blips == shots || MathF.Abs(box.Center.Y - ship.Position.Y) < box.Extents.Y + 3f;
                var place = now[collider] = isLevel && blips != shots ? box.Center.XZ : Covering(box.Center, ship.Position.Y);
                var velocity = before.TryGetValue(collider, out var last) ? (place - last - Vector2.UnitY * scroll) / seconds : default;
                var radius = MathF.Max(box.Extents.X, box.Extents.Z);
                blips.Add(new(collider.Node, place, velocity.Length() < FastestThing ? velocity : default, radius, isLevel));
            }
        }
    }

    /// <summary>The guide lines and the beams that are burning. A beam only turns slowly, so its line is where it will burn.</summary>
    private void LookForBeams()
    {
        if (looks++ % LooksPerGunCount == 0)
        {
            turretBeams.Clear();
            orbitalBeams.Clear();
            Scenes.FindComponents(turretBeams);
            Scenes.FindComponents(orbitalBeams);
        }
        beams.Clear();
        foreach (var beam in turretBeams)
        {
            if (beam.Node.ActiveInScene && (beam.IsWarning || beam.BeamFiring) && beam.FireFromTransform is { } muzzle)
                beams.Add(new(muzzle.Position, muzzle.Forward, beam.HitRadius, beam.BeamFiring));
        }
        foreach (var beam in orbitalBeams)
        {
            if (beam.Node.ActiveInScene && (beam.IsCharging || beam.IsFiring))
                beams.Add(new(beam.Node.Position, beam.Node.Forward, OrbitalBeamLaser.HitRadius, beam.IsFiring));
        }
    }

    public float Worth(Blip enemy)
    {
        if (enemy.Node.Get<TRELK_DamageCatcher>() is { } hull)
            return hull is { Alive: true, HullStrength: > 0 } ? 150f : 0f;
        return enemy.Node.GetInParents<QV_ContactForEnemy>() switch
        {
            null or { currentHP: <= 0 } => 0f,
            { isLastBoss: true } => 260f,
            { unitType: QV_ContactForEnemy.UnitType.WavePortal } => 140f,
            { unitType: QV_ContactForEnemy.UnitType.Elite or QV_ContactForEnemy.UnitType.MidBoss } => 100f,
            _ => 50f,
        };
    }

    public bool IsLeader(Node enemy) => enemy.Get<QV_ContactForEnemy>() is { isLastBoss: true } or { isMidBoss: true };

    /// <summary>Where the line of sight to a point crosses a height.</summary>
    public static Vector2 Covering(Vector3 point, float height)
    {
        var eye = Camera.Main!.Node.Position;
        return (eye + (point - eye) * ((eye.Y - height) / MathF.Max(eye.Y - point.Y, 1f))).XZ;
    }
}
