/*
 * Builds the two dialogs that come before a stage: choosing a difficulty, then buying buffs. Build
 * creates the Briefing with its two panels first, and the dialog builders then fill the panels'
 * fields as they lay out the nodes. Both dialogs start hidden, and their buttons call back into
 * the Briefing to move on, go back or launch. A difficulty is known throughout by its index, which
 * selects its colour, badge, toggle, image and lock alike.
 */
using static Brastell.Content.Kit;
using static Brastell.Content.Shape;
using BuffRow = Brastell.Game.QV_GameSkillCountUp.BuffRow;

namespace Brastell.Content;

/// <summary>The difficulty and buff dialogs, for the stage map and for a retry or the next stage.</summary>
public static class BriefingScreen
{
    /// <summary>
    /// One colour per difficulty, by mode index. The length of this array decides how many cards
    /// the dialog has.
    /// </summary>
    private static readonly Color[] ModeColors = [Theme.Cyan, Theme.Amber, Theme.Red];
    /// <summary>
    /// Select passes each colour's index to Rank as the mode. Static fields initialise from top to
    /// bottom, so this must stay below ModeColors.
    /// </summary>
    private static readonly Sprite[] Ranks = [.. ModeColors.Select(Rank)];

    /// <summary>Covers its parent, and shows nothing until <see cref="Briefing.Open"/>.</summary>
    /// <param name="resourcesChanged">Redraws the scene's currency counters.</param>
    public static Node Build(out Briefing briefing, Action? launch, Action? resourcesChanged = null, bool isInGame = false)
    {
        // The panels must exist before the dialogs below are built, since those write into them.
        // Both callbacks are stored as given, null included.
        briefing = new()
        {
            launch = launch,
            difficulty = new() { isInGame = isInGame, offColor = new(0.5f, 0.55f, 0.62f) },
            buffs = new() { resourcesChanged = resourcesChanged },
        };
        return Group("Briefing", DifficultyDialog(briefing), BuffDialog(briefing), SceneParts.MessageToast(out briefing.buffs.messageText))
            .With(briefing);
    }

    private static Node DifficultyDialog(Briefing briefing)
    {
        var panel = briefing.difficulty;
        // ModeCard writes into these arrays by index, so they have to be allocated before the
        // cards are made.
        panel.Toggles = new Toggle[Ranks.Length];
        panel.Img = new Image[Ranks.Length];
        panel.lockObj = new Node[Ranks.Length];
        var dialog = Dialog(out panel.stageName, "",
            Row(Label(Term("BriefingDifficulty")).Tinted(Theme.Muted), Label(out panel.modeName).Bold().Tinted(Theme.Amber)),
            Tabs([.. Ranks.Select((_, mode) => ModeCard(panel, mode))]).Spaced(12),
            Note(Term("BriefingUnlockHint")),
            Buttons(Primary(Term("BriefingNext"), briefing.ChooseBuffs, Icons.Right).Named("Choose buffs")))
            .Named("Difficulty").Closable(briefing.Back).With(panel).Hidden();
        // Closable supplies the close button, so it is looked up by name afterwards to give it the
        // back key.
        dialog.RequireChild("Window").RequireChild("Close").BackKey();
        return dialog;
    }

    private static Node ModeCard(QV_Game_DifficultyMode panel, int mode)
    {
        var name = StageProgress.NameOf(mode);
        var card = Tab(Term(name), () => panel.SetMode(mode)).AsColumn().Sized(184, 184).AtLeast(184, 0).Out(out panel.Toggles[mode]);
        // Added last but moved to second place among the card's children; the lock that follows
        // floats in the corner, outside the column's order.
        card.Add(Icon(out panel.Img[mode], Ranks[mode], 112)).SiblingIndex = 1;
        return card.With(panel.lockObj[mode] = Icon(Icons.Lock, 36).Named("Lock").Floating(Anchor.TopRight, -10, -10));
    }

