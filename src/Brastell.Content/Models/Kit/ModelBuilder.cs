namespace Brastell.Content;

/// <summary>
/// A place, or several at once, where solids are added to a model. Moving, turning and repeating return a new builder for the
/// same model and leave this one as it is, so <c>m.Mirrored().At(2, 0, 0).Nacelle(..)</c> adds a pair. +z is the nose.
/// </summary>
public sealed partial record ModelBuilder
{
    internal ModelBuilder(Palette palette) => Palette = palette;

    public Palette Palette { get; private init; }
    public Coat Hull => Palette.Hull;
    public Coat Trim => Palette.Trim;
    public Coat Accent => Palette.Accent;
    public Coat Glow => Palette.Glow;
    public Coat Glass => Palette.Glass;
    public Coat Metal => Palette.Metal;

    /// <summary>A second, darker tone of the hull.</summary>
    public Coat Shade => Hull.Shaded(0.68f);

    /// <summary>The white heat at the centre of a glow.</summary>
    public Coat Core => Glow.Mixed(Color.White, 0.45f);

    internal List<Face> Faces { get; } = [];
    internal List<Mount> Mounts { get; } = [];

    private Matrix4x4[] Places { get; init; } = [Matrix4x4.Identity];
    private float? Crease { get; init; }
    private bool FacesInward { get; init; }

    public ModelBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public ModelBuilder At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    /// <summary>Positive pitch dips the nose, positive yaw turns it right, and positive roll lifts the right side.</summary>
    public ModelBuilder Turned(float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Within(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)));

    /// <summary>Stands what runs along +z on end, so that it runs up.</summary>
    public ModelBuilder Upright() => Turned(pitch: -90f);

    public ModelBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public ModelBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Here and in the mirror image across x = 0.</summary>
    public ModelBuilder Mirrored() => Within(Matrix4x4.Identity, Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Several times, evenly round the y axis.</summary>
    public ModelBuilder Radial(int count) => Repeated(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Several times, evenly round the z axis, like the fins of a rocket.</summary>
    public ModelBuilder Barrel(int count) => Repeated(count, i => Matrix4x4.CreateRotationZ(MathF.Tau * i / count));

    /// <summary>Several times in a line that is centred here, with the given step from one to the next.</summary>
    public ModelBuilder Row(int count, float x = 0f, float y = 0f, float z = 0f) =>
        Repeated(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Shades faces as one curve where they meet at less than this angle.</summary>
    public ModelBuilder Smooth(float creaseDegrees = 60f) => this with { Crease = creaseDegrees };

    public ModelBuilder Faceted() => Smooth(0f);

    /// <summary>Solids are seen from within, as rooms and tunnels are.</summary>
    public ModelBuilder InsideOut() => this with { FacesInward = !FacesInward };

    public ModelBuilder Using(Palette palette) => this with { Palette = palette };

    /// <summary>Marks this place by name.</summary>
    public ModelBuilder Mount(string name, float size = 1f)
    {
        foreach (var place in Places)
        {
            var (forward, up) = (Vector3.TransformNormal(Vector3.UnitZ, place), Vector3.TransformNormal(Vector3.UnitY, place));
            Mounts.Add(new(name, place.Translation, Quaternion.Look(forward, up), size * up.Length()));
        }
        return this;
    }

    private ModelBuilder Repeated(int count, Func<int, Matrix4x4> place) => Within([.. Enumerable.Range(0, count).Select(place)]);

    private ModelBuilder Within(params Matrix4x4[] locals) =>
        this with { Places = [.. Places.SelectMany(place => locals.Select(local => local * place))] };

    private ModelBuilder Add(Solid solid, Skin skin, float crease)
    {
        var faces = solid.ToFaces(skin, Crease ?? crease, FacesInward);
        foreach (var place in Places)
            Faces.AddRange(faces.Select(face => face.Placed(place)));
        return this;
    }
}
