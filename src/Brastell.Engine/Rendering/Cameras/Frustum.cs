using System.Runtime.CompilerServices;

namespace Brastell.Engine;

/// <summary>The space that a camera sees from a given pose.</summary>
public readonly struct Frustum
{
    // The planes face inward and are measured from the eye, which keeps them exact far from the origin.
    private readonly Vector3 eye;
    private readonly InlineArray6<Vector4> planes;

    public Frustum(Camera camera, Vector3 position, Quaternion rotation)
    {
        eye = position;
        var atEye = camera.HalfSizeAt(0f);
        var slope = camera.HalfSizeAt(1f) - atEye;
        planes[0] = new(rotation * new Vector3(0f, 1f, slope.Y), atEye.Y);
        planes[1] = new(rotation * new Vector3(0f, -1f, slope.Y), atEye.Y);
        planes[2] = new(rotation * new Vector3(1f, 0f, slope.X), atEye.X);
        planes[3] = new(rotation * new Vector3(-1f, 0f, slope.X), atEye.X);
        planes[4] = new(rotation * Vector3.UnitZ, -camera.NearClip);
        planes[5] = new(rotation * -Vector3.UnitZ, camera.FarClip);
    }

    /// <summary>False only if the box is surely out of sight.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center - eye, 1f), new Vector4(Vector3.Abs(bounds.Extents), 0f));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }
        return true;
    }
}
