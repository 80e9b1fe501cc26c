namespace Brastell.Game;

// Each purchase has a price, a check that tells the player what is short, and a charge that never refuses.
// Ship prices come from the last refresh of the panel, so a screen may raise a level first and still be charged what was checked.
public sealed partial class QV_PlayerSelect
{
    private PriceBasis? basis;

    /// <summary>What the ship prices are figured from: the ship in the hangar as the panel last saw it, or as it is now if that is another ship.</summary>
    public PriceBasis Basis => basis is { } cached && cached.Ship == playerShipID ? cached : TakeBasis();

    public int GetLvUpgradeGold() => Prices.ShipLevel(Basis).Gold;
    public int GetLvUpgradeStar() => Prices.ShipLevelStars(Basis);
    public bool CanLvUpgrade() => CanPay(Prices.ShipLevel(Basis));
    public void ProcessLvUpgrade() => Pay(Prices.ShipLevel(Basis));

    public int GetRLvUpgradeGold() => Prices.Reinforcement(Basis).Gold;
    public bool CanRLvUpgrade() => CanPay(Prices.Reinforcement(Basis));
    public void ProcessRLvUpgrade() => Pay(Prices.Reinforcement(Basis));

    public int GetUnLockCrystal() => Prices.ShipUnlock(Basis).Crystals;
    public int GetUnLockStar() => Prices.ShipUnlock(Basis).Stars;
    public bool CanUnLockStageLevel() => Prices.UnlockStage(Basis.Ship) < ProgressKeys.HighestOpenStage;
    public bool CanUnLock() => CanUnLockStageLevel() ? CanPay(Prices.ShipUnlock(Basis)) : Refuse(UnlockCondition());
    public void ProcessUnLock() => Pay(Prices.ShipUnlock(Basis));

    public int GetLvUpLaserGold() => Prices.Laser(Basis).Gold;
    public int GetLvUpLaserStar() => Prices.Laser(Basis).Stars;
    public bool CanLvUpLaser() => CanPay(Prices.Laser(Basis));
    public void ProcessLvLaserUpgrade() => Pay(Prices.Laser(Basis));

    public int GetLvUpMMissileGold() => Prices.Missile(Basis).Gold;
    public int GetLvUpMMissileStar() => Prices.Missile(Basis).Stars;
    public bool CanLvUpMMissile() => CanPay(Prices.Missile(Basis));
    public void ProcessLvMMissileUpgrade() => Pay(Prices.Missile(Basis));

    public int GetFlightSpeedUpCrystal() => Prices.SpeedUp(Basis).Crystals;

    public int GetPilotLvUpgradeGold() => Prices.PilotLevel(Basis).Gold;
    public int GetPilotLvUpgradeStar() => Prices.PilotLevel(Basis).Stars;
    public bool CanPilotLvUpgrade() => CanPay(Prices.PilotLevel(Basis));
    public void ProcessPilotLvUpgrade() => Pay(Prices.PilotLevel(Basis));

    public int GetPilotRLvUpgradeGold() => GetRLvUpgradeGold();
    public bool CanPilotRLvUpgrade() => CanRLvUpgrade();
    public void ProcessPilotRLvUpgrade() => ProcessRLvUpgrade();

    public int GetEquipLvUpgradeGold(SlotItem item) => LevelPrice(item).Gold;
    public bool CanEquipLvUpgrade(SlotItem item) => CanPay(LevelPrice(item));
    public void ProcessEquipLvUpgrade(SlotItem item) => BillEquipLvUpgrade(item)();

    /// <inheritdoc cref="BillEquipRFLvUpgrade"/>
    public Action BillEquipLvUpgrade(SlotItem item) => Bill(LevelPrice(item));

    public int GetEquipRFLvUpgradeGold(SlotItem item) => ReinforcementPrice(item).Gold;
    public bool CanEquipRFLvUpgrade(SlotItem item) => CanPay(ReinforcementPrice(item));

    public void ProcessEquipRFLvUpgrade(SlotItem item) => BillEquipRFLvUpgrade(item)();

    /// <summary>Priced now and paid when called, so that a step can change the card and write it down in between.</summary>
    public Action BillEquipRFLvUpgrade(SlotItem item) => Bill(ReinforcementPrice(item), "EquipRF_Try", static analytics => analytics.OnEvent_Weapon_Reinforce);

