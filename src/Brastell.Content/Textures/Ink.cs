namespace Brastell.Content;

/// <summary>What a shape is filled with: a colour, or a ramp fitted to the shape's box.</summary>
/// <param name="shade">The colour at a place in that box, from (0, 0) at the bottom left to (1, 1).</param>
public sealed class Ink(Func<Vector2, Color> shade)
{
    public Color At(Vector2 place) => shade(place);

    public static implicit operator Ink(Color color) => new(_ => color);

    /// <summary>From the top to the bottom.</summary>
    public static Ink Down(params Color[] colors) => Ramp(colors, place => 1f - place.Y);

    /// <summary>From left to right.</summary>
    public static Ink Across(params Color[] colors) => Ramp(colors, place => place.X);

    /// <summary>From the top left to the bottom right.</summary>
    public static Ink Diagonal(params Color[] colors) => Ramp(colors, place => (place.X + 1f - place.Y) / 2f);

    /// <summary>From the centre to the rim.</summary>
    public static Ink Radial(params Color[] colors) => Ramp(colors, place => (place * 2f - Vector2.One).Length());

    private static Ink Ramp(Color[] colors, Func<Vector2, float> position)
    {
        var gradient = Gradient.Of(colors);
        return new(place => gradient.Evaluate(position(place)));
    }
}
