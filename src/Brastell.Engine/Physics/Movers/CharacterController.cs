namespace Brastell.Engine;

/// <summary>An upright capsule that is moved by hand and slides along the solid colliders of the layers that its own touches.</summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>The gap that it keeps to everything, so that the next move does not start inside.</summary>
    private const float Skin = 0.02f;

    private const int MostSlides = 4;

    /// <summary>The steepest ground, in degrees, that it stands on and climbs.</summary>
    public float SlopeLimit = 45f;

    /// <summary>The highest ledge that it walks up onto, from where it stood on the ground, without a ramp.</summary>
    public float StepOffset = 0.3f;

    private float fallSpeed;
    private bool wasGrounded;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    private int Mask => LayerTable.TouchedBy(Node.Layer);

    public void Move(Vector3 motion)
    {
        wasGrounded = IsGrounded;
        IsGrounded = false;
        StepOutOfSolids();
        Slide(motion with { Y = 0f }, walking: true);
        Slide(Vector3.UnitY * motion.Y, walking: false);
    }

    /// <summary>Walks for one frame at a velocity whose y is ignored, and falls under gravity.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        fallSpeed = (IsGrounded ? 0f : fallSpeed) + Physics.Gravity.Y * Time.Delta;
        Move(velocity with { Y = fallSpeed } * Time.Delta);
    }

    private bool IsFloor(Vector3 normal) => normal.Y >= Maths.Cos(SlopeLimit);

    private void StepOutOfSolids()
    {
        using var overlapping = Scratch<Collider>.Borrow();
        foreach (var other in Physics.Overlap(Measure(), Mask, overlapping.Items))
        {
            for (var i = 0; i < MostSlides && Cast.IsObstacle(other, Node) && other.Overlaps(Measure(), out var meeting); i++)
                Node.Position += meeting.Normal * (Skin - meeting.Distance);
        }
    }

    private void Slide(Vector3 motion, bool walking)
    {
        for (var i = 0; i < MostSlides && motion.Normalized != Vector3.Zero; i++)
        {
            var (way, length) = (motion.Normalized, motion.Length());
            // Looking a little farther keeps it grounded while it hovers a skin above the floor.
            if (!new Cast(Measure(), way, length + 2f * Skin) { Traveller = Node }.First(Mask, out var hit))
            {
                Node.Position += motion;
                return;
            }
            var free = Maths.Clamp(hit.Distance - Skin / MathF.Max(-Vector3.Dot(way, hit.Normal), 0.1f), 0f, length);
            Node.Position += way * free;
            // Perched on the rim of a ledge that it is stepping onto, it stands on the ground under its sole.
            var standing = IsFloor(hit.Normal) || !walking && way.Y < 0f && FloorUnder(Node.Position, StepOffset + Skin, out _);
            IsGrounded |= standing;
            if (!walking && standing)
                return;
            if (walking && !IsFloor(hit.Normal) && StepUp(way * (length - free)))
                return;
            // To a walker, ground that is too steep is a wall.
            motion = (way * (length - free)).OnPlane(walking && !IsFloor(hit.Normal) ? hit.Normal with { Y = 0f } : hit.Normal);
        }
    }

    /// <summary>Climbs onto a ledge that is no higher than <see cref="StepOffset"/>: up, over, and down onto its top.</summary>
    /// <returns>Whether it went over; if not, it stands where it was.</returns>
    private bool StepUp(Vector3 motion)
    {
        if (!wasGrounded || StepOffset <= Skin)
            return false;
        var start = Node.Position;
        var rise = Probe(Vector3.UnitY, StepOffset, out var above) ? above.Distance - Skin : StepOffset;
        Node.Position += Vector3.UnitY * rise;
        var (way, length) = (motion.Normalized, motion.Length());
        var ahead = Probe(way, length + Skin, out var wall) ? MathF.Max(wall.Distance - Skin, 0f) : length;
        // Still against something after rising: a wall rather than a step.
        if (ahead < MathF.Min(length, Skin))
        {
            Node.Position = start;
            return false;
        }
        Node.Position += way * MathF.Min(ahead, length);
        var landed = Probe(Vector3.Down, rise + 2f * Skin, out var top);
        // The capsule may rest on the ledge's rim; what decides is the ground under its leading foot.
        if (!FloorUnder(Node.Position + way * Radius * 0.9f, rise + 2f * Skin, out var ground) || ground.Point.Y < start.Y + Sole + Skin)
        {
            Node.Position = start;
            return false;
        }
        Node.Position += Vector3.Down * (landed ? MathF.Max(top.Distance - Skin, 0f) : rise);
        IsGrounded = true;
        return true;
    }

    private float Sole => Center.Y - Height * 0.5f;

    /// <summary>Whether there is ground that it could stand on this far below its sole, were it standing here.</summary>
    private bool FloorUnder(Vector3 place, float depth, out CastHit ground) =>
        new Cast(Convex.Sphere(place + Vector3.UnitY * (Sole + Skin), 0f), Vector3.Down, depth + Skin) { Traveller = Node }.First(Mask, out ground)
        && IsFloor(ground.Normal);

    private bool Probe(Vector3 way, float length, out CastHit hit) => new Cast(Measure(), way, length) { Traveller = Node }.First(Mask, out hit);
}
