/*
 * Describes six complete ships as templates, each a colour scheme and a list of sections. Ship
 * keeps its work in a lambda, which adds the sections to a new row, arms those that have a weapon
 * section, and then finishes the row as one node.
 */
using static Brastell.Content.Sections;

namespace Brastell.Content;

/// <summary>Finished ships for the builder's tests. They carry missiles, since nothing else hurts a hull.</summary>
public static class TestShips
{
    public static Template Picket { get; } = Ship(StarshipColorSchemes.Red, TwinDrive, MarkI, Fork);
    public static Template Raider { get; } = Ship(StarshipColorSchemes.CamoGreen, QuadDrive, MarkII, SweptWings, Prow);
    public static Template Frigate { get; } = Ship(StarshipColorSchemes.Purple, StackDrive, MarkV, TowerBridge, RaptorWings, Hammerhead);
    public static Template Lancer { get; } = Ship(StarshipColorSchemes.Cyan, OutriggerDrive, MissileDeck, CrossFoils, MarkIV, Fork);
    public static Template Cruiser { get; } = Ship(StarshipColorSchemes.Blue, QuadDrive, MarkVI, Citadel, Outriggers, MissileDeck, MarkIII, Prow);
    public static Template Carrier { get; } = Ship(StarshipColorSchemes.Red, StarDrive, Hangar, MarkVII, Citadel, Manta, MissileDeck, MarkV, Crown);

    /// <summary>By <see cref="TestingDifficultyTypes"/>.</summary>
    public static Template[][] ByDifficulty => [[Picket, Raider], [Frigate, Lancer], [Cruiser, Carrier]];

    /// <param name="sections">From stern to bow.</param>
    private static Template Ship(StarshipColorSchemes scheme, params SectionDesign[] sections) => new(() =>
    {
        var row = new ShipAssembly();
        foreach (var (index, design) in sections.Index())
        {
            // The condition itself adds the section, so unarmed ones join the ship too and only
            // skip the turret steps.
            if (row.AddInFront(design.ToNode(Outfit.Ship)).Node.Get<TRELK_WeaponSection>() is not { } weapons)
                continue;
            // The index counts unarmed sections as well: in Picket, MarkI has 1 because TwinDrive
            // is 0. The slots are read after this call, and the turret list is filled before the
            // install call.
            weapons.SetupTurretSlotCount(index);
            weapons.TurretPrefabsToGenerate = [.. weapons.AvailableTurretSlots.Select(slot => Shipyard.Turret(TurretKind.Seekers, slot.SlotDirection))];
            weapons.InstallWeaponTurretsFromConstructor();
        }
        var ship = row.Finish("Starship", faction: 1, Livery.Schemes[scheme].ForShip);
        // Comes last, once the turrets are installed and the row is finished.
        ship.Require<TRELK_DestructionManager>().SetupTurretList();
        return ship;
    });
}
