/*
 * Fills the ship panel with the name, stats, upgrade rows and unlock terms of the ship in the
 * hangar. SetFlightInfo sets the name and calls ShowFlightInfo, which first takes a fresh price
 * basis and then writes the labels from it. The purchase methods charge from that same basis, so
 * the panel must be refreshed after a level changes, or the old prices stay in force.
 * ShowBtnsByLevel is separate and goes by the live record.
 */
namespace Brastell.Game;

/// <summary>An upgrade's row in the ship panel, which trades its prices for a mark once there is nothing left to buy.</summary>
public sealed class UpgradeRow
{
    public Label level = null!;
    public Label gold = null!;
    public Label? stars;
    public Node offer = null!;
    public Node maxMark = null!;

    public void Show(string levelText, int goldPrice, int starPrice, bool isAtMax)
    {
        level.Text = levelText;
        gold.SetNumber(goldPrice, "N0");
        stars?.SetNumber(starPrice, "N0");
        offer.Active = !isAtMax;
        maxMark.Active = isAtMax;
    }
}

public sealed partial class QV_PlayerSelect
{
    private static readonly string[] ShipLabels =
    [
        "Star Fighter", "Blue Wing", "Missile Shark", "Phoenix", "Thunder Hawk", "Star Fighter II",
        "Mega Cross", "Neo Fighter", "Aero Fighter", "Iron Shooter", "Cross Wing", "Pro Fighter",
    ];

    private static readonly string[] DetailTerms = ["공격력", "방어력", "HP", "SP", "저항", "발사속도", "명중", "쿨타임"];

    public Label flightTerm = null!, flightName = null!, levelText = null!, levelBoost = null!;
    public Label flightInfo = null!, flightInfoDetail = null!, flightInfoDetail_Val = null!;
    public UpgradeRow levelRow = new(), reinforcementRow = new(), laserRow = new(), missileRow = new();

    /// <summary>The crystals and the stars that unlock the ship, and the stage that must be cleared first.</summary>
    public Label mUnLockGolds = null!, mUnLockStars = null!, unlockCondition = null!;

    public Node mLockedObj = null!, mLockedBtn = null!, mGameStartBtn = null!, mUpgradeBtns = null!, mWeaponEqipBtn = null!;

    private int _base_defence;

    /// <summary>0 hides the ship's buttons.</summary>
    public int roomState { get; private set; }

    /// <summary>
    /// Read from the live record, not from Basis, so a purchase shows here before the panel is
    /// refreshed.
    /// </summary>
    private bool IsLocked => Record.ShipTeamTab[playerShipID].CurrLevel <= 0;

    public int GetPlayer_BaseDefence() => _base_defence;

    /// <summary>
    /// Only notes the state; the buttons change when ShowBtnsByLevel is called.
    /// </summary>
    public void SetRoomState(int state) => roomState = state;

    /// <summary>
    /// Only the name and the weapons' mount follow playerNum. The figures and the lock are those of
    /// playerShipID, so the two numbers should agree.
    /// </summary>
    public void SetFlightInfo(int playerNum, bool isWeapon)
    {
        flightTerm.Term = RowOf(playerNum).Name;
        ShowFlightInfo();
        if (isWeapon)
            ChangeWeaponModel(playerNum);
    }

    /// <summary>Refreshes the panel, and with it the prices.</summary>
    public void ShowFlightInfo()
    {
        // Without a stage maker there are no damage or HP figures. Leaving here also skips
        // TakeBasis, so the prices stay as they were.
        if (QV_StageMakerMgr.instance is not { } generator)
        {
            flightInfo.Text = "";
            return;
        }
        var ship = playerShipID;
        var row = RowOf(ship);
        // Must come before anything that reads Basis, which keeps returning the cached values as
        // long as the ship is the same.
        TakeBasis();
        _base_defence = row.BaseDefence + GetStatValue(ship, "PHYDF");

        // Ship 0 reads "1) Star Fighter"; a ship past the end of the labels gets its number alone.
        flightName.Text = ShipLabels.ElementAtOrDefault(ship) is { } label ? $"{ship + 1}) {Terms.Translate(label)}" : $"{ship + 1}) ";
        levelText.Text = IsLocked ? Terms.Translate("Locked") : $"Lv.{Basis.Level}";
        flightInfo.Text = $"ATK           {generator.GetPlayerDamage()}\nDEF           {_base_defence}\nHP             {generator.GetPlayerHP()}";
        ShowDetails(row, generator);
        ShowPrices(row);
        QV_MainMenuCTRL.instance?.UpdateFPower();
    }

