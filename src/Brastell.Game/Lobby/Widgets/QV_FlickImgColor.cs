namespace Brastell.Game;

/// <summary>Lets its image pulse.</summary>
public sealed class QV_FlickImgColor : Component
{
    private const float Faintest = 0.3f;

    /// <summary>The frames from faint to full.</summary>
    public int flick_count = 50;

    private Image image = null!;
    private int count;

    protected override void OnCreate() => image = Node.Require<Image>();

    protected override void OnFrame() => image.Alpha = Maths.Lerp(Faintest, 1f, Maths.PingPong(count++, flick_count) / flick_count);
}
