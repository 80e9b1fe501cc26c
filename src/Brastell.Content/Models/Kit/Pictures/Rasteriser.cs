/*
 * Turns meshes into an anti-aliased picture by way of a depth buffer and a colour buffer, both
 * finer than the picture. The constructor fits the frame to those buffers, each call to Draw
 * lights a mesh's vertices and fills its triangles into them, and Resolve averages the samples
 * down to pixels. Draw must come before the Resolve whose texture should show the mesh. Nothing
 * clears the buffers, so one instance serves one picture.
 */
namespace Brastell.Content;

/// <summary>Draws meshes under studio light, looking along +z without perspective, with several samples to a pixel.</summary>
internal sealed class Rasteriser
{
    private const int Samples = 3;
    private const float Fill = 0.94f;

    private static readonly Vector3 TowardKey = new Vector3(-0.45f, 0.6f, -0.7f).Normalized;
    /// <summary>
    /// Without perspective the viewer lies in the same direction from every vertex, so the half-way
    /// vector for highlights is worked out just once.
    /// </summary>
    private static readonly Vector3 Halfway = (TowardKey + Vector3.Back).Normalized;
    private static readonly Color Key = new(0.7f, 0.67f, 0.6f);
    private static readonly Color Sky = new(0.46f, 0.5f, 0.58f);
    private static readonly Color Ground = new(0.22f, 0.23f, 0.3f);
    private static readonly Color RimLight = new(0.16f, 0.26f, 0.36f);

    private readonly int pixels;
    private readonly int side;
    private readonly Matrix4x4 toSamples;
    private readonly float[] depths;
    private readonly Rgba[] colors;

    /// <param name="frame">What the picture must hold, in view space.</param>
    public Rasteriser(int pixels, Bounds frame)
    {
        this.pixels = pixels;
        side = pixels * Samples;
        // Moves the frame's centre to the origin, scales its longer side to 94% of the buffer and
        // shifts it to the middle, which leaves 3% clear at each end. For 192 pixels the buffer is
        // 576 samples wide and that side covers about 541. One factor for both axes keeps the
        // proportions.
        toSamples = Matrix4x4.CreateTranslation(-frame.Center)
            * Matrix4x4.CreateScale(side * Fill / MathF.Max(frame.Size.X, frame.Size.Y))
            * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0f);
        depths = new float[side * side];
        colors = new Rgba[side * side];
        Array.Fill(depths, float.MaxValue);
    }

    public void Draw(Mesh mesh, Material material, Matrix4x4 toView)
    {
        var points = Array.ConvertAll(mesh.Positions, position => Vector3.Transform(position, toView * toSamples));
        var lit = Enumerable.Range(0, points.Length).Select(i => Light(mesh, i, material, toView)).ToArray();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            DrawTriangle(points[a], points[b], points[c], lit[a], lit[b], lit[c]);
        }
    }

    public Texture Resolve()
    {
        var texture = new Texture(pixels, pixels);
        for (var y = 0; y < pixels; y++)
        {
            for (var x = 0; x < pixels; x++)
            {
                var sum = Color.Clear;
                for (var i = 0; i < Samples * Samples; i++)
                    sum += colors[(y * Samples + i / Samples) * side + x * Samples + i % Samples].ToColor();
                // Covered samples have alpha 1, so sum.A counts them. Dividing by it keeps the
                // clear ground out of the colour, and coverage goes to alpha instead: 3 of 9
                // samples give their own mean colour at alpha 0.33.
                if (sum.A > 0f)
                    texture[x, y] = sum.Scaled(1f / sum.A).WithAlpha(sum.A / (Samples * Samples));
            }
        }
        return texture.WithBledEdges();
    }

    private static Color Light(Mesh mesh, int vertex, Material material, Matrix4x4 toView)
    {
        var finish = mesh.Finishes.Length > 0 ? mesh.Finishes[vertex] : Finish.Plain;
        var paint = (mesh.Colors.Length > 0 ? mesh.Colors[vertex] : Color.White) * material.Color
            * Maths.Lerp(Color.White, material.GetColor(Material.PaintProperty, Color.White), finish.Paint)
            * Maths.Lerp(Color.White, material.GetColor(Material.AccentProperty, Color.White), finish.Accent);
        if (material.Shader != Shaders.Lit || mesh.Normals.Length == 0)
            return paint;

        var normal = Vector3.TransformNormal(mesh.Normals[vertex], toView).Normalized;
        var diffuse = Maths.Lerp(Ground, Sky, normal.Y * 0.5f + 0.5f) + Key * Maths.Clamp01(Vector3.Dot(normal, TowardKey));
        var glint = MathF.Pow(Maths.Clamp01(Vector3.Dot(normal, Halfway)), 8f + finish.Gloss * 16f) * finish.Gloss * finish.Gloss;
        // Zero where the surface faces the viewer squarely, rising to 1 where it turns edge-on, so
        // only outlines catch this light.
        var rim = MathF.Pow(1f - MathF.Abs(normal.Z), 3f);
        var surface = paint * diffuse + Key * glint + RimLight * rim;
        return Maths.Lerp(surface, paint * MathF.Sqrt(MathF.Max(finish.Glow, 1f)), finish.Glow) + material.Emission;
    }

    private void DrawTriangle(Vector3 a, Vector3 b, Vector3 c, Color atA, Color atB, Color atC)
    {
        var area = Edge(a, b, c.XY);
        // A triangle seen edge-on has zero area and is dropped here too, which keeps the divisions
        // by area below from dividing by zero.
        if (area >= 0f)
            return; // Anticlockwise: its back is toward us.
        var min = Vector2.Max(Vector3.Min(a, Vector3.Min(b, c)).XY, Vector2.Zero);
        var max = Vector2.Min(Vector3.Max(a, Vector3.Max(b, c)).XY, new(side));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var sample = new Vector2(x + 0.5f, y + 0.5f);
                // Inside the triangle each edge value has the same sign as area, so the three
                // shares are positive and add up to 1. Each belongs to the corner opposite its
                // edge: u to a, v to b, w to c.
                var (u, v, w) = (Edge(b, c, sample) / area, Edge(c, a, sample) / area, Edge(a, b, sample) / area);
                var depth = a.Z * u + b.Z * v + c.Z * w;
                if (u < 0f || v < 0f || w < 0f || depth >= depths[y * side + x])
                    continue;
                depths[y * side + x] = depth;
                colors[y * side + x] = (atA * u + atB * v + atC * w).WithAlpha(1f).ToRgba();
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
