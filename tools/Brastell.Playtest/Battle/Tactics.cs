namespace Brastell.Playtest;

/// <summary>Decides where the ship should go: under the best target, unless the way there is deadly.</summary>
internal sealed class Tactics(ISight radar)
{
    /// <summary>How fast a hand moves the ship, in units a second.</summary>
    public const float HandSpeed = 120f;

    private const float LookAhead = 0.7f;
    private const float BulletSpeed = 200f;

    /// <summary>How close beyond a hit a thing still grazes the ship.</summary>
    private const float Clearance = 3f;

    /// <summary>A hit counts as much as being this far from the goal.</summary>
    private const float HitCost = 2000f;

    /// <summary>How far from the field's side edges the ship waits.</summary>
    private const float EdgeRoom = 15f;

    /// <summary>How far from a boss the ship would like to be, and how far ahead of its resting place it will go for that.</summary>
    private const float DuelDistance = 65f, ClosestApproach = 75f;

    /// <summary>A graze counts as much as being this far from the goal.</summary>
    private const float GrazeCost = 260f;

    /// <summary>Where the ship rests, and may go, as shares of the screen.</summary>
    private static readonly Vector2 Home = new(0.5f, 0.24f);

    private static readonly Rect Room = new(0.06f, 0.1f, 0.88f, 0.55f);

    private static readonly Vector2[] Sidesteps =
    [
        Vector2.Zero,
        .. Enumerable.Range(0, 8).Select(turn => Vector2.UnitX.Rotated(turn * 45f)).SelectMany(way => new[] { way * 4f, way * 10f, way * 22f, way * 40f }),
    ];

    private Node? target;

    /// <summary>How many things would hit the ship, and how closely the rest pass it: a graze just short of a hit counts 1.</summary>
    private readonly record struct Peril(float Hits, float Grazes)
    {
        /// <param name="gap">From the edge of the ship to the edge of the thing at their closest.</param>
        public static Peril At(float gap)
        {
            if (gap <= 0f)
                return new(1f, 1f);
            var closeness = Maths.Clamp01(1f - gap / Clearance);
            return new(0f, closeness * closeness);
        }

        public static Peril operator +(Peril a, Peril b) => new(a.Hits + b.Hits, a.Grazes + b.Grazes);

        public static Peril operator *(Peril a, float by) => new(a.Hits * by, a.Grazes * by);
    }

    /// <summary>Whether even the best move will be hit.</summary>
    public bool IsCornered { get; private set; }

    /// <summary>The place on the flight plane to head for.</summary>
    /// <param name="seenAt">Where the ship is taken to be, if not where it is.</param>
    public Vector2 Choose(Node ship, Vector2? seenAt = null)
    {
        var (from, height, field) = (seenAt ?? ship.Position.XZ, ship.Position.Y, ship.Require<QV_PlayerController>());
        var goal = Goal(ship, from);
        var (best, leastCost, itsDanger) = (from, float.MaxValue, default(Peril));
        Weigh(goal - from);
        foreach (var step in Sidesteps)
            Weigh(step);
        IsCornered = itsDanger.Hits > 0f;
        return best;

        // The ship stops at the edges of the field, so a move past one ends on it.
        void Weigh(Vector2 step)
        {
            var to = field.InField(new(from.X + step.X, height, from.Y + step.Y)).XZ;
            step = to - from;
            var seenAt = Camera.Main!.WorldToViewport(new(to.X, height, to.Y)).XY;
            var outside = Vector2.Distance(seenAt, Vector2.Clamp(seenAt, Room.Min, Room.Max));
            var danger = Danger(radar.Shots, from, step) + Danger(radar.Enemies, from, step) + BeamDanger(from, step, height);
            var cost = danger.Hits * HitCost + danger.Grazes * GrazeCost + outside * GrazeCost * 10f + Vector2.Distance(to, goal);
            if (cost < leastCost)
            {
                best = to;
                leastCost = cost;
                itsDanger = danger;
            }
        }
    }

