/*
 * Hands door requests to the bays found at start, then clears them, so each lasts one frame here.
 */
namespace Brastell.Game;

/// <summary>Opens or closes every <see cref="CarrierBay"/> below it.</summary>
public sealed class CarrierManager : Component
{
    private List<CarrierBay> CarrierBayScripts = [];

    public bool OpenBayDoors { get; set; }
    public bool CloseBayDoors { get; set; }
    public bool DoorsOpen { get; private set; }

    protected override void OnStart() => CarrierBayScripts = Node.GetAllInChildren<CarrierBay>();

    protected override void OnFrame()
    {
        foreach (var bay in CarrierBayScripts)
        {
            // Or-ing keeps a request the bay still holds while its doors swing.
            bay.OpenBayDoors |= OpenBayDoors;
            bay.CloseBayDoors |= CloseBayDoors;
        }
        // Follows the requests, not the doors' motion; closing wins over opening.
        DoorsOpen = (DoorsOpen || OpenBayDoors) && !CloseBayDoors;
        OpenBayDoors = CloseBayDoors = false;
    }
}
