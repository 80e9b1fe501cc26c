/*
 * Builds one configured unit for each row of the stage file and stocks it as the template that the
 * pools clone. LoadUnits runs while the stage loads and before any pool is filled, because Fill
 * clones only what has been stocked by then. For each row, Load clones the prefab and hands it to
 * a callback that sets the abilities first, then the parts and weapons. The later steps for sky
 * units read isLastBoss, utype and the unit's scale, so that order matters.
 */
namespace Brastell.Game;

// Turns the stage file's rows into configured units, for the pools to copy.
public sealed partial class QV_PoolMgr
{
    private const string HealthBarPrefab = "01.Parts/HP Canvas.prefab";
    private const string EnginePrefab = "01.Parts/Engine_Type01.prefab";
    private const string AttackerPrefab = "01.Parts/Attacker_Enemy.prefab";
    private const string BulletPrefab = "02.Bullets/QV_Projectile Bullet Blue Enemy.prefab";
    private const string ShotSpawnName = "Shot Spawn";

    /// <summary>
    /// Lies outside both UnitKind and LandKind, so a row without UTYPE falls to the default arm:
    /// Ship in the sky (unless LASTBOSS=1), Turret on land.
    /// </summary>
    private const int UnknownType = 20;
    private const float BossOpeningPause = 3f;

    private static readonly Vector3 TemplatePlace = new(0f, 100f, 0f);
    private static readonly (string Name, float Roll, float Size)[] Engine = [("EnginePart", 0f, 5f)];
    private static readonly (string Name, float Roll, float Size)[] BossEngines =
        [("EnginePart", 0f, 14f), ("EnginePart2", 90f, 12f), ("EnginePart3", -90f, 12f)];

    private void LoadUnits(StageFile file)
    {
        var (sky, land) = (file.enemySkyUnit, file.enemyLandUnit);
        objEnemySkyUnit = Load(enemySkyUnitPool, sky.prefabs, sky.unitMax, (unit, i) =>
        {
            var contact = LoadSkyUnitAbilities(unit, new(sky.abilitiesParam[i]));
            LoadSkyUnitParts(contact, sky.parts[i]);
            LoadSkyUnitWeapons(contact, sky.weapons[i], sky.weaponsParam[i]);
        });
        objEnemyLandUnit = Load(enemyLandUnitPool, land.prefabs, land.unitMax, (unit, i) =>
        {
            LoadLandUnitAbilities(unit, new(land.abilitiesParam[i]));
            foreach (var (_, weapon) in UnitText.Weapons(land.weapons[i], land.weaponsParam[i]))
                LoadLandUnitWeapon(unit, (LandKind)i, weapon);
        });
        enemyLandUnitMax = [.. land.unitMax];
    }

    /// <summary>
    /// A row's index is its pool id and also picks its entry from each parallel list, so a list
    /// shorter than the prefabs throws while loading. The unit is configured before it becomes a
    /// template, and itself stays inactive on the shelf.
    /// </summary>
    private static Node[] Load(PoolKind pools, List<string> prefabs, List<int> sizes, Action<Node, int> configure)
    {
        var shelf = Scenes.Require(TemplatesNodeName);
        var units = new Node[prefabs.Count];
        for (var id = 0; id < units.Length; id++)
        {
            var unit = units[id] = RequirePrefab(prefabs[id]).Clone();
            unit.Active = false;
            shelf.Add(unit).SetPose(TemplatePlace, Quaternion.Identity);
            configure(unit, id);
            pools.Stock(id, Template.Of(unit), sizes[id]);
        }
        return units;
    }

