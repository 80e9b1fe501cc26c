/*
 * Narrows a cast down to the triangles of a mesh whose boxes its corridor meets. Of keeps one tree
 * per mesh and rebuilds it once the mesh's version has changed. Building reorders the tree's own
 * array of triangles so that each box covers one unbroken run, which Collect finds again by the
 * same halving.
 */
using System.Runtime.CompilerServices;

namespace Brastell.Engine;

/// <summary>A mesh's triangles, halved again and again by position. Built at the first test and shared by all its colliders.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    private readonly int version;
    private readonly Triangle[] triangles;

    // The halves of box n are 2n and 2n + 1.
    private readonly Aabb[] boxes;

    private TriangleTree(Mesh mesh)
    {
        version = mesh.Version;
        triangles = new Triangle[mesh.TriangleCount];
        var (corners, indices) = (mesh.Positions, mesh.Indices);
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new(corners[indices[3 * i]], corners[indices[3 * i + 1]], corners[indices[3 * i + 2]]);
        // Nine triangles split into 4 and 5, then the 5 into 2 and 3, which uses boxes up to 7; 9
        // / 4 + 1 = 3 rounds up to 4 and gives 8. An empty mesh still gets box 1, which Collect
        // reads.
        boxes = new Aabb[2 * BitOperations.RoundUpToPowerOf2((uint)(triangles.Length / LeafSize + 1))];
        if (triangles.Length > 0)
            Split(1, triangles, new float[triangles.Length]);
    }

    public static TriangleTree Of(Mesh mesh)
    {
        if (!Built.TryGetValue(mesh, out var tree) || tree.version != mesh.Version)
            Built.AddOrUpdate(mesh, tree = new(mesh));
        return tree;
    }

    public void Collect(in Corridor corridor, List<Triangle> found) => Collect(1, triangles, corridor, found);

    private void Collect(int box, ReadOnlySpan<Triangle> run, in Corridor corridor, List<Triangle> found)
    {
        if (!corridor.Meets(boxes[box]))
            return;
        if (run.Length > LeafSize)
        {
            // The cut must match the one in Split, or a box would not cover its run.
            Collect(2 * box, run[..(run.Length / 2)], corridor, found);
            Collect(2 * box + 1, run[(run.Length / 2)..], corridor, found);
            return;
        }
        foreach (ref readonly var triangle in run)
        {
            if (corridor.Meets(triangle.Box))
                found.Add(triangle);
        }
    }

    private void Split(int box, Span<Triangle> run, Span<float> keys)
    {
        var around = run[0].Box;
        foreach (ref readonly var triangle in run)
            around = around.Including(triangle.Box);
        boxes[box] = around;
        if (run.Length <= LeafSize)
            return;

        var size = around.Max - around.Min;
        var longest = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        // The sum of the corners is three times the centroid, so it sorts the same.
        for (var i = 0; i < run.Length; i++)
            keys[i] = (run[i].A + run[i].B + run[i].C)[longest];
        keys[..run.Length].Sort(run);
        // Both halves can overwrite the same keys, as the sort is done with them.
        Split(2 * box, run[..(run.Length / 2)], keys);
        Split(2 * box + 1, run[(run.Length / 2)..], keys);
    }
}
