/*
 * Builds the hidden page and hands its nodes to QV_Player_Gacha_UnLock, which runs the draw. A
 * draw button calls SetUpgradeMenu_1 or SetUpgradeMenu_11, and a confirmation dialog stands ready
 * to ask before the crystals are spent. The crate, the light effects, the single card and the grid
 * of eleven lie on top of one another in the middle, so the logic has to show and hide them in
 * turn. The button groups at the bottom share one place in the same way.
 */
using static Brastell.Content.Kit;
using static Brastell.Game.AudioIds;

namespace Brastell.Content;

/// <summary>The page on which crystals buy cards.</summary>
internal static class GachaScreen
{
    private const float Gap = 24f;

    /// <summary>
    /// Printed text in grade order, adding up to 100. It does not drive the draw, so it must be
    /// kept in step with the real chances by hand. OddsPanel uses the position as an index into
    /// GradeStr, which needs at least as many entries.
    /// </summary>
    private static readonly string[] Odds = ["64.7 %", "23.7 %", "9.8 %", "1.8 %"];

    public static Node Build(out QV_Player_Gacha_UnLock gacha, PagedPanel crystalShop)
    {
        // The local is used from here on because lambdas cannot capture the out parameter.
        var screen = gacha = new()
        {
            mCrystalBuyMenu = crystalShop,
            frameImg = GachaArt.Frames,
            GradeColor = [.. StatRules.GradeStr.Select((_, grade) => Theme.Grade(grade))],
            mLootCube = GachaArt.LootCube().At(Anchor.Center, 0, -110)
                .InPortrait(cube => cube.At(Anchor.Center, 0, -150).LocalScale = new(1.3f)),
            mTeleportEffect = GachaArt.Teleport().At(Anchor.Center, 0, -40),
            mLootCard = GachaArt.Burst(),
            mLootCard11 = GachaArt.Burst(),
        };
        // Portrait has its own place and scale, so a change to the landscape scale of 1.3 below
        // must be weighed against the 1.7 here.
        var single = GachaArt.Card(out screen.mCard_1).At(Anchor.Center, 0, 170)
            .InPortrait(card => card.At(Anchor.Center, 0, 190).LocalScale = new(1.7f));
        single.LocalScale = new(1.3f);

        var page = Cover(Color.Hex(0x050A18)).Named("Gacha page").FadesIn().Hidden().WithSound(SoundsNames.CardOk_Snd, onEnable: false);
        // Leaving just hides the page. The button is kept by the logic, which can take it away
        // while a draw is under way.
        screen.mReturnMenuBtn = IconButton(Icons.Back, () => page.Active = false).Named("Leave gacha").BackKey().At(Anchor.TopLeft, 16, -8);
        screen.mUpperLeftBtns = Group("Heading",
            Title(Term("GachaTitle")).At(Anchor.TopLeft, 88, -16),
            OddsPanel().At(Anchor.Left, 32, 60).InPortrait(panel => panel.AsRow().At(Anchor.Top, 0, -88)));
        screen.mGachaBtns = Row(
            Secondary(Term("GachaOne"), screen.SetUpgradeMenu_1, null, Amount(Icons.Crystal, out screen.oneBtnText)).Named("Draw one")
                .Sized(300, 72),
            Primary(Term("GachaEleven"), screen.SetUpgradeMenu_11, null, Amount(Icons.Crystal, out screen.tenBtnText))
                .Named("Draw eleven").Sized(300, 72))
            .Spaced(24).At(Anchor.Bottom, 0, 24).FadesIn();
        // This button, the OK button and the row of draw buttons all stand 24 units above the
        // bottom edge, so no two of them should be visible together.
        screen.mGacha2Btn = Finisher("GachaOpenAll", screen.OnGacha11AllOpenShow, "Open all");
        screen.mOkBtn = Finisher("확인", screen.OnGachaOkBtn, "Gacha OK");

        // Children are listed from back to front: the effects cover the cards, the controls lie
        // over the effects, and the question comes last so that it covers everything.
        return page.With(
            Picture(Chrome.Halo, 1500, 1500).Tinted(Color.Hex(0x2B3FA8, 0.55f)),
            RewardArt.Radiance(Color.Hex(0x1B3A78), 1300).At(Anchor.Center, 0, -40),
            screen.mLootCube, single, Eleven(screen), screen.mTeleportEffect, screen.mLootCard, screen.mLootCard11,
            screen.mUpperLeftBtns, screen.mReturnMenuBtn, Chip(Icons.Crystal, out screen.crystalText).At(Anchor.TopRight, -16, -14),
            screen.mGachaBtns, screen.mGacha2Btn, screen.mOkBtn, Question(screen, page)).With(screen);
    }

