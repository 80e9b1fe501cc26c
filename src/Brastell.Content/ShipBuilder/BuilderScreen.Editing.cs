/*
 * Builds the panels for choosing sections, colours and turrets. Each method returns a node tree
 * and, while building it, stores the labels, images and buttons in ui's fields, so a panel must be
 * built before ui can use those fields. Presses go either to the controller, many of them through
 * Closing, or straight to ui. The choice lists are made hidden and share the top right corner with
 * the ship information.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// The panels of the layout and turret phases.
public sealed partial class BuilderScreen
{
    /// <summary>
    /// The factory creates a new entry object for each copy, so copies share no labels or marks.
    /// The click handler is null here, and the button is handed to the entry so that one can be set
    /// later.
    /// </summary>
    private static readonly Template ListEntry = new(() =>
    {
        var entry = new TRELK_UISectionButton();
        return Card(
            Picture(Chrome.Highlight).Floating().Tinted(Theme.Green).Out(out entry.selectedMark),
            Icon(out entry.ButtonIconImage, null, 56),
            Column(
                Label(out entry.SectionNameText).Small().Bold().Wide().Aligned(Anchor.Left),
                Paragraph(out entry.SectionDescText).Styled(style => style with { FontSize = Theme.SmallestText }).Tinted(Theme.Muted).Aligned(Anchor.Left))
                .Spaced(0).Wide(),
            Icon(out entry.SpecialtyIconImage, null, 24)).Padded(8, 4).Clickable(null).Out(out entry.button).With(entry);
    });

    /// <summary>
    /// Makes a hidden, scrolling list that starts empty. The ChoiceList holds both the column for
    /// its entries and the template for making them, and it sits on the returned node as a
    /// component.
    /// </summary>
    private static Node List(out ChoiceList list)
    {
        list = new() { entryTemplate = ListEntry, content = Column().Spaced(4) };
        // A tall window has room for a longer list.
        return Compact(Scroll(list.content)).Padded(8, 8).Sized(SidePanelWidth, 456).At(Anchor.TopRight, -16, BelowMenu)
            .InPortrait(static tall => tall.Sized(TallSidePanelWidth, 640).At(Anchor.TopRight, -16, BelowTallMenu)).With(list).Hidden();
    }

    /// <summary>
    /// Wraps a controller operation so that a press runs it through ui.Command and not directly.
    /// Use it for controller operations that must pass through there; the steppers for turrets call
    /// ui itself and go without.
    /// </summary>
    private Action Closing(Action operation) => () => ui.Command(operation);

    private Node LayoutPanel()
    {
        // The lists are made first because ui needs all three together, in the order rear, middle,
        // front. They come last in the group, after the information panel that is pinned to the
        // same corner.
        Node[] lists = [List(out var rears), List(out var mids), List(out var fronts)];
        ui.SectionLists = [rears, mids, fronts];
        return Group("Layout", [SectionPanel(), LookPanel(), PlacesPanel(), InformationPanel(), .. lists]);
    }

    /// <summary>
    /// Shows the chosen section, with buttons to step through the choices, open the list or see its
    /// options. The options row and tab are kept as nodes in ui, so that they can be shown or
    /// hidden as a whole.
    /// </summary>
    private Node SectionPanel() => SidePanel(Compact(
        Stepper("section", Closing(controller.ChangeSectionLeft), Closing(controller.ChangeSectionRight), Icon(out ui.SectionIconDisplayImage, null, 112)),
        Row(Icon(out ui.SpecialtyIconImage, null, 28), Label(out ui.SelectedSectionNameText).Bold()),
        Paragraph(out ui.SelectedSectionDescText).Small().Tinted(Theme.Muted),
        ui.SpecialtyIconBackGO = Row(Note(out ui.SpecialtyTypeText), Label(out ui.SpecialtyTypeCountText).Bold().Tinted(Theme.Cyan)),
        Row(
            Primary(Term("CHANGE"), ui.SelectNewSectionFromList).Small().Height(Control).Wide().Out(out ui.SectionChangeText),
            ui.SectionOptionsButtonGO = SmallButton(Term("OPTIONS"), ui.SectionOptionsToggle)).Wide(),
        ui.SectionOptionsTabGO = SmallButton(Term("ADD FORWARD TORPEDOS"), controller.ToggleAddRemoveTorpedos).Out(out ui.AddRemoveTorpedosText)),
        Anchor.TopLeft, 16);

    private Node LookPanel() => Compact(
        Stepper("colour", Closing(controller.ChangeColorUp), Closing(controller.ChangeColorDown), Icon(out ui.ColorSchemeSwatchImage, null, 36), Note(Term("COLOUR"))),
        Stepper("faction", Closing(controller.ChangeFactionDown), Closing(controller.ChangeFactionUp), Note(Term("FACTION")), Label(out ui.FactionDisplayText).Bold()))
        .Width(304).At(Anchor.BottomLeft, 16, 16);

    private Node PlacesPanel()
    {
        // One icon is made for each place that a ship can have, so the controller's limit must be
        // settled before the screen is built.
        var strip = Row([.. Enumerable.Range(0, controller.MaxTotalSections).Select(_ => Icon(null, 36))]).Spaced(2);
        // Collected from the finished strip, so the images follow the order of the places, from
        // stern to bow.
        ui.StoredSectionImages = strip.GetAllInChildren<Image>();
        var toRear = IconButton(Icons.Skip, Closing(controller.ChangeSelectionToRear), Control).Named("To the stern");
        // The icon points to the bow, so it is mirrored for the stern. Only the image's node is
        // scaled, which leaves the button itself unflipped.
        toRear.ImageOf(Icons.Skip).Node.LocalScale = new(-1f, 1f, 1f);
        // The buttons towards the stern form one node and those towards the bow another, so that
        // ui can handle each pair as a unit.
        ui.SelectionChangeLeft = Row(toRear, IconButton(Icons.Left, Closing(controller.ChangeSelectionBackwardOne), Control).Named("Aft"));
        ui.SelectionChangeRight = Row(
            IconButton(Icons.Right, Closing(controller.ChangeSelectionForwardOne), Control).Named("Forward"),
            IconButton(Icons.Skip, Closing(controller.ChangeSelectionToFront), Control).Named("To the bow"));
        return Compact(
            Box("Places", 576, Control).With(ui.SelectionChangeLeft.At(Anchor.Left), strip, ui.SelectionChangeRight.At(Anchor.Right)),
            Row(
                SmallButton(Term("ADD BEHIND"), Closing(controller.AddSectionBehind), Icons.Plus).Out(out ui.AddSectionBehindButton),
                SmallButton(Term("REMOVE"), Closing(controller.RemoveSelectedSection), Icons.Trash).Out(out ui.RemoveSectionButton),
                SmallButton(Term("ADD IN FRONT"), Closing(controller.AddSectionInFront), Icons.Plus).Out(out ui.AddSectionInFrontButton)).Wide())
            .At(Anchor.Bottom, 0, 16).InPortrait(static tall => tall.At(Anchor.Bottom, 0, 152)); // On the colour and save panels.
    }

    /// <summary>
    /// The button and the panel are two faces of one toggle: the panel starts visible and the
    /// button hidden, and both call ToggleStarshipInfo.
    /// </summary>
    private Node InformationPanel() => Column(
        ui.StarshipInfoShowButton = Secondary(Term("SHIP INFO"), ui.ToggleStarshipInfo, Icons.Info).Small().Height(Control).Hidden(),
        ui.StarshipInfoPanel = Compact(Statistics(), SmallButton(Term("HIDE INFO"), ui.ToggleStarshipInfo)).Width(304))
        .At(Anchor.TopRight, -16, BelowMenu).InPortrait(static tall => tall.At(Anchor.TopRight, -16, BelowTallMenu));

    /// <summary>
    /// Holds the slot stepper, the turret's picture and two tabs, one for adding a turret and one
    /// for changing or removing it. Neither tab is hidden here. The list beside them is a single
    /// one, unlike the three for sections.
    /// </summary>
    private Node TurretPanel() => Group("Turrets",
        SidePanel(Compact(
            Stepper("slot", ui.ChangeTurretSelectionLeft, ui.ChangeTurretSelectionRight,
                Note(Term("SLOT")), Label(out ui.TurretSlotDisplayText).Bold(), Note(out ui.SlotDirectionText).Tinted(Theme.Cyan)),
            Divider(),
            Icon(out ui.TurretIconDisplaySprite, null, 112),
            Label(out ui.TurretNameText).Bold(),
            ui.TurretAddTab = Primary(Term("ADD TURRET"), ui.AddTurret, Icons.Plus).Small().Height(Control).Wide(),
            ui.TurretInfoTab = Column(
                Stepper("turret", ui.CycleTurretSelectionBackwards, ui.CycleTurretSelectionForwards,
                    Primary(Term("CHANGE"), ui.ChangeTurret).Small().Height(Control).Wide().Out(out ui.ChangeTurretText)),
                SmallButton(Term("REMOVE"), ui.RemoveTurretFromSlot, Icons.Trash)).Wide()),
            Anchor.TopLeft, 16),
        List(out ui.TurretList));
}
