namespace Brastell.Game;

/// <summary>Opens or shuts the portal below its node.</summary>
public sealed class QV_RunePortal : Component
{
    public void PortalToggle() => Node.GetInChildren<RunePortal>()?.Toggle();
}
