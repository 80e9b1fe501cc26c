namespace Brastell.Playtest;

/// <summary>
/// Sees the battle as a person does: only what is drawn, as big as it is drawn, and as the screen was a reaction time ago. Things are
/// told apart by what they look like (a shot, a ship, a pickup), a leader by its size and the boss's health bar, a wreck by its
/// falling out of sight; beams by their lines, a thin guide line from a broad burning beam.
/// </summary>
internal sealed class Eyes(float reactionSeconds) : ISight
{
    private const float ThreatRange = 130f;
    private const float TargetRange = 330f;

    /// <summary>A pooled thing that has moved faster than this has been used anew.</summary>
    private const float FastestThing = 500f;

    /// <summary>How broad a beam that follows a guide line is taken to be, until a burning one has been seen.</summary>
    private const float FirstGuessOfBeamRadius = 6f;

    /// <summary>
    /// What of a drawn size a person who has flown a while takes to be what hits: a shot's glow spreads past its body, and the ship
    /// is hit in its hull, not in its wings.
    /// </summary>
    private const float ShotBody = 0.5f, ShipBody = 0.25f;

    /// <summary>Drawn as big as this, a thing is a large ship: an elite, a leader or a capital ship's part.</summary>
    private const float LargeRadius = 9f, HugeRadius = 20f;

    private readonly Queue<Glance> glances = [];
    private readonly Dictionary<Node, Bounds> drawn = [];
    private readonly Dictionary<Node, int> kinds = [];
    private readonly List<Blip> shots = [], enemies = [], pickups = [];
    private readonly List<Beam> beams = [];
    private float broadestBeam = FirstGuessOfBeamRadius;

    public IReadOnlyList<Blip> Shots => shots;
    public IReadOnlyList<Blip> Enemies => enemies;
    public IReadOnlyList<Blip> Pickups => pickups;
    public IReadOnlyList<Beam> Beams => beams;
    public float ShipRadius { get; private set; } = 2f;

    /// <summary>Where the ship was seen, on the flight plane of now.</summary>
    public Vector2 ShipPlace { get; private set; }

    /// <summary>How the ship was seen to move across the screen.</summary>
    public Vector2 ShipVelocity { get; private set; }

    /// <summary>Whether the boss's health bar was up.</summary>
    public bool SeesBossBar { get; private set; }

    /// <summary>Whether there is anything to go by yet: the first reaction time of a flight is spent taking it in.</summary>
    public bool HasSeen { get; private set; }

    /// <summary>Bigger things are worth more; a leader most of all, while its bar is up.</summary>
    public float Worth(Blip enemy) => enemy.Radius switch
    {
        >= HugeRadius => SeesBossBar ? 260f : 150f,
        >= LargeRadius => SeesBossBar ? 200f : 100f,
        _ => 50f,
    };

    public bool IsLeader(Node enemy) => SeesBossBar && enemies.Exists(blip => blip.Node == enemy && blip.Radius >= LargeRadius);

    /// <summary>Takes in the screen as it is, and recalls it as it was a reaction time ago.</summary>
    public void Look(Node ship)
    {
        var (now, seenBy) = (Time.StepCount * Time.Step, Time.RealNow - reactionSeconds + 1e-4f);
        if (glances.Count > 0 && glances.Last().Time >= now)
            return;
        glances.Enqueue(Glance.Of(ship, now, drawn, kinds));
        while (glances.Count > 2 && glances.ElementAt(2).RealTime <= seenBy)
            glances.Dequeue();
        var (before, seen) = (glances.ElementAt(0), glances.Count > 1 ? glances.ElementAt(1) : null);
        HasSeen = seen is not null && seen.RealTime <= seenBy;
        if (!HasSeen)
            return;
        Recall(seen!, before);
    }

    /// <summary>Puts what was seen on the flight plane as it is now, with the speeds that two glances tell.</summary>
    private void Recall(Glance seen, Glance before)
    {
        var view = Camera.Main!.Node.Position.XZ;
        var seconds = MathF.Max(seen.Time - before.Time, Time.Step);
        ShipPlace = seen.Ship + view;
        ShipVelocity = (seen.Ship - before.Ship) / seconds;
        ShipRadius = seen.ShipRadius * ShipBody;
        SeesBossBar = seen.BossBar;
        shots.Clear();
        enemies.Clear();
        pickups.Clear();
        foreach (var thing in seen.Things)
        {
            var (range, into) = thing.Kind switch
            {
                GameLayers.EnemyBullet => (ThreatRange, shots),
                GameLayers.Enemys => (TargetRange, enemies),
                _ => (TargetRange, pickups),
            };
            if (Vector2.Distance(thing.Place, seen.Ship) > range + thing.Radius)
                continue;
            var velocity = before.Places.TryGetValue(thing.Node, out var last) ? (thing.Place - last) / seconds : default;
            var radius = thing.Kind == GameLayers.EnemyBullet ? thing.Radius * ShotBody : thing.Radius;
            into.Add(new(thing.Node, thing.Place + view, velocity.Length() < FastestThing ? velocity : default, radius, thing.IsLevel));
        }
        beams.Clear();
        foreach (var line in seen.Lines)
        {
            if (line.IsBurning)
                broadestBeam = MathF.Max(broadestBeam, line.Radius);
            var from = line.From + new Vector3(view.X, 0f, view.Y);
            beams.Add(new(from, line.Along, line.IsBurning ? line.Radius : broadestBeam, line.IsBurning));
        }
    }

