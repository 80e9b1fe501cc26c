using static Brastell.Content.EffectPictures;

namespace Brastell.Content;

/// <summary>Enemy fire, painted in its own colours: a white core, a hot body and a dark edge that holds against any ground.</summary>
internal static class EnemyShotPictures
{
    /// <summary>The share of the picture's width that the body takes; the rest is edge and halo.</summary>
    public const float Body = 0.66f;

    public static Color Shade(EnemyShot shot, Vector2 p)
    {
        var (r, degrees) = (p.Length() / Body, Maths.Atan2(p.Y, p.X));
        var color = shot switch
        {
            EnemyShot.MagentaOrb => Shot(r, EffectColors.Magenta),
            EnemyShot.RedOrb => Shot(r, EffectColors.Red),
            EnemyShot.OrangeOrb => Shot(r, EffectColors.Orange),
            EnemyShot.Halo => Shot(r, EffectColors.Magenta, core: MathF.Max(Maths.Ramp(0.32f, 0.22f, r), Bell(r - 0.72f, 0.1f))),
            EnemyShot.Dart => Shot(new Vector2(p.X / (1f - 0.3f * p.Y), p.Y).Length() / Body, EffectColors.Red),
            EnemyShot.Burr => Shot(r / (1f + 0.08f * Maths.Cos(degrees * 9f)), EffectColors.Orange),
            _ => Shot(r, EffectColors.Red, core: Maths.Ramp(0.55f, 0.3f, r - 0.42f * r * Maths.Cos(degrees * 3f + r * 300f))),
        };
        return color.WithAlpha(color.A * Rim(p));
    }

    /// <param name="r">1 at the edge of the body.</param>
    private static Color Shot(float r, Color hue, float? core = null)
    {
        var edge = hue.Scaled(0.16f);
        var body = Maths.Lerp(Maths.Lerp(hue, Color.White, core ?? Maths.Ramp(0.78f, 0.34f, r)), edge, Maths.Ramp(0.88f, 1.06f, r));
        var halo = hue.WithAlpha(0.45f * Maths.Ramp(1.55f, 1.1f, r));
        return Maths.Lerp(body, halo, Maths.Ramp(1.12f, 1.24f, r));
    }
}
