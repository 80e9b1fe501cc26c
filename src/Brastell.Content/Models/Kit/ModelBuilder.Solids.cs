namespace Brastell.Content;

// The plain solids. Each is added at the builder's place, faces outward whatever order its points come in, and returns the builder.
public sealed partial record ModelBuilder
{
    private const float HardEdges = 10f;

    /// <summary>A hull through cross-sections along z, closed at both ends.</summary>
    public ModelBuilder Loft(Profile profile, Skin skin, params Section[] sections) => Add(
        Solid.Through(sections.Select(s =>
            profile.Corners.Select(c => new Vector3(s.X + c.X * s.Width / 2f, s.Y + c.Y * s.Height / 2f, s.Z)))),
        skin, profile.Crease);

    /// <summary>A round body about the z axis. The outline may double back to make a hollow.</summary>
    public ModelBuilder Lathe(Skin skin, int sides, params (float Z, float Radius)[] outline) =>
        Loft(Profile.Round(sides), skin, [.. outline.Select(p => new Section(p.Z, p.Radius * 2f, p.Radius * 2f))]);

    /// <summary>A round body about the y axis: a tower, a saucer, a trunk.</summary>
    public ModelBuilder Column(Skin skin, int sides, params (float Y, float Radius)[] outline) => Add(
        Solid.Through(outline.Select(p => Profile.Round(sides).Corners.Select(c => new Vector3(c.X * p.Radius, p.Y, c.Y * p.Radius)))),
        skin, Profile.Round(sides).Crease);

    /// <summary>A wing through ribs along x. Sides: 1 leading edge, 2 the broad middle, 3 trailing edge.</summary>
    /// <param name="thickness">At the first rib; it thins toward the last.</param>
    public ModelBuilder Wing(Skin skin, float thickness, params Rib[] ribs) => Add(Solid.Through(ribs.Select(rib =>
    {
        var half = thickness / 2f * Maths.Lerp(1f, 0.35f, Maths.InverseLerp(ribs[0].Out, ribs[^1].Out, rib.Out));
        (float Back, float Up)[] foil = [(0, 0), (0.17f, 1), (0.78f, 0.8f), (1, 0), (1, 0), (0.78f, -0.8f), (0.17f, -1), (0, 0)];
        return foil.Select(p => new Vector3(rib.Out, rib.Y + p.Up * half, Maths.Lerp(rib.Lead, rib.Trail, p.Back)));
    })), skin, HardEdges);

    /// <summary>A wing that stands up, leaning to the right by <paramref name="lean"/> degrees.</summary>
    public ModelBuilder Fin(Skin skin, float thickness, float lean, params Rib[] ribs)
    {
        Turned(roll: 90f - lean).Wing(skin, thickness, ribs);
        return this;
    }

    /// <summary>
    /// Any outline seen from above, concave too, given height about y = 0. Bands: 0 lower bevel, 1 wall, 2 upper bevel, 3 top.
    /// </summary>
    public ModelBuilder Slab(Skin skin, float height, float bevel, params (float X, float Z)[] outline) =>
        Extrude(skin, height, bevel, 1f, outline);

    /// <summary>A slab that is the same on both sides of x = 0, given by its right half from one end to the other.</summary>
    public ModelBuilder Deck(Skin skin, float height, float bevel, params (float X, float Z)[] rightHalf) =>
        Slab(skin, height, bevel, [.. rightHalf, .. Enumerable.Reverse(rightHalf).Where(p => p.X != 0f).Select(p => (-p.X, p.Z))]);

    /// <summary>A box about this place, with all its edges bevelled.</summary>
    public ModelBuilder Box(Skin skin, float width, float height, float length, float bevel = 0f) =>
        Extrude(skin, height, bevel, 1f, CutRectangle(width, length, bevel));

    /// <summary>A box that stands on this place and narrows to <paramref name="taper"/> of its size at the top.</summary>
    public ModelBuilder Block(Skin skin, float width, float height, float length, float taper = 0.75f, float bevel = 0f)
    {
        At(0f, height / 2f, 0f).Extrude(skin, height, bevel, taper, CutRectangle(width, length, bevel));
        return this;
    }

    public ModelBuilder Ball(Skin skin, float radius, int sides = 12) => Column(skin, sides, Meridian(radius, -90f, sides / 2));

