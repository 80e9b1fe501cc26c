namespace Brastell.Game;

/// <summary>Space hides the overlay, and shows it again.</summary>
public sealed class HideUI : Component
{
    public Node? HUD;
    public bool UIHidden;

    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.Space) || HUD.Live() is not { } hud)
            return;
        UIHidden = !UIHidden;
        hud.Active = !UIHidden;
    }
}
