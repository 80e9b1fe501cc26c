/*
 * Builds the player's ship when a stage's pools start, and leaves everything null when no stage is
 * loaded. OnStart takes the saved game and the ship number first, because every later step reads
 * them. SetPlayerFromGameData then spawns the model, adds its collider settings, controller and
 * shadow, and fits guns, side weapons, shield and engines as named children. The controller later
 * finds the lasers and the shield by those names, and sizes the flames through the two engine
 * properties.
 */
using System.Globalization;

namespace Brastell.Game;

// The player's ship is not placed in the scene: it is put together from the saved game when the stage starts.
public sealed partial class QV_PoolMgr
{
    private const float BattleScale = 1.75f;
    private const float PickupRange = 88f;
    private const int PlayerFaction = 1;

    /// <summary>
    /// The order is the numbering: 1 is MachinegunR and 5 is MultiMissileR. Moving an entry would
    /// change what an equipped number fits.
    /// </summary>
    private static readonly string[] SideWeapons = ["MachinegunR", "MissilePodR", "RailgunR", "LaserCannonR", "MultiMissileR"];

    private GameRecord? record;
    private Node? playerT;

    public int playerShipID { get; private set; }

    /// <summary>The flames that drive the ship; null until it is assembled, and in a demo.</summary>
    public Node? playerEngineT { get; private set; }

    /// <summary>The flames that brake it.</summary>
    public Node? playerBackEngineT { get; private set; }

    /// <summary>The saved game that the ship is assembled from. A demo loads no stage and has no player.</summary>
    private GameRecord gameData => record ?? throw new InvalidOperationException("Only a stage's pools know the player.");

    protected override void OnStart()
    {
        if (!LoadsStage)
            return;
        // gameData throws until this is set, so it precedes everything that reads the ship's entry
        // or stats.
        record = DataManager.Required.GetGameData();
        playerShipID = ProgressKeys.CurrentShip;
        SetPlayerFromGameData();
        // Done after assembly, since playerT is null until then.
        QV_PlayerSkillMgr.Required.playerT = playerT;
        GetPlayerDamageAndSpeed();
    }

    /// <summary>The ship; null before it is assembled and once it is gone.</summary>
    public Node? GetPlayerT() => playerT.Live();

    /// <summary>The template of a side weapon, by its number from 1; null for any other number.</summary>
    public static Template? LoadSubWeapon(int id) =>
        id >= 1 && id <= SideWeapons.Length ? LoadResourcePrefab("01.Parts/" + SideWeapons[id - 1]) : null;

    /// <summary>Reads a text such as "X=1;Y=1.2;Z=1".</summary>
    public static Vector3 ParseScale(string? text)
    {
        // Values are taken by position, not by name, and one that cannot be read counts as 0. The
        // invariant culture keeps 1.2 readable where the decimal sign is a comma. The example
        // gives (1, 1.2, 1), which BattleScale turns into (1.75, 2.1, 1.75).
        var factors = StatText.Parse(text);
        return new(Factor(0), Factor(1), Factor(2));

        float Factor(int axis) => float.TryParse(factors.GetAt(axis).Value, CultureInfo.InvariantCulture, out var factor) ? factor : 0f;
    }

    private static Node Fit(Template part, Node parent, string name, Vector3 place = default)
    {
        // Works on a clone, so naming and placing the part leaves the template unchanged.
        var node = part.Clone();
        node.Name = name;
        node.LocalPosition = place;
        return parent.Add(node);
    }

    private static Node Fit(string part, Node parent, string name, Vector3 place = default) =>
        Fit(RequirePrefab("01.Parts/" + part), parent, name, place);

    private void SetPlayerFromGameData()
    {
        var entry = gameData.ShipTeamTab[playerShipID];
        var ship = playerT = RequirePrefab(entry.Model ?? "").Spawn(new(0f, 0f, -22f), Quaternion.Identity, playerPT);
        ship.Tag = Tags.Player;
        ship.Layer = GameLayers.Players;
        ship.LocalScale = ParseScale(entry.Scale) * BattleScale;

        // Only the cockpit can be hit, so that the ship can thread a pattern.
        var cockpit = ship.Require<SphereCollider>();
        cockpit.Center = new(0f, 0f, 0.8f);
        cockpit.Radius = 0.4f;

        // This makes it a target for capital ships.
        ship.With(new TRELK_Target { FactionNumber = PlayerFaction }, new TRELK_StarshipController { Faction = PlayerFaction });
        ship.Add(NewController(ship, entry));
        ship.Add(new ProjectedShadow { Size = new(14f), Opacity = 0.4f });
        LoadGuns(ship);
        FitSideWeapon(ship, "sideWeaponR", LoadoutSlot.MiddleRight, x: 2.7f);
        FitSideWeapon(ship, "sideWeaponL", LoadoutSlot.MiddleLeft, x: -4.2f);
        FitParts(ship);
        // Ships numbered outside 1 to 11 use laser 0.
        QV_PlayerSkillMgr.Required.laserID = playerShipID is >= 1 and <= 11 ? playerShipID : 0;
    }

