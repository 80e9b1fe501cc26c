using System.Runtime.InteropServices;

namespace Brastell.Desktop;

/// <summary>Where a view is seen from, and how many world units a pixel spans: at the eye, and more for each unit of depth.</summary>
internal readonly record struct Viewpoint(Vector3 Eye, Vector3 Forward, float PixelAtEye, float PixelGrowth)
{
    public static Viewpoint Of(Camera camera, DrawList list, float pixelHeight)
    {
        var (atEye, atOne) = (camera.HalfSizeAt(0f).Y * 2f / pixelHeight, camera.HalfSizeAt(1f).Y * 2f / pixelHeight);
        return new(list.EyePosition, list.EyeForward, atEye, atOne - atEye);
    }
}

/// <summary>Puts a view's meshes and quads in order, and draws all neighbours with the same mesh and material as one.</summary>
internal sealed class DrawQueue(Gpu gpu)
{
    private readonly Dictionary<(Mesh, Material, bool), int> groupNumbers = [];
    private readonly List<Group> groups = [];
    private readonly List<Item> items = [];
    private readonly List<Placement> unsorted = [];
    private readonly List<Placement> placements = [];
    private int next;

    /// <summary>Among things of one order. Quads are spread all over the view, so they have no one distance to go by.</summary>
    private enum Stage
    {
        Meshes,
        CoveringQuads,
        GlowingQuads,
    }

    public void Prepare(ReadOnlySpan<MeshDraw> meshes, ReadOnlySpan<QuadBatch> batches, in Viewpoint view)
    {
        Clear();
        foreach (ref readonly var draw in meshes)
            AddMesh(draw, view);
        foreach (var batch in batches)
            AddQuads(batch);

        // Only what covers has to go from far to near. All else keeps to its group, nearest group first, which hides the most.
        var all = CollectionsMarshal.AsSpan(items);
        foreach (ref var item in all)
        {
            if (item.Stage == Stage.Meshes)
                item.Rank = groups[item.Group].Material.Blend == Blend.Alpha ? -item.Rank : groups[item.Group].Nearest;
        }
        all.Sort();

        foreach (ref var item in all)
            placements.Add(item.Stage == Stage.Meshes ? unsorted[item.Placement] : default);
        placements.Add(default); // Never empty, since the stars are drawn as a mesh and must find one.
        gpu.SetPlacements(CollectionsMarshal.AsSpan(placements));
    }

    public void DrawSolids()
    {
        while (next < items.Count && !items[next].SeeThrough)
            DrawRun();
    }

    public void DrawRest()
    {
        while (next < items.Count)
            DrawRun();
        Clear();
    }

    private static bool IsSeeThrough(Material material) => material.Blend != Blend.Opaque || !material.DepthTest;

    private void AddMesh(in MeshDraw draw, in Viewpoint view)
    {
        var (mesh, material, transform) = draw;
        var mirrored = Vector3.Dot(Vector3.Cross(transform.X.AsVector3(), transform.Y.AsVector3()), transform.Z.AsVector3()) < 0f;
        var depth = Vector3.Dot(Vector3.Transform(mesh.Bounds.Center, transform) - view.Eye, view.Forward);
        if (material is { Shader: Shaders.Lit, MainTexture: null })
            mesh = MeshDetail.For(mesh, transform, view.PixelAtEye + view.PixelGrowth * depth);
        if (!groupNumbers.TryGetValue((mesh, material, mirrored), out var number))
        {
            groupNumbers.Add((mesh, material, mirrored), number = groups.Count);
            groups.Add(new(material, mesh, mirrored, Quads: null, depth));
        }
        else if (depth < groups[number].Nearest)
        {
            groups[number] = groups[number] with { Nearest = depth };
        }
        items.Add(new(IsSeeThrough(material), material.Order, Stage.Meshes, depth, number, unsorted.Count));
        unsorted.Add(Placement.Of(transform, view.Eye));
    }

    private void AddQuads(QuadBatch batch)
    {
        var material = batch.Material;
        var stage = material.Blend == Blend.Additive ? Stage.GlowingQuads : Stage.CoveringQuads;
        items.Add(new(IsSeeThrough(material), material.Order, stage, material.Serial, groups.Count, Placement: 0));
        groups.Add(new(material, Mesh: null, Mirrored: false, batch, Nearest: 0f));
    }

    private void DrawRun()
    {
        var (first, number) = (next, items[next].Group);
        while (next < items.Count && items[next].Group == number)
            next++;
        var group = groups[number];
        if (group.Mesh is { } mesh)
            gpu.DrawMesh(mesh, group.Material, group.Mirrored, first, next - first);
        else
            gpu.DrawQuads(group.Quads!.Vertices, group.Material);
    }

    private void Clear()
    {
        groupNumbers.Clear();
        groups.Clear();
        items.Clear();
        unsorted.Clear();
        placements.Clear();
        next = 0;
    }

    private readonly record struct Group(Material Material, Mesh? Mesh, bool Mirrored, QuadBatch? Quads, float Nearest);

    private record struct Item(bool SeeThrough, int Order, Stage Stage, double Rank, int Group, int Placement) : IComparable<Item>
    {
        public readonly int CompareTo(Item other) =>
            (SeeThrough, Order, (int)Stage, Rank, Group, Placement)
                .CompareTo((other.SeeThrough, other.Order, (int)other.Stage, other.Rank, other.Group, other.Placement));
    }
}