    /// <summary>The upper half of a ball.</summary>
    public ModelBuilder Dome(Skin skin, float radius, int sides = 12) => Column(skin, sides, Meridian(radius, 0f, Math.Max(sides / 4, 2)));

    /// <summary>A flat hoop about the y axis. Bands: 0 outer wall, 1 outer bevel, 2 top, 3 inner wall, 4 underside.</summary>
    public ModelBuilder Ring(Skin skin, float radius, float width, float height, int sides = 16)
    {
        var (inner, outer, top) = (radius - width / 2f, radius + width / 2f, height / 2f);
        (float Y, float Radius)[] outline = [(-top, outer), (0, outer), (top, outer - width * 0.3f), (top, inner), (-top, inner),
        (-top, outer)];
        var corners = Profile.Round(sides).Corners;
        return Add(Solid.Through(outline.Select(p => corners.Select(c => new Vector3(c.X * p.Radius, p.Y, c.Y * p.Radius))), capped: false),
            skin, HardEdges);
    }

    /// <summary>A pipe, limb or horn along a path, with its own radius at each point.</summary>
    public ModelBuilder Tube(Skin skin, int sides, params (float X, float Y, float Z, float Radius)[] path)
    {
        var (profile, rings) = (Profile.Round(sides), new List<Vector3[]>());
        var points = Array.ConvertAll(path, p => new Vector3(p.X, p.Y, p.Z));
        var attitude = Quaternion.Look(points[1] - points[0]);
        for (var i = 0; i < path.Length; i++)
        {
            // Each ring turns as little as it can from the last, so that the tube never twists.
            var heading =
                (points[Math.Min(i + 1, path.Length - 1)] - points[i]).Normalized + (points[i] - points[Math.Max(i - 1, 0)]).Normalized;
            attitude = Quaternion.FromTo(attitude * Vector3.UnitZ, heading) * attitude;
            rings.Add(Array.ConvertAll(profile.Corners, corner => points[i] + attitude * new Vector3(corner * path[i].Radius, 0f)));
        }
        return Add(Solid.Through(rings), skin, profile.Crease);
    }

    /// <summary>A chipped, lumpy boulder. Each level of <paramref name="detail"/> has four times the triangles: 2 gives 128.</summary>
    public ModelBuilder Rock(Skin skin, float radius, int seed, int detail = 2) => Add(Boulder.Shape(radius, seed, detail), skin, HardEdges);

    /// <summary>A pointed prism that grows up from this place. Band 1 is the point.</summary>
    public ModelBuilder Crystal(Skin skin, float radius, float height) =>
        Column(skin, 6, (0f, radius * 0.7f), (height * 0.72f, radius), (height, 0f));

    /// <summary>One flat, one-sided face, seen from where its corners run clockwise.</summary>
    public ModelBuilder Sheet(Coat coat, params (float X, float Y, float Z)[] corners) =>
        Add(Solid.Of([Array.ConvertAll(corners, p => new Vector3(p.X, p.Y, p.Z))]), coat, 0f);

    private ModelBuilder Extrude(Skin skin, float height, float bevel, float taper, (float X, float Z)[] outline)
    {
        var edge = Polygons.Distinct(Array.ConvertAll(outline, p => new Vector3(p.X, 0f, p.Z)));
        var inset = Polygons.Inset(edge, bevel);
        var (top, shoulder) = (height / 2f, height / 2f - MathF.Min(bevel, height * 0.4f));
        return Add(Solid.Through([Level(inset, -top), Level(edge, -shoulder), Level(edge, shoulder), Level(inset, top)]), skin, HardEdges);

        IEnumerable<Vector3> Level(Vector3[] ring, float y)
        {
            var scale = Maths.Lerp(1f, taper, y / height + 0.5f);
            return ring.Select(p => new Vector3(p.X * scale, y, p.Z * scale));
        }
    }

    private static (float X, float Z)[] CutRectangle(float width, float length, float cut)
    {
        var (x, z) = (width / 2f, length / 2f);
        return [(x - cut, z), (x, z - cut), (x, cut - z), (x - cut, -z), (cut - x, -z), (-x, cut - z), (-x, z - cut), (cut - x, z)];
    }

    private static (float Y, float Radius)[] Meridian(float radius, float fromLatitude, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => Maths.Lerp(fromLatitude, 90f, (float)i / steps))
            .Select(latitude => (Maths.Sin(latitude) * radius, MathF.Max(Maths.Cos(latitude), 0f) * radius)),
    ];
}
