namespace Brastell.Game;

// The ship that is flown, and what its equipment makes of it.
public sealed partial class InventoryManager
{
    public Label mNum = null!;
    public Label mTitle = null!;
    public Label mDescription = null!;
    public Label mAttack = null!;
    public Label mDefence = null!;
    public Label mRange = null!;
    public Label mRisistance = null!;
    public Label mHP = null!;
    public Label mSP = null!;
    public Label mHit = null!;
    public Label mCoolTime = null!;
    public Image shipSlotImg = null!;
    public Image shipSlotImgHolo = null!;

    /// <summary>One for each place of the ship line-up.</summary>
    public List<Toggle> slotsBtn = [];

    private int FlownId => Record.ShipTeamTab[ProgressKeys.CurrentShip].Id;

    private ShipsInfoRowData? FlownRow => DataManager.Required.shipsInfoDctn.GetValueOrDefault(FlownId);

    public void SetFlightInfo()
    {
        mNum.SetNumber(ProgressKeys.CurrentShip + 1, prefix: "No.");
        (mTitle.Term, mDescription.Term) = FlownRow is { } row ? (row.Name, row.Name + "설명") : ("NullStr", "NullStr");
        shipSlotImg.Sprite = shipSlotImgHolo.Sprite = DataManager.Required.shipsEqSpriteDctn.GetValueOrDefault(FlownId);
        SlotsBtnUpdtate();
        SetFlightAbilityInfo();
    }

    /// <summary>Shows the eight figures as the record has them now, so save first.</summary>
    public void SetFlightAbilityInfo()
    {
        if (FlownRow is not { } row)
            return;
        var weapons = QV_StageMakerMgr.Required;
        Show(mAttack, weapons.GetShipBasicGunDamage(), weapons.GetShipSideWeaponsDamage(), "PHYAT");
        Show(mDefence, row.BaseDefence, 0, "PHYDF");
        Show(mRange, (int)row.BaseItemRange, 0, "VELOC");
        Show(mRisistance, row.BaseResistance, 0, "EFHDF", "CRTDF");
        Show(mHP, row.BaseHP, 0, "HPINC");
        Show(mSP, row.BaseSP, 0, "FOCFD");
        Show(mHit, 0, 0, "HIT__");
        Show(mCoolTime, 0, 0, "COOLT");
    }

    private void Show(Label figure, int ofHull, int ofWeapons, params string[] keys)
    {
        var total = ofHull + ofWeapons + keys.Sum(key => Record.StatTotal(ProgressKeys.CurrentShip, key));
        var bonus = ofWeapons + keys.Sum(key => Record.EquippedStat(key));
        figure.Text = $"{total}(<color=orange> +{bonus}</color>)";
    }

    /// <summary>Flies the ship in a place of the line-up.</summary>
    public void ChooseLinedUpShip(int place)
    {
        if (LinedUpShip(place) is not { } ship || QV_PlayerSelect.instance is not { } hangar || ship >= hangar.playerIDMax)
            return;
        hangar.SelectShip(ship);
        SetFlightInfo();
    }

    /// <summary>The number from 0 of the ship in a place of the line-up, if any.</summary>
    private int? LinedUpShip(int place) =>
        Record.quickSlotShipTeamTab.ElementAtOrDefault(place) is { Id: > 0 } entry ? entry.Id - SavedFleet.FirstShipId : null;

    /// <summary>Lights the place of the ship that is flown, or else the first that holds one.</summary>
    private void SlotsBtnUpdtate()
    {
        foreach (var (place, button) in slotsBtn.Index())
            button.Interactable = LinedUpShip(place) is not null;
        var flown = slotsBtn.Index().FirstOrDefault(pair => LinedUpShip(pair.Index) == ProgressKeys.CurrentShip).Item;
        var lit = flown ?? slotsBtn.Find(button => button.Interactable);
        slotsBtn.ForEach(button => button.IsOn = button == lit);
    }
}
