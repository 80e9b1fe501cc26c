/*
 * Spawns turrets into the slots found under a ship section. The ways of installing all go through
 * GenerateAndSlotTurrets and differ in the function that picks a template for a slot. It needs the
 * ship section on the same node to be set up, and then fills the slots once; a call that comes too
 * early places nothing and can be repeated.
 */
namespace Brastell.Game;

public enum WeaponSectionTypes { MrkI, MrkII, MrkIII, MrkIV, MrkV, MrkVI, MrkVII }

/// <summary>A ship section with turret slots, which it fills once: with chosen turrets or with random ones.</summary>
public sealed class TRELK_WeaponSection : Component
{
    public WeaponSectionTypes SectionType;
    public int WeaponSectionIndex;
    public bool WeaponSectionSetup;
    public List<TRELK_TurretSlot> AvailableTurretSlots = [];
    public List<TRELK_TurretController> TurretControllersList = [];

    /// <summary>The turret chosen for each slot, or null to leave it empty.</summary>
    public Template?[] TurretPrefabsToGenerate = [];

    public int NumberOfTurretSlots => AvailableTurretSlots.Count;

    public void SetupTurretSlotCount(int sectionIndexIn)
    {
        WeaponSectionIndex = sectionIndexIn;
        AvailableTurretSlots = Node.GetAllInChildren<TRELK_TurretSlot>();
        AvailableTurretSlots.ForEach(slot => slot.SetupTurretSlot(this));
    }

    public void InstallTurretsFromTurretHolder(TRELK_TurretLayoutHolder holder)
    {
        TurretPrefabsToGenerate = [.. holder.TurretSlotTurretPrefabs];
        InstallWeaponTurretsFromConstructor();
    }

    /// <summary>
    /// Slots beyond the end of the list get null and stay empty.
    /// </summary>
    public void InstallWeaponTurretsFromConstructor() =>
        GenerateAndSlotTurrets((index, _) => TurretPrefabsToGenerate.ElementAtOrDefault(index));

    /// <summary>
    /// A direction with no possible turrets, or no starship to ask, leaves the slot empty.
    /// </summary>
    public void InstallWeaponTurrets() => GenerateAndSlotTurrets((_, direction) =>
        TRELK_ModularStarship.GlobalAccess?.PossibleTurretPrefabs(direction) is [_, ..] choices ? Dice.Game.Pick(choices) : null);

    private void GenerateAndSlotTurrets(Func<int, TurretSlotDirections, Template?> choose)
    {
        if (WeaponSectionSetup || Node.Get<TRELK_ShipSection>() is not { SectionSetupComplete: true })
            return;
        SetupTurretSlotCount(WeaponSectionIndex);
        // The index counts the skipped slots too, so chosen templates must follow the order of all
        // slots: with Up, Forward and Down, the turret for Down is entry 2.
        foreach (var (index, slot) in AvailableTurretSlots.Index())
        {
            if (slot.SlotDirection is not (TurretSlotDirections.Forward or TurretSlotDirections.Back))
                GenerateTurretInSlot(slot, choose(index, slot.SlotDirection));
        }
        WeaponSectionSetup = true;
    }

    private void GenerateTurretInSlot(TRELK_TurretSlot slot, Template? template)
    {
        if (template?.Spawn(slot.Node.Position, slot.Node.Rotation, slot.Node).Get<TRELK_TurretController>() is not { } turret)
            return;
        // Without a starship, the faction that the turret came with stands.
        turret.FactionNumber = TRELK_ModularStarship.GlobalAccess?.Faction ?? turret.FactionNumber;
        TurretControllersList.Add(turret);
    }
}
