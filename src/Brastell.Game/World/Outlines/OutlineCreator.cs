namespace Brastell.Game;

/// <summary>Runs a line along each open edge of its node's mesh.</summary>
public sealed class OutlineCreator : Component
{
    private static readonly Vector3 TowardViewer = new(0f, 0f, -0.1f);

    public float lineWidth = 0.1f;
    public Material material = null!;

    protected override void OnStart()
    {
        if (Node.Get<MeshRenderer>()?.Mesh is not { } mesh)
            return;
        foreach (var loop in BoundaryLoops(mesh.Indices))
        {
            var line = new LineRenderer { WorldSpace = false, SharedMaterial = material, StartWidth = lineWidth, EndWidth = lineWidth };
            line.Points = [.. loop.Select(vertex => mesh.Positions[vertex] + TowardViewer)];
            Node.Add(new Node("Line").With(line));
        }
    }

    /// <summary>
    /// The vertices round each boundary, the first again at the end. The mesh must number each loop above those before it, from 0.
    /// A boundary that does not close ends the search.
    /// </summary>
    public static IEnumerable<List<int>> BoundaryLoops(int[] indices)
    {
        var next = OpenEdges(indices);
        for (var start = 0; next.ContainsKey(start);)
        {
            // Each edge is used up as it is walked, so a pinched boundary cannot go round for ever.
            List<int> loop = [start];
            while (next.Remove(loop[^1], out var vertex))
                loop.Add(vertex);
            yield return loop;
            if (loop[^1] != start)
                yield break;
            start = loop.Max() + 1;
        }
    }

    private static Dictionary<int, int> OpenEdges(int[] indices)
    {
        var edges = new Dictionary<(int, int), (int From, int To)>();
        for (var i = 0; i < indices.Length; i++)
        {
            var (from, to) = (indices[i], indices[i % 3 == 2 ? i - 2 : i + 1]);
            var key = (Math.Min(from, to), Math.Max(from, to));
            if (!edges.Remove(key))
                edges[key] = (from, to);
        }
        return edges.Values.DistinctBy(edge => edge.From).ToDictionary();
    }
}
