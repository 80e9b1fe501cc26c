namespace Brastell.Game;

/// <summary>Keeps one of two nodes active, by the shape of the window.</summary>
public sealed class OrientationSwitch : Component
{
    public Node landscape = null!;
    public Node portrait = null!;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        landscape.Active = !Screen.IsPortrait;
        portrait.Active = Screen.IsPortrait;
    }
}
