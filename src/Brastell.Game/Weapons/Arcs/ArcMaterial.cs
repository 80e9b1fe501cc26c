namespace Brastell.Game;

/// <summary>What an arc tells its material each frame. The material blends and fades the strand by these itself.</summary>
public static class ArcMaterial
{
    public const string StartColor = "_StartColor", EndColor = "_EndColor", CoreColor = "_CoreColor";

    /// <summary>The share of the width that the core takes.</summary>
    public const string CoreCoef = "_CoreCoef";

    /// <summary>The shares of the length over which the tail and the front fade.</summary>
    public const string FadeLevel = "_FadeLevel", FrontFadeLevel = "_FrontFadeLevel";

    public const string NoiseMask = "_NoiseMask", NoiseCoef = "_NoiseCoef";

    /// <summary>The noise mask's scale along and across, then its offset along and across.</summary>
    public const string NoiseMaskTiling = "_NoiseMaskTiling";
}