    private QV_ContactForEnemy LoadSkyUnitAbilities(Node unit, UnitText abilities)
    {
        var contact = unit.GetOrAdd<QV_ContactForEnemy>();
        LoadSharedAbilities(contact, abilities, EffectIds.UnitExplosion);
        contact.utype = abilities.GetParamInt("UTYPE", UnknownType);
        // The LASTBOSS flag outranks UTYPE, so its arm must stay first: a row with UTYPE=1 and
        // LASTBOSS=1 is a LastBoss, not an Elite.
        contact.unitType = (UnitKind)contact.utype switch
        {
            _ when contact.isLastBoss => QV_ContactForEnemy.UnitType.LastBoss,
            UnitKind.Elite => QV_ContactForEnemy.UnitType.Elite,
            UnitKind.MidBoss => QV_ContactForEnemy.UnitType.MidBoss,
            _ => QV_ContactForEnemy.UnitType.Ship,
        };
        // Doubled before it is stored, so both values agree: HP=900 gives 1800 in hpValue and in
        // lastBossHullStrength.
        if (contact.isLastBoss)
            lastBossHullStrength = contact.hpValue *= 2;

        // SCALE=2.25 gives 4.05 on every axis, or 4.725 for the last boss.
        unit.LocalScale = new(abilities.GetParamFloat("SCALE", 1f) * (contact.isLastBoss ? 2.1f : 1.8f));
        unit.GetOrAdd<QV_Mover>().speed = abilities.GetParamFloat("SPEED", 10f);
        unit.Add(new ProjectedShadow { Size = new(8f), Opacity = 0.4f });

        var bar = Attach(HealthBarPrefab, unit, "HP Canvas", contact.isLastBoss ? new(3f, 2f, -3f) : new(-2f, 2.5f, -3f));
        bar.LocalScale = new(0.03f); // Even on all axes, or turning it toward the camera would shear it.
        bar.RequireChild("HealthBG").Active = false;
        return contact;
    }

    private static void LoadSkyUnitParts(QV_ContactForEnemy unit, string parts)
    {
        // Only the number of values counts, not what they say: "ENGINE/1;ENGINE/2" makes two
        // passes, each adding one engine to a plain unit or three to the last boss.
        foreach (var _ in UnitText.Listed(parts, "ENGINE"))
        {
            if (unit.Node.Child("Engine") is not { } mount)
            {
                Log.Warning("Engine obj not found.");
                return;
            }
            foreach (var (name, roll, size) in unit.isLastBoss ? BossEngines : Engine)
                Attach(EnginePrefab, mount, name, new(0f, -0.3f, 0f), new(0f, 180f, roll)).Require<ParticleSystem>().Size = size;
        }
    }

    private void LoadSkyUnitWeapons(QV_ContactForEnemy unit, string weapons, string parameters)
    {
        var gun = unit.Node.GetOrAdd<PyxShotCtrl>();
        // A unit without this child gets no shots, and no launcher or attacker either, since both
        // are added further down.
        if (unit.Node.Child(ShotSpawnName) is not { } muzzle)
            return;
        if (unit.isLastBoss)
            muzzle.LocalPosition = new(0f, 0f, -5f);

        gun.m_axisMove = PyxUtil.AXIS.X_AND_Z;
        gun.m_shootTime = 0f;
        gun.m_startOnAwakeDelay = unit.isLastBoss ? BossOpeningPause : 0f;
        // Patterns and parameter groups pair by position, and a surplus on either side is ignored.
        // "BL/7/3" with "SP=4;SP=6" gives pattern 7 a bullet speed of 8 and pattern 3 one of 12.
        foreach (var (pattern, weapon) in UnitText.Weapons(weapons, parameters))
        {
            var speed = weapon.GetParamFloat("SP", 5f);
            if (Patterns.SetPyxShotFromWeaponType(muzzle, unit.utype, weapon.GetParamInt("AT", 0), pattern, speed) is not { } shot)
                continue;
            shot.m_bulletPrefab = RequirePrefab(BulletPrefab);
            shot.m_damage = weapon.GetParamInt("DM", 15);
            shot.m_bulletSpeed = 2f * speed;
            shot.m_bulletNum = weapon.GetParamInt("BN", 1);
            shot.mvScale = weapon.GetParamFloat("MS", 0f);
            gun.m_shotList.Add(new() { m_shotObj = shot, m_afterDelay = weapon.GetParamFloat("D1", 1f) });
            // Each weapon overwrites this, so the last one that yields a shot decides the value.
            if (unit.isLastBoss)
                lastBossBulletDamage = shot.m_damage;
        }

        if ((UnitKind)unit.utype > UnitKind.Small && EnemyMultiMissile is [var launcher, ..])
            AddMissileLauncher(launcher, muzzle, gun);
        if (unit.isLastBoss)
            Attach(AttackerPrefab, unit.Node, "Attacker", new(0f, -0.5f, 0.3f), new(0f, 180f, 0f));
    }

