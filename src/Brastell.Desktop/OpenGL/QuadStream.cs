namespace Brastell.Desktop;

/// <summary>Draws quads that are sent afresh every time, through the same shaders as meshes.</summary>
internal sealed unsafe class QuadStream
{
    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    private int capacity;

    private static ReadOnlySpan<int> Corners => [0, 1, 2, 0, 2, 3];

    public void Draw(ReadOnlySpan<QuadVertex> vertices, Vector3 eye)
    {
        var quads = vertices.Length / 4;
        Gl.BindVertexArray(layout);
        if (quads > capacity)
            Grow(quads);
        Gl.Fill(Gl.ArrayBuffer, vertexBuffer, vertices, Gl.StreamDraw);
        Attributes.PointAtQuadVertex(sizeof(QuadVertex));

        // What a mesh has and a quad lacks is the same for all of them: they face up, are matt and stand in the world.
        Gl.VertexAttrib4f(Attributes.Normal, 0f, 1f, 0f, 0f);
        Gl.VertexAttrib4f(Attributes.Finish, 0f, 0f, 0f, 0f);
        Gl.VertexAttrib4f(Attributes.FirstPlacementRow, 1f, 0f, 0f, -eye.X);
        Gl.VertexAttrib4f(Attributes.FirstPlacementRow + 1, 0f, 1f, 0f, -eye.Y);
        Gl.VertexAttrib4f(Attributes.FirstPlacementRow + 2, 0f, 0f, 1f, -eye.Z);
        Gl.DrawElementsInstanced(Gl.Triangles, quads * Corners.Length, Gl.UnsignedInt, 0, 1);
    }

    private void Grow(int quads)
    {
        capacity = Math.Max(quads * 2, 4096);
        var indices = new int[capacity * Corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / Corners.Length * 4 + Corners[i % Corners.Length];
        Gl.Fill<int>(Gl.IndexBuffer, indexBuffer, indices, Gl.StaticDraw);
    }
}
