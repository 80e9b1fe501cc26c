/*
 * Builds the store, the upgrades, the dialogue about missing credits and the rolling credits.
 * Every buy button in the store opens the dialogue through confirm.Show, while an upgrade card
 * hands its own button to upgrades.Purchase. The dialogue closes by itself and does not call
 * Resume, because the screen beneath it is still open; the other three close methods do. The
 * credits run in a ring of callbacks, where each credit that has gone brings on the next.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// The store, the upgrades with the dialogue that asks for more credits, and the credits that roll by themselves.
public sealed partial class MenuExampleScene
{
    private void ShowStore() => store.Show();

    private void ShowUpgrades() => upgrades.Show();

    private void ShowCredits() => credits.Show();

    private Node StorePage()
    {
        (string Term, Sprite Icon, int Grade, string Price)[] items =
        [
            ("MenuStoreItem1", Icons.Shield, 2, "2,400"), ("MenuStoreItem2", Icons.Attack, 3, "3,800"),
            ("MenuStoreItem3", Icons.Boost, 1, "1,900"), ("MenuStoreItem4", Icons.Missile, 4, "5,200"),
        ];
        // The chip hands back its label, so the balance can be written once the header exists.
        var header = Row(Icon(Icons.Cart, 40).Tinted(Theme.Cyan), Title(Term("MenuStore")), Spacer(),
                Chip(Icons.Gold, out var owned), IconButton(Icons.Close, CloseStore, 48).Named(CloseButtonName))
            .Named("Store header").Backed(Chrome.Panel).Padded(24, 12).Spaced(16).Docked(Anchor.Top, 80, 24);
        // The same balance is also written in the upgrades header and in the menu's profile. The
        // three are separate texts and must be changed together.
        owned.Text = "1,250";
        // In portrait there is no room side by side, so the shelf moves to the bottom and the
        // featured bundle to the top, 128 down to stay clear of the header.
        var shelf = Panel([.. items.Select(StoreItem)]).Named("Shelf").Width(520).At(Anchor.Left, 24, -56)
            .InPortrait(panel => panel.Width(672).At(Anchor.Bottom, 0, 24));
        var featured = Panel(
            Label(Term("MenuStoreFeatured")).Bold().Tinted(Theme.Amber),
            ModelBox(PlayerShips.Sovereign.ToNode(), 260),
            Title(Term("MenuStoreBundle")),
            Paragraph(Term("MenuStoreBundleText")).Tinted(Theme.Muted),
            Primary(Term("MenuBuy"), confirm.Show, extras: Amount(Icons.Crystal, out _, "980")).Named("Buy bundle").Wide())
            .Named("Featured").Width(420).At(Anchor.Right, -24, -56)
            .InPortrait(panel => panel.Width(672).At(Anchor.Top, 0, -128));
        // The delays of 0, 0.08 and 0.16 seconds bring in the header, the shelf and the bundle one
        // after the other.
        Transition(header, Slide(0, 80), Fade());
        Transition(shelf, Slide(-160, 0, delay: 0.08f), Fade(delay: 0.08f));
        Transition(featured, Slide(160, 0, delay: 0.16f), Fade(delay: 0.16f));
        var root = Group("Store screen", header, shelf, featured);
        store.transitionGroup = GroupOf(root, header, shelf, featured);
        return root.With(store);

        // Not static, because it reaches the shared dialogue through confirm. The price is only
        // shown on the button and plays no part in the click.
        Node StoreItem((string Term, Sprite Icon, int Grade, string Price) item, int index) => Card(
            GradeFrame(item.Grade, 64, Icon(item.Icon, 44)),
            Label(Term(item.Term)).Bold().Aligned(Anchor.Left).Wide(),
            Secondary(Term("MenuBuy"), confirm.Show, extras: Amount(Icons.Gold, out _, item.Price)).Named($"Buy item {index + 1}").Width(200))
            .Named($"Store item {index + 1}").Wide();
    }

    private void CloseStore()
    {
        store.Close();
        Resume();
    }

    private Node UpgradesPage()
    {
        (string Term, Sprite Icon, bool Affordable, string Price)[] list =
        [
            ("MenuUpgradeHull", Icons.Shield, true, "600"), ("MenuUpgradeEngine", Icons.Speed, true, "900"),
            ("MenuUpgradeGuns", Icons.Attack, false, "2,500"), ("MenuUpgradeShield", Icons.Health, false, "4,000"),
        ];
        var close = GlowingClose(CloseUpgrades, out upgrades.closeButtonAnimator);
        var header = Row(Icon(Icons.Upgrade, 40).Tinted(Theme.Cyan), Title(Term("MenuUpgrades")), Spacer(), Chip(Icons.Gold, out var owned))
            .Named("Upgrades header").Backed(Chrome.Panel).Padded(24, 12).Spaced(16).Docked(Anchor.Top, 80, 24);
        owned.Text = "1,250";
        // A cell has the size of an upgrade card. Four cells take 1088 of the 1160 units, so they
        // stand in one row; in portrait two take 544 of 560, which gives two rows.
        var grid = Grid(0, 272, 300, [.. list.Select(Upgrade)]).Named("Upgrade grid").Width(1160).At(Anchor.Center, 0, 8)
            .InPortrait(node => node.Width(560));
        var footer = Row(close).Named("Upgrades footer").At(Anchor.Bottom, 0, 32);
        Transition(header, Slide(0, 80), Fade());
        Transition(grid, Slide(0, -120, delay: 0.1f), Fade(delay: 0.1f));
        // The footer has the longest delay, which makes it the last part to arrive. Keep it so,
        // because its transition is the one that arms the buttons.
        Transition(footer, Slide(0, -80, delay: 0.2f), Fade(delay: 0.2f));
        var root = Group("Upgrades screen", header, grid, footer);
        upgrades.transitionGroup = GroupOf(root, header, grid, footer);
        // The group plays in when the last of its members, the footer with the close button, is in.
        footer.Require<UiTransition>().Appeared = upgrades.EnableButtonPresses;
        return root.With(upgrades);
    }

    private Node Upgrade((string Term, Sprite Icon, bool Affordable, string Price) entry, int index)
    {
        // The component holds both looks and chooses between them by sufficientCredits. That flag
        // is set by hand in the list and not worked out from the price, so the two must agree: 600
        // and 900 lie within the balance of 1,250, and 2,500 and 4,000 do not.
        var button = new UpgradesButton
        {
            sufficientCredits = entry.Affordable,
            enabledFrame = Chrome.Primary,
            disabledFrame = Chrome.Secondary,
            enabledIcon = entry.Icon,
            disabledIcon = Icons.Lock,
            enabledGlow = Chrome.Halo,
            disabledGlow = Chrome.Frame,
            enabledTopColor = Color.Hex(0x5A3A08),
            enabledBaseColor = Color.Hex(0x1B1405),
            disabledTopColor = Theme.Muted,
            disabledBaseColor = Color.Hex(0x56667E),
        };
        var label = Label(Term("MenuUpgrade")).Bold().Large();
        // One gradient object goes both to the label, where it works, and to the button, which can
        // then change its colours.
        label.Add(button.labelGradient = new LabelGradient { gradientMode = LabelGradient.GradientMode.Local });
        // The glow, the frame and the icon are made without pictures, for the button component
        // fills them in according to its look.
        var face = Box("Face", 232, 120).With(
            Picture(null).Named("Glow").Tinted(Theme.Amber.WithAlpha(0.45f)).Stretched(-20).Out(out button.glow),
            Picture(null).Named("Frame").Stretched().Out(out button.frame),
            Column(Icon(out button.icon, null, 48), label).Spaced(0));
        // The click hands over this card's own button object, and the same object is attached to
        // the card, so Purchase can tell which upgrade was pressed.
        var card = Panel(
            Label(Term(entry.Term)).Bold(),
            Amount(Icons.Gold, out _, entry.Price),
            face.Clickable(() => upgrades.Purchase(button)).Named($"Upgrade {index + 1}"))
            .Named($"Upgrade card {index + 1}").Sized(272, 300).With(button);
        return card;
    }

    private void CloseUpgrades()
    {
        upgrades.Close();
        Resume();
    }

    private Node ConfirmPage()
    {
        // The OK button and the close button both end in confirm.Close, so there is no answer to
        // pass back.
        var dialogue = Dialog(Term("MenuNoCredits"),
            Row(Icon(Icons.Gold, 56), Paragraph(Term("MenuNoCreditsText"))).Spaced(16).Wide(),
            Buttons(Primary(Term("MenuOk"), confirm.Close).Named("Confirm OK"))).Closable(confirm.Close);
        // Uses the transition that the dialogue already carries and does not build a second one.
        confirm.transition = dialogue.Require<UiTransition>();
        return dialogue.Named("Confirm dialogue").With(confirm);
    }

    private Node CreditsPage()
    {
        (string Name, string Title)[] list =
        [
            ("Min-seo Han", "MenuCreditDirector"), ("Tomas Reyes", "MenuCreditArt"), ("Ada Lindqvist", "MenuCreditCode"),
            ("Joon Park", "MenuCreditSound"), ("BRASTELL", "MenuCreditThanks"),
        ];
        // Names and titles are parallel arrays made from one list, so the same index belongs to
        // the same credit. Names are shown as written, and titles are translated once, here.
        credits.names = [.. list.Select(credit => credit.Name)];
        credits.titles = [.. list.Select(credit => Terms.Translate(credit.Title))];
        var card = Column(
            Label(out credits.titleText).Tinted(Theme.Cyan).Bold().With(new ForceScale()),
            Label(out credits.nameText).Styled(style => style with { FontSize = 56f, Bold = true }).Tinted(Theme.Text, bottom: Theme.Cyan))
            .Named("Credit").Spaced(8).At(Anchor.Center, 0, 120);
        // A credit takes 0.6 seconds to come in and then holds for 1.6, so it starts to leave
        // after 2.2 seconds.
        credits.creditTransition = card.Add(new UiTransition
        {
            Parts = [Slide(0, -40, 0.6f), Fade(0.6f), new ScalePart { Start = new(0.92f), InSeconds = 0.6f, OutSeconds = 0.4f }],
            HoldSeconds = 1.6f,
        });
        // The next text is loaded only after the old one has gone, so the change is not seen.
        credits.creditTransition.Disappeared = credits.LoadNextCredit;
        var heading = Row(Icon(Icons.Star, 40).Tinted(Theme.Amber), Title(Term("MenuCredits"))).Named("Credits heading").At(Anchor.Top, 0, -96);
        var skip = Secondary(Term("MenuClose"), CloseCredits, Icons.Close).Named("Close credits").Width(220).At(Anchor.Bottom, 0, 96);
        Transition(heading, Slide(0, 60), Fade());
        Transition(skip, Slide(0, -60), Fade());
        var root = Group("Credits screen", heading, card, skip);
        // The card is left out of the group because it comes and goes on its own cycle. In the
        // group, each change of credit would get in the way of the screen's own opening and
        // closing.
        credits.transitionGroup = GroupOf(root, heading, skip);
        return root.With(credits);
    }

    private void CloseCredits()
    {
        credits.Close();
        Resume();
    }
}
