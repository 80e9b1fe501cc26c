namespace Brastell.Content;

/// <summary>A named place on a model where something else belongs. Its +z points the way that thing fires or blows.</summary>
/// <param name="Size">The radius of the nozzle or barrel, to scale an effect by.</param>
public readonly record struct Mount(string Name, Vector3 Position, Quaternion Rotation, float Size)
{
    public const string Engine = "Engine";
    public const string Muzzle = "Muzzle";
    public const string SideWeapon = "Side Weapon";

    /// <summary>A loose, empty node at this place, to be added to the model's node.</summary>
    public Node ToNode(string? name = null) => new(name ?? Name) { LocalPosition = Position, LocalRotation = Rotation };
}

/// <summary>A mesh with its mounts, built when first needed. Keep it in a static field, so that all its nodes share the mesh.</summary>
public sealed class Model : IShared
{
    private static readonly PerRun<Material> SharedLit = new(() => new(Shaders.Lit) { Name = "Models" });

    private readonly Action<ModelBuilder> describe;
    private readonly Lazy<(Mesh Mesh, Mount[] Mounts, Vector3 Centre)> built;

    public Model(string name, Palette palette, Action<ModelBuilder> describe)
    {
        Name = name;
        Palette = palette;
        this.describe = describe;
        built = new(Build);
    }

    /// <summary>The one material of all models, which lets equal ones be drawn together.</summary>
    public static Material Material => SharedLit;

    public string Name { get; }
    public Palette Palette { get; }

    /// <summary>If set, the model is scaled about its origin to exactly this size along x.</summary>
    public float? Width { get; init; }

    /// <summary>If set, the model is moved so that its middle is its origin.</summary>
    public bool IsCentred { get; init; }

    /// <summary>Where the middle of a centred model was drawn, which is where its node belongs.</summary>
    public Vector3 Centre => built.Value.Centre;

    public Mesh Mesh => built.Value.Mesh;
    public IReadOnlyList<Mount> Mounts => built.Value.Mounts;

    public IEnumerable<Mount> MountsNamed(string name) => Mounts.Where(mount => mount.Name == name);

    /// <summary>The same shape in other colours, as a mesh of its own.</summary>
    public Model Repainted(Palette palette) => new(Name, palette, describe) { Width = Width, IsCentred = IsCentred };

    /// <summary>A loose node that shows the model.</summary>
    public Node ToNode(string? name = null, Material? material = null) =>
        new Node(name ?? Name).With(new MeshRenderer { Mesh = Mesh, SharedMaterial = material ?? Material });

    private (Mesh, Mount[], Vector3) Build()
    {
        var builder = new ModelBuilder(Palette);
        describe(builder);
        var mesh = new MeshBaker(builder.Faces).Bake();
        var scale = Width / mesh.Bounds.Size.X ?? 1f;
        var centre = IsCentred ? mesh.Bounds.Center * scale : Vector3.Zero;
        mesh.Name = Name;
        mesh.Positions = Array.ConvertAll(mesh.Positions, position => position * scale - centre);
        mesh.MarkChanged();
        return (mesh, [.. builder.Mounts.Select(mount => mount with { Position = mount.Position * scale - centre, Size = mount.Size * scale })], centre);
    }
}
