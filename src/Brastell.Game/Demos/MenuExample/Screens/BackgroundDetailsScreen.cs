namespace Brastell.Game;

/// <summary>The moving detail behind the menu: it fades in once, then its looping part runs until it is hidden.</summary>
public sealed class BackgroundDetailsScreen : MenuScreen<BackgroundDetailsScreen>
{
    /// <summary>Starts the loop half a second along, so that it is already moving when the layer appears.</summary>
    private const float LoopHeadStart = -0.5f;

    public UiTransition mainTransition = null!;
    public UiTransition loopingTransition = null!;

    protected override void Begin() => Show();

    public void Show()
    {
        mainTransition.PlayIn();
        foreach (var part in loopingTransition.Parts)
            part.Delay = LoopHeadStart;
        loopingTransition.PlayIn();
    }

    public new void Hide()
    {
        mainTransition.PlayOut();
        loopingTransition.Stop();
    }
}
