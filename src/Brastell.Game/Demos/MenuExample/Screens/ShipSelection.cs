namespace Brastell.Game;

/// <summary>Picks the ship to fly from a carousel, then hands over to the HUD.</summary>
public sealed class ShipSelection : MenuScreen<ShipSelection>
{
    public UiTransitionGroup transitionGroup = null!;
    public CharacterCarousel carousel = null!;

    /// <summary>How long the carousel waits before its ships come in, so that the screen is in place first.</summary>
    public float carouselDelay = 0.3f;

    protected override void Begin()
    {
        carousel.Build();
        Hide();
    }

    public void Show()
    {
        Node.Active = true;
        transitionGroup.PlayIn();
        carousel.Reset(carouselDelay);
    }

    public void Close() => transitionGroup.PlayOut();

    public void SelectedShip()
    {
        Close();
        HUD.Instance?.Show();
    }
}
