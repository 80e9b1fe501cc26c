namespace Brastell.Content;

/// <summary>
/// Turns faces into one mesh, and paints in what a texture would give: plate seams, uneven tones and shade in the crevices.
/// </summary>
internal sealed class MeshBaker
{
    private const int MostOccluders = 160;
    private const float SeamBrightness = 0.62f;
    private const float DeepestShade = 0.42f;

    private readonly List<Face> faces;
    private readonly (Vector3 Centre, Vector3 Area)[] occluders;
    private readonly float size;
    private readonly List<(Vector3 Position, Vector3 Normal, Color Color, Finish Finish)> vertices = [];
    private readonly List<int> indices = [];

    public MeshBaker(List<Face> faces)
    {
        this.faces = faces;
        size = Bounds.Around([.. faces.SelectMany(face => face.Corners)]).Size.Length();
        occluders =
        [
            .. faces.Select(face => (Centre: Polygons.Centre(face.Corners), Area: Polygons.AreaVector(face.Corners)))
                .OrderByDescending(occluder => occluder.Area.LengthSquared())
                .Take(MostOccluders),
        ];
    }

    /// <summary>Half the gap between two plates. It grows more slowly than the model, so that large things look large.</summary>
    private float Seam => MathF.Min(MathF.Sqrt(size) * 0.005f, size * 0.003f);

    public Mesh Bake()
    {
        faces.ForEach(Bake);
        return new()
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Colors = [.. vertices.Select(vertex => vertex.Color)],
            Finishes = [.. vertices.Select(vertex => vertex.Finish)],
            Indices = [.. indices],
        };
    }

    private void Bake(Face face)
    {
        var light = face.Corners.Select((corner, i) => face.Coat.Finish.Glow >= 1f ? 1f : Openness(corner, face.Normals[i])).ToArray();
        if (PlateOn(face) is not { } plate)
        {
            Emit(face, face.Corners, light, 1f);
            return;
        }
        // The plate floats a hair above a dark copy of the face, which shows round it as the seam: far fewer triangles than a groove.
        Emit(face, face.Corners, light, SeamBrightness);
        Emit(face, plate, light, PlateTone(Polygons.Centre(face.Corners)));
    }

    private Vector3[]? PlateOn(Face face)
    {
        var area = Polygons.AreaVector(face.Corners);
        var (normal, breadth) = (Vector3.Normalize(area), area.Length() * 2f / Polygons.Perimeter(face.Corners));
        if (!face.Coat.Plated || normal.Y < -0.45f || breadth < Seam * 9f)
            return null;
        var plate = Array.ConvertAll(Polygons.Inset(face.Corners, Seam), corner => corner + normal * Seam);
        var folds =
            face.Triangles.Chunk(3).Any(t => Vector3.Dot(Polygons.AreaVector([plate[t[0]], plate[t[1]], plate[t[2]]]), normal) <= 0f);
        return folds ? null : plate;
    }

    /// <summary>Equal on both sides of x = 0, so that a mirrored model stays symmetrical.</summary>
    private float PlateTone(Vector3 centre)
    {
        var cell = Vector3.Round(centre * (97.3f / size));
        return Maths.Lerp(0.9f, 1.04f, Noise.Cell((int)(MathF.Abs(cell.X) + cell.Y * 131f), (int)cell.Z));
    }

    /// <summary>1 in the open, less on undersides and wherever large faces nearby hide the sky.</summary>
    private float Openness(Vector3 point, Vector3 normal)
    {
        var (hidden, reachSquared) = (0f, size * size * 0.04f);
        foreach (var (centre, area) in occluders)
        {
            var way = centre - point;
            var (ahead, squared) = (Vector3.Dot(way, normal), way.LengthSquared());
            if (ahead > 0f && squared < reachSquared)
                hidden += ahead * MathF.Abs(Vector3.Dot(way, area)) / (squared * (MathF.PI * squared + area.Length()) + 1e-12f);
        }
        return (1f - DeepestShade * hidden / (hidden + 0.45f)) * Maths.Lerp(1f, 0.75f, -normal.Y);
    }

    private void Emit(Face face, Vector3[] corners, float[] light, float tone)
    {
        var first = vertices.Count;
        indices.AddRange(face.Triangles.Select(index => first + index));
        for (var i = 0; i < corners.Length; i++)
            vertices.Add((corners[i], face.Normals[i], face.Coat.Color.Scaled(light[i] * tone), face.Coat.Finish));
    }
}
