namespace Brastell.Game;

/// <summary>The hangar: the chosen ship on its mount, its panel, and the counter at which everything in the lobby is paid for.</summary>
[RunOrder(-100)]
public sealed partial class QV_PlayerSelect : Singleton<QV_PlayerSelect>
{
    public const string GlowProperty = "_Atmospheresize";

    private const float BrightestGlow = 30f;
    private const float GlowSpeed = 40f;
    private const int SideWeaponKinds = 5;

    /// <summary>Long enough for the inventories to have written back what they changed.</summary>
    private const int SettlingFrames = 4;

    /// <summary>Out of sight, where a ship waits for its cue.</summary>
    public static readonly Vector3 Offstage = new(0f, -60f, 0.5f);

    public static readonly Vector3 RestingAngles = new(-8.5f, 0f, 0f);

    public QV_PlayerGoAnim m_playerGoAnim = null!;
    public AnimatorController animatorController = null!;

    /// <summary>The mount, and the parent of the models that are not on it.</summary>
    public Node playerPT = null!, playerPoolPT = null!;

    /// <summary>What a locked ship wears.</summary>
    public Material mLockedMats = null!;

    private readonly List<Node> playerModelsPool = [];
    private readonly List<Node?> leftWeaponsPool = [], rightWeaponsPool = [];
    private Node playerT = null!;

    /// <summary>
    /// The ship in the hangar, by its number from 0. It is the preference that the stages fly, so that the hangar, its prices
    /// and the stages can never be about different ships; the record keeps a copy for the cloud.
    /// </summary>
    public int playerShipID => ProgressKeys.CurrentShip;

    public int playerIDMax => playerModelsPool.Count;
    public int playerSideWeaponL_itemID { get; private set; }
    public int playerSideWeaponR_itemID { get; private set; }

    private static GameDataIO Record => DataManager.Required.GetGameData();

    protected override void OnCreate()
    {
        KeepRecordOnShip();
        foreach (var row in DataManager.Required.m_ShipsInfoDataTable.PlayerShips())
            playerModelsPool.Add(playerT = BuildShip(row, playerIDMax));
        for (var number = 1; number <= SideWeaponKinds; number++)
        {
            leftWeaponsPool.Add(BuildSideWeapon(number, "sideWeaponLeft"));
            rightWeaponsPool.Add(BuildSideWeapon(number, "sideWeaponRight"));
        }
        DataManager.Required.RecordReplaced += ShowLoadedGame;
    }

    protected override void OnStart()
    {
        Run(OnceSettled(() => SetFlightInfo(playerShipID, isWeapon: false)));
        m_playerGoAnim.OnButtonFirstShip();
    }

    public Node GetPlayerT() => playerT;

    public void PlayerShipFirstShow() => ChangePlayerModel(playerShipID, isUpgradeBtnsToggle: true);

    public void PlayerShipNextChange() => Select((playerShipID + 1) % playerIDMax);

    public void PlayerShipPreviousChange() => Select((playerShipID + playerIDMax - 1) % playerIDMax);

    public void SetPlayerInfo() => ChangePlayerModel(playerShipID, isUpgradeBtnsToggle: false);

    /// <summary>Puts a ship on the mount. One that is not there yet waits out of sight to be flown in.</summary>
    public void ChangePlayerModel(int playerNum, bool isUpgradeBtnsToggle)
    {
        SetFlightInfo(playerNum, isWeapon: true);
        if (playerModelsPool[playerNum].Parent != playerPT)
        {
            playerT.Active = false;
            playerT.SetParent(playerPoolPT, keepWorldPose: false);
            playerT = playerModelsPool[playerNum];
            playerT.SetParent(playerPT, keepWorldPose: false);
            playerT.LocalPosition = Offstage;
            playerT.LocalEulerAngles = RestingAngles;
            playerT.Active = true;
            m_playerGoAnim.mPlayerShip = playerT.Require<Animator>();
        }
        ShowUnLockByLevel(unlockAnim: false);
        if (isUpgradeBtnsToggle)
            ShowBtnsByLevel(1);
        Run(OnceSettled(() => ChangeWeaponModel(playerNum)));
    }

