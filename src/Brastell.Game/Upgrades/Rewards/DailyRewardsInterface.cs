/*
 * Runs the daily reward window and pays what is claimed in it. When DailyRewards reports its clock
 * ready, the first visit's gift is offered, failing that an open connection gift, and failing that
 * the daily window; taking either gift leads on to that window. A claim goes from Claim to
 * DailyRewards, which notes it and raises onClaimPrize, and OnClaimPrize then pays. Every change
 * of state ends in UpdateUI, which sets readyToClaim; while that is false, OnFrame keeps the
 * countdown going.
 */
using static Brastell.Game.DailyRewardUI;

namespace Brastell.Game;

/// <summary>The window of the daily rewards, which pays them, and the gifts that come before it.</summary>
public sealed class DailyRewardsInterface : Component
{
    /// <summary>The preference that is 1 once the first visit's gift has been taken.</summary>
    public const string GiftTakenKey = "PRREGRW";

    public const int GiftCrystals = 500;

    private const int ConnectionCrystals = 100;
    private const int MostCards = 10;
    private const string RestartKey = "ReStartDailyRW";
    private const float ConnectionCheckSeconds = 10f;

    /// <summary>
    /// The two daily hours of the connection gift: after the first time and before the second, once a day each. Each remembers the
    /// month and the day of its last gift.
    /// </summary>
    private static readonly ConnectionWindow[] ConnectionWindows =
    [
        new("CRW1M", "CRW1D", new(14, 30, 0), new(17, 30, 0)),
        new("CRW2M", "CRW2D", new(20, 0, 0), new(20, 30, 0)),
    ];

    public QV_Player_Gacha_UnLock mGachaUnLock = null!;
    public Node canvas = null!, dailyRewardsGroup = null!;
    public Template dailyRewardTemplate = null!;
    public RewardCardInfo itemInfo = null!;
    public Node buttonClaim = null!, buttonClose = null!;
    public Label textTimeDue = null!;

    /// <summary>On the lobby's button, while there is something to claim.</summary>
    public Node badge = null!;

    public Node panelReward = null!, connectionReward = null!, preRegistrationReward = null!;
    public Label textReward = null!, textConnectionReward = null!, textPreRegistrationReward = null!;
    public Image imageReward = null!;
    public bool isDebug;
    public Node panelDebug = null!;

    /// <summary>
    /// In reward order: index 0 holds day 1.
    /// </summary>
    private readonly List<DailyRewardUI> dailyRewardsUI = [];
    private DailyRewards dailyRewards = null!;
    private bool readyToClaim;
    /// <summary>
    /// The whole second last written to the countdown, so that the label changes once a second and
    /// not every frame.
    /// </summary>
    private long shownSeconds;
    /// <summary>
    /// The window whose gift is on offer, kept so that taking the gift marks the right one.
    /// </summary>
    private ConnectionWindow? connectionWindow;

    private static QV_PlayerSelect Hangar => QV_PlayerSelect.Required;

    protected override void OnCreate()
    {
        dailyRewards = Node.Require<DailyRewards>();
        canvas.Active = false;
        panelDebug.Active = isDebug;
    }

    /// <summary>
    /// Paired with OnDisable, so that enabling again does not subscribe twice and pay one claim
    /// twice.
    /// </summary>
    protected override void OnEnable()
    {
        dailyRewards.onClaimPrize += OnClaimPrize;
        dailyRewards.onInitialize += OnInitialize;
    }

    protected override void OnDisable()
    {
        dailyRewards.onClaimPrize -= OnClaimPrize;
        dailyRewards.onInitialize -= OnInitialize;
    }

    protected override void OnStart()
    {
        foreach (var (index, reward) in dailyRewards.rewards.Index())
        {
            dailyRewardsUI.Add(dailyRewardsGroup.Add(dailyRewardTemplate.Clone()).Require<DailyRewardUI>());
            dailyRewardsUI[index].Initialize(index + 1, reward, itemInfo);
        }
        // Catches a window that opens while the player is already in the lobby.
        Repeat(ConnectionCheckSeconds, ConnectionCheckSeconds, () => OfferConnectionGift());
        // A stored restart request wipes the claims once and is then deleted. DailyRewards waits a
        // frame before it first reads them, so the wipe comes in time.
        if (!Preferences.Has(RestartKey))
            return;
        dailyRewards.Reset();
        Preferences.Delete(RestartKey);
    }

    protected override void OnFrame()
    {
        // Ticked before the check, so that the countdown uses this frame's time.
        dailyRewards.TickTime();
        if (dailyRewards.isInitialized && !readyToClaim)
            CheckTimeDifference();
    }

    /// <summary>Opens the window. Without a clock there is nothing to show.</summary>
    public void OnButtonDailyReward()
    {
        if (!dailyRewards.isInitialized)
            return;
        canvas.Active = true;
        UpdateUI();
    }

    public void CloseWindow() => canvas.Active = false;

    public void Claim()
    {
        // The event is raised inside this call, so the prize is paid before the redraw. If the
        // claim must wait, nothing is paid and the tiles are only redrawn.
        dailyRewards.ClaimPrize();
        UpdateUI();
    }

    public void CloseReward()
    {
        panelReward.Active = false;
        canvas.Active = dailyRewards.keepOpen;
    }