    public void ShowBtnsByLevel(int state)
    {
        roomState = state;
        mLockedObj.Active = state != 0 && IsLocked;
        mUpgradeBtns.Active = mWeaponEqipBtn.Active = state != 0 && !IsLocked;
        // Depends on the lock alone, so state 0 leaves the start button of an owned ship showing.
        mGameStartBtn.Active = !IsLocked;
        foreach (var button in (Node[])[mLockedBtn, mWeaponEqipBtn, mGameStartBtn])
            button.Require<Button>().Interactable = true;
    }

    private static ShipsInfoRowData RowOf(int ship) => DataManager.Required.shipsInfoDctn[Record.ShipTeamTab[ship].Id];

    private void ShowDetails(ShipsInfoRowData row, QV_StageMakerMgr generator)
    {
        flightInfoDetail.Text = string.Concat(DetailTerms.Select(term => Terms.Translate(term) + "\n"));
        flightInfoDetail_Val.Text = string.Concat(
            Line(generator.GetShipBasicGunDamage(), ["PHYAT"], generator.GetShipSideWeaponsDamage()),
            Line(row.BaseDefence, ["PHYDF"]),
            Line(row.BaseHP, ["HPINC"]),
            Line(row.BaseSP, ["FOCFD"]),
            Line(row.BaseResistance, ["CRTDF", "EFHDF"]),
            Line((int)row.BaseItemRange, ["VELOC"]),
            Line(0, ["HIT__"]),
            Line(0, ["COOLT"]));

        string Line(int own, string[] keys, int weapons = 0)
        {
            // The bonus is the equipment's share and is already in the total: own 100, ship stat
            // 20, weapons 10 and equipped stat 5 read "135( +15)". With two keys, both are summed.
            var bonus = weapons + keys.Sum(Record.EquippedStat);
            return $"{own + keys.Sum(key => GetStatLevel(Basis.Ship, key)) + bonus}(<color=orange> +{bonus}</color>)\n";
        }
    }

    private void ShowPrices(ShipsInfoRowData row)
    {
        // Basis counts grades from 1 and this call takes them from 0.
        var max = StatRules.GetMaxLevel(Basis.Grade - 1);
        levelRow.Show(levelText.Text, GetLvUpgradeGold(), 0, Basis.Level >= max); // A level costs gold only: a star figure would be a price never taken.
        reinforcementRow.Show($"+{Basis.Reinforcement}", GetRLvUpgradeGold(), 0, Basis.Reinforcement >= row.MaxRFLevel);
        // The level shown and priced includes equipment and is at least 1, but the limit is tested
        // on the ship's own stat, so equipment cannot close the row early.
        laserRow.Show($"Lv.{Basis.LaserLevel}", GetLvUpLaserGold(), GetLvUpLaserStar(), GetStatLevel(Basis.Ship, "LSRLV") >= max);
        missileRow.Show($"Lv.{Basis.MissileLevel}", GetLvUpMMissileGold(), GetLvUpMMissileStar(), GetStatLevel(Basis.Ship, "MMSLV") >= max);
        levelBoost.Text = $"Lv.{Basis.BoostLevel}";
        mUnLockGolds.SetNumber(GetUnLockCrystal(), "N0");
        mUnLockStars.SetNumber(GetUnLockStar(), "N0");
        // The comparison is strict: ship 0 needs stage 3, so it is for sale once the highest open
        // stage is 4.
        unlockCondition.Text = CanUnLockStageLevel() ? Terms.Translate("ShipForSale") : UnlockCondition();
    }
}
