namespace Brastell.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private bool worldIsStale = true;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;
            NoteMove(value - localPosition);
            localPosition = value;
            InvalidatePose();
            Widget?.FollowNode();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            var unit = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            NoteTurn(unit);
            localRotation = unit;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>Pitch, yaw and roll in the world, read back in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The scales from the root down, multiplied. Exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Takes local points into the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that others can cache what they derive from it.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshWorld();
            return poseVersion;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves along the node's own axes, in world units.</summary>
    public void Translate(Vector3 alongOwnAxes) => Position += Rotation * alongOwnAxes;

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.Euler(pitch, yaw, roll);

    /// <inheritdoc cref="Rotate(float, float, float)"/>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    /// <summary>Turns on the spot about an axis of the world.</summary>
    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Quaternion.AngleAxis(degrees, axis) * Rotation;

    /// <summary>Orbits a point of the world, turning as it goes.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Points +z at a place in the world; nothing happens if the node is already there.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        var way = (point - Position).Normalized;
        if (way != Vector3.Zero)
            Rotation = Quaternion.Look(way, up ?? Vector3.UnitY);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Turns a local direction into the world; scale plays no part.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return DivideOrKeep(localRotation.Inverted * (inParent - localPosition), localScale, Vector3.Zero);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Divides axis by axis; where the divisor is 0 the fallback's value stands.</summary>
    private static Vector3 DivideOrKeep(Vector3 value, Vector3 divisor, Vector3 fallback) => new(
        divisor.X == 0f ? fallback.X : value.X / divisor.X,
        divisor.Y == 0f ? fallback.Y : value.Y / divisor.Y,
        divisor.Z == 0f ? fallback.Z : value.Z / divisor.Z);

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    // A stale node has only stale descendants, so the walk stops at the first one: parked children are visited once.
    private void InvalidatePose()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        InvalidateColliders();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void RefreshWorld()
    {
        if (!worldIsStale)
            return;
        worldMatrix = Compose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }
        worldIsStale = false;
        poseVersion++;
    }
}
