namespace Brastell.Game;

/// <summary>Decides whether its node stays active once it has been created.</summary>
public sealed class QV_WakeupSetup : Component
{
    public bool isActive;

    protected override void OnCreate() => Node.Active = isActive;
}
