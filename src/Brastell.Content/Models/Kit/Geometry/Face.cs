namespace Brastell.Content;

/// <summary>One painted polygon of a model, with a normal for each corner and the triangles that cover it.</summary>
internal sealed record Face(Vector3[] Corners, Vector3[] Normals, int[] Triangles, Coat Coat)
{
    public Face Placed(Matrix4x4 place)
    {
        Matrix4x4.Invert(place, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var corners = Array.ConvertAll(Corners, corner => Vector3.Transform(corner, place));
        var normals = Array.ConvertAll(Normals, normal => Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)));
        if (place.GetDeterminant() > 0f)
            return this with { Corners = corners, Normals = normals };

        // A mirror image winds the other way. It keeps its diagonals, so that a warped face is creased alike on both sides.
        Array.Reverse(corners);
        Array.Reverse(normals);
        return new(corners, normals, [.. Enumerable.Reverse(Triangles).Select(index => corners.Length - 1 - index)], Coat);
    }
}
