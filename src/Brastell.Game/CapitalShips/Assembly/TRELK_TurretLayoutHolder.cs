namespace Brastell.Game;

/// <summary>The turrets chosen for one place of a ship's layout. They stay for as long as the same mark of weapon section does.</summary>
public sealed class TRELK_TurretLayoutHolder
{
    private WeaponSectionTypes? sectionType;

    /// <summary>By slot; null leaves one empty.</summary>
    public Template?[] TurretSlotTurretPrefabs { get; private set; } = [];

    /// <param name="section">What now stands at the place; null if that has no slots.</param>
    public void BindTo(TRELK_WeaponSection? section)
    {
        var slots = section?.NumberOfTurretSlots ?? 0;
        if (section?.SectionType != sectionType || slots != TurretSlotTurretPrefabs.Length)
        {
            sectionType = section?.SectionType;
            TurretSlotTurretPrefabs = new Template?[slots];
        }
    }

    public TRELK_TurretLayoutHolder Copy() => new() { sectionType = sectionType, TurretSlotTurretPrefabs = [.. TurretSlotTurretPrefabs] };
}
