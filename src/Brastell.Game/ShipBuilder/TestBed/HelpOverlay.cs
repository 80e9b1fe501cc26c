namespace Brastell.Game;

/// <summary>The plain text in the top left corner of a test scene, in the player's language.</summary>
internal static class HelpOverlay
{
    private const float LineHeight = 20f;

    public static void Show(string heading, ReadOnlySpan<string> lines)
    {
        DebugOverlay.Label(new(10, 10, 480, LineHeight), Terms.Translate("Brastell Shipyard"));
        DebugOverlay.Label(new(20, 30, 760, LineHeight), Terms.Translate(heading));
        for (var line = 0; line < lines.Length; line++)
            DebugOverlay.Label(new(10, 80 + line * LineHeight, 480, LineHeight), Terms.Translate(lines[line]));
    }
}
