/*
 * Dresses a button in one of two sets of sprites and label colours, chosen by the same flag that
 * UpgradesScreen.Purchase reads.
 */
namespace Brastell.Game;

/// <summary>An upgrade's button, drawn lit when the player can pay for it and dull when not.</summary>
public sealed class UpgradesButton : Component
{
    public bool sufficientCredits;
    public Image frame = null!;
    public Image icon = null!;
    public Image glow = null!;
    public LabelGradient labelGradient = null!;
    public Sprite? enabledFrame, disabledFrame, enabledIcon, disabledIcon, enabledGlow, disabledGlow;
    public Color enabledTopColor, enabledBaseColor, disabledTopColor, disabledBaseColor;

    protected override void OnStart()
    {
        // The flag is read here once, at start, so changing sufficientCredits later alters what
        // Purchase does but not how the button looks.
        var lit = sufficientCredits;
        frame.Sprite = lit ? enabledFrame : disabledFrame;
        icon.Sprite = lit ? enabledIcon : disabledIcon;
        glow.Sprite = lit ? enabledGlow : disabledGlow;
        labelGradient.vertex1 = lit ? enabledTopColor : disabledTopColor;
        labelGradient.vertex2 = lit ? enabledBaseColor : disabledBaseColor;
    }
}
