/*
 * Redraws a fixed list of key bindings through HelpOverlay every frame.
 */
namespace Brastell.Game;

/// <summary>Lists the pilot's controls in a corner of the screen. F5 hides the list.</summary>
public sealed class PlayerControlsDEMO : Component
{
    private static readonly string[] Controls =
    [
        "Keyboard Controls:", "WASD - Turn Starship", "1 Key - Stop Engines", "2 Key - 1/4 Engine Speed", "3 Key - 1/2 Engine Speed",
        "4 Key - Full Engine Speed", "", "Mouse Controls:", "Left Mouse Button: Select Target Starship",
        "T Key: Follow Target With Camera (If Target Selected)", "R Key: Reset Following Camera", "Hold Down Right Mouse Button: Rotate Camera",
    ];

    private bool GUIHidden;

    protected override void OnFrame()
    {
        // The XOR flips the flag only in the frame in which F5 is released, and leaves it alone
        // otherwise.
        GUIHidden ^= Input.Released(Key.F5);
        // Only the lines go away: the heading is still drawn, so the F5 hint stays readable.
        HelpOverlay.Show("Player Controls - Possible Setup Demo - <F5>=Hide/Show GUI", GUIHidden ? [] : Controls);
    }
}