    /// <summary>
    /// Only the missiles and the boost are counted, so only their rows show a remaining number.
    /// </summary>
    private static Node BuffDialog(Briefing briefing)
    {
        var shop = briefing.buffs;
        var rows = Column(
            Paid(shop.attackUp, Icons.Attack, "BuffAttack", shop.AttackUp),
            Paid(shop.hpUp, Icons.Heart, "BuffHealth", shop.HpUp),
            Paid(shop.mMissile, Icons.Missile, "BuffMissiles", shop.MMissileSkillUp, isCounted: true),
            Free(shop.boost, Icons.Boost, "BuffBoost", shop.BoostSkillUp, isCounted: true),
            Free(shop.speed, Icons.Speed, "BuffSpeed", shop.SpeedUp));
        return Dialog(Term("BuffTitle"),
            Column(Row(Note(Term("BuffHint")), Spacer(), Chip(Icons.Gold, out shop.goldText)).Wide(), rows.Wide()).Width(600),
            Buttons(
                Secondary(Term("BriefingBack"), briefing.Back, Icons.Back).Named("Cancel buffs").BackKey(),
                Primary(Term("BriefingLaunch"), briefing.Launch, Icons.Play).Named("Launch")))
            .Named("Buffs").With(shop).Hidden();
    }

    /// <summary>
    /// One callback serves both directions: true refunds, false buys. The price label starts empty,
    /// to be filled through row.price.
    /// </summary>
    private static Node Paid(BuffRow row, Sprite icon, string term, Action<bool> trade, bool isCounted = false) =>
        Offer(row, icon, term, isCounted).With(
            IconButton(Icons.Retry, () => trade(true), 48).Named($"Refund {term}").Out(out row.refund),
            BuyButton(row, term, Secondary("", () => trade(false), Icons.Gold).Out(out row.price)));

    /// <summary>
    /// A free row has no refund button and no price, so row.refund and row.price are not set here.
    /// </summary>
    private static Node Free(BuffRow row, Sprite icon, string term, Action take, bool isCounted = false) =>
        Offer(row, icon, term, isCounted).With(BuyButton(row, term, Secondary(Term("BuffFree"), take)));

    private static Node BuyButton(BuffRow row, string term, Node button) => button.Named($"Buy {term}").Height(48).Out(out row.buy);

    /// <summary>
    /// Fills the icon, title and value of the row for both kinds of offer. row.rest is set only
    /// when the buff is counted.
    /// </summary>
    private static Node Offer(BuffRow row, Sprite icon, string term, bool isCounted)
    {
        var state = Row(Label(out row.value).Small().Bold().Tinted(Theme.Cyan));
        if (isCounted)
            state.With(Space(4), Note(Term("BuffLeft")), Note(out row.rest));
        return Card(Icon(out row.icon, icon, 48), Column(Label(out row.title, Term(term)).Bold(), state).Spaced(0).Aligned(Anchor.Left).Wide());
    }

    /// <summary>A badge with one chevron more for each harder mode.</summary>
    private static Sprite Rank(Color color, int mode) => Painter.Icon(pixels: 224, draw: p =>
    {
        var plate = Regular(0, 0, 45, 6);
        p.Glow(plate, 5, color.WithAlpha(0.6f)).Fill(plate, Theme.Navy).InnerGlow(plate, 18, color.WithAlpha(0.55f)).Stroke(plate, 3, color);
        for (var i = 0; i <= mode; i++)
        {
            // Chevrons stand 15 apart and the stack stays centred on y = 2 whatever its size: mode
            // 0 gives 2, mode 1 gives -5.5 and 9.5, mode 2 gives -13, 2 and 17. Dividing by 2f
            // matters, as whole-number division would push mode 1 off centre.
            var chevron = Polygon((-22, -3), (0, 12), (22, -3), (22, -13), (0, 1), (-22, -13)).Moved(0, 15f * (i - mode / 2f) + 2f);
            p.Fill(chevron, Ink.Down(color.Hot(), color)).Bevel(chevron, 2);
        }
    });
}