    public int GetEquipTransUpgradeGold(SlotItem item) => TranscendencePrice(item).Gold;
    public bool CanEquipTransUpgrade(SlotItem item) => CanPay(TranscendencePrice(item));

    public void ProcessEquipTransUpgrade(SlotItem item) => BillEquipTransUpgrade(item)();

    /// <inheritdoc cref="BillEquipRFLvUpgrade"/>
    public Action BillEquipTransUpgrade(SlotItem item) => Bill(TranscendencePrice(item), "EquipEvol_Try", static analytics => analytics.OnEvent_Weapon_Evolution);

    public int GetEquipUnLockGold(SlotItem item) => Prices.EquipUnlock(item.Number).Gold;
    public int GetEquipUnLockStar(SlotItem item) => Prices.EquipUnlock(item.Number).Stars;
    public bool CanEquipUnLock(SlotItem item) => CanPay(Prices.EquipUnlock(item.Number));
    public void ProcessEquipUnLock(SlotItem item) => Pay(Prices.EquipUnlock(item.Number));

    public int GetEquipSellGold(SlotItem item) => Prices.EquipSale(item.CurrGrade, item.CurrLevel, item.CurrRFLevel);
    public void ProcessEquipSell(SlotItem item, int cards) => BillEquipSell([(item, cards)])();

    /// <summary>Priced now and paid in one save when called, so that the cards can leave the record in between.</summary>
    public Action BillEquipSell(IEnumerable<(SlotItem Item, int Cards)> sale) =>
        Bill(new(Gold: -sale.Sum(entry => entry.Cards * GetEquipSellGold(entry.Item))));

    // The gacha screen words its own refusal.
    public int GetGacha_1_Crystal() => Prices.OneCard.Crystals;
    public bool CanGacha_1() => Prices.OneCard.Shortfall(Record.playerResource) is null;
    public void ProcessGacha_1() => PayAndBackUp(Prices.OneCard);

    public int GetGacha_11_Crystal() => Prices.ElevenCards.Crystals;
    public bool CanGacha_11() => Prices.ElevenCards.Shortfall(Record.playerResource) is null;
    public void ProcessGacha_11() => PayAndBackUp(Prices.ElevenCards);

    /// <summary>A ship's own stat plus the equipment's share.</summary>
    public int GetStatValue(int shipId, string key) => Record.StatTotal(shipId, key);

    /// <summary>A ship's own stat.</summary>
    public int GetStatLevel(int shipId, string key) => StatText.Get(Record.ShipTeamTab[shipId].Stat, key);

    private PriceBasis TakeBasis() => (basis = PriceBasis.Of(Record, playerShipID)).Value;

    private static Price LevelPrice(SlotItem item) => Prices.EquipLevel(item.CurrGrade, item.CurrLevel);

    private static Price ReinforcementPrice(SlotItem item) => Prices.EquipReinforcement(item.CurrGrade, item.CurrRFLevel);

    private static Price TranscendencePrice(SlotItem item) => Prices.EquipTranscendence(item.CurrGrade, item.CurrRFLevel);

    private static Action Bill(Price price) => () => Pay(price);

    /// <summary>A try is counted for analytics when it is paid for.</summary>
    private static Action Bill(Price price, string triesKey, Func<AnalyticsEventMgr, Action<string>> report) => () =>
    {
        Pay(price);
        if (AnalyticsEventMgr.instance is { } analytics)
            CountTry(triesKey, report(analytics));
    };

    private static void CountTry(string key, Action<string> report)
    {
        var tries = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, tries);
        if (tries is 1 or 3 or 5 or 7 or 10)
            report($"{tries:00}");
    }

    private static void Pay(Price price)
    {
        price.Charge();
        QV_MainMenuCTRL.instance?.UpdtatePlayerResource();
    }

    private static void PayAndBackUp(Price price)
    {
        Pay(price);
        DataManager.Required.SaveToCloudAtMainTime();
    }

    private string UnlockCondition() => $"({Terms.Translate("Stage ")}{Prices.UnlockStage(Basis.Ship)}, {Terms.Translate("Normal")}) {Terms.Translate("스테이지클리어조건메시지")}";

    private bool CanPay(Price price) => price.Shortfall(Record.playerResource) is not { } term || Refuse(Terms.Translate(term));

    private bool Refuse(string reason)
    {
        if (refusalSound is not null)
            Audio.Play(refusalSound);
        MessageShow(reason);
        return false;
    }
}
