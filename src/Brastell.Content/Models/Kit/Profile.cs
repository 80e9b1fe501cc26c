namespace Brastell.Content;

/// <summary>The shape of a loft's cross-section, given by its right half from top to bottom, within −1 to 1.</summary>
public sealed class Profile(params (float X, float Y)[] rightHalf)
{
    /// <summary>Sides: 0 top, 1 wall, 2 bottom.</summary>
    public static Profile Square { get; } = new((1, 1), (1, -1));

    /// <summary>Sides: 0 top, 1 shoulder, 2 wall, 3 bilge, 4 bottom.</summary>
    public static Profile Chamfered { get; } = new((0.55f, 1), (1, 0.45f), (1, -0.45f), (0.55f, -1));

    /// <summary>Sides: 0 top, 1 upper slope, 2 lower slope, 3 bottom.</summary>
    public static Profile Hexagon { get; } = new((0.45f, 1), (1, 0), (0.45f, -1));

    /// <summary>Sides: 1 upper slope, 2 lower slope.</summary>
    public static Profile Diamond { get; } = new((0, 1), (1, 0), (0, -1));

    /// <summary>An arched back with sharp flanks. Sides: 0 spine, 1 back, 2 flank, 3 belly slope, 4 belly.</summary>
    public static Profile Fuselage { get; } = new((0.22f, 1), (0.66f, 0.68f), (1, -0.1f), (0.5f, -1));

    /// <summary>A flat deck over a V, as on a boat. Sides: 0 deck, 1 wall, 2 bottom.</summary>
    public static Profile Keel { get; } = new((1, 1), (0.8f, -0.3f), (0, -1));

    /// <summary>The corners all the way round. One on the centre line comes twice, so that the halves always match.</summary>
    internal Vector2[] Corners { get; } =
        [.. rightHalf.Select(p => new Vector2(p.X, p.Y)), .. Enumerable.Reverse(rightHalf).Select(p => new Vector2(-p.X, p.Y))];

    /// <summary>Faces that meet at less than this many degrees are shaded as one curve.</summary>
    public float Crease { get; init; } = 16f;

    /// <param name="sides">An even number. From 8 up it is shaded smooth.</param>
    public static Profile Round(int sides = 12) =>
        new([.. Enumerable.Range(0, sides / 2).Select(i => (i + 0.5f) * 360f / sides).Select(a => (Maths.Sin(a), Maths.Cos(a)))])
        {
            Crease = 47f,
        };
}

/// <summary>One cross-section of a loft, written as (z, width, height), optionally followed by its centre's y and x.</summary>
public readonly record struct Section(float Z, float Width, float Height, float Y = 0f, float X = 0f)
{
    public static implicit operator Section((float Z, float Width, float Height) s) => new(s.Z, s.Width, s.Height);

    public static implicit operator Section((float Z, float Width, float Height, float Y) s) => new(s.Z, s.Width, s.Height, s.Y);

    public static implicit operator Section((float Z, float Width, float Height, float Y, float X) s) =>
        new(s.Z, s.Width, s.Height, s.Y, s.X);
}

/// <summary>
/// One rib of a wing, written as (distance out, z of the leading edge, z of the trailing edge), optionally followed by its y.
/// </summary>
public readonly record struct Rib(float Out, float Lead, float Trail, float Y = 0f)
{
    public static implicit operator Rib((float Out, float Lead, float Trail) r) => new(r.Out, r.Lead, r.Trail);

    public static implicit operator Rib((float Out, float Lead, float Trail, float Y) r) => new(r.Out, r.Lead, r.Trail, r.Y);
}
