using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The light that surrounds whatever has just been won.</summary>
public static class RewardArt
{
    private const int RayCount = 12;

    private static readonly Sprite Rays = new(() => Texture.Paint(256, 256, uv =>
    {
        var offset = (uv - Anchor.Center) * 2f;
        var beam = Maths.SmoothStep(0f, 1f, MathF.Cos(MathF.Atan2(offset.Y, offset.X) * RayCount) * 1.2f + 0.2f);
        return Color.White.WithAlpha(beam * Maths.SmoothStep(1f, 0f, offset.Length()));
    }));

    /// <summary>A glow and two wheels of rays that turn against each other.</summary>
    public static Node Radiance(Color color, float size)
    {
        var outer = Picture(Rays).Tinted(color.WithAlpha(0.7f)).Stretched();
        var inner = Picture(Rays).Tinted(color.WithAlpha(0.5f)).Stretched(size * 0.1f);
        return Box("Radiance", size, size).With(Picture(Chrome.Halo).Tinted(color.WithAlpha(0.6f)).Stretched(size * 0.1f), outer, inner)
            .With(new RotateRects { rotObjects = [new() { rect = outer, speed = 18f }, new() { rect = inner, speed = -11f }] });
    }
}
