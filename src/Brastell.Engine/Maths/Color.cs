/*
 * Holds colours as unclamped float channels, so sums, differences and glows beyond 0 to 1 survive
 * arithmetic. Byte and hue inputs are turned into that form on the way in. Only the conversion to
 * a stored pixel clamps and rounds, so blending belongs before it.
 */
namespace Brastell.Engine;

/// <summary>A colour with straight alpha, as it would be picked on screen. Channels above 1 glow.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new(Channel(1f), Channel(2f / 3f), Channel(1f / 3f));

        // Each channel is a trapezoid wave over the hue, shifted by a third. At hue 0 red peaks at
        // value, while green and blue fall to value * (1 - saturation).
        float Channel(float shift) =>
            value * Maths.Lerp(1f, Maths.Clamp01(MathF.Abs(Maths.Repeat(hue + shift, 1f) * 6f - 3f) - 1f), saturation);
    }

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Nothing stops at zero, alpha included: Maths.Lerp needs negative differences to blend
    /// downwards.
    /// </summary>
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Fades alpha along with the colour, which blends rely on; Scaled keeps the opacity.
    /// </summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A * factor);

    /// <summary>Brighter or darker, at the same opacity.</summary>
    public readonly Color Scaled(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public readonly Rgba ToRgba() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 gives 128, and 1 gives 255. NaN
    /// becomes 0 through Clamp01.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}

/// <summary>A pixel as textures store it.</summary>
public record struct Rgba(byte R, byte G, byte B, byte A)
{
    public readonly Color ToColor() => Color.Bytes(R, G, B, A);
}
