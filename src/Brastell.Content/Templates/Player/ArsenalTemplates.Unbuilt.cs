/*
 * Registers the templates that other code looks up by resource path, and gives the battle scene
 * its skill slots. The side weapon parts are bare models, while the attackers, lasers and shield
 * are nodes with one script. The paths are the lookup keys, so a changed path must change at its
 * users too.
 */
namespace Brastell.Content;

public static class ArsenalTemplates
{
    public static void Register()
    {
        // Both attacker paths build the same node, but from separate templates.
        Resources.Register("Prefabs/01.Parts/Attacker", new Template(() => new Node("Attacker").With(new QV_AttrackerCTRL())));
        Resources.Register("Prefabs/01.Parts/Attacker_Enemy", new Template(() => new Node("Attacker").With(new QV_AttrackerCTRL())));
        Resources.Register("Prefabs/01.Parts/LaserSkills", new Template(() => new Node("Lasers").With(new QV_LaserSkillShoot())));
        Resources.Register("Prefabs/01.Parts/MagicShield", new Template(() => new Node("Magic shield").With(new QV_MagicShiled())));
        Resources.Register("Prefabs/01.Parts/MachinegunR", new Template(() => SideWeaponModels.Machinegun.ToNode()));
        Resources.Register("Prefabs/01.Parts/MissilePodR", new Template(() => SideWeaponModels.MissilePod.ToNode()));
        Resources.Register("Prefabs/01.Parts/RailgunR", new Template(() => SideWeaponModels.Railgun.ToNode()));
        Resources.Register("Prefabs/01.Parts/LaserCannonR", new Template(() => SideWeaponModels.LaserCannon.ToNode()));
        Resources.Register("Prefabs/01.Parts/MiniRocketR", new Template(() => SideWeaponModels.MiniRocket.ToNode()));
    }

    public static Node Clones() => new Node("Clones").With(new QV_CloneAttackModule());
}

public sealed partial class BattleScene
{
    private void AddArsenal()
    {
        // One longer than BoostShot, so that BoostShot is itself a valid index. The slots start
        // out null, as do those below, one for each ship.
        skills.shootSkill = new Template?[QV_PlayerSkillMgr.BoostShot + 1];
        skills.shootSkillMulti = new Template?[PlayerShips.All.Count];
        skills.Node.With(new QV_BoostSkill());
    }
}