    /// <summary>Hangs the equipped middle weapons under a ship, unless it is locked.</summary>
    public void ChangeWeaponModel(int playerNum)
    {
        foreach (var weapon in leftWeaponsPool.Concat(rightWeaponsPool))
            weapon?.SetParent(playerPoolPT, keepWorldPose: false);
        if (IsLocked)
            return;
        SetWeaponPosition(leftWeaponsPool, LoadoutSlot.MiddleLeft, playerNum, x: -3.6999998f);
        SetWeaponPosition(rightWeaponsPool, LoadoutSlot.MiddleRight, playerNum, x: 2.3f);
    }

    /// <summary>Dresses the ship as locked or not, after a flare if it has just been bought.</summary>
    public void ShowUnLockByLevel(bool unlockAnim) => Run(Dressing(unlockAnim));

    public void InstallSideWeaponLeft(int itemID) => playerSideWeaponL_itemID = itemID;

    public void InstallSideWeaponRight(int itemID) => playerSideWeaponR_itemID = itemID;

    /// <summary>Notes in the record which model is about to fly.</summary>
    public void SavePlayerJson()
    {
        SetFlightInfo(playerShipID, isWeapon: true);
        Record.shipsInfo[0].model = Record.ShipTeamTab[playerShipID].Model;
    }

    private static IEnumerator<Wait> OnceSettled(Action refresh)
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        refresh();
    }

    private Node BuildShip(ShipsInfoRowData row, int index)
    {
        var ship = QV_PoolMgr.RequirePrefab(row.Model).Clone();
        ship.Tag = Tags.Player;
        ship.Layer = GameLayers.Players;
        ship.LocalScale = new(index == 0 ? 3f : 2.5f, index <= 1 ? 3f : 2.5f, 3f);
        ship.Require<QV_LockMaterialSet>().lockMaterial = mLockedMats;
        ship.Add(new Animator { Controller = animatorController });
        playerPoolPT.Add(ship).Get<Body>()?.Destroy();
        return ship;
    }

    private Node? BuildSideWeapon(int number, string name)
    {
        if (QV_PoolMgr.LoadSubWeapon(number)?.Clone() is not { } weapon)
            return null;
        weapon.Name = name;
        return playerPoolPT.Add(weapon);
    }

    /// <summary>Makes a ship, by its number from 0, the one that is flown, and puts it on the mount.</summary>
    public void SelectShip(int ship) => Select(ship);

    private void Select(int ship)
    {
        Preferences.SetInt(ProgressKeys.Ship, ship);
        KeepRecordOnShip();
        PlayerShipFirstShow();
    }

    /// <summary>
    /// Not saved here. Every save writes the preferences first, so a save that did not get written after them holds the ship chosen
    /// before: left so, the next writing of the record's place into the preferences would change the ship behind the hangar's back.
    /// </summary>
    private void KeepRecordOnShip() => Record.playerResource.playershipID = playerShipID;

    private void ShowLoadedGame()
    {
        SetFlightInfo(playerShipID, isWeapon: false);
        m_playerGoAnim.OnButtonLoadFirstShip();
    }

    private void SetWeaponPosition(List<Node?> pool, LoadoutSlot slot, int playerNum, float x)
    {
        if (pool.ElementAtOrDefault(Record.EquippedNumber(slot) - 1) is not { } weapon)
            return;
        var height = playerShipID switch { 0 => -1.5f, 1 => -1.2f, 2 => -1f, 3 => 0f, >= 4 and <= 11 => -0.9f, _ => -1.2f };
        var ship = playerModelsPool[playerNum];
        weapon.SetParent(ship, keepWorldPose: false);
        weapon.LocalPosition = new(x, height, -1.5f);
        weapon.LocalRotation = Quaternion.Identity;
        weapon.LocalScale = new(0.7f);

        // The heights suit some hulls better than others: where one leaves a gap, the weapon goes up to meet the wing.
        weapon.LocalPosition += Vector3.UnitY * Pylons.GapBelowWing(ship, weapon);
    }

    private IEnumerator<Wait> Dressing(bool flares)
    {
        for (var travel = 0f; flares && travel < 2f * BrightestGlow; travel += Time.Delta * GlowSpeed)
        {
            mLockedMats.SetFloat(GlowProperty, Maths.PingPong(travel, BrightestGlow));
            yield return Wait.Frame;
        }
        mLockedMats.SetFloat(GlowProperty, 0f);
        playerT.Require<QV_LockMaterialSet>().SetLock(IsLocked);
    }
}
