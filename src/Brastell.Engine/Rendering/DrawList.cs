using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>One mesh to draw.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Transform);

/// <summary>What one camera sees in one frame: meshes, and quads gathered by material. It is reused, so filling it allocates nothing.</summary>
public sealed class DrawList
{
    private readonly List<MeshDraw> meshes = [];
    private readonly Dictionary<Material, QuadBatch> batchByMaterial = [];
    private readonly List<QuadBatch> batches = [];
    private Frustum? frustum;

    /// <summary>The camera that it was gathered for, if any.</summary>
    public Camera? Camera { get; private set; }

    public Vector3 EyePosition { get; private set; }
    public Vector3 EyeRight { get; private set; }
    public Vector3 EyeUp { get; private set; }
    public Vector3 EyeForward { get; private set; }

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    public ReadOnlySpan<QuadBatch> QuadBatches => CollectionsMarshal.AsSpan(batches)[..batchByMaterial.Count];

    /// <summary>Empties the list for a new view.</summary>
    public void Begin(Vector3 eyePosition, Quaternion eyeRotation)
    {
        EyePosition = eyePosition;
        EyeRight = eyeRotation * Vector3.UnitX;
        EyeUp = eyeRotation * Vector3.UnitY;
        EyeForward = eyeRotation * Vector3.UnitZ;
        Camera = null;
        frustum = null;
        meshes.Clear();
        batchByMaterial.Clear();
    }

    /// <summary>Fills the list afresh with all that a camera sees. A renderer that throws is logged and left out.</summary>
    public void Gather(Camera camera)
    {
        ref readonly var pose = ref camera.Node.DrawMatrix;
        var rotation = Quaternion.Look(pose.Z.AsVector3(), pose.Y.AsVector3());
        Begin(pose.Translation, rotation);
        Camera = camera;
        frustum = new(camera, pose.Translation, rotation);
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            try
            {
                if (Layers.Includes(camera.CullingMask, renderer.Node.Layer) && renderer.IsSeenIn(this))
                    renderer.Draw(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, renderer);
            }
        }
    }

    /// <summary>False only if a box is surely out of this view.</summary>
    public bool Sees(in Bounds bounds) => frustum is null || Nullable.GetValueRefOrDefaultRef(in frustum).Touches(bounds);

    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 transform) => meshes.Add(new(mesh, material, transform));

    /// <summary>The batch for a material. All quads of one material are one draw call, so share materials and tint by vertex.</summary>
    public QuadBatch Quads(Material material)
    {
        if (batchByMaterial.TryGetValue(material, out var batch))
            return batch;
        if (batches.Count == batchByMaterial.Count)
            batches.Add(new(this));
        batch = batches[batchByMaterial.Count];
        batch.Begin(material);
        batchByMaterial.Add(material, batch);
        return batch;
    }
}

/// <summary>A corner of a quad, in the world.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Two-sided quads that share a material, four vertices each.</summary>
public sealed class QuadBatch(DrawList list)
{
    private readonly List<QuadVertex> vertices = [];

    public Material Material { get; private set; } = null!;

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Adds any quad; the corners go round it.</summary>
    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => vertices.AddRange(a, b, c, d);

    /// <summary>Adds a rectangle that reaches <paramref name="halfRight"/> and <paramref name="halfUp"/> from its centre.</summary>
    public void Add(Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color, Rect uv) => Add(
        new(center - halfRight - halfUp, uv.Min, color),
        new(center - halfRight + halfUp, new(uv.X, uv.Y + uv.Height), color),
        new(center + halfRight + halfUp, uv.Max, color),
        new(center + halfRight - halfUp, new(uv.X + uv.Width, uv.Y), color));

    /// <summary>Adds a rectangle that faces the camera, turned anticlockwise by <paramref name="degrees"/>.</summary>
    public void AddBillboard(Vector3 center, Vector2 size, float degrees, Color color, Rect uv)
    {
        var (sin, cos) = degrees == 0f ? (0f, 1f) : MathF.SinCos(degrees * Maths.DegToRad);
        var (right, up) = (list.EyeRight * cos + list.EyeUp * sin, list.EyeUp * cos - list.EyeRight * sin);
        Add(center, right * (size.X * 0.5f), up * (size.Y * 0.5f), color, uv);
    }

    /// <summary>Adds a strip between two points, turned about its length to face the camera. The picture's top is at the head.</summary>
    public void AddStreak(Vector3 tail, Vector3 head, float width, Color color, Rect uv)
    {
        var (center, half) = ((tail + head) * 0.5f, (head - tail) * 0.5f);
        Add(center, Vector3.Cross(half, center - list.EyePosition).Normalized * (width * 0.5f), half, color, uv);
    }

    /// <summary>Adds a rectangle that lies in the x-z plane of <paramref name="space"/>. Unturned, the picture's top is toward +z.</summary>
    public void AddFlat(Vector3 center, Vector2 size, float degrees, in Matrix4x4 space, Color color, Rect uv)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        var (x, z) = (space.X.AsVector3(), space.Z.AsVector3());
        Add(center, (x * cos + z * sin) * (size.X * 0.5f), (z * cos - x * sin) * (size.Y * 0.5f), color, uv);
    }

    internal void Begin(Material material)
    {
        Material = material;
        vertices.Clear();
    }
}
