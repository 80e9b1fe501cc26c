namespace Brastell.Engine;

/// <summary>One live particle. Position, velocity and size are in the space that its system simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Its colour at birth, which <see cref="ParticleSystem.ColorOverLife"/> multiplies.</summary>
    public Color Color;

    /// <summary>Its width at birth, which <see cref="ParticleSystem.SizeOverLife"/> multiplies.</summary>
    public float Size;

    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>From 0 to 1, rolled at birth. It picks the particle's frame, and the axis that a mesh tumbles about.</summary>
    public float Variant;

    public readonly bool HasEnded => Age >= Lifetime;

    public void End() => Age = Lifetime;
}

/// <summary>A number rolled afresh for each use. Write a plain number, or a pair such as <c>(0.4f, 0.7f)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    public float Roll(Dice dice) => Min == Max ? Min : dice.Range(Min, Max);
}

/// <summary>A number of particles let out at once, <paramref name="Time"/> seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0f);

public enum ParticleSpace
{
    /// <summary>Particles move, turn and scale with the node.</summary>
    Local,

    /// <summary>Particles are left behind where they were born.</summary>
    World,
}

public enum ParticleLook
{
    /// <summary>A square that faces the camera.</summary>
    Billboard,

    /// <summary>A streak that trails the particle along its velocity.</summary>
    Stretched,

    /// <summary>A square that lies in the x-z plane of the simulation space, like a ring on water.</summary>
    Flat,

    /// <summary>A tumbling copy of <see cref="ParticleSystem.Mesh"/>, coloured by its material alone.</summary>
    Mesh,
}

/// <summary>What becomes of an effect's node when it has played out.</summary>
public enum EffectEnd
{
    Stay,

    /// <summary>Hands a pooled effect back.</summary>
    Deactivate,
    Destroy,
}