    /// <summary>How closely things pass a ship that makes this move and then waits.</summary>
    private Peril Danger(IReadOnlyList<Blip> things, Vector2 from, Vector2 step)
    {
        var moving = MathF.Min(step.Length() / HandSpeed, LookAhead);
        var velocity = step.Normalized * HandSpeed;
        var danger = default(Peril);
        foreach (var thing in things)
        {
            if (!thing.IsLevel)
                continue;
            var (offset, closing) = (thing.Place - from, thing.Velocity - velocity);
            var gap = MathF.Min(Nearest(offset, closing, moving), Nearest(offset + closing * moving, thing.Velocity, LookAhead - moving));
            danger += Peril.At(gap - thing.Radius - radar.ShipRadius);
        }
        return danger;
    }

    /// <summary>A beam turns too slowly to follow a ship, so what matters is where the move ends, and what it crosses of a burning one.</summary>
    private Peril BeamDanger(Vector2 from, Vector2 step, float height)
    {
        var danger = default(Peril);
        foreach (var beam in radar.Beams)
        {
            danger += Peril.At(Gap(from + step));
            if (beam.IsBurning)
                danger += Peril.At(Gap(from + step / 2f)) * 0.5f;

            float Gap(Vector2 place)
            {
                var offset = new Vector3(place.X, height, place.Y) - beam.From;
                var along = MathF.Max(Vector3.Dot(offset, beam.Along), 0f);
                return (offset - beam.Along * along).Length() - beam.Radius - radar.ShipRadius;
            }
        }
        return danger;
    }

    private static float Nearest(Vector2 offset, Vector2 velocity, float seconds) =>
        (offset + velocity * Maths.Clamp(-Vector2.Dot(offset, velocity) / (velocity.LengthSquared() + 1e-3f), 0f, seconds)).Length();

    private Vector2 Goal(Node ship, Vector2 from)
    {
        var camera = Camera.Main!;
        var home = Radar.Covering(camera.ViewportToWorld(new(Home, 100f)), ship.Position.Y);
        var ahead = ship.Forward.XZ.Normalized;
        var right = new Vector2(ahead.Y, -ahead.X);
        var reach = MathF.Min(
            Vector2.Dot(Radar.Covering(camera.ViewportToWorld(new(Room.Max.X, Home.Y, 100f)), ship.Position.Y) - home, right),
            MathF.Min(ToEdge(right), ToEdge(-right)) - EdgeRoom);
        var own = Vector2.Dot(from - home, right);

        var (aim, bestScore, previous) = (home, float.MinValue, target);
        target = null;
        foreach (var enemy in radar.Enemies)
        {
            var distance = Vector2.Dot(enemy.Place - from, ahead);
            var flight = distance / MathF.Max(BulletSpeed - Vector2.Dot(enemy.Velocity, ahead), BulletSpeed / 2f);
            if (distance > 12f && radar.Worth(enemy) is > 0f and var worth)
                Consider(enemy.Node, enemy.Place + enemy.Velocity * flight, worth - distance * 0.25f);
        }
        // The ship draws pickups in from afar, so they are worth a detour only when there is nothing to shoot.
        foreach (var pickup in radar.Pickups)
            Consider(pickup.Node, pickup.Place, -100f);

        // A leader weaves too fast to be hit from afar.
        var isLeader = target is not null && radar.IsLeader(target);
        var closer = isLeader ? Maths.Clamp(Vector2.Dot(aim - home, ahead) - DuelDistance, 0f, ClosestApproach) : 0f;
        return home + right * Maths.Clamp(Vector2.Dot(aim - home, right), -reach, reach) + ahead * closer;

        // A ship that waits against an edge of the field has half its ways out.
        float ToEdge(Vector2 way)
        {
            var far = home + way * 1000f;
            return Vector2.Dot(ship.Require<QV_PlayerController>().InField(new(far.X, ship.Position.Y, far.Y)).XZ - home, way);
        }

        void Consider(Node node, Vector2 place, float score)
        {
            var side = Vector2.Dot(place - home, right);
            score -= MathF.Abs(side - own) * 0.8f + MathF.Max(MathF.Abs(side) - reach, 0f) * 6f - (node == previous ? 15f : 0f);
            if (score > bestScore)
            {
                aim = place;
                bestScore = score;
                target = node;
            }
        }
    }
}
