/*
 * Lends arcs out by template and takes them back when they end. GetFreeEntity records which
 * template an arc came from, and SetEntityAsFree uses that record to find the stack it returns to.
 * An arc without a record is destroyed instead.
 */
namespace Brastell.Game;

/// <summary>Keeps arcs that have ended, for the next launch from the same template.</summary>
public sealed class Velquor_PoolManager : ArcService<Velquor_PoolManager>
{
    public Node? poolParent;

    private readonly Dictionary<Template, Stack<Velquor_Arc>> freeEntities = [];
    private readonly Dictionary<Velquor_Arc, Template> activeEntities = [];

    public Node GetFreeEntity(Template template)
    {
        if (!freeEntities.TryGetValue(template, out var free))
            freeEntities[template] = free = [];
        // A popped arc that was destroyed while it waited is dropped, and a new one is spawned.
        if (free.TryPop(out var arc) && arc.IsLive())
        {
            arc.Node.SetParent(null);
            arc.EnableArc();
            arc.currentlyInPool = false;
            arc.elapsedTime = 0f;
            arc.playBackward = false;
            // The strands still fit the last shape, so they must be divided anew.
            arc.Initialize();
        }
        else
        {
            arc = template.Spawn().Require<Velquor_Arc>();
        }
        activeEntities[arc] = template;
        return arc.Node;
    }

    /// <summary>An arc that did not come from here is destroyed.</summary>
    public void SetEntityAsFree(Velquor_Arc arc)
    {
        if (!activeEntities.Remove(arc, out var template))
        {
            arc.DestroyArc();
            return;
        }
        arc.DisableArc();
        arc.currentlyInPool = true;
        arc.Node.SetParent(poolParent);
        freeEntities[template].Push(arc);
    }

    /// <summary>
    /// Without its record, the arc is destroyed by the next SetEntityAsFree.
    /// </summary>
    internal void Forget(Velquor_Arc arc) => activeEntities.Remove(arc);
}
