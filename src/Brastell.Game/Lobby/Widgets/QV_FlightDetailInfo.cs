namespace Brastell.Game;

/// <summary>Opens and closes the ship's details.</summary>
public sealed class QV_FlightDetailInfo : Component
{
    public Node mFlightInfo = null!;

    public void OnShowDialogToggleBtn() => mFlightInfo.Active = !mFlightInfo.Active;
}
