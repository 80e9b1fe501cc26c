/*
 * Builds the pilots' room, the stand with the pilot models, the touch area and the roster with its
 * card. There is one stand for two rooms: the handler on roomChanged moves it here when the player
 * enters and back to the hangar on leaving. Picking in the roster calls roster.chosen, which fills
 * the card, while the roster itself holds the stand to show the pilot on. The order inside
 * AddPilotRoom matters, as the touch area looks through the models that PilotStand creates.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// The pilots' room: the stand, which follows the player between here and the hangar, and the roster.
public sealed partial class LobbyScene
{
    private const float PilotSlotWidth = 124f, PilotSlotHeight = 140f;

    private static readonly Vector3 PilotRoomPlace = new(-200f, 0f, 0f);

    private readonly QV_PilotGeneratorUi roster = new();
    private readonly QV_VRMFadeAlpha pilotStand = new();

    /// <summary>A column on the chosen pilot's card, for the buttons that act on that pilot.</summary>
    private readonly Node pilotActions = Column().Named("Pilot actions").Wide();

    partial void AddPilotRoom()
    {
        var lowView = new Node("Low pilot view").With(new VirtualCamera { Priority = 100, FieldOfView = 40f }).Hidden();
        Aim(lowView.Require<VirtualCamera>(), PilotRoomPlace + new Vector3(0f, 1f, -9.6f), pitch: -5f);
        Aim(menu.mVirtualCamPilotRoom, PilotRoomPlace + new Vector3(0f, 2.9f, -11.4f), pitch: 5.4f);
        var turntable = new QV_CharDragRotate();
        var stand = PilotStand(turntable);
        // Has to follow PilotStand, which sets the characters that this goes through.
        var touch = PilotTouch();

        scene.Add(new Node("Pilot room") { LocalPosition = PilotRoomPlace }.With(
            RoomModels.PilotRoom.ToNode(), Gallery(GalleryReach), Lamp(new(-2.5f, 4.5f, -4.5f), Color.Hex(0xFFF0DC), range: 13f), roster));
        scene.Add(lowView);
        scene.Add(touch);
        scene.Add(stand.With(new QV_CharMgr { camLowPilot = lowView, m_vrm = pilotStand }));
        var outlines = new QV_OutlineEffect { lineColor0 = Theme.Amber, lineThickness = 1.5f, cornerOutlines = true, fillAmount = 0.05f };
        camera.Node.With(outlines, new OutlineAnimation());

        AddMenuTile(Icons.Pilot, Term("파일럿"), menu.EnterPilotRoom, "Pilots");
        // PilotCard also sets roster.chosen, so it is in place before the roster first chooses
        // someone.
        pilotRoomUi.With(PilotCard(), PilotRow());
        // The lobby opens in the hangar, so dragging starts switched off, to match the hidden
        // touch area.
        turntable.SetEnable(false);
        menu.roomChanged += room =>
        {
            var isHere = room == Room.Pilots;
            // The touch area's state tells whether the player was already here. A move from the
            // hangar to the control room therefore stops at this test, and entering and leaving
            // are each handled once.
            if (isHere == touch.Active)
                return;
            touch.Active = isHere;
            turntable.SetEnable(isHere);
            if (isHere)
            {
                // The cards are made before one of them is chosen, and the stand moves last.
                roster.GenPilotAll();
                roster.ChooseSomeone();
                pilotStand.MovePilotRoom();
            }
            else
            {
                pilotStand.MoveMainLobby();
            }
        };
    }

    private Node PilotStand(QV_CharDragRotate turntable)
    {
        var suits = new Material(Shaders.Lit); // Their own, because they fade.
        // Returns only when all the meshes are built, so the nodes below find them ready. Those
        // that WarmUp has finished cost nothing here.
        Parallel.ForEach(Pilots.All.SelectMany(pilot => pilot.Parts), part => _ = part.Mesh);
        // One model for each pilot, in the order of Pilots.All and all at the same spot, so they
        // start hidden.
        pilotStand.characters =
            [.. Pilots.All.Select(pilot => pilot.ToNode(suits).With(new Animator { Controller = PilotMoves.Of(pilot) }).Hidden())];
        // Only the first three pilots have a circle, in the same order as the characters.
        pilotStand.magicCircle = [.. Pilots.All.Take(3).Select(pilot => Raised(Effects.RunePortal(4.4f, pilot.Colour), 0.05f).Hidden())];
        pilotStand.emberEffect = Effects.PowerUpAura(2.2f, EffectColors.Blue.Scaled(0.5f)).Hidden();
        // The first place and angle are for the hangar, where the stand starts; the second are for
        // the pilots' room.
        pilotStand.pos1 = new(-12.6f, HangarFloorY + 1.35f, -4.5f);
        pilotStand.angle1 = new(0f, 150f, 0f);
        pilotStand.pos2 = PilotRoomPlace + new Vector3(0f, 0.3f, 0f);
        pilotStand.angle2 = new(0f, 190f, 0f);
        roster._pilotShow = pilotStand;

        // The effects and the models hang from this one node, so moving it takes everything along.
        return pilotStand.parentPos = new Node("Pilot stand") { LocalPosition = pilotStand.pos1, LocalEulerAngles = pilotStand.angle1 }.With(
            pilotStand,
            pilotStand.appearAnim = new() { Controller = PilotMoves.Appearing },
            new Node("Beam").With(new Node("Turntable").With(turntable).With(pilotStand.characters)),
            Raised(Effects.WarpFlash(5f), 2f, "Flash").Hidden(),
            pilotStand.emberEffect).With(pilotStand.magicCircle);
    }

    private Node PilotTouch()
    {
        // The body box spans heights 0.3 to 3.1 and the head sphere 3.0 to 4.2. A touch on the
        // head makes the pilot nod, one on the body brings a greeting, and without an animator the
        // touch is ignored.
        var touch = new QV_TouchAndEmotion
        {
            bodyArea = new BoxCollider { Center = new(0f, 1.7f, 0f), Size = new(1.7f, 2.8f, 1f) },
            headArea = new SphereCollider { Center = new(0f, 3.6f, 0f), Radius = 0.6f },
            handMesh_Released = new SpriteRenderer { Sprite = Chrome.Ring, FacesCamera = true, Color = Theme.Cyan },
            handMesh_Pressed = new SpriteRenderer { Sprite = Chrome.Halo, FacesCamera = true, Color = Theme.Amber },
            touched = isHead => pilotStand.anim?.SetTrigger(isHead ? PilotMoves.Nod : PilotMoves.Greet),
        };
        // The pilots are hidden at this point, so without includeInactive the list would come out
        // empty.
        var parts = pilotStand.characters.SelectMany(pilot => pilot.GetAllInChildren<MeshRenderer>(includeInactive: true));
        touch.outlines = [.. parts.Select(part => part.Node.Add(new QV_Outline { Enabled = false }))];
        var sparks = Effects.SparkEmitter(2f, EffectColors.Gold).OnDemand().Out(out touch.touchParticle);
        touch.handGroup = touch.portrait_TR = new Node("Hand").With(touch.handMesh_Released, touch.handMesh_Pressed, sparks);
        return new Node("Pilot touch") { LocalPosition = PilotRoomPlace }.With(touch, touch.bodyArea, touch.headArea, touch.handGroup).Hidden();
    }

    /// <summary>"Lv. 3 +2"; a pilot never reinforced shows no "+0".</summary>
    private static string PilotRanks(int id) => QV_PilotGeneratorUi.GetReinforcementOfPilot(id) is var plus and > 0
        ? $"Lv. {QV_PilotGeneratorUi.GetLevelOfPilot(id)}  <color=#35D6FF>+{plus}</color>"
        : $"Lv. {QV_PilotGeneratorUi.GetLevelOfPilot(id)}";

    private Node PilotCard()
    {
        var card = Panel(
            Row(Title(out var name), Spacer(), Label(out var level).Tinted(Theme.Amber)).Wide(),
            Paragraph(out var story).Small().Aligned(Anchor.Left),
            pilotActions).Named("Pilot card").Spaced(8).Width(340).At(Anchor.Right, -24, 40)
            .InPortrait(panel => panel.Width(672).At(Anchor.Bottom, 0, 184)).SlidesIn(60, 0);
        // Called with the id of the chosen pilot, or 0 when there is none. An id without a row in
        // the pilot table hides the card and leaves its old texts alone.
        roster.chosen = id =>
        {
            if (id == 0)
                pilotStand.ShowPilot(QV_VRMFadeAlpha.Equipped); // Until the player picks someone, whoever is equipped waits in the hangar.
            card.Active = data.pilotInfoDctn.TryGetValue(id, out var row);
            if (row is not null)
            {
                name.Term = row.Name;
                story.Term = row.Description;
                level.Text = PilotRanks(id);
            }
        };
        return card;
    }

    private Node PilotRow()
    {
        roster.slotSizeX = PilotSlotWidth;
        roster.slotSizeY = PilotSlotHeight;
        // Unlike the galaxy's slots, these keep their picture in the slot, so that the portrait
        // can be set for each pilot.
        roster._planetTemplate = new(() =>
        {
            var node = Slot(PilotSlotWidth, PilotSlotHeight, out var slot, Icon(out var portrait, null, 100).Named("Pilot"));
            slot.picture = portrait;
            return node;
        });
        return ScrollSideways(Box("Pilots' slots").Out(out roster.m_ScrollPannel)).Sized(682, PilotSlotHeight + 36f).At(Anchor.Bottom)
            .SlidesIn(0, -60);
    }

    /// <summary>
    /// The height goes on a parent node, so the effect keeps whatever pose it was built with.
    /// </summary>
    private static Node Raised(Node effect, float height, string name = "Effect") =>
        new Node(name) { LocalPosition = new(0f, height, 0f) }.With(effect);
}
