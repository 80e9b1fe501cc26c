/*
 * Builds the interface of the starship scenes around one DemoController. Buttons call the
 * controller's methods, and out arguments and assignments write labels, icons and panels back into
 * its fields, so it must exist before a screen is built and can later update or hide those parts.
 * MenuScreen serves the menu; ViewerScreen serves the other scenes and chooses its side panel, key
 * legend and highlighted button by the Viewer value. The single-ship and fleet viewers get both
 * sets of controls, because the user can switch between them without leaving the scene.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// The screens of the starship scenes: a panel of what is shown, the viewer's own controls, and a bar of the other scenes.
public static partial class StarshipDemos
{
    private const float Control = Theme.SmallButtonHeight;
    private const float SideWidth = 344f;
    private const string StepKeys = "StarshipsStepKeys";

    /// <summary>
    /// A value added here without further changes would get only the camera controls, no key legend
    /// and no button in the navigation bar.
    /// </summary>
    private enum Viewer { Premade, Fleet, Components, Jumpgates, Stardocks }

    private static Node MenuScreen(DemoController demo)
    {
        var choices = Column(
            Title(Term("StarshipsTitle")).Edited<Label>(title => title.FontSize = 44f).Outlined(),
            Paragraph(Term("StarshipsBlurb")).Small().Tinted(Theme.Muted).Wide(),
            Primary(Term("StarshipsPremade"), demo.NavigateToPremadeDemo, Icons.Ship).Named("Premade starships").Wide(),
            Secondary(Term("StarshipsFleet"), demo.NavigateToFleetDemo, Icons.Target).Named("Whole fleet").Wide(),
            Secondary(Term("StarshipsComponents"), demo.NavigateToComponentDemo, Icons.Wrench).Named("Components").Wide(),
            Secondary(Term("StarshipsJumpgates"), demo.NavigateToJumpgateDemo, Icons.Planet).Named("Jump gates").Wide(),
            Secondary(Term("StarshipsStardocks"), demo.NavigateToStardockDemo, Icons.Home).Named("Stardocks").Wide());
        var panel = Panel(choices.Spaced(12)).Width(400).At(Anchor.Left, 40, 0).InPortrait(menu => menu.At(Anchor.Bottom, 0, 40)).SlidesIn(-60, 0);
        // Bottom right, because the mode title takes the top right. In portrait the panel drops to
        // the bottom and the legend moves to the top, 100 down, below the title that starts at 40.
        var keys = KeyLegend("StarshipsMenuKeys", atTop: false);
        var mode = Title(out demo.CurrentModeText).Outlined().At(Anchor.TopRight, -32, -24).InPortrait(title => title.At(Anchor.Top, 0, -40));
        return ScreenCanvas("Starship menu", 10, mode, panel, keys);
    }

    /// <summary>
    /// Fills the same CurrentModeText field as MenuScreen, so a controller can serve only one
    /// screen: a second would take over the reference.
    /// </summary>
    private static Node ViewerScreen(DemoController demo, Viewer viewer)
    {
        var title = Title(out demo.CurrentModeText).Small().Bold();
        // The component viewer shows a title alone. Its branch skips the row with the out
        // arguments, so the ship icon, type, size and colour fields are not set by this screen.
        var shown = (viewer == Viewer.Components ? Panel(title) : Panel(title,
            Row(Icon(out demo.StarshipIcon, BuilderArt.Bracket, 88),
                Column(Title(out demo.StarshipTypeText, "—"), Label(out demo.SizeText).Small().Bold(), Note(out demo.ColorSchemeText)).Spaced(2).Wide())
                .Spaced(12).Wide())).Padded(16, 14).Spaced(8).Width(SideWidth);
        var side = Column(shown).Spaced(12).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 16, -16);
        // Both sets are built whichever of the two viewers opens, so that switching in place only
        // has to show one and hide the other.
        if (viewer is Viewer.Premade or Viewer.Fleet)
            side.With(PremadeControls(demo), FleetControls(demo));
        else if (viewer is Viewer.Jumpgates)
            side.Add(Compact(Primary(Term("StarshipsBringShip"), demo.JumpgateSpawn, Icons.Play).Named("Bring a ship").Wide(), CameraControls(demo)));
        else if (viewer is Viewer.Stardocks)
            side.Add(Compact(Primary(Term("StarshipsBuildShip"), demo.StardockSpawn, Icons.Wrench).Named("Build a ship").Wide(), CameraControls(demo)));
        else
            side.Add(Compact(CameraControls(demo)));

        // With both anchors at the bottom left and the pivot in the middle, a position of (300,
        // 200) puts the marker's centre 300 right of and 200 above that corner, which suits a
        // point measured on the screen.
        var marker = Icon(out demo.ShipSelectionImage, BuilderArt.Bracket, 96).Tinted(Theme.Green).Edited<Widget>(widget =>
        {
            widget.AnchorMin = Anchor.BottomLeft;
            widget.AnchorMax = Anchor.BottomLeft;
            widget.Pivot = Anchor.Center;
        });
        // Nothing is selected at the start. The Icon call above sets this field, so the line has
        // to follow it.
        demo.ShipSelectionImage!.Enabled = false;
        // The two ship viewers keep their keys in the panel of the single ships, which the fleet hides.
        Node[] keys = viewer switch
        {
            Viewer.Jumpgates or Viewer.Stardocks => [KeyLegend(StepKeys)],
            Viewer.Components => [KeyLegend("StarshipsComponentsKeys")],
            _ => [],
        };
        return ScreenCanvas("Starship viewer", 10, [Group("Marks", marker), side, Navigation(demo, viewer), .. keys]);
    }

    private static Node PremadeControls(DemoController demo)
    {
        // Hiding works on two levels: the close button starts hidden so that only one of the pair
        // shows, and the whole row starts hidden until the controller reveals it.
        var doors = Row(
            demo.OpenDoorsButton = SmallButton(Term("StarshipsOpenDoors"), demo.OpenBayDoors).Named("Open doors"),
            demo.CloseDoorsButton = SmallButton(Term("StarshipsCloseDoors"), demo.CloseBayDoors).Named("Close doors").Hidden()).Wide();
        demo.CarrierButtonPanelGO = doors.Hidden();
        return demo.PremadeControlsGO = Compact(
            Danger(Term("StarshipsDestroy"), demo.DestroyCurrentStarship, Icons.Skull).Small().Named("Destroy starship").Height(Control).Wide(),
            doors, CameraControls(demo), Note(Term(StepKeys)));
    }

    private static Node FleetControls(DemoController demo)
    {
        // Assigned before the selection panel below, which takes this row as a child. Having a
        // field of its own, the row can be hidden while the help text stays.
        demo.SelectedStarshipControlsPanelGO = Row(Icon(out demo.FleetStarshipIcon, BuilderArt.Bracket, 72),
            Danger(Term("StarshipsDestroySelected"), demo.DestroySelectedFleetShip, Icons.Skull).Small().Named("Destroy selected").Height(Control).Wide()).Spaced(12).Wide();
        demo.StarshipSelectionPanelGO = Compact(Paragraph(Term("StarshipsFleetHelp")).Small()
            .Tinted(Theme.Muted).Wide(),
            demo.SelectedStarshipControlsPanelGO);
        demo.FleetControlsPanelGO = Compact(SmallButton(Term("StarshipsFleetColour"), demo.ChangeCurrentFleetColorScheme, Icons.Retry).Named("Fleet colour"));
        // The column itself is not stored in the controller, so hiding the fleet's controls means
        // hiding both panels inside it.
        return Column(demo.FleetControlsPanelGO, demo.StarshipSelectionPanelGO).Spaced(12).Wide();
    }

    /// <summary>
    /// Makes a new row on each call, for the panel that asks for it; the fleet's panels go without
    /// one.
    /// </summary>
    private static Node CameraControls(DemoController demo) => Row(
        Note(Term("StarshipsCamera")).Wide(),
        IconButton(Icons.Retry, demo.ResetCameraRotation, Control).Named("Reset camera"),
        IconButton(Icons.Pause, demo.ToggleSpin, Control).Named("Spin"),
        IconButton(Icons.Minus, demo.DecreaseSpinSpeed, Control).Named("Slower spin"),
        IconButton(Icons.Plus, demo.IncreaseSpinSpeed, Control).Named("Faster spin")).Spaced(8).Wide();

    /// <summary>The other scenes. Within the two ship viewers, the first two buttons switch viewer without leaving.</summary>
    private static Node Navigation(DemoController demo, Viewer viewer)
    {
        // Decides what SHIPS and FLEET do: from the fleet viewer SHIPS swaps the viewer in place,
        // while from the jump gates it loads the single-ship scene.
        var inPlace = viewer is Viewer.Premade or Viewer.Fleet;
        (string Name, string Term, Action Go, Viewer? Of)[] places =
        [
            ("MENU", "StarshipsNavMenu", demo.NavigateToMainMenu, null),
            ("SHIPS", "StarshipsNavShips", inPlace ? demo.ChangeToPremadeViewer : demo.NavigateToPremadeDemo, Viewer.Premade),
            ("FLEET", "StarshipsNavFleet", inPlace ? demo.ChangeToFleetViewer : demo.NavigateToFleetDemo, Viewer.Fleet),
            ("PARTS", "StarshipsNavParts", demo.NavigateToComponentDemo, Viewer.Components),
            ("GATES", "StarshipsNavGates", demo.NavigateToJumpgateDemo, Viewer.Jumpgates),
            ("DOCKS", "StarshipsNavDocks", demo.NavigateToStardockDemo, Viewer.Stardocks),
        ];
        // The current scene's button is highlighted, as GATES is in the jump gate viewer. The two
        // ship viewers highlight none, since the bar is built once and the mark would be wrong
        // after a switch in place. MENU has a null viewer, which never matches.
        var bar = Row([.. places.Select(place => (place.Of == viewer && !inPlace ? Primary(Term(place.Term), place.Go) : Secondary(Term(place.Term), place.Go))
            .Small().Named(place.Name).Sized(112, Control))]).Spaced(8);
        // Six buttons of 112 and five gaps of 8 come to 712 units; portrait shrinks that to about
        // 627.
        return bar.At(Anchor.Bottom, 0, 16).InPortrait(row => row.LocalScale = new(0.88f));
    }

    /// <summary>
    /// Offsets count inward from the chosen edge, so they are negative at the top and positive at
    /// the bottom. Portrait swaps the edges: a top legend goes to the bottom, 76 up, to stay above
    /// the navigation bar that starts at 16.
    /// </summary>
    private static Node KeyLegend(string term, bool atTop = true) =>
        Note(Term(term)).Outlined().At(atTop ? Anchor.TopRight : Anchor.BottomRight, -24, atTop ? -24 : 24)
            .InPortrait(note => note.At(atTop ? Anchor.Bottom : Anchor.Top, 0, atTop ? 76 : -100));

    private static Node Compact(params Node[] children) => Panel(children).Padded(16, 14).Spaced(10).Wide();
}
