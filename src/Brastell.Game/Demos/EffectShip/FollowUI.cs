namespace Brastell.Game;

/// <summary>Keeps a text over a thing in the world, where the camera sees it.</summary>
public sealed class FollowUI : Component
{
    public Node? target;
    public Label? text;

    protected override void OnCreate() => text ??= Node.Get<Label>();

    protected override void OnLateFrame()
    {
        if (text is null || Camera.Main is not { } camera)
            return;
        var seen = target.Live() is { } followed ? camera.WorldToScreen(followed.Position) : default;
        // Behind the camera a point projects onto the screen as well; a label there would be a lie.
        text.Enabled = target.IsLive() && seen.Z > 0f;
        text.Node.Position = new(seen.X, seen.Y, 0f);
    }
}