    private readonly record struct Thing(Node Node, int Kind, Vector2 Place, float Radius, bool IsLevel);

    /// <param name="From">Compared with the view, as <see cref="Thing.Place"/> is.</param>
    private readonly record struct Line(Vector3 From, Vector3 Along, float Radius, bool IsBurning);

    /// <summary>One look at the screen. Places are kept from the view's middle, so that they stay as the screen showed them.</summary>
    /// <param name="Time">Of the game, which tells speeds.</param>
    /// <param name="RealTime">As a person lives it, which tells what has been taken in.</param>
    private sealed record Glance(float Time, float RealTime, Vector2 Ship, float ShipRadius, bool BossBar, List<Thing> Things, List<Line> Lines)
    {
        public Dictionary<Node, Vector2> Places { get; } = [];

        public static Glance Of(Node ship, float time, Dictionary<Node, Bounds> drawn, Dictionary<Node, int> kinds)
        {
            var (view, height) = (Camera.Main!.Node.Position.XZ, ship.Position.Y);
            var (lines, hull) = (new List<Line>(), default(Bounds?));
            drawn.Clear();
            kinds.Clear();
            foreach (var renderer in Renderer.All)
            {
                if (renderer is RibbonRenderer and not LineRenderer or ParticleSystem or Text3D or WorldCanvas or Terrain or ProjectedShadow)
                    continue;
                var (owner, kind) = Owner(renderer.Node);
                if (kind == GameLayers.Players)
                {
                    if (owner == ship && renderer is MeshRenderer)
                        hull = hull is { } some ? some.Including(renderer.Bounds) : renderer.Bounds;
                    continue;
                }
                if (kind is GameLayers.PlayerBullet or GameLayers.PlayerBulletLand)
                    continue;
                if (renderer is BeamRenderer or LineRenderer)
                {
                    if (BeamLine(renderer, view) is { } line)
                        lines.Add(line);
                    continue;
                }
                if (kind is GameLayers.EnemyBullet or GameLayers.Enemys or GameLayers.Item)
                {
                    var bounds = renderer.Bounds;
                    drawn[owner!] = drawn.TryGetValue(owner!, out var others) ? others.Including(bounds) : bounds;
                    kinds[owner!] = kind;
                }
            }
            var things = new List<Thing>(drawn.Count);
            foreach (var (owner, box) in drawn)
            {
                if (Battlefield.IsOffScreen(box.Center))
                    continue;
                var kind = kinds[owner];
                var isLevel = kind == GameLayers.EnemyBullet || MathF.Abs(box.Center.Y - height) < box.Extents.Y + 3f;
                var place = (isLevel && kind != GameLayers.EnemyBullet ? box.Center.XZ : Radar.Covering(box.Center, height)) - view;
                things.Add(new(owner, kind, place, MathF.Max(box.Extents.X, box.Extents.Z), isLevel));
            }
            var shipRadius = hull is { } body ? MathF.Max(body.Extents.X, body.Extents.Z) : 2f;
            var glance = new Glance(time, Engine.Time.RealNow, ship.Position.XZ - view, shipRadius, BossBarIsUp(), things, lines);
            foreach (var thing in things)
                glance.Places[thing.Node] = thing.Place;
            return glance;
        }

        /// <summary>The nearest node above it that is a shot, a ship or a pickup, and which of them it is.</summary>
        private static (Node? Owner, int Kind) Owner(Node node)
        {
            for (var at = node; at is not null; at = at.Parent)
            {
                if (at.Layer is GameLayers.EnemyBullet or GameLayers.Enemys or GameLayers.Item or GameLayers.Players
                    or GameLayers.PlayerBullet or GameLayers.PlayerBulletLand)
                    return (at, at.Layer);
            }
            return (null, Layers.Default);
        }

        /// <summary>A beam is drawn broad along the way that it burns; a guide line is a thin line along where it will.</summary>
        private static Line? BeamLine(Renderer renderer, Vector2 view)
        {
            var offset = new Vector3(view.X, 0f, view.Y);
            if (renderer is BeamRenderer beam && beam.Length > 0f)
                return new(beam.Node.Position - offset, beam.Node.Forward, beam.Width * 0.5f, IsBurning: true);
            if (renderer is LineRenderer { WorldSpace: true, Count: >= 2 } line && line.Points[^1] - line.Points[0] is { } along && along.Length() > 50f)
                return new(line.Points[0] - offset, along.Normalized, 0f, IsBurning: false);
            return null;
        }

        private static bool BossBarIsUp() => QV_GameController.instance?.bossHbar is { ActiveInScene: true, Widget: { } widget } bar
            && OpacityGroup.OpacityOf(bar) >= 0.5f && Ui.VisibleRect(widget) is { Width: > 0f, Height: > 0f };
    }
}
