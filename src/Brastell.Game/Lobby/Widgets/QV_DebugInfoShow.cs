/*
 * Flips a stored 0 or 1 and announces the new state in a label that fades by itself.
 */
namespace Brastell.Game;

/// <summary>Switches the battle's debug figures, and says so.</summary>
public sealed class QV_DebugInfoShow : Component
{
    private const string Key = "debuginfo_show";

    /// <summary>Carries a <see cref="QV_SmoothShow"/>.</summary>
    public Label debugTxt = null!;

    protected override void OnStart() => Preferences.SetInt(Key, Preferences.GetInt(Key));

    public void OnDebugInfoToggle()
    {
        var value = 1 - Preferences.GetInt(Key);
        Preferences.SetInt(Key, value);
        debugTxt.Text = value == 1 ? "Debug Info - On" : "Debug Info - Off";
        // Switching the node off and on runs QV_SmoothShow's OnEnable again, so a message still
        // showing starts over.
        debugTxt.Node.Active = false;
        debugTxt.Node.Active = true;
    }
}
