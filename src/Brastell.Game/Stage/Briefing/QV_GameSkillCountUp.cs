/*
 * Runs the buff shop on the live record. The public button handlers hand a buff and its limit to
 * Trade, which changes the buff's value, the gold held for it and the purse together, then saves
 * and redraws all rows. Enabling the panel has to come first, because it reads the ship and grade
 * that prices are built from. The panel keeps no copy of what was bought: Buff reads and writes it
 * in the record's skills text.
 */
namespace Brastell.Game;

/// <summary>Sells buffs for the next flight. Every showing starts from none, and gives back the gold of buffs never flown with.</summary>
public sealed class QV_GameSkillCountUp : Component
{
    private static readonly Color AtLimit = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// These limits cap a buff's value, not the number of purchases. With these defaults attack
    /// goes from 0 to 10 in one step of 10, while missiles go from 1 to 3 in two steps.
    /// </summary>
    public int attackUpMax = 10;
    public int hpUpMax = 10;
    public int mMissileMax = 3;
    public int boostSkillMax = 2;
    public int flySpeedMax = 150;
    public BuffRow attackUp = new(), hpUp = new(), mMissile = new(), boost = new(), speed = new();
    public Label goldText = null!;
    public MessageLine? messageText;

    /// <summary>Redraws the scene's own currency counters.</summary>
    public Action? resourcesChanged;

    private int _flightID;
    private int _flightGrade;

    private static GameDataIO Record => DataManager.Required.GetGameData();

    protected override void OnEnable()
    {
        _flightID = ProgressKeys.CurrentShip;
        _flightGrade = Record.ShipTeamTab[_flightID].CurrGrade + 1;
        // The refund must precede the reset, which zeroes the held gold without paying it back.
        Buff.RefundUnflown();
        Buff.ResetAll();
        SaveAndShow();
    }

    public void AttackUp(bool isReset) => Trade(Buff.Attack, attackUpMax, isReset);

    public void HpUp(bool isReset) => Trade(Buff.Health, hpUpMax, isReset);

    public void MMissileSkillUp(bool isReset) => Trade(Buff.Missiles, mMissileMax, isReset);

    public void BoostSkillUp() => Trade(Buff.Boosts, boostSkillMax, isReset: false);

    public void SpeedUp() => Trade(Buff.Speed, flySpeedMax, isReset: false);

    /// <summary>Refunds all that was bought.</summary>
    public void ResetAll()
    {
        // Only the paid buffs are undone here; boosts and speed keep their value until the panel
        // is next enabled.
        AttackUp(isReset: true);
        HpUp(isReset: true);
        MMissileSkillUp(isReset: true);
    }

    /// <summary>
    /// A ship with index 2 and stored grade 1 has _flightGrade 2, so attack costs 2 * 3 * 100 =
    /// 600. Free buffs have a base price of 0 and always come to 0.
    /// </summary>
    private int PriceOf(Buff buff) => _flightGrade * (_flightID + 1) * buff.BasePrice;

    /// <summary>Buys one step of a buff, or gives all of its steps back.</summary>
    private void Trade(Buff buff, int limit, bool isReset)
    {
        if (!isReset && Record.playerResource.gold < PriceOf(buff))
        {
            messageText?.Show(Terms.Translate(Price.NoGoldTerm));
            return;
        }

        // A reset yields a negative count: attack at 30 gives (0 - 30) / 10 = -3. A purchase is
        // one step, or none at the limit, and zero steps leave the record unsaved.
        var steps = isReset ? (buff.Plain - buff.Value) / buff.Step : buff.Value < limit ? 1 : 0;
        if (steps == 0)
            return;
        var gold = isReset ? -buff.Unflown : steps * PriceOf(buff); // A refund gives back what was paid, whatever the ship now costs.
        buff.Value += steps * buff.Step;
        buff.Unflown += gold;
        buff.NoteBought(steps > 0);
        Record.playerResource.gold -= gold;
        SaveAndShow();
    }

    private void SaveAndShow()
    {
        DataManager.Required.SaveFromGameDataIO(Record);
        Show(attackUp, Buff.Attack, attackUpMax, Terms.Translate("Attack +"), "%");
        Show(hpUp, Buff.Health, hpUpMax, Terms.Translate("HP +"), "%");
        Show(mMissile, Buff.Missiles, mMissileMax, Terms.Translate("Count : "));
        Show(boost, Buff.Boosts, boostSkillMax, Terms.Translate("Count : "));
        Show(speed, Buff.Speed, flySpeedMax, Terms.Translate("현재속도 : "), "%");
        goldText.SetNumber(Record.playerResource.gold, "N0");
        resourcesChanged?.Invoke();
    }

    private void Show(BuffRow row, Buff buff, int limit, string prefix, string suffix = "")
    {
        var hasRoom = buff.Value < limit;
        row.value.Text = prefix + buff.Value + suffix;
        row.title.Color = row.icon.Color = hasRoom ? Color.White : AtLimit;
        row.rest?.SetNumber(limit - buff.Value);
        row.price?.SetNumber(PriceOf(buff), "N0");
        row.buy.Interactable = hasRoom;
        row.refund?.Active = buff.Value > buff.Plain;
    }

    public sealed class BuffRow
    {
        public Image icon = null!;
        public Label title = null!, value = null!;
        public Button buy = null!;

        /// <summary>The purchases left.</summary>
        public Label? rest;

        /// <summary>A free buff has neither.</summary>
        public Label? price;

        /// <inheritdoc cref="price"/>
        public Node? refund;
    }
}
