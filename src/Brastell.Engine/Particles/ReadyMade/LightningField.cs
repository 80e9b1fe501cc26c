namespace Brastell.Engine;

/// <summary>Arcs that crackle between chance places in a box.</summary>
public sealed class LightningField : LightningRenderer
{
    /// <summary>Half the box's size. The box moves and turns with the node, but is in world units whatever the node's scale.</summary>
    public Vector3 Extents = new(5f);

    public int Arcs = 4;

    /// <summary>How long an arc lasts before it strikes somewhere else.</summary>
    public float ArcSeconds = 0.22f;

    public override Bounds Bounds => Padded(new(Node.Position, Vector3.Zero), Extents.Length() * (1f + Jaggedness * 4f) + Width);

    public override void Draw(DrawList list)
    {
        var (center, rotation) = (Node.DrawMatrix.Translation, Node.Rotation);
        for (var arc = 0; arc < Arcs; arc++)
        {
            var beat = Time.Now / ArcSeconds + (float)arc / Arcs;
            SeedArc(arc, beat);
            var (from, to) = (Dice.OnUnitSphere() * Extents, Dice.InsideUnitSphere() * Extents);
            var age = Maths.Repeat(beat, 1f);
            DrawArc(list, arc, center + rotation * from, center + rotation * to, strength: 1f - age * age);
        }
    }
}
