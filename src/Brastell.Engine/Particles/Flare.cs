namespace Brastell.Engine;

public enum FlareFacing
{
    Camera,

    /// <summary>Lies along the node's z axis with the picture's top ahead, and turns about that axis to the camera.</summary>
    Lengthwise,

    /// <summary>Lies in the node's x-z plane with the picture's top ahead.</summary>
    Flat,
}

/// <summary>One quad of a <see cref="Flare"/>. Its size is width and height, or width and length, in the node's units.</summary>
public sealed record FlareLayer(Material Material, Rect Uv, Vector2 Size, Color Color)
{
    public FlareFacing Facing { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>Degrees a second. A lengthwise layer does not spin.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    public float PulsesPerSecond { get; init; } = 3f;
}

/// <summary>A look made of a few quads: a bullet, a halo, a jet. Immutable.</summary>
public sealed class Flare(params FlareLayer[] layers) : IShared
{
    public ReadOnlySpan<FlareLayer> Layers => layers;

    internal float Reach { get; } = layers.Max(layer => layer.Offset.Length() + layer.Size.Length() * 0.5f * (1f + layer.Pulse));
}
