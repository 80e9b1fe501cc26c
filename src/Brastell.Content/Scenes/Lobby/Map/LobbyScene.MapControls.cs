/*
 * Lays out the control room's screen controls and the three pages that open over them: the galaxy,
 * the briefing and the notice for a closed stage. AddMapControls builds the pages first, since the
 * buttons need the briefing, and then fills controlRoomUi, which shows only in this room. Building
 * also hands labels, arrows and templates to planetPage, galaxy and stageMap, which fill or use
 * them later. Slot makes the card shared by the galaxy and the pilots' row.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// What lies on the screen in the control room: the planet's card, the galaxy, and the way to the launch.
public sealed partial class LobbyScene
{
    private const int GalaxyOrder = 50, BriefingOrder = 60, MapMessageOrder = 70;
    private const float SlotWidth = 152f, SlotHeight = 200f;

    private void AddMapControls()
    {
        // The briefing gets Launch as its way on to the stage; its own Open goes to the Go button
        // below.
        AddPage(BriefingScreen.Build(out var briefing, Launch, menu.UpdtatePlayerResource), BriefingOrder);
        AddPage(GalaxyPage(), GalaxyOrder);
        AddPage(ClosedStageNotice(), MapMessageOrder);

        controlRoomUi.With(
            Card(
                IconButton(Icons.Left, planetPage.OnButtonLeftPlanets, 48).Named("Previous planet").Out(out planetPage.leftArrow),
                Icon(out planetPage.imagePlanetAttr, null, 64),
                Column(Title(out planetPage.textPlanetsName), Note(out planetPage.textPlanetsAttr)).Spaced(0).Aligned(Anchor.Left),
                IconButton(Icons.Right, planetPage.OnButtonRightPlanets, 48).Named("Next planet").Out(out planetPage.rightArrow))
                .Named("Planet card").Spaced(16).At(Anchor.TopLeft, 16, -96)
                .InPortrait(card => card.At(Anchor.TopLeft, 16, -144)).SlidesIn(-60, 0), // Below the power panel.
            Secondary(Term("은하"), () => galaxy._btnsRoot!.Active = true, Icons.Planet).Named("Galaxy").Sized(200, 64)
                .At(Anchor.TopRight, -16, -96).InPortrait(button => button.Sized(240, 80).At(Anchor.BottomLeft, 24, 40)).SlidesIn(60, 0),
            Primary(Term("출격하기"), briefing.Open, Icons.Ship).Named("Go").Sized(190, 72).At(Anchor.BottomRight, -16, 16)
                .InPortrait(button => button.Sized(400, 80).At(Anchor.BottomRight, -24, 40)).SlidesIn(60, 0));
        if (App.TestKeys)
            controlRoomUi.With(MapTestControls(), SceneParts.MessageToast(out planetPage.messageText));
    }

    /// <summary>
    /// The timer writes on two labels: the bolt count that the menu already has, and a note added
    /// here to boltChip, which must exist by now.
    /// </summary>
    private QV_BoltMgr BoltTimer()
    {
        var timer = new QV_BoltMgr { textBolt = menu._bolt };
        boltChip.Add(Note(out timer.textProcessTime).Named("Bolt timer").Floating(Anchor.Center, 4, 0)
            .InPortrait(note => note.At(Anchor.Bottom, 0, -34)));
        return timer;
    }

    private Node ClosedStageNotice()
    {
        var notice = stageMap.messageBox = new();
        // The button gets the back key here because GiveDialogsTheBackKey would miss it: its
        // handler is a local function, so its target is not the Notice itself.
        notice.panel = Dialog(Term("알림"), Paragraph(out notice.text), Buttons(Primary(Term("확인"), Close).BackKey())).Hidden();
        return Group("Closed stage", notice.panel).With(notice);

        void Close()
        {
            notice.Close();
            menu.SetUpperMenu(false);
        }
    }

    private Node GalaxyPage()
    {
        galaxy._templates = PlanetKinds.All;
        galaxy._cloudMap = PlanetKinds.Clouds;
        // A factory rather than a finished node, so each run makes a planet and a view of its own.
        // The 144 picture starts 8 from the top and ends at 152, and the name takes 166 to 194 of
        // the 200 high card, so they don't overlap.
        galaxy._planetTemplate = new(() =>
        {
            var planet = PlanetKinds.Body(out _);
            var view = new ModelView { Model = planet, Pitch = 12f, Spin = 9f, Zoom = 1.3f };
            return Slot(SlotWidth, SlotHeight, out _, Box("View", 144, 144).With(planet, view));
        });
        galaxy.slotSizeX = SlotWidth;
        galaxy.slotSizeY = SlotHeight;
        // The wide view shows about seven and a half slots of 152, the portrait one nearly four;
        // the rest is reached by scrolling.
        var row = ScrollSideways(Box("Planets").Out(out galaxy.m_ScrollPannel)).Sized(1144, SlotHeight + 36f)
            .InPortrait(view => view.Width(600));
        var meter = Note(out var figures).With(galaxy._fps = new FpsMeter { _text = figures }).Hidden(!App.TestKeys);
        // The root is kept in the galaxy because both the Galaxy button and the close button
        // switch the page through that field, read at the time of the click.
        return galaxy._btnsRoot = Dialog(Term("은하"), row, meter).Named("Galaxy page").Closable(() => galaxy._btnsRoot!.Active = false).Hidden();
    }

    /// <summary>A card with a picture over a name, which can be chosen or locked.</summary>
    private static Node Slot(float width, float height, out ChoiceSlot slot, Node picture)
    {
        slot = new();
        // Clickable(null) makes the face a button without an action yet; whoever fills the slot
        // reaches it through slot.button.
        var face = Group("Button",
            picture.At(Anchor.Top, 0, -8),
            Label(out slot.title).Small().Bold().Sized(width - 12f, 28).At(Anchor.Bottom, 0, 6))
            .Backed(Chrome.Card).Clickable(null).Out(out slot.button);
        slot.selection = Picture(Chrome.Highlight).Named("Sel").Tinted(Theme.Amber).Stretched();
        slot.padlock = Icon(Icons.Lock, 32).Named("Lock").At(Anchor.TopRight, -8, -8);
        return Box("Slot", width, height).With(face, slot.selection, slot.padlock, slot);
    }

    private Node MapTestControls() => Column(
        Secondary("Open all stages", planetPage.StageAllOpen),
        Secondary("Reset progress", planetPage.ResetCurrentPlanetStar),
        Secondary("Reset rating", planetPage.ResetRateGame)).At(Anchor.TopLeft, 16, -200);
}
