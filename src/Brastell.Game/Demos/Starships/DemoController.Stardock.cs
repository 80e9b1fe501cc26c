namespace Brastell.Game;

// The stardock viewer's one order: build the chosen design in the dock that is shown.
public sealed partial class DemoController
{
    public StardockController? CurrentStardockScript => CurrentStardock.Live()?.GetInChildren<StardockController>();

    /// <summary>Has the dock build a ship of the chosen size and design in its own colours, which leaves when it is done.</summary>
    public void StardockSpawn()
    {
        if (CurrentStardockScript is not { } dock)
            return;
        (dock.TypeToBuild, dock.ShipToBuildIndex) = (CurrentStarshipType, CurrentStarshipIndex);
        (dock.IsDemoStarDock, dock.DestroyBuiltStarship, dock.TestBuildStarship) = (true, true, true);
    }
}
