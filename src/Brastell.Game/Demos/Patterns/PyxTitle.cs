/*
 * Puts the tap-to-start text on its label once, when the component starts.
 */
namespace Brastell.Game;

/// <summary>The title's line.</summary>
public sealed class PyxTitle : Component
{
    public const string TapToStart = "터치하여 시작";

    public Label? m_text;

    protected override void OnStart() => m_text?.Term = TapToStart;
}
