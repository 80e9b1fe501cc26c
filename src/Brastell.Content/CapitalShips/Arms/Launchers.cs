/*
 * Builds torpedo tubes, missile racks and fighter bays into a section as child nodes. Tubes and
 * racks get their controllers, barrels or whole turrets from Turrets, while a bay launches
 * fighters from a slot of its own. The outfit's Ordnance supplies what is fired, and the three
 * methods can be called in any order.
 */
namespace Brastell.Content;

/// <summary>The weapons that are built into sections.</summary>
internal static class Launchers
{
    /// <summary>
    /// Multiplied into x, so that one offset serves both sides: 0.9 gives -0.9 and 0.9.
    /// </summary>
    private static readonly float[] Sides = [-1f, 1f];

    private static readonly Model Tube = new("Torpedo tube", Livery.Palette, m =>
        m.Lathe(m.Hull.Bands(m.Accent, 1).Bands(m.Glow, 3), 8, (-0.9f, 0.26f), (0.4f, 0.3f), (0.7f, 0.36f), (0.9f, 0.3f), (0.7f, 0f)));

    private static readonly Model BayDoor = new("Bay door", Livery.Palette, m => m.Row(4, x: 0.8f).Box(m.Hull, 0.78f, 1.1f, 0.14f));

    /// <summary>A boss's bow points away from the player, so it has no use for them.</summary>
    public static void AddTorpedoTubes(Node section, Outfit outfit)
    {
        if (!outfit.IsBoss)
            section.Add(new TRELK_TorpedoSection { TorpedoLauncherGOs = Array.ConvertAll(Sides, NewTube) });

        Node NewTube(float side)
        {
            var tube = section.AddChild("Torpedo launcher", new(side * 0.9f, -1.15f, 0f)).With(Turrets.Shown(Tube));
            var control = tube.Add(Turrets.Controller(outfit));
            // Controller turns this on for ships, and only ships get tubes, so it is switched off
            // afterwards.
            control.UseLoS = false;
            control.TurretNeedsReloading = true;
            control.TurretReloadTime = 12f;
            // A shot without a model makes Barrel choose the missile type and draw nothing, as the
            // tube is already shown.
            Turrets.Barrel(tube, default, null, 6f, outfit.Ordnance.Torpedo, reload: 1f, Sounds.MissileLaunch).MuzzleFlashPrefab = null;
            return tube;
        }
    }

    public static void AddMissileRacks(Node section, Outfit outfit)
    {
        section.With(new TRELK_MissileSection()).AddChild("Silo mount", Vector3.Up).Add(Turrets.Build(TurretKind.Mortar, outfit));
        foreach (var side in Sides)
            section.AddChild("Rack mount", new(side * 2.6f, 0.85f, 0f)).Add(Turrets.Build(TurretKind.Seekers, outfit));
    }

    public static void AddFighterBays(Node section, Outfit outfit)
    {
        foreach (var side in Sides)
        {
            // On the deck itself, so that a bay that is shot off takes its door along.
            var deck = section.RequireChild(side > 0f ? "Flight deck R" : "Flight deck L");
            // The place is given in the section's space. Taking off the deck's own position turns
            // it into the deck's space, which holds while the deck is neither turned nor scaled.
            var bay = deck.AddChild("Fighter bay", new Vector3(side * 3.7f, 0f, -2.42f) - deck.LocalPosition);
            var slot = bay.AddChild("Slot").With(new AudioSource { Clip = Sounds.DroneLaunch, Volume = 0.5f });
            slot.LocalEulerAngles = new(0f, 180f, 0f);
            bay.Add(new TRELK_FighterBay
            {
                FighterPrefab = outfit.Ordnance.Fighter,
                FighterSlots = [slot],
                FighterLaunchDelay = 4f,
                BayDoorTransform = bay.Add(Turrets.Shown(BayDoor)).With(new AudioSource { Clip = Sounds.Door }),
                DoorOpenDistance = 1f,
            });
        }
    }
}
