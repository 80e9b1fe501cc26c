using System.Buffers;
using System.Runtime.InteropServices;

namespace Brastell.Desktop;

/// <summary>The vertex inputs, numbered as in Vertex.glsl.</summary>
internal static unsafe class Attributes
{
    public const int Position = 0, Uv = 1, Color = 2, Normal = 3, Finish = 4, FirstPlacementRow = 5;

    /// <summary>Feeds an input from the bound buffer and returns the offset of the field after it.</summary>
    public static int Point(int attribute, int floats, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, floats, Gl.Float, 0, stride, offset);
        return offset + floats * sizeof(float);
    }

    /// <summary>Feeds the inputs that a <see cref="QuadVertex"/> has, and returns the offset after them.</summary>
    public static int PointAtQuadVertex(int stride) => Point(Color, 4, stride, Point(Uv, 2, stride, Point(Position, 3, stride, 0)));
}

/// <summary>A transform as the three rows that give x, y and z, measured from the eye so that far places lose no precision.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static Placement Of(in Matrix4x4 m, Vector3 eye) =>
        new(new(m.M11, m.M21, m.M31, m.M41 - eye.X), new(m.M12, m.M22, m.M32, m.M42 - eye.Y), new(m.M13, m.M23, m.M33, m.M43 - eye.Z));
}

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    private int version = -1;
    private int indexCount;

    /// <summary>Draws it once for each of a run of placements in a buffer.</summary>
    public void Draw(Mesh source, uint placements, int first, int count)
    {
        Gl.BindVertexArray(layout);
        if (version != source.Version)
            Upload(source);
        Gl.BindBuffer(Gl.ArrayBuffer, placements);
        for (int row = 0, offset = first * sizeof(Placement); row < 3; row++)
        {
            offset = Attributes.Point(Attributes.FirstPlacementRow + row, 4, sizeof(Placement), offset);
            Gl.VertexAttribDivisor(Attributes.FirstPlacementRow + row, 1);
        }
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, count);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    private static T At<T>(T[] channel, int index, T fallback) => index < channel.Length ? channel[index] : fallback;

    private void Upload(Mesh mesh)
    {
        version = mesh.Version;
        indexCount = mesh.Indices.Length;
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var corner = new QuadVertex(mesh.Positions[i], At(mesh.Uvs, i, default), At(mesh.Colors, i, Color.White));
            vertices[i] = new(corner, At(mesh.Normals, i, Vector3.UnitY), At(mesh.Finishes, i, Finish.Plain));
        }
        Gl.Fill<Vertex>(Gl.ArrayBuffer, vertexBuffer, vertices.AsSpan(0, mesh.Positions.Length), Gl.StaticDraw);
        Gl.Fill<int>(Gl.IndexBuffer, indexBuffer, mesh.Indices, Gl.StaticDraw);
        ArrayPool<Vertex>.Shared.Return(vertices);

        var offset = Attributes.PointAtQuadVertex(sizeof(Vertex));
        Attributes.Point(Attributes.Finish, 4, sizeof(Vertex), Attributes.Point(Attributes.Normal, 3, sizeof(Vertex), offset));
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(QuadVertex Corner, Vector3 Normal, Finish Finish);
}
