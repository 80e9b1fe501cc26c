namespace Brastell.Game;

/// <summary>Bars that close over the menu behind a screen, and open again when it goes.</summary>
public sealed class Shutters : MenuScreen<Shutters>
{
    /// <summary>Each bar covers this share of the screen's height when closed.</summary>
    private const float Cover = 0.6f;

    public Widget[] shutters = [];
    public UiTransition mainTransition = null!;

    public void Show()
    {
        mainTransition.PlayIn();
        Enabled = true;
        Node.Active = true;
    }

    public void Close()
    {
        mainTransition.PlayOut();
        Enabled = true;
    }

    /// <summary>Called when the bars' transition has played out.</summary>
    public void FinishedClosing()
    {
        Enabled = false;
        SetHeights();
        Node.Active = false;
    }

    protected override void OnFrame() => SetHeights();

    private void SetHeights()
    {
        foreach (var bar in shutters)
            bar.SetHeight(Screen.Height * Cover * mainTransition.Value);
    }
}
