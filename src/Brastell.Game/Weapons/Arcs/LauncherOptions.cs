namespace Brastell.Game;

public enum LaunchMethod { forward_raycast, double_raycast }
public enum RayTransformBehaivour { immobile, stick, follow_raycast }
public enum ReflectSettings { no_reflections, reflect_specified_objects, reflect_by_layer }

public sealed class ReflectionSettings
{
    public ReflectSettings reflections;
    public List<Node> reflectors = [];
    public int reflectLayers;

    /// <summary>How far off a mirror the ray starts again.</summary>
    public float thickness = 0.05f;

    /// <summary>0 for as many as a launcher allows.</summary>
    public int reflectionCountLimit;

    public bool sendMessageToReflectors;
}

/// <summary>One live arc of a launcher.</summary>
public sealed class RayInfo(Velquor_Arc arc, List<Node> shape)
{
    public Velquor_Arc arc { get; } = arc;

    /// <summary>The start, a node for each reflection, and the end.</summary>
    public List<Node> shape { get; } = shape;

    /// <summary>What the ray has struck behind the launcher, and ahead of it.</summary>
    public Node? startObject { get => field.Live(); internal set; }

    public Node? endObject { get => field.Live(); internal set; }

    /// <summary>How far it has spread.</summary>
    public float distance { get; internal set; }
}

public readonly record struct VelquorHitInfo(ArcLauncher launcher, RayInfo rayInfo, CastHit raycastHit);

/// <summary>Hears of rays that end on its node, pass through it, or glance off it.</summary>
public interface IVelquorTarget
{
    void VelquorHit(VelquorHitInfo info) { }
    void VelquorTouch(VelquorHitInfo info) { }
    void VelquorReflection(VelquorHitInfo info) { }
}
