namespace Brastell.Game;

/// <summary>What the ship builder shows of a turret.</summary>
public sealed class TRELK_TurretInfo : Component
{
    public string TurretName = "Unknown Turret";
    public string TurretDescription = "An Unknown Turret.";
    public Sprite? TurretIconSprite;
    public TurretSlotDirections TurretDirection;
}
