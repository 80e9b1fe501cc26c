namespace Brastell.Game;

/// <summary>The facing of a slot, and of the turrets that fit it.</summary>
public enum TurretSlotDirections { Up, Down, Left, Right, Forward, Back }

/// <summary>A place for one turret in a weapon section.</summary>
public sealed class TRELK_TurretSlot : Component
{
    public TurretSlotDirections SlotDirection;
    public TRELK_WeaponSection? ParentWeaponsSection;

    public Node SlotTransform => Node;

    public void SetupTurretSlot(TRELK_WeaponSection parentIn) => ParentWeaponsSection = parentIn;
}
