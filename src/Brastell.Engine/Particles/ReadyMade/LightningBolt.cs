/*
 * Draws one arc between each active node of the path and the active node before it, so fewer than
 * two draw nothing.
 */
namespace Brastell.Engine;

/// <summary>Lightning that leaps through a list of nodes in order, passing over those that are gone or inactive.</summary>
public sealed class LightningBolt : LightningRenderer
{
    public List<Node> Path = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds? around = null;
            foreach (var node in Path)
            {
                if (node.ActiveInScene)
                    around = around?.Including(node.Position) ?? new(node.Position, Vector3.Zero);
            }
            // A lone active node gives a zero-size box, so the padding is just Width.
            return around is { } box ? Padded(box, box.Size.Length() * Jaggedness * 2f + Width) : new(Node.Position, Vector3.Zero);
        }
    }

    public override void Draw(DrawList list)
    {
        Vector3? last = null;
        for (var i = 0; i < Path.Count; i++)
        {
            if (!Path[i].ActiveInScene)
                continue;
            var place = Path[i].DrawMatrix.Translation;
            // Seeding by path index keeps this arc's dice rolls unchanged when an earlier node is
            // skipped.
            if (last is { } from)
                DrawArc(list, i, from, place);
            last = place;
        }
    }
}
