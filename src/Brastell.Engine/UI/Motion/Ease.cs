namespace Brastell.Engine;

/// <summary>The pace of a movement. After <see cref="Linear"/>, each shape comes as in, out, and in-and-out.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>How much of the way is done after a share of the time. Back and elastic leave the range 0 to 1 on the way.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        if (ease == Ease.Linear || t is 0f or 1f)
            return t;
        var variant = (ease - Ease.InQuad) % 3;
        var shape = ease - variant;
        return variant switch
        {
            0 => In(shape, t),
            1 => 1f - In(shape, 1f - t),
            _ => t < 0.5f ? In(shape, 2f * t) * 0.5f : 1f - In(shape, 2f - 2f * t) * 0.5f,
        };
    }

    private static float In(Ease shape, float t) => shape switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1f - Maths.Cos(90f * t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        _ => MathF.Pow(2f, 10f * (t - 1f)) * Maths.Cos(1200f * (t - 1f)),
    };
}
