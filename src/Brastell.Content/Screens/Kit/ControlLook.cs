namespace Brastell.Content;

/// <summary>Shows the state of the control on its node: lit under the pointer, sunk while pressed, veiled while switched off.</summary>
public sealed class ControlLook : Component, IControlFeedback
{
    private const float HoverSheen = 0.16f;
    private const float PressShade = 0.22f;
    private const float PressScale = 0.95f;

    /// <summary>How fast it changes, in whole changes per real second.</summary>
    private const float Rate = 14f;

    private static readonly Color Veil = Color.Hex(0x2C384F, 0.76f);

    /// <summary>Covers the control.</summary>
    public Image? Sheen;

    /// <summary>For a control whose handler plays a sound of its own.</summary>
    public bool Silent;

    private Control control = null!;
    private float hover;
    private float press;
    private Vector3 restScale;

    public void OnUsed()
    {
        if (!Silent)
            Audio.Play(Sounds.Click);
    }

    protected override void OnCreate() => control = Node.Require<Control>();

    protected override void OnDisable() => Show(0f, 0f);

    protected override void OnLateFrame()
    {
        var step = Rate * Time.RealDelta;
        var lit = control.IsHovered && control.IsInteractable;
        Show(Maths.MoveTowards(hover, lit ? 1f : 0f, step), Maths.MoveTowards(press, lit && control.IsPressed ? 1f : 0f, step));
    }

    private void Show(float newHover, float newPress)
    {
        if (newPress != press)
        {
            restScale = press == 0f ? Node.LocalScale : restScale;
            Node.LocalScale = restScale * Maths.Lerp(1f, PressScale, newPress);
        }
        hover = newHover;
        press = newPress;
        Sheen?.Color = control.Interactable
            ? Maths.Lerp(Color.White.WithAlpha(HoverSheen * hover), Color.Black.WithAlpha(PressShade), press)
            : Veil;
    }
}
