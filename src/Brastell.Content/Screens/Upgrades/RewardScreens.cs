/*
 * Builds the lobby's reward windows in two independent groups. In each, a rules object holds the
 * list of rewards, and an interface object holds the controls and answers the clicks; both are
 * attached to the same group node. Day tiles and timed choices are templates, which the interface
 * copies into its empty rows. Prizes appear in a shared kind of dialog that starts hidden and
 * plays its sound when shown.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The daily rewards with their gifts, and the timed reward.</summary>
internal static class RewardScreens
{
    private const float TileWidth = 136f, TileHeight = 172f;

    /// <summary>
    /// The factory makes a new DailyRewardUI with its own controls, so copies do not share state.
    /// The check mark and its shade come last and cover the rest of the tile.
    /// </summary>
    private static readonly Template DayTile = new(() =>
    {
        var tile = new DailyRewardUI { colorClaim = Theme.Amber, colorUnclaimed = Theme.Muted };
        return Box("Day", TileWidth, TileHeight).With(
            Picture(Chrome.Frame).Stretched().Out(out tile.imageRewardBackground),
            RewardArt.Radiance(Theme.Amber, 170).Out(out tile.glow),
            Label(out tile.textDay).Bold().At(Anchor.Top, 0, -10),
            Icon(out tile.imageReward, null, 84),
            Label(out tile.textReward).Bold().Outlined().At(Anchor.Bottom, 0, 10),
            Picture(Chrome.Solid).Tinted(Theme.Navy.WithAlpha(0.7f)).Stretched().With(Icon(Icons.Check, 72).Tinted(Theme.Green))
                .Out(out tile.checkImg))
            .With(tile).Clickable(tile.OnButtonReward);
    });

    /// <summary>
    /// Clickable gets no action here. The button is stored in the choice so that a handler can be
    /// attached when the reward behind it is known.
    /// </summary>
    private static readonly Template Choice = new(() =>
    {
        var choice = new TimedRewardUI();
        return Column(Icon(out choice.imageReward, null, 64), Label(out choice.textReward).Bold(), Note(out choice.textUnit))
            .Named("Timed choice").Backed(Chrome.Secondary).Sized(128, 152).With(choice).Clickable(null).Out(out choice.button);
    });

    public static Node Daily(out DailyRewardsInterface daily, QV_Player_Gacha_UnLock gacha)
    {
        // The local stands in for the out parameter, which the lambdas below could not capture.
        var window = daily = new() { mGachaUnLock = gacha, dailyRewardTemplate = DayTile, isDebug = App.TestKeys, itemInfo = new() };
        // One entry for each day, in order. The seven fill one row of the grid in landscape, and
        // rows of four and three in portrait, so a longer list also needs the column counts
        // changed.
        var rules = OnDeviceClock(new DailyRewards
        {
            keepOpen = false,
            rewards = [Gold(1000), Stars(300), Crystals(100), Cards(2001, 3), Gold(5000), Crystals(300), Cards(1008, 1)],
        });
        window.dailyRewardsGroup = Grid(7, TileWidth, TileHeight).Spaced(12).InPortrait(days => days.Columns(4));
        // The test buttons are built in any case; the interface receives isDebug and the panel, so
        // it can hide them from players.
        window.panelDebug = Column(
            Buttons(Danger("+1 day", () => window.Advance(TimeSpan.FromDays(1))), Danger("+1 hour", () => window.Advance(TimeSpan.FromHours(1)))),
            Buttons(Danger("Reset", window.Reset), Danger("Reload", Reload), Danger("Gift", window.ConnectionCrystalRewardProcess))).Wide();
        window.canvas = Dialog(Term("DailyTitle"),
            window.dailyRewardsGroup,
            Label(out window.textTimeDue),
            Primary(Term("DailyClaim"), window.Claim, Icons.Gift).Named("Claim daily").Width(300).Out(out window.buttonClaim),
            Secondary(Term("DailyClose"), window.CloseWindow).Named("Close daily").Width(300).Out(out window.buttonClose),
            window.panelDebug).Closable(window.CloseWindow);
        // The picture is empty because it depends on the day, so the interface keeps the image.
        // The two gifts below always show a crystal and discard theirs.
        window.panelReward = Prize("DailyTitle", null, out window.imageReward, out window.textReward, "확인", window.CloseReward, "Daily OK");
        window.preRegistrationReward = Prize("DailyGiftTitle", Icons.Crystal, out _, out window.textPreRegistrationReward,
            "DailyClaim", window.OnPreRegistrationRewardProcessBtn, "Claim gift");
        window.connectionReward = Prize("DailyConnectionTitle", Icons.Crystal, out _, out window.textConnectionReward,
            "DailyClaim", window.OnCrystalRewardProcessBtn, "Claim connection gift");

        var page = Group("Daily rewards", window.canvas, CardInfo(window.itemInfo), window.panelReward, window.preRegistrationReward, window.connectionReward)
            .With(rules, window);
        // The integration object joins the page only when test keys are on, so nothing that
        // players rely on may depend on it.
        return App.TestKeys ? page.With(new IntegrationDailyRewards()) : page;
    }

    /// <summary>It pays nothing, so only developers see it.</summary>
    public static Node Timed(out Action open)
    {
        // Three rewards are offered together, and the player picks one in the second dialog, which
        // is filled from the Choice template.
        var rules = OnDeviceClock(new TimedRewards { rewards = [Gold(100), Stars(10), Crystals(5)] });
        var window = new TimedRewardsInterface { rewardTemplate = Choice, isDebug = true, rewardsGroup = Row().Spaced(16) };
        var dialog = Dialog(Term("TimedTitle"),
            Label(out window.textInfo).Large(),
            Buttons(Primary(Term("DailyClaim"), window.OnClaimButton).Named("Claim timed").Out(out window.buttonClaim)),
            window.panelDebug = Buttons(Danger("Reset", rules.Reset).Named("Reset timed"), Danger("Reload", Reload))).Hidden();
        // Closing hides the dialog inside the canvas and not the canvas itself. The interface can
        // therefore switch its canvas freely, while open and the close button control the dialog.
        window.canvas = Group("Timed window", dialog.Closable(() => dialog.Active = false));
        window.panelAvailableRewards = Dialog(Term("TimedTitle"), window.rewardsGroup).Closable(window.CloseChoice).Hidden();
        window.panelReward = Prize("TimedTitle", null, out window.imageRewardMessage, out window.textReward, "확인", window.CloseReward, "Timed OK");
        open = () => dialog.Active = true;
        return Group("Timed rewards", window.canvas, window.panelAvailableRewards, window.panelReward)
            .With(rules, window, new IntegrationTimedRewards());
    }

    /// <summary>
    /// Changes the given rules and returns the same object, so it can wrap an initialiser. The type
    /// parameter keeps the concrete type for the caller. The clock address is filled in although
    /// useCloudClock is off, so switching that flag needs no other change here.
    /// </summary>
    private static T OnDeviceClock<T>(T rules) where T : DailyRewardsCore<T>
    {
        rules.isSingleton = false;
        rules.useCloudClock = false;
        rules.cloudClockList = [new() { url = ServiceAddresses.WorldTime }];
        return rules;
    }

    /// <summary>
    /// Loads the lobby again, which builds these windows anew from the saved state.
    /// </summary>
    private static void Reload() => Scenes.Load(SceneNames.Lobby);

    private static Reward Gold(int amount) => new() { unit = Reward.Coins, reward = amount, sprite = Icons.Gold };

    private static Reward Stars(int amount) => new() { unit = Reward.Stars, reward = amount, sprite = Icons.Star };

    private static Reward Crystals(int amount) => new() { unit = Reward.Crystals, reward = amount, sprite = Icons.Crystal };

    /// <summary>
    /// The card's id travels inside the unit: Cards(2001, 3) gives the unit "Equip/2001", a count
    /// of 3 and the picture "Icons/Item2001". That picture must exist, since it is required as soon
    /// as the list is built.
    /// </summary>
    private static Reward Cards(int id, int count) =>
        new() { unit = $"Equip/{id}", reward = count, sprite = Resources.Require<Sprite>($"Icons/Item{id}") };

    /// <summary>
    /// Pass a picture when it never changes, or null when the caller will set the returned image
    /// later. The button also answers the back key, so the prize can be taken without a click.
    /// </summary>
    private static Node Prize(string title, Sprite? picture, out Image image, out Label text, string buttonTerm, Action click, string buttonName) =>
        Dialog(Term(title),
            Box("Prize", 200, 200).With(RewardArt.Radiance(Theme.Amber, 320), Icon(out image, picture, 140).PopsIn(0.1f)),
            Label(out text).Bold(),
            Buttons(Primary(Term(buttonTerm), click).Named(buttonName).BackKey()))
        .With(new AudioSource { Clip = Sounds.Item, PlayOnEnable = true }).Hidden();

    /// <summary>
    /// The fields start empty and are filled through the info object, which also closes the dialog.
    /// It is listed before the prize dialogs on the daily page, so they lie over it.
    /// </summary>
    private static Node CardInfo(RewardCardInfo info) => Dialog(Term("보상획득"),
        Row(Picture(Chrome.Card, 128, 128).With(Icon(out info.iconImg, null).Stretched(8)), Label(out info.nameTxt).Bold().Aligned(Anchor.Left)).Spaced(24),
        Card(Label(out info.basicStat).Aligned(Anchor.Left).Wide(), Label(out info.extStat).Aligned(Anchor.Left).Wide()))
        .Closable(info.Close).With(info).Hidden();
}