    public void UpdateUI()
    {
        dailyRewards.CheckRewards();
        foreach (var tile in dailyRewardsUI)
        {
            // The claimable day is tested first because it can lie among the claimed ones. With
            // resetPrize off and a day missed after day 4, day 1 glows, days 2 to 4 keep their
            // ticks and day 5 is unavailable.
            tile.Refresh(tile.day == dailyRewards.availableReward ? DailyRewardState.UNCLAIMED_AVAILABLE
                : tile.day <= dailyRewards.lastReward ? DailyRewardState.CLAIMED : DailyRewardState.UNCLAIMED_UNAVAILABLE);
        }
        buttonClaim.Active = badge.Active = readyToClaim = dailyRewards.availableReward > 0;
        buttonClose.Active = !readyToClaim;
        // No countdown has this value, so the next check rewrites the label even within the same
        // second.
        shownSeconds = -1;
        if (readyToClaim)
            textTimeDue.Text = Terms.Translate("보상얻음메시지");
    }

    public void OnPreRegistrationRewardProcessBtn()
    {
        if (DataManager.ClaimMustWait())
            return;
        // Noted before the payment, because the grant saves the game and the note must be in that
        // save.
        Preferences.SetInt(GiftTakenKey, 1);
        Preferences.SetInt("WRPSSBN", 356);
        TakeGift(preRegistrationReward, GiftCrystals);
    }

    public void ConnectionCrystalRewardProcess()
    {
        connectionReward.Active = true;
        textConnectionReward.Text = Won(ConnectionCrystals, Reward.Crystals);
    }

    public void OnCrystalRewardProcessBtn()
    {
        if (DataManager.ClaimMustWait())
            return;
        // Marked before the payment for the same reason, with the day of the press.
        connectionWindow?.Take(dailyRewards.now);
        connectionWindow = null;
        Preferences.SetInt("BeforeNotiTime", Platform.UnixSeconds);
        TakeGift(connectionReward, ConnectionCrystals);
    }

    public void Advance(TimeSpan span)
    {
        dailyRewards.debugTime += span;
        UpdateUI();
    }

    public void Reset()
    {
        dailyRewards.Reset();
        UpdateUI();
    }

    /// <summary>The window of the connection gift that is open at this time and has not yet given it today.</summary>
    public static ConnectionWindow? OpenConnectionWindow(DateTimeOffset now) => Array.Find(ConnectionWindows, window => window.IsOpen(now));

    private static string Won(int amount, string term) => $"{Terms.Translate("보상획득")} : {amount} {Terms.Translate(term)}";

    private void OnInitialize(bool error, string message)
    {
        if (error)
            return;
        // A missing preference reads as 0, which makes this the first visit.
        if (Preferences.GetInt(GiftTakenKey) == 0)
        {
            preRegistrationReward.Active = true;
            textPreRegistrationReward.Text = Won(GiftCrystals, Reward.Crystals);
        }
        else if (!OfferConnectionGift())
            OnInit();
    }

    /// <summary>Hands the gift of an open connection window to a player in the lobby who has no other gift before them.</summary>
    private bool OfferConnectionGift()
    {
        // Only one gift or prize panel may be up at a time; a gift held back here is tried again
        // by the repeating check.
        if (!dailyRewards.isInitialized || IHangar.Current is null || preRegistrationReward.Active || connectionReward.Active || panelReward.Active)
            return false;
        if ((connectionWindow = OpenConnectionWindow(dailyRewards.now)) is null)
            return false;
        ConnectionCrystalRewardProcess();
        return true;
    }

    private void OnInit()
    {
        UpdateUI();
        canvas.Active = readyToClaim || dailyRewards.keepOpen;
    }

    /// <summary>
    /// The panel closes first, since OfferConnectionGift refuses while a gift panel is active.
    /// </summary>
    private void TakeGift(Node panel, int crystals)
    {
        panel.Active = false;
        Hangar.ProcessDailyCrystals(crystals);
        OnInit();
    }

    /// <summary>
    /// Once the wait is over, UpdateUI sets readyToClaim and OnFrame stops calling this. A wait of
    /// one day, two hours and five minutes shows as 26:05:00, where GetFormattedTime would give
    /// 02:05:00.
    /// </summary>
    private void CheckTimeDifference()
    {
        var left = dailyRewards.GetTimeDifference();
        if (left <= TimeSpan.Zero)
        {
            UpdateUI();
        }
        else if (canvas.Active && (long)left.TotalSeconds != shownSeconds)
        {
            shownSeconds = (long)left.TotalSeconds;
            // More than a day is left only when the clock was put back: the hours count on past 23, so that the wait shows, and moves.
            var shown = left.Days > 0 ? $"{(long)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}" : DailyRewards.GetFormattedTime(left);
            textTimeDue.Text = $"{Terms.Translate("다음보상까지남은시간")} - {shown}";
        }
    }

    private void OnClaimPrize(int day)
    {
        var prize = dailyRewards.GetReward(day);
        var (amount, term) = (prize.reward, prize.unit);
        switch (prize)
        {
            case { unit: Reward.Coins }:
                Hangar.ProcessDailyGolds(amount);
                // Only the panel's wording changes; the prize's unit stays Coins.
                term = "Golds";
                break;
            case { unit: Reward.Stars }:
                Hangar.ProcessDailyStars(amount);
                break;
            case { unit: Reward.Crystals }:
                Hangar.ProcessDailyCrystals(amount);
                break;
            case { CardId: { } id }:
                // The panel shows the reduced number too: 25 copies of "Equip/12" are granted and
                // announced as 10.
                amount = Math.Min(amount, MostCards);
                term = DataManager.Required.shipEquipItemDctn[id].Name;
                // In one save, which also holds the claim.
                mGachaUnLock.UpdateGameDataForCardNum(id, amount);
                break;
        }
        // While this panel is up, no connection gift is offered.
        panelReward.Active = true;
        imageReward.Sprite = prize.sprite;
        textReward.Text = Won(amount, term);
    }
}
