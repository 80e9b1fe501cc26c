namespace Brastell.Engine;

/// <summary>Where particles are born and which way they set off, in the node's space. The default is a point that emits along +z.</summary>
public readonly record struct EmitterShape
{
    private enum Form
    {
        Cone,
        Sphere,
        Dome,
        Ring,
        Box,
    }

    private Form Kind { get; init; }
    private Vector3 Size { get; init; }
    private float Radius { get; init; }
    private float Degrees { get; init; }
    private float Hollow { get; init; }
    private Quaternion? Turn { get; init; }

    /// <summary>From a disc, along +z and up to <paramref name="degrees"/> off it.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0f) => new() { Kind = Form.Cone, Degrees = degrees, Radius = radius };

    /// <summary>From inside a ball, outward.</summary>
    /// <param name="hollow">The share of the radius that stays empty: 1 emits from the surface only.</param>
    public static EmitterShape Sphere(float radius, float hollow = 0f) => new() { Kind = Form.Sphere, Radius = radius, Hollow = hollow };

    /// <summary>The upper half of a <see cref="Sphere"/>.</summary>
    public static EmitterShape Dome(float radius) => new() { Kind = Form.Dome, Radius = radius };

    /// <summary>From a circle in the x-z plane, outward and <paramref name="climb"/> degrees upward.</summary>
    public static EmitterShape Ring(float radius, float climb = 0f) => new() { Kind = Form.Ring, Radius = radius, Degrees = climb };

    /// <summary>From inside a box, along +z.</summary>
    public static EmitterShape Box(Vector3 size) => new() { Kind = Form.Box, Size = size };

    /// <summary>The same shape with its +z turned to <paramref name="direction"/>.</summary>
    public EmitterShape Towards(Vector3 direction) => this with { Turn = Quaternion.FromTo(Vector3.UnitZ, direction) };

    public EmitterShape Scaled(float factor) => this with { Size = Size * factor, Radius = Radius * factor };

    internal (Vector3 Place, Vector3 Direction) Roll(Dice dice)
    {
        var (place, direction) = Kind switch
        {
            Form.Cone => InCone(dice),
            Form.Ring => OnRing(Vector2.UnitX.Rotated(dice.Range(0f, 360f))),
            Form.Box => (Size * new Vector3(dice.Spread(0.5f), dice.Spread(0.5f), dice.Spread(0.5f)), Vector3.UnitZ),
            _ => InBall(dice),
        };
        return Turn is { } turn ? (turn * place, turn * direction) : (place, direction);
    }

    private (Vector3, Vector3) InCone(Dice dice)
    {
        var spot = dice.InsideUnitCircle();
        var lean = spot.Length() * Degrees;
        return (new(spot * Radius, 0f), new(spot.Normalized * Maths.Sin(lean), Maths.Cos(lean)));
    }

    private (Vector3, Vector3) OnRing(Vector2 heading)
    {
        var outward = new Vector3(heading.X, 0f, heading.Y);
        return (outward * Radius, outward * Maths.Cos(Degrees) + Vector3.UnitY * Maths.Sin(Degrees));
    }

    private (Vector3, Vector3) InBall(Dice dice)
    {
        var outward = dice.OnUnitSphere();
        if (Kind == Form.Dome)
            outward.Y = MathF.Abs(outward.Y);
        return (outward * (Radius * Maths.Lerp(Hollow, 1f, MathF.Cbrt(dice.Value))), outward);
    }
}
