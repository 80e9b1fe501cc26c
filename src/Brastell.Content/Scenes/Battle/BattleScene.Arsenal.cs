/*
 * Hands the skill manager its shot, barrage and lightning templates, and ties the boost skill to
 * the cameras and the speed lines. AddSkills calls it last, when the manager has its node and
 * AddCameraRig has set vCam2 and vCam3.
 */
namespace Brastell.Content;

// What the skills fire, and the places in the scene where drones, clones and arcs keep their things.
public sealed partial class BattleScene
{
    private readonly QV_BoostSkill boost = new();
    private readonly ArcGunController arcGun = new();

    private void AddArsenal()
    {
        // The shot constants are indices into this array, so BoostShot must stay the larger of the
        // two. A slot that is not set here stays null.
        skills.shootSkill = new Template?[QV_PlayerSkillMgr.BoostShot + 1];
        skills.shootSkill[QV_PlayerSkillMgr.SpecialShot] = SkillShots.StormVolley;
        skills.shootSkill[QV_PlayerSkillMgr.BoostShot] = SkillShots.BowWave;
        skills.shootSkillMulti = [.. SkillShots.Barrages];
        skills.lightningSkill = [null, SkillShots.ChainBolt];
        skills.parentLgt = skills.Node;

        boost.cameraBoost = display.vCam2!.Node;
        boost.cameraBoost2 = display.vCam3!.Node;
        boost.speedLineEffect = pivot.Add(SkillShots.SpeedLines());
        skills.Node.Add(boost);

        pivot.AddChild(QV_CloneAttackModule.ParentName);
        foreach (var holder in (string[])[QV_ParticleHoming.MastersName, QV_ParticleHoming.EffectsName])
            pools.Node.With(new Node(holder), new Node(holder + QV_ParticleHoming.EnemySuffix));
        scene.Add(Arcs.Gun(arcGun));
    }
}