    private static void AddMissileLauncher(Template template, Node muzzle, PyxShotCtrl gun)
    {
        var launcher = template.Spawn(muzzle.Position, muzzle.Rotation, muzzle);
        // The launcher hangs under the muzzle and would inherit its scale. Dividing by the world
        // scale cancels that, which works only because the unit was given its SCALE earlier.
        launcher.LocalScale /= muzzle.WorldScale;
        if (launcher.Get<Zorv_ContinuousPrefabGeneratorEnemy>() is { } emitter)
        {
            emitter.mPyxShot = gun;
            // Grows by 150 a stage: 250 at stage 1, 400 at stage 2.
            emitter.mDamage = 150 * ProgressKeys.CurrentContinuousStage + 100;
        }
    }

    private static void LoadLandUnitAbilities(Node unit, UnitText abilities)
    {
        // The kind comes from UTYPE here, while LoadLandUnitWeapon is given the row's index, so a
        // row's UTYPE has to equal its place in the list for its body and weapon to match.
        var (kind, scale) = ((LandKind)abilities.GetParamInt("UTYPE", UnknownType), abilities.GetParamFloat("SCALE", 1.5f));
        var contact = unit.GetOrAdd<QV_ContactForEnemy>();
        LoadSharedAbilities(contact, abilities, EffectIds.HeavyExplosion);
        (contact.unitType, unit.LocalScale) = kind switch
        {
            LandKind.Gate => (QV_ContactForEnemy.UnitType.WavePortal, new Vector3(scale * 2.3f)),
            LandKind.Tank => (QV_ContactForEnemy.UnitType.Tank, new(scale * 1.5f)),
            LandKind.Building => (QV_ContactForEnemy.UnitType.BuildingV1, scale * new Vector3(3f, 3.5f, 3.5f)),
            _ => (QV_ContactForEnemy.UnitType.Turret, new(scale * 2.3f)),
        };
        // This cut and the next multiply, each dropping the fraction: HP=900 becomes 540 and then
        // 432 for a rocket turret, but 720 for other kinds.
        if (kind == LandKind.RocketTurret)
            contact.hpValue = (int)(contact.hpValue * 0.6f);
        contact.hpValue = (int)(contact.hpValue * 0.8f);
    }

    private static void LoadLandUnitWeapon(Node unit, LandKind kind, UnitText weapon)
    {
        var (damage, speed) = (weapon.GetParamInt("DM", 15), weapon.GetParamFloat("SP", 5f));
        // The "or" belongs to the pattern, so the component check covers both turrets. With
        // several weapon groups the last one wins.
        if (kind is LandKind.GunTurret or LandKind.GatlingTurret && unit.Get<QV_GunTurret>() is { } gun)
        {
            gun.damage = damage;
            gun.bulletSpeed = 4.5f * speed;
            gun.confireNum = weapon.GetParamInt("BN", 1);
        }
        else if (kind == LandKind.RocketTurret && unit.Get<RocketTurret>() is { } rockets)
        {
            rockets.damage = damage;
            rockets.mSpeed = speed;
        }
    }

    /// <summary>
    /// The explosion passed in counts only when the row has no SEXP. Callers run this before their
    /// own adjustments, which rescale the hpValue set here.
    /// </summary>
    private static void LoadSharedAbilities(QV_ContactForEnemy contact, UnitText abilities, int explosion)
    {
        contact.hpValue = abilities.GetParamInt("HP", 20);
        contact.scoreValue = abilities.GetParamInt("SCORE", 50);
        contact.bonusValue = abilities.GetParamInt("BONUS", 0);
        contact.damageValue = abilities.GetParamInt("DAMAGE", 50);
        contact.selfExpID = abilities.GetParamInt("SEXP", explosion);
        contact.isMidBoss = abilities.GetParamInt("UTYPE", UnknownType) == (int)UnitKind.MidBoss;
        contact.isLastBoss = abilities.GetParamInt("LASTBOSS", 0) == 1;
    }

    /// <summary>
    /// Position and angles are set after parenting, so they are relative to the parent.
    /// </summary>
    private static Node Attach(string prefab, Node parent, string name, Vector3 position, Vector3 angles = default)
    {
        var part = RequirePrefab(prefab).Spawn(parent);
        part.Name = name;
        part.LocalPosition = position;
        part.LocalEulerAngles = angles;
        return part;
    }
}
