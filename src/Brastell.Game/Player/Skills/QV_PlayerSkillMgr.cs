namespace Brastell.Game;

/// <summary>Keeps the stage's skill counts and buffs, and answers the skill buttons.</summary>
[RunOrder(BattleOrder.Skills)]
public sealed partial class QV_PlayerSkillMgr : Singleton<QV_PlayerSkillMgr>
{
    /// <summary>Entries of <see cref="shootSkill"/>.</summary>
    public const int SpecialShot = 21, BoostShot = 25;

    public Template?[] shootSkill = [];

    /// <summary>Each ship's multi-missile shot.</summary>
    public Template?[] shootSkillMulti = [];

    public Template? shotBomb;
    public EffectShowcase? showcase;

    /// <summary>How many clone attacks, special effects and special shots a stage begins with.</summary>
    public int skill0Num = 3, skill2Num = 3, skill3Num = 3;

    /// <summary>The multi-missile shots that are left.</summary>
    public int skill1Num { get; private set; }

    public int boostNum { get; private set; }

    /// <summary>1 when the laser is charged.</summary>
    public int laserSkillNum { get; private set; }

    /// <summary>Multiplies all damage that the player deals, where it is received.</summary>
    public float attackUpRate { get; private set; } = 1f;

    public Node? playerT { get => field.Live(); set; }

    /// <summary>Which of the ship's lasers fires.</summary>
    public int laserID { get; set; }

    private static bool IsInBattle => QV_GameController.Required is { isStartGame: true, isBattleState: true };

    private static PlayerResource Saved => DataManager.Required.GetGameData().playerResource;

    protected override void OnStart()
    {
        skill1Num = GetSkillCount(SkillKeys.Missiles);
        boostNum = GetSkillCount(SkillKeys.Boosts);
        attackUpRate = BuffRate(SkillKeys.Attack);
        playerShipID = ProgressKeys.CurrentShip;
        ShowCounts();
        Run(LaserSkillTimer());
        ChainLightningInit();
    }

    public int GetSkillCount(string key) => StatText.Get(Saved.skills, key);

    /// <summary>A buff that is saved as extra per cent, as a factor.</summary>
    public float BuffRate(string key) => 1f + GetSkillCount(key) * 0.01f;

    /// <summary>Changes an entry that the skills text already has, leaves all else as it stands, and saves.</summary>
    public void SetSkillCount(string key, int value)
    {
        Saved.skills = string.Join(';', (Saved.skills ?? "").Split(';').Select(entry => entry.Split('=')[0] == key ? $"{key}={value}" : entry));
        DataManager.Required.SaveFromGameDataIO(DataManager.Required.GetGameData());
    }

    public void BombAdd(int num)
    {
        skill1Num += num;
        ShowCounts();
    }

    /// <summary>The clone attack.</summary>
    public void Skill0Button()
    {
        if (!IsInBattle || skill0Num <= 0 || !cloneDial.IsReady)
            return;
        cloneDial.ShowCount(--skill0Num);
        if (playerT?.Child(ShipParts.Clones) is { } clones)
        {
            clones.Require<QV_CloneAttackModule>().shoot = true;
            Run(cloneDial.Refill(CloneCoolDown));
        }
        SlowDown(skillSlowTime);
    }

    /// <summary>The multi-missile shot of a ship, with no cool-down.</summary>
    public void ShootSkillMultiBtn(int id)
    {
        if (!IsInBattle || skill1Num <= 0)
            return;
        mSkillBtns[id].ShowCount(--skill1Num);
        Shoot(shootSkillMulti[id]);
        SlowDown(skillSlowTime);
    }

    public void ShootSkillMultiTimeBtn(int id)
    {
        if (!IsInBattle || skill1Num <= 0 || !mSkillBtns[id].IsReady)
            return;
        ShootSkillMultiBtn(id);
        if (playerT is not null)
            Run(mSkillBtns[id].Refill(MissileCoolDown));
    }

    /// <summary>The special shot.</summary>
    public void Skill3Button()
    {
        if (!IsInBattle || skill3Num <= 0 || !specialShotDial.IsReady)
            return;
        specialShotDial.ShowCount(--skill3Num);
        ShootNewType(SpecialShot);
        if (playerT is null)
            return;
        Run(specialShotDial.Refill(SpecialShotCoolDown));
        SlowDown(skillSlowTime);
    }

    public void LaserSkill()
    {
        if (laserSkillNum <= 0)
            return;
        laserSkillNum--;
        if (playerT is not { } ship)
            return;
        StrikePose();
        var lasers = ship.RequireChild(ShipParts.Lasers).Require<QV_LaserSkillShoot>();
        lasers.laserNum = laserID;
        lasers.ShootLaser();
        Run(LaserSkillTimer());
    }

    /// <summary>The speed boost. A press that could not start one costs nothing.</summary>
    public void SpeedBoost()
    {
        if (!IsInBattle || boostNum <= 0 || QV_BoostSkill.IsBossNear)
            return;
        boostDial.ShowCount(--boostNum);
        Node.Get<QV_BoostSkill>()?.BoostSkill();
    }

    public void SpecialSkill()
    {
        if (!QV_GameController.Required.isBattleState)
            return;
        showcase?.ShowNext();
        SlowDown(skillSlowTime);
    }

    public void ShootBumb()
    {
        if (shotBomb is not null && playerT is { } ship)
            Run(BombRun.Drop(shotBomb, ship, Node));
    }

    public void ShootNewType(int index) => Shoot(shootSkill[index]);

    private void Shoot(Template? template)
    {
        if (template is null || playerT?.RequireChild(ShipParts.Muzzle) is not { } muzzle)
            return;
        var shot = template.Spawn(muzzle.Position, muzzle.Rotation);
        shot.SetParent(muzzle);
        shot.Tag = Tags.PlayerBullet;
        shot.Layer = GameLayers.PlayerBullet;
    }
}
