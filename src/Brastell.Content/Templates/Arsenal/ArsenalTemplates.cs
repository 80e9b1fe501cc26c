/*
 * Registers the ship's fitted parts as templates under resource paths, and builds two of the parts
 * itself. Register ties a part name to a build function, most of them in AttackDrones, SkillLasers
 * and SideWeapons. Clones builds the ghosts of a skill and is not registered here, while Wards
 * builds the shield pictures behind the MagicShield entry. In both, the nodes are handed to a
 * controlling component as well as placed in the tree.
 */
using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

/// <summary>The parts that the ship is fitted with from its cards and for its skills.</summary>
public static class ArsenalTemplates
{
    public static void Register()
    {
        Part("Attacker", AttackDrones.PlayerBay);
        Part("Attacker_Enemy", AttackDrones.BossBay);
        Part("LaserSkills", SkillLasers.Set);
        Part("MagicShield", Wards);
        Part("MachinegunR", SideWeapons.Machinegun);
        Part("MissilePodR", SideWeapons.MissilePod);
        Part("RailgunR", SideWeapons.Railgun);
        Part("LaserCannonR", SideWeapons.LaserCannon);
        Part("MultiMissileR", SideWeapons.RocketRack);

        // The name becomes the end of the resource path, so "Attacker" is found at
        // "Prefabs/01.Parts/Attacker". Renaming a part here breaks whatever loads it by that path.
        static void Part(string name, Func<Node> build) => Resources.Register($"Prefabs/01.Parts/{name}", new Template(build));
    }

    /// <summary>Five electric ghosts that set off in a wedge.</summary>
    public static Node Clones()
    {
        var clones = Effects.GhostClones(EffectColors.Cyan, interval: 0.09f,
            [new(0f, 0f, 6f), new(-9f, 0f, 2f), new(9f, 0f, 2f), new(-18f, 0f, -2f), new(18f, 0f, -2f)]);
        // The ghosts start disabled, and the same component is handed to QV_CloneAttackModule at
        // the end.
        var ghosts = clones.Require<GhostClones>();
        ghosts.Enabled = false;
        ghosts.WithChildren = false;
        ghosts.FlightSeconds = 1.6f;
        ghosts.Velocity = Vector3.Forward * 55f;
        foreach (var (ghost, _) in ghosts.Entries)
        {
            ghost.Tag = Tags.PlayerBullet;
            ghost.Layer = GameLayers.PlayerBullet;
            // The glow is looked up by the name that QV_CloneAttackModule declares, so a ghost
            // must have a child of that name.
            ghost.RequireChild(QV_CloneAttackModule.GlowName).LocalScale = new(0.6f);
            ghost.With(
                new CapsuleCollider { Radius = 3f, Height = 18f, IsTrigger = true },
                new QV_ContactForCloneSkill { weaponTypeID = QV_PlayerWeaponType.Skill, weaponID = QV_PlayerWeapon.ElectricBullet });
        }
        return clones.With(new QV_CloneAttackModule { m_ae_clone = ghosts });
    }

    /// <summary>What the three shield cards add to the plain bubble. Any two can be worn together.</summary>
    private static Node Wards()
    {
        Node[] wards =
        [
            Ward("Guard", Disc(EffectAtlas.Ring, 12f, EffectColors.Blue.Scaled(0.7f), 0f)),
            Ward("Rune", Disc(EffectAtlas.Runes, 12f, EffectColors.Violet.Scaled(0.6f), 50f)),
            Ward("Aegis", Disc(EffectAtlas.Ring, 14.5f, EffectColors.Gold.Scaled(0.16f), 0f)).With(Motes(EffectAtlas.Star, 6f, 1.6f,
                EffectColors.Gold)
                .From(EmitterShape.Ring(6f, climb: 80f))),
        ];
        // Takes the last ward, Aegis. A ward appended after it would get the plates instead.
        var orbit = wards[^1].AddChild("Plates").With(new Zorv_ContinuousRotation { Y = 90f, local = true });
        // Six plates, at 0 to 300 degrees. The plate at 60 sits at about (5.2, 0, 3) with a yaw of
        // 240, so it is turned back toward the centre.
        for (var turn = 0f; turn < 360f; turn += 60f)
        {
            var plate = orbit.Add(SupportModels.Shields[^1].ToNode());
            plate.LocalPosition = Quaternion.Euler(0f, turn, 0f) * Vector3.Forward * 6f;
            plate.LocalEulerAngles = new(-25f, turn + 180f, 0f);
            plate.LocalScale = new(0.7f);
        }
        // The wards go in twice: as the controller's list and as children. They start inactive.
        return new Node("Magic shield").With(new QV_MagicShiled { MagicShield_Set = wards }).With(wards);

        static Node Ward(string name, params FlareLayer[] layers) =>
            new Node(name) { Active = false }.With(new FlareRenderer { Flare = new(layers) });

        static FlareLayer Disc(Rect picture, float size, Color color, float spin) =>
            new(EffectMaterials.Light, picture, new(size), color) { Facing = FlareFacing.Flat, Spin = spin, Pulse = 0.03f };
    }
}
