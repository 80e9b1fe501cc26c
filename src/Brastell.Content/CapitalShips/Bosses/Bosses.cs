/*
 * Lists the fifteen boss designs once, when the class is first used, each with a name, a livery, a
 * bow, the sections behind it and its weapons. The bow is passed by itself, so the section list
 * leaves it out and starts at the stern with a drive. Sections are shared objects: a change to one
 * alters every boss that names it, and Gyre can name Halo twice because ToNode builds a new node
 * on each call. Seven ships take one builder's scheme each, and the other eight mix their own.
 */
using static Brastell.Content.Sections;
using static Brastell.Content.TurretKind;

namespace Brastell.Content;

/// <summary>The fifteen capital ships, in the order in which the player meets them.</summary>
public static class Bosses
{
    // The later ones keep clear of magenta and red, which are the colours of their own bullets. Every one has a beam.
    public static IReadOnlyList<BossDesign> All { get; } =
    [
        new("Warden", Scheme(StarshipColorSchemes.Gray), Prow, [TwinDrive, MarkII, SweptWings, TowerBridge], [Cannon, Phaser]),
        new("Shrike", Scheme(StarshipColorSchemes.Red), Fork, [QuadDrive, MarkIII, RaptorWings, MarkI], [Phaser, Cannon, Cannon, Gatling]),
        new("Ark", new(0xC2A068, 0x6E5A40, 0x18E0C8), Hammerhead, [StackDrive, Hangar, FuelPods, Outriggers, MarkIII],
            [Battery, Lance, Cannon]),
        new("Corona", new(0xD8D4C8, 0xB88A38, 0xFF6A10), Prow, [OutriggerDrive, MarkIV, Halo, MarkIII],
            [Plasma, Plasma, Lance, Cannon, Cannon]),
        new("Leviathan", Scheme(StarshipColorSchemes.Cyan), Saucer, [TwinDrive, MissileDeck, Manta, MarkV], [Battery, Battery, Phaser]),
        new("Reaver", Scheme(StarshipColorSchemes.Blue), Hammerhead, [QuadDrive, MarkV, Claws, Citadel], [Gatling, Gatling, Lance]),
        new("Snowflake", new(0x4A5A78, 0xDCE8F4, 0xB050FF), Fork, [StarDrive, MarkIV, Vanes, MarkI], [Phaser, Plasma, Battery]),
        new("Garrison", Scheme(StarshipColorSchemes.CamoGreen), Prow, [StackDrive, MarkVII, Hangar, Outriggers, TowerBridge],
            [Cannon, Cannon, Mortar, Mortar, Lance]),
        new("Cinder", new(0x6A7078, 0xB8B4B0, 0x40E0A0), Crown, [OutriggerDrive, MarkVI, CrossFoils, MissileDeck],
            [Plasma, Phaser, Gatling, Gatling]),
        new("Forge", new(0xE0A428, 0x8A8890, 0x3890FF), Hammerhead, [StarDrive, FuelPods, MarkVI, Claws, TowerBridge],
            [Lance, Battery, Seekers, Seekers]),
        new("Meridian", new(0xE2E6EC, 0x5068A0, 0xFF8A18), Saucer, [OutriggerDrive, Hangar, CrossFoils, MarkVII],
            [Battery, Battery, Cannon, Cannon, Phaser]),
        new("Gyre", Scheme(StarshipColorSchemes.Green), Fork, [QuadDrive, Halo, MarkV, Halo, Citadel], [Phaser, Plasma, Lance]),
        new("Nightjar", Scheme(StarshipColorSchemes.Purple), Crown, [TwinDrive, Manta, MarkVI, RaptorWings, MissileDeck],
            [Phaser, Gatling, Battery, Battery]),
        new("Seraph", new(0xE8DCC0, 0x3C9C94, 0x18D8B0), Saucer, [StackDrive, SweptWings, MarkVII, Vanes, TowerBridge],
            [Gatling, Gatling, Plasma, Plasma, Lance]),
        new("Sovereign", new(0x6C7088, 0xF0C868, 0xFFB020), Crown, [StarDrive, MarkVII, Hangar, Halo, RaptorWings, MarkVI],
            [Battery, Battery, Seekers, Seekers, Lance, Phaser, Plasma, Gatling, Gatling]),
    ];

    /// <summary>
    /// Returns the shared livery, not a copy, so a boss has the same materials as anything else
    /// that uses the scheme. A scheme with no entry would throw while All is being filled, which
    /// makes the whole class unusable.
    /// </summary>
    private static Livery Scheme(StarshipColorSchemes scheme) => Livery.Schemes[scheme];
}
