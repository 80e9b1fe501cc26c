namespace Brastell.Game;

/// <summary>A stage's place on the globe. The one that was clicked last shows its beacon.</summary>
public sealed class CityMarker : Component
{
    public Node beacon = null!;

    public void Click()
    {
        foreach (var city in Node.Parent!.GetAllInChildren<CityMarker>(includeInactive: true))
            city.beacon.Active = city == this;
    }
}
