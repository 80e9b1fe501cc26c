/*
 * Covers the way from the menu into a flight and back. Play closes the menu and opens the
 * carousel; from there BackFromSelection returns to the menu, and Launch confirms the ship and
 * hides the backdrop. Hud builds the overlay for the flight, and LeaveFlight closes it and brings
 * back both the menu and the backdrop. In both screens each part gets its own transition, and a
 * group then lets the controller play them together.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// Choosing a ship from the carousel, and the HUD of the flight that follows.
public sealed partial class MenuExampleScene
{
    /// <summary>
    /// The carousel's box and the card share these two sizes, so the front card fills the box
    /// exactly.
    /// </summary>
    private const float CardWidth = 300f;
    private const float CardHeight = 470f;

    /// <summary>How far to the side a card waits before it comes to the front.</summary>
    private const float SideOffset = 280f;

    private void Play()
    {
        menu.CloseUI();
        selection.Show();
    }

    private Node SelectionPage()
    {
        // The card made here is the pattern for the carousel's elements and is not itself added to
        // the screen.
        var carousel = new CharacterCarousel { elementTemplate = ShipCard(), screensToSpawn = 10, introDelay = 0.06f, snapTime = 0.25f, edgeWidth = 14f };
        selection.carousel = carousel;
        // In portrait the row is scaled to 0.76, which makes a card 228 wide and about 357 high,
        // and it moves down by 150.
        var row = Box("Carousel", CardWidth, CardHeight).At(Anchor.Center, 0, 0).With(carousel)
            .InPortrait(node => node.At(Anchor.Center, 0, -150).LocalScale = new(0.76f, 0.76f, 1f));
        var heading = Column(Title(Term("MenuChooseShip")), Note(Term("MenuCarouselHint")))
            .Named("Selection heading").Spaced(4).At(Anchor.Top, 0, -40);
        var actions = Row(
                Secondary(Term("MenuBack"), BackFromSelection, Icons.Back).Named("Back to menu").Width(200),
                Primary(Term("MenuLaunch"), Launch, Icons.Play).Named("Launch").Width(260))
            .Named("Selection actions").Spaced(24).At(Anchor.Bottom, 0, 40);
        // The transitions must be on their nodes before GroupOf is called with those nodes below.
        Transition(heading, Slide(0, 60), Fade());
        Transition(actions, Slide(0, -60), Fade());
        Transition(row, Fade(0.2f));
        var root = Group("Ship selection screen", heading, row, actions);
        selection.transitionGroup = GroupOf(root, heading, row, actions);
        return root.With(selection);
    }

    private void BackFromSelection()
    {
        // The selection is closed before the menu is shown, so the two are not both opening at the
        // same time.
        selection.Close();
        menu.Show();
        Resume();
    }

    private void Launch()
    {
        selection.SelectedShip();
        // The backdrop stays hidden for the whole flight. LeaveFlight is the counterpart that
        // shows it again, so a new way out of the flight must do the same.
        details.Hide();
    }

    /// <summary>
    /// A card of the carousel: the ship's model and name over four figures. Its transition brings it from the left (scaled down
    /// and turned) to the front; the carousel mirrors that path for the right-hand side.
    /// </summary>
    private static Node ShipCard()
    {
        // Makes one model node for each ship, in the order of PlayerShips.All, so a position in
        // this array means the same ship as in that list.
        var card = new ExampleElement { pictures = [.. PlayerShips.All.Select(ship => ship.ToNode())] };
        var name = Title(out card.nameText).Named("Ship name");
        // The box starts without a model, and the card puts one of its pictures there later. Out
        // has to fill card.picture before the next line can use it.
        var model = ModelBox(null, 220).Out(out card.picture);
        card.picture.Spin = 0f;
        var stats = Column(
                Stat("MenuPower", out card.powerSlider, out card.powerText, Theme.Red),
                Stat("MenuArmour", out card.armourSlider, out card.armourText, Theme.Green),
                Stat("MenuSpeed", out card.speedSlider, out card.speedText, Theme.Cyan),
                Stat("MenuCapacity", out card.capacitySlider, out card.capacityText, Theme.Amber))
            .Named("Stats").Spaced(2).Wide();
        // The figures never fade out fully: they wait at 0.35, rise in 0.7 seconds and drop back
        // in 0.3.
        card.statAnimation = stats.Add(new UiTransition { Parts = [new FadePart { Start = 0.35f, InSeconds = 0.7f, OutSeconds = 0.3f }] });
        // All three parts are linear, so they stay in step wherever the carousel stops the path.
        // Halfway, the card is at x = -140, turned by 19 degrees and scaled to 0.86.
        card.transition = new UiTransition
        {
            Parts =
            [
                new ScalePart { Start = new(0.72f, 0.72f, 1f), Ease = Ease.Linear },
                new MovePart { Start = new(-SideOffset, 0f, 0f), End = Vector3.Zero, Ease = Ease.Linear },
                new TurnPart { Start = new(0f, 38f, 0f), End = Vector3.Zero, Ease = Ease.Linear },
            ],
        };
        // An opaque backing, so that cards passing one another do not show through. Floating keeps
        // it from taking a place in the card's column.
        var plate = Picture(Chrome.Solid).Named("Plate").Tinted(Color.Hex(0x0A1324)).Floating().Stretched(new Insets(4, 4));
        return Panel(plate, name, model, stats).Named("Ship card").Padded(20).Spaced(8).Sized(CardWidth, CardHeight).With(card.transition, card);

        static Node Stat(string term, out Slider slider, out Label value, Color color)
        {
            // Turns a slider into a gauge: it takes no input and its handle is switched off. This
            // relies on Slider having made both a fill and a handle.
            var bar = Slider(out slider);
            slider.Max = 100f;
            slider.Interactable = false;
            slider.Fill!.Color = color;
            slider.Handle!.Node.Active = false;
            return Row(Label(Term(term)).Tinted(Theme.Muted).Aligned(Anchor.Left).Width(96), bar, Label(out value).Bold().Sized(40, 28)).Spaced(6).Wide();
        }
    }

    private Node Hud()
    {
        // The score, like the hull's 0.72 below, is a fixed figure whose label or bar is not kept,
        // so nothing updates it during the flight.
        var score = Panel(Note(Term("MenuScore")), Label("0012450").Bold().Large().Tinted(Theme.Text))
            .Named("Score").Spaced(0).Padded(20, 8).At(Anchor.TopLeft, 16, -16);
        var hull = Panel(Row(Icon(Icons.Health, 28).Tinted(Theme.Green), Note(Term("MenuHull"))), Bar(out _, Theme.Green, 0.72f, segments: 12))
            .Named("Hull").Spaced(4).Padded(20, 10).Width(300).At(Anchor.TopRight, -16, -16);
        // The order of the pictures is the order of drawing: the dark disc, the faint full ring,
        // the bright charge over it, and the icon on top.
        var dial = Box("Shield dial", 96, 96).With(
            Picture(Chrome.Disc).Tinted(Theme.Navy.WithAlpha(0.72f)).Stretched(),
            Picture(Chrome.Ring).Tinted(Theme.Muted.WithAlpha(0.25f)).Stretched(),
            Picture(Chrome.Ring).Named("Charge").Tinted(Theme.Cyan).Stretched().Out(out Image charge),
            Icon(Icons.Shield, 48).Tinted(Theme.Cyan));
        // The fill mode lets the ring be drawn as a partial arc, which the effect on the next line
        // needs to show a charge.
        charge.FillMode = FillMode.Clockwise;
        dial.Add(new RadialFillEffect { image = charge });
        var shield = Row(dial, Label(Term("MenuShieldCharge")).Bold().Tinted(Theme.Cyan)).Named("Shield").Spaced(12).At(Anchor.BottomLeft, 24, 24);
        // In portrait the corner panels leave no room between them, so the label moves further
        // down.
        var wave = Label(Term("MenuWave")).Large().Bold().Outlined().Named("Wave").At(Anchor.Top, 0, -28)
            .InPortrait(label => label.At(Anchor.Top, 0, -120));
        var leave = Secondary(Term("MenuExitToMenu"), LeaveFlight, Icons.Pause).Named("Leave flight").Width(200).At(Anchor.BottomRight, -24, 24);
        // Each part comes in from its nearest edge. The score and the hull start at once, the
        // shield after 0.1 seconds, the exit button after 0.15 and the wave label last, after 0.2.
        Transition(score, Slide(-80, 0), Fade());
        Transition(hull, Slide(80, 0), Fade());
        Transition(shield, Slide(0, -80, delay: 0.1f), Fade(delay: 0.1f));
        Transition(wave, Fade(0.6f, delay: 0.2f));
        Transition(leave, Slide(0, -80, delay: 0.15f), Fade(delay: 0.15f));
        var root = Group("Flight HUD", score, hull, wave, shield, leave).With(new SetToZero());
        hud.transitionGroup = GroupOf(root, score, hull, wave, shield, leave);
        return root.With(hud);
    }

    private void LeaveFlight()
    {
        hud.Close();
        menu.Show();
        details.Show();
        Resume();
    }
}
