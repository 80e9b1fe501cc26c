namespace Brastell.Engine;

/// <summary>One thing that a clip moves, on the node at a path below the animated one ("" is that node itself). Immutable.</summary>
public abstract class Track
{
    private Track(string path) => Path = path;

    public string Path { get; }

    /// <summary>The local position, eased from key to key.</summary>
    public static Track Position(string path, params (float Time, Vector3 Value)[] keys) => Position(path, Curve3.Eased(keys));

    public static Track Position(string path, Curve3 curve) => new PositionTrack(path, curve);

    /// <summary>The local pitch, yaw and roll, eased from key to key. An angle may run past a full turn.</summary>
    public static Track Rotation(string path, params (float Time, Vector3 Value)[] keys) => Rotation(path, Curve3.Eased(keys));

    public static Track Rotation(string path, Curve3 curve) => new RotationTrack(path, curve);

    /// <summary>The local scale, eased from key to key.</summary>
    public static Track Scale(string path, params (float Time, Vector3 Value)[] keys) => Scale(path, Curve3.Eased(keys));

    public static Track Scale(string path, Curve3 curve) => new ScaleTrack(path, curve);

    /// <summary>Switches the node at each key; before the first, that one holds.</summary>
    public static Track Active(string path, params (float Time, bool Value)[] keys) => new ActiveTrack(path, keys);

    /// <summary>Hands a curve's value to a component of the node. It does not take part in blends.</summary>
    public static Track Float<T>(string path, Curve curve, Action<T, float> apply) where T : class => new FloatTrack<T>(path, curve, apply);

    /// <summary>The node's present value, for a blend to start from.</summary>
    internal virtual Vector4 Read(Node node) => default;

    /// <summary>Sets the value at a time, mixed with <paramref name="from"/> while <paramref name="weight"/> is below 1.</summary>
    internal abstract void Write(Node node, float time, Vector4 from, float weight);

    private static Vector3 Mix(Vector4 from, Vector3 to, float weight) => weight < 1f ? Maths.Lerp(from.AsVector3(), to, weight) : to;

    private sealed class PositionTrack(string path, Curve3 curve) : Track(path)
    {
        internal override Vector4 Read(Node node) => node.LocalPosition.AsVector4();

        internal override void Write(Node node, float time, Vector4 from, float weight) =>
            node.LocalPosition = Mix(from, curve.Evaluate(time), weight);
    }

    private sealed class ScaleTrack(string path, Curve3 curve) : Track(path)
    {
        internal override Vector4 Read(Node node) => node.LocalScale.AsVector4();

        internal override void Write(Node node, float time, Vector4 from, float weight) =>
            node.LocalScale = Mix(from, curve.Evaluate(time), weight);
    }

    private sealed class RotationTrack(string path, Curve3 curve) : Track(path)
    {
        internal override Vector4 Read(Node node) => node.LocalRotation.AsVector4();

        internal override void Write(Node node, float time, Vector4 from, float weight)
        {
            var rotation = Quaternion.Euler(curve.Evaluate(time));
            node.LocalRotation = weight < 1f ? Maths.Slerp(from.AsQuaternion(), rotation, weight) : rotation;
        }
    }

    private sealed class ActiveTrack(string path, (float Time, bool Value)[] keys) : Track(path)
    {
        internal override void Write(Node node, float time, Vector4 from, float weight)
        {
            var key = keys.Length - 1;
            while (key > 0 && keys[key].Time > time)
                key--;
            node.Active = keys[key].Value;
        }
    }

    private sealed class FloatTrack<T>(string path, Curve curve, Action<T, float> apply) : Track(path) where T : class
    {
        internal override void Write(Node node, float time, Vector4 from, float weight)
        {
            if (node.Get<T>() is { } target)
                apply(target, curve.Evaluate(time));
        }
    }
}
