/*
 * Builds the main menu and the layers around it: the news strip, the two shutter bars and the
 * backdrop of rings and brackets. Each of the four builders makes its nodes, stores the labels and
 * transitions its controller needs in that controller, and attaches the controller to the root it
 * returns. Building one twice would therefore point the same controller at the newer nodes.
 * Nothing here runs per frame: movement goes on through callbacks, where the end of one transition
 * starts the next step.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// The main menu's three panels, its news strip, the shutters and the moving detail behind it all.
public sealed partial class MenuExampleScene
{
    private const float ShutterShare = 0.6f;
    private static readonly string[] NewsTerms = ["MenuNews1", "MenuNews2", "MenuNews3", "MenuNews4"];

    private Node MainMenuPanels()
    {
        var title = Column(
            Label("BRASTELL").Styled(style => style with { FontSize = 64f, Bold = true }).Tinted(Theme.Text, bottom: Theme.Cyan),
            Label(Term("MenuExampleSubtitle")).Tinted(Theme.Cyan).Bold())
            .Named("Title").Aligned(Anchor.Left).Spaced(0).At(Anchor.TopLeft);
        var buttons = Panel(
            Primary(Term("MenuPlay"), Play, Icons.Play).Named("Play").Height(56).Wide(),
            MenuButton("MenuMissions", Icons.Target, ShowMissions),
            MenuButton("MenuUpgrades", Icons.Upgrade, ShowUpgrades),
            MenuButton("MenuStore", Icons.Cart, ShowStore),
            MenuButton("MenuAchievements", Icons.Trophy, ShowAchievements),
            MenuButton("MenuLeaderboards", Icons.Chart, ShowLeaderboards),
            MenuButton("MenuOptions", Icons.Gear, options.Show),
            MenuButton("MenuCredits", Icons.Star, ShowCredits))
            .Named("Menu buttons").Spaced(8).Width(320).At(Anchor.BottomLeft);
        // The labels come back through out _ and are dropped, so the amount and the two lit stars
        // keep the values given here.
        var profile = Panel(
            Row(GradeFrame(4, 72, Icon(Icons.Pilot, 56)),
                Column(Note(Term("MenuPilot")), Label(Term("MenuPilotName")).Bold(), Note(Term("MenuRankName")).Tinted(Theme.Amber))
                    .Aligned(Anchor.Left).Spaced(0)).Spaced(16),
            Divider(),
            Entry(Term("MenuCreditsOwned"), Amount(Icons.Gold, out _, "1,250")),
            Entry(Term("MenuRank"), StarRating(out _, lit: 2, size: 24)))
            .Named("Profile").Width(300).At(Anchor.Right);

        // Starts hidden, and comes up through minimiseTransition when the menu steps back for
        // another screen.
        var dim = Cover(Color.Hex(0x02050C, 0.55f)).Named("Minimised dim").Hidden();
        menu.minimiseTransition = Transition(dim, Fade(0.4f));
        var root = Group("Menu", dim, title, buttons, profile, NewsStrip());
        menu.fadeTransition = Transition(root, Fade(0.5f));
        // Without this the end of the fade would hide the root, and with it the menu controller
        // and the panels that still have places to slide to.
        menu.fadeTransition.HidesWhenOut = false;
        // Left-hand panels leave to the left and the profile to the right. The minimised place of
        // the buttons is 412 units from the open one, more than their margin of 32 and width of
        // 320 together, so they clear the edge. The title goes up instead, from -32 to 160.
        menu.transitions =
        [
            Sliding(title, open: new(32, -32), minimised: new(32, 160), closed: new(-720, -32)),
            Sliding(buttons, open: new(32, 72), minimised: new(-380, 72), closed: new(-720, 72)),
            Sliding(profile, open: new(-32, 0), minimised: new(400, 0), closed: new(720, 0)),
        ];
        return root.With(menu);

        Node MenuButton(string term, Sprite icon, Action show) => Secondary(Term(term), show, icon).Named(term).Height(48).Wide();
    }

    /// <summary>A panel of the menu with its three places, as offsets from its anchor.</summary>
    private static StateBasedTransition Sliding(Node panel, Vector2 open, Vector2 minimised, Vector2 closed)
    {
        // The move has no start or end of its own, because the places belong to the state built
        // below.
        var transition = panel.Add(new UiTransition { Parts = [new MovePart { InSeconds = 0.45f, Ease = Ease.InOutCubic }] });
        var state = new StateBasedTransition
        {
            transition = transition,
            openingPosition = new(open, 0f),
            minimisingPosition = new(minimised, 0f),
            closingPosition = new(closed, 0f),
        };
        panel.Add(state);
        // Puts the panel in its closed place at once, so that it does not show at its open place
        // before the menu first opens.
        panel.Require<Widget>().Position = closed;
        return state;
    }

    private Node NewsStrip()
    {
        // Fills ticker.tickerLabel as the label is made, before any callback can ask the ticker
        // for a message.
        var message = Label(out ticker.tickerLabel).Named("News message").Aligned(Anchor.Left).Sized(1600, 40).At(Anchor.Left, 0);
        ticker.tickerTransition = message.Add(new UiTransition
        {
            Parts =
            [
                new MovePart { Start = new(900, 0, 0), End = new(16, 0, 0), InSeconds = 1.1f, Ease = Ease.OutCubic },
                new FadePart { Start = 1f, End = 0f, InSeconds = 0.5f },
            ],
        });
        // This callback keeps the strip going without a timer: each time a message has finished
        // sliding in, the ticker is asked for the next one.
        ticker.tickerTransition.Appeared = ticker.LoadNextMessage;
        // The terms are translated once, while the strip is built, so a later change of language
        // does not reach this array.
        ticker.newsItems = [.. NewsTerms.Select(Terms.Translate)];
        // The message is 1600 wide and starts 900 units to the side, so the clip is needed to keep
        // it inside the strip.
        var window = Box("News window", 0, 40).Wide().With(new Clip(), message);
        var tag = Row(Icon(Icons.Alert, 24), Label(Term("MenuNews")).Bold().Tinted(Theme.Navy))
            .Named("News tag").Backed(Chrome.Primary, hittable: false).Padded(12, 4);
        return Row(tag, window).Named("News").Backed(Chrome.Card).Padded(8, 4).Spaced(12).Docked(Anchor.Bottom, 48, 8).With(ticker);
    }

    /// <summary>Two bars, from the top and the bottom, that meet over whatever is behind a screen.</summary>
    private Node ShutterBars()
    {
        var root = Group("Shutter bars", Bar(Anchor.Top), Bar(Anchor.Bottom));
        // Takes the group's children as they come, upper bar first. Anything else added to the
        // group would be treated as a shutter too, and must have a Widget.
        shutters.shutters = [.. root.Children.Select(bar => bar.Require<Widget>())];
        // The fade starts from 0.6 and not from 0, so the bars are already well visible when they
        // begin to close in.
        shutters.mainTransition = Transition(root, new FadePart { Start = 0.6f, End = 1f, InSeconds = 0.35f, OutSeconds = 0.35f, Ease = Ease.OutCubic });
        shutters.mainTransition.HidesWhenOut = false;
        // Ties the end of the way out to the controller, which learns only from this call that the
        // bars are done.
        shutters.mainTransition.Disappeared = shutters.FinishedClosing;
        return root.With(shutters);

        // The streak and the ship sit on the edge where the bars meet: the bottom of the upper bar
        // and the top of the lower one. The offset of 28 changes sign with the edge, so the icon
        // always moves into its own bar.
        static Node Bar(Vector2 edge) => Picture(Chrome.Solid).Named(edge == Anchor.Top ? "Upper bar" : "Lower bar")
            .Tinted(Color.Hex(0x07101F), bottom: Color.Hex(0xB0C4E0)).Docked(edge, 0)
            .With(Picture(Chrome.Streak, 0, 3).Tinted(Theme.Cyan).Docked(edge == Anchor.Top ? Anchor.Bottom : Anchor.Top, 3),
                Icon(Icons.Ship, 40).Tinted(Theme.Cyan.WithAlpha(0.35f)).At(edge == Anchor.Top ? Anchor.Bottom : Anchor.Top, 0, edge == Anchor.Top ? 28 : -28));
    }

    /// <summary>A slow radar sweep and corner brackets over the sky: the layer fades in, and the sweep turns for ever.</summary>
    private Node Details()
    {
        // The insets of 0, 90 and 180 on each side give rings 560, 380 and 200 across. The streak
        // is 280 long and centred 140 from the middle, so it reaches from the centre to the outer
        // rim like a clock hand.
        var sweep = Box("Sweep", 560, 560).At(Anchor.Right, 120, 0).With(
            Picture(Chrome.Ring).Tinted(Theme.Cyan.WithAlpha(0.12f)).Stretched(),
            Picture(Chrome.Ring).Tinted(Theme.Cyan.WithAlpha(0.10f)).Stretched(90),
            Picture(Chrome.Ring).Tinted(Theme.Cyan.WithAlpha(0.08f)).Stretched(180),
            Picture(Chrome.Streak, 280, 3).Tinted(Theme.Cyan.WithAlpha(0.5f)).At(Anchor.Center, 140, 0));
        // A full turn ends at the angle where it began, and linear easing keeps the speed even, so
        // the restart cannot be seen.
        details.loopingTransition = sweep.Add(new UiTransition
        {
            Parts = [new TurnPart { Start = Vector3.Zero, End = new(0f, 0f, -360f), InSeconds = 9f, Ease = Ease.Linear }],
        });
        // The transition starts itself again whenever it finishes, which makes the turning
        // endless.
        details.loopingTransition.Appeared = details.loopingTransition.PlayIn;
        var root = Group("Details", Picture(Chrome.Vignette).Tinted(Color.Hex(0x02050C, 0.8f)).Stretched(), sweep,
            Corner(Anchor.TopLeft), Corner(Anchor.TopRight), Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight));
        details.mainTransition = Transition(root, Fade(1.2f));
        details.mainTransition.HidesWhenOut = false;
        return root.With(details);

        static Node Corner(Vector2 anchor)
        {
            // Gives the signs that point from a corner towards the middle of the screen. The top
            // left corner gives (1, -1), so its bracket is placed at (16, -16).
            var (x, y) = (anchor.X < 0.5f ? 1f : -1f, anchor.Y < 0.5f ? 1f : -1f);
            return Box("Bracket", 64, 64).At(anchor, 16 * x, 16 * y).With(
                Picture(Chrome.Solid, 64, 3).Tinted(Theme.Cyan.WithAlpha(0.55f)).At(anchor),
                Picture(Chrome.Solid, 3, 64).Tinted(Theme.Cyan.WithAlpha(0.55f)).At(anchor));
        }
    }
}
