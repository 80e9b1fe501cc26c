namespace Brastell.Engine;

public enum DownSampling
{
    Disabled,

    /// <summary>The cameras draw at <see cref="FrameScaler.Scale"/>, and the picture is stretched to the window.</summary>
    Scaled,
}

/// <summary>
/// Draws the 3D view at a reduced size, for speed; widgets stay sharp. Screen points are logical pixels whatever is drawn, so a
/// camera's own conversions hold with it on or off.
/// </summary>
public sealed class FrameScaler : Singleton<FrameScaler>
{
    private const float SmallestScale = 0.25f;

    public DownSampling Method;
    public float Scale = 0.75f;

    /// <summary>The share of the window's width and height that the cameras draw at.</summary>
    public static float CurrentScale =>
        instance is { IsRunning: true, Method: DownSampling.Scaled } scaler ? Maths.Clamp(scaler.Scale, SmallestScale, 1f) : 1f;
}