    /// <summary>
    /// Turns the ship's table row, its equipment stats and its saved entry into the controller's
    /// settings. The hit points are not final, since the controller multiplies them by the health
    /// buff when it starts. The muzzle must exist on the model.
    /// </summary>
    private QV_PlayerController NewController(Node ship, ShipInventoryShip entry) => new()
    {
        hpValue = ShipRow.BaseHP + GetStatValue(playerShipID, "HPINC"),
        spValue = ShipRow.BaseSP + GetStatValue(playerShipID, "FOCFD"),
        defValue = GetPlayerDefenceValue(),
        speed = entry.CurrSpeed * 60f,
        fireRate = entry.CurrFireRate * 0.1f,
        tilt = 2f,
        shotBomb = RequirePrefab("02.Bullets/QV_Eff_Burst_2_oneShot"),
        shotSpawn = ship.RequireChild(ShipParts.Muzzle),
    };

    private void LoadGuns(Node ship)
    {
        var guns = QV_PlayerDmgMgr.Required;
        // Each ship has the bullet pool of its own number, and numbers beyond the last pool share
        // it: with 10 pools, ship 12 uses pool 9.
        guns.basicProjectileBaseID = guns.basicProjectileID = Math.Min(playerShipID, playerBasicBulletPool.Count - 1);
        // Equipped numbers count from 1 and pools from 0. Nothing equipped, a 0, becomes -1, which
        // FireSideGun skips.
        guns.sideLeftProjectileID = gameData.EquippedNumber(LoadoutSlot.FrontLeft) - 1;
        guns.sideRightProjectileID = gameData.EquippedNumber(LoadoutSlot.FrontRight) - 1;
        AddPyxShotPart(ship.RequireChild(ShipParts.Muzzle), "02.Bullets/QV_Projectile Player2", speed: 10f, bullets: 6);
        AddPyxShotPart(ship.RequireChild(ShipParts.SecondMuzzle), "02.Bullets/QV_Projectile Player2_2", speed: 5f, bullets: 3);
    }

    /// <summary>Gives a muzzle a bullet pattern, which waits until it is started.</summary>
    private void AddPyxShotPart(Node muzzle, string bullet, float speed, int bullets)
    {
        var gun = muzzle.Add(new PyxShotCtrl
        {
            m_axisMove = PyxUtil.AXIS.X_AND_Z,
            m_playerSideOff = false,
            m_startOnAwake = false,
            m_shootTime = 5f,
            m_shootMaxCount = 3,
        });
        // Without a shot from Patterns the muzzle keeps its control, but with no entry in its
        // list.
        if (Patterns.SetPyxShotFromWeaponType(muzzle, unitType: 2, weaponAttr: 1, weaponType: 3, speed) is not { } shot)
            return;
        shot.m_bulletPrefab = RequirePrefab(bullet);
        shot.m_bulletSpeed = speed;
        shot.m_bulletNum = bullets;
        shot.m_damage = 200;
        shot.isAngleAdj = true;
        gun.m_shotList.Add(new() { m_shotObj = shot, m_afterDelay = 0.1f });
    }

    private void FitSideWeapon(Node ship, string name, LoadoutSlot slot, float x)
    {
        // A slot whose number matches no side weapon stays bare.
        if (LoadSubWeapon(gameData.EquippedNumber(slot)) is not { } weapon)
            return;
        // Mounting height by ship. Ship 8 must stand before the range 4 to 11 that contains it, or
        // its own height could not be chosen. Ships 1, 2 and those above 11 take the last value.
        var height = playerShipID switch
        {
            0 => -1.15f,
            3 => -0.5f,
            8 => -1.7f,
            >= 4 and <= 11 => -1f,
            _ => -1.2f,
        };
        // The factor multiplies the scale that the template brings, so only ship 0 changes it, to
        // 0.7.
        Fit(weapon, ship, name, new(x, height, -1.5f)).LocalScale *= playerShipID == 0 ? 0.7f : 1f;
    }

    private void FitParts(Node ship)
    {
        Run(LaunchDrones(Fit("Attacker", ship, "Attacker", new(0f, -0.5f, 0.3f))));
        Fit("LaserSkills", ship, ShipParts.Lasers, new(0f, -0.1f, 2f));

        // The magic shield hangs under this shield, not under the ship, so it is switched on and
        // off along with it.
        var shield = Fit("DefShield", ship, ShipParts.Shield, new(0f, 0f, 0.1f));
        var magic = Fit("MagicShield", shield, "MagicShield").Get<QV_MagicShiled>();
        magic?.magicShield_L = gameData.EquippedNumber(LoadoutSlot.ShieldLeft);
        magic?.magicShield_R = gameData.EquippedNumber(LoadoutSlot.ShieldRight);

        Fit("Eff_Boost_00", ship, "EffBoost");
        Fit("ItemRange", ship, "ItemRange").Require<SphereCollider>().Radius = PickupRange;

        var engine = ship.RequireChild(ShipParts.Engine);
        // Stored because the controller resizes and shifts these flames on each step to show its
        // speed.
        playerEngineT = Fit("Engines_player", engine, "EnginePart", new(0f, 0f, -0.5f));
        playerBackEngineT = Fit("Engines_player_back", engine, "EngineBackPart", new(0f, 0f, 0.5f));
    }

    private IEnumerator<Wait> LaunchDrones(Node bay)
    {
        // Lets one frame pass between fitting the bay and starting it.
        yield return Wait.Frame;
        // As with the side guns, an empty slot gives -1.
        var (first, second) = (gameData.EquippedNumber(LoadoutSlot.SpecialFirst) - 1, gameData.EquippedNumber(LoadoutSlot.SpecialSecond) - 1);
        bay.Require<QV_AttrackerCTRL>().SetActive(first, second, missileNum: 10, firstDelayTime: 10f, fireRateTime: 5f, launchType: 0);
    }
}