    private static Node Finisher(string term, Action click, string name) =>
        Primary(Term(term), click).Named(name).Sized(300, 72).At(Anchor.Bottom, 0, 24).BackKey().FadesIn();

    private static Node OddsPanel() => Panel(
    [
        .. Odds.Select((odds, grade) => Column(Label(Term(StatRules.GradeStr[grade])).Bold().Tinted(Theme.Grade(grade)), Note(odds)).Spaced(0).Width(136)),
    ]).Padded(16);

    /// <summary>They are dealt one after another.</summary>
    private static Node Eleven(QV_Player_Gacha_UnLock screen)
    {
        // The array must exist before the query below, which fills its elements through out
        // arguments.
        screen.mCard_11 = new QV_Card_Anim[QV_Player_Gacha_UnLock.BigDraw];
        // The fixed outer box takes the click and the grid place, while the card inside it slides,
        // so the target does not move. Delays run from 0.15 seconds for the first card to 0.55 for
        // the eleventh. ToArray matters: a query read twice would build a second set of cards and
        // replace those in mCard_11.
        var cards = screen.mCard_11.Select((_, id) => Box($"Card {id}", GachaArt.CardWidth, GachaArt.CardHeight)
            .With(GachaArt.Card(out screen.mCard_11[id]).SlidesIn(0, -120, delay: 0.15f + id * 0.04f))
            .Clickable(() => screen.OnGacha11OpenShow(id)).Edited<ControlLook>(look => look.Silent = true)).ToArray();
        // With eleven cards in six columns, ids 6 to 10 move right by (150 + 24) / 2 = 87 units.
        // In three columns it is ids 9 and 10. The column counts must match those given to the
        // grid.
        foreach (var (id, card) in cards.Index())
            card.At(Anchor.Center, Indent(id, columns: 6)).InPortrait(place => place.At(Anchor.Center, Indent(id, columns: 3)));
        var grid = Grid(6, GachaArt.CardWidth, GachaArt.CardHeight, cards).Spaced(Gap).At(Anchor.Center, 0, 20)
            .InPortrait(deal => deal.Columns(3));
        grid.LocalScale = new(1.1f);
        return screen.mCard_11_P = Cover(Color.Hex(0x050A18, 0.6f)).Named("Eleven").With(grid);

        // The last row is one card short, and is centred.
        float Indent(int id, int columns) => id > cards.Length - columns ? (GachaArt.CardWidth + Gap) / 2f : 0f;
    }

    /// <summary>
    /// The title and the price label start empty, and the menu holds both so that they can be
    /// filled for the chosen draw. The page is given as the object that receives the answer.
    /// </summary>
    private static Node Question(QV_Player_Gacha_UnLock screen, Node page)
    {
        var menu = screen.m_GachaMenu = new() { RtnMessageObj = page };
        return UpgradeDialogs.Viewing("Gacha Confirm", menu, Dialog(out menu.title, "",
            Row(Icon(Icons.Crystal, 64), Label(out menu.lvText1).Large().Bold()),
            Buttons(Secondary(Term("No"), menu.Dismiss).Named("Gacha No").BackKey(), Primary(Term("Yes"), menu.OnYesButton).Named("Gacha Yes"))));
    }
}
