/*
 * Builds the hangar set and connects it to the menu, the hangar logic and the launch animation,
 * whose fields receive the nodes made here. AddViews places the cameras and AddHangar assembles
 * light, floor, doors and mount. A launch is announced by goAnim.launching: the mount and its two
 * turning nodes subscribe while they are built, so one event stops the player's control and starts
 * the effects. The doors are driven separately, through the animators stored in menu and goAnim.
 */
namespace Brastell.Content;

// The ship room as a place: its cameras, its light, and the ship's mount.
public sealed partial class LobbyScene
{
    /// <summary>
    /// The models stand on y = 0, so the floor is lowered as a whole. The ship's resting place is
    /// then near the scene's origin, above the pad.
    /// </summary>
    private const float HangarFloorY = -8f;

    /// <summary>
    /// The rooms share one scene, 200 apart along x, and each view looks at its own. The upright
    /// variants widen the field of view, and for the ship room the eye also moves back.
    /// </summary>
    private void AddViews()
    {
        menu.mVirtualCamShipRoom = AddView("Ship room view", new(-3f, 10.5f, -20.5f), new(2.4f, 0.6f, 0f), 68f);
        menu.mVirtualCamShipRoomPT = AddView("Ship room view, upright", new(-3f, 16f, -27f), new(-0.6f, -2.5f, 0f), 80f);
        menu.mVirtualCamCtrlRoom = AddView("Control room view", new(200f, 10f, -40f), new(200f, 0f, 0f), 38f);
        menu.mVirtualCamCtrlRoomPT = AddView("Control room view, upright", new(200f, 10f, -40f), new(200f, 0f, 0f), 60f);
        menu.mVirtualCamPilotRoom = AddView("Pilot room view", new(-200f, 4f, -20f), new(-200f, 2f, 0f), 35f);
    }

    /// <summary>
    /// The node starts inactive, so a view has no effect until its node is switched on through the
    /// field that holds it.
    /// </summary>
    private VirtualCamera AddView(string name, Vector3 eye, Vector3 target, float fieldOfView) =>
        scene.Add(new Node(name) { LocalPosition = eye, LocalRotation = Quaternion.Look(target - eye), Active = false })
            .Add(new VirtualCamera { FieldOfView = fieldOfView });

    private void AddHangar()
    {
        scene.Sky = Skies.Space(Color.Hex(0x2B4FB8), Color.Hex(0xC04FD0), density: 0.8f, seed: 3);
        scene.Ambient = new(Color.Hex(0x66799C), Color.Hex(0x2C3A54), Color.Hex(0x3F86B8));
        scene.Add(Light.Sun(pitch: 55f, yaw: 30f, Color.Hex(0xFFF4E4), 0.9f));

        scene.Add("Hangar").With(goAnim, hangar, HangarFloor(), ShipMount());
        hangar.m_playerGoAnim = goAnim;
        hangar.animatorController = HangarMotions.Ship;
        hangar.mLockedMats = new("Hologram") { Name = "Locked ship" };

        // Far beyond the camera's reach, since parked models stay active.
        hangar.playerPoolPT = scene.Add("PoolPlayers").With(new QV_AwakeInit { is_active = true, is_posInit = true, pos = new(0f, -50_000f, 0f) });
    }

    /// <summary>
    /// Children are placed relative to the deck, so their heights count from the floor. The lamp at
    /// 18 hangs at 10 in the scene.
    /// </summary>
    private Node HangarFloor() => new Node("Floor") { LocalPosition = new(0f, HangarFloorY, 0f) }.With(
        HangarModels.Floor.ToNode(), HangarModels.Pad.ToNode(), HangarModels.Walls.ToNode(), HangarModels.Gateway.ToNode(),
        BlastDoor(), CrystalDoor(),
        OnDeck(HangarModels.Cargo.ToNode(), 37f, 40f, yaw: 20f),
        OnDeck(HangarModels.Cargo.ToNode(), -38f, 45f, yaw: -30f),
        OnDeck(HangarModels.Cargo.ToNode(), 42f, 8f, yaw: 80f),
        Console(-22f, 8f, yaw: -40f),
        Console(23f, -3f, yaw: 70f),
        OnDeck(HangarModels.Arm.ToNode(), -21f, 22f, yaw: 120f).With(new QV_SpringLR { speed = 0.16f, dtime = 2.5f }),
        OnDeck(HangarModels.Arm.ToNode(), 23f, 18f, yaw: 240f).With(new QV_SpringLR { speed = -0.12f, dtime = 3.4f }),
        OnDeck(PlayerShips.All[4].ToNode(), -37f, 25f, yaw: 115f, height: 2f, scale: 2.2f),
        OnDeck(PlayerShips.All[1].ToNode(), 38f, 24f, yaw: 250f, height: 2f, scale: 2.2f),
        DeckLamp(new(-3f, 18f, -9f), Color.Hex(0xFFF0D8), range: 30f, intensity: 1.1f),
        DeckLamp(new(0f, 16f, 42f), Color.Hex(0x7C9CFF), range: 60f, intensity: 0.4f));

    /// <summary>The finger turns and tips it. For the launch it swings round to the gate, and the pad lights up.</summary>
    private Node ShipMount()
    {
        // Created ahead of the nodes because the launch handler captures them.
        var (tilt, portal, steam) = (new QV_DragoRotate_Y { direction = Vector3.UnitX }, new QV_RunePortal(), new QV_KeyDelayedActive());
        // The shockwave is listed in objs and also added to the mount below. It stays hidden until
        // ActiveObjs(1.25f) is called at launch.
        steam.objs = [OnDeck(Effects.Shockwave(44f, EffectColors.Cyan), 0f, 0f, height: HangarFloorY + 2.4f).Hidden()];
        // Dragging is switched off before the tilt is set level, so that the finger cannot tip the
        // ship again during the launch.
        goAnim.launching += () =>
        {
            tilt.Enabled = false;
            tilt.Node.LocalRotation = Quaternion.Identity;
            portal.PortalToggle();
            steam.ActiveObjs(1.25f);
            Audio.Play(Sounds.Door);
        };
        // The hangar and the menu share this one node, as the ship's parent and as the start of
        // the flight. It has to be set before the tree below reads hangar.playerPT.
        hangar.playerPT = menu.mFlightStartPos = Turning(new("PlayerMP"));
        // The mount is at the scene's origin, not on the deck, hence HangarFloorY in these
        // heights. The ship hangs under Tilt while the turntable does not, so both spin but the
        // table stays flat.
        return new Node("Mount").With(
            steam, steam.objs[0],
            OnDeck(new("Tilt"), 0f, 0f, height: -1.5f).With(tilt, hangar.playerPT),
            Turning(OnDeck(HangarModels.Turntable.ToNode(), 0f, 0f, height: HangarFloorY)),
            OnDeck(new("Pad light"), 0f, 0f, height: HangarFloorY + 2f)
                .With(portal, Effects.RunePortal(17f, EffectColors.Blue.WithAlpha(0.3f), open: false)));
    }

    /// <summary>
    /// Called for the ship and for the turntable, which get the same start angle and drag speed and
    /// so keep in step. Spin and aim both turn the node, so the launch disables one as it enables
    /// the other.
    /// </summary>
    private Node Turning(Node table)
    {
        var (spin, aim) = (new QV_DragoRotate { speedX = 3f }, new QV_ElasticAngleMove { smooth = 0.22f, Enabled = false });
        goAnim.launching += () =>
        {
            spin.Enabled = false;
            aim.Enabled = true;
        };
        // Set after OnDeck has run on the turntable; in the opposite order OnDeck would put the
        // yaw back to 0.
        table.LocalEulerAngles = new(0f, 212f, 0f);
        return table.With(spin, aim);
    }

    /// <summary>A console with a chart of the hull over it, which tips with the ship.</summary>
    private static Node Console(float x, float z, float yaw) => OnDeck(HangarModels.Console.ToNode(), x, z, yaw).With(
        OnDeck(PlayerShips.Kestrel.ToNode("Chart", new(Shaders.Unlit) { Blend = Blend.Additive, Color = Theme.Cyan.WithAlpha(0.3f) }),
            0f, 0.6f, yaw: 140f, height: 7f)
            .With(new QV_Scale_Reset { scaleReset = new(0.7f) }, new QV_DragoRotate_XY { sensY = 20f }));

    private Node BlastDoor()
    {
        // Each leaf travels 28, so its inner edge ends 3 beyond the side of the gate, at 25.
        const float Seconds = 1.3f, Travel = HangarModels.GateHalfWidth + 3f;
        var left = HangarModels.DoorLeaf.ToNode("Left");
        // A scale of −1 mirrors the right leaf. The door's tracks move position alone, so the
        // mirroring lasts while it opens.
        left.LocalScale = new(-1f, 1f, 1f);
        // Tracks find the leaves by the names "Left" and "Right", which must match the nodes.
        menu.mDoorAnim = HangarMotions.Door(Seconds,
            Track.Position("Left", (0f, default), (Seconds, new(-Travel, 0f, 0f))),
            Track.Position("Right", (0f, default), (Seconds, new(Travel, 0f, 0f))));
        return OnDeck(new("Blast door"), 0f, HangarModels.GateZ + 2.6f).With(menu.mDoorAnim, left, HangarModels.DoorLeaf.ToNode("Right"));
    }

    /// <summary>The bars of light that keep the air in. They sink into the floor.</summary>
    private Node CrystalDoor()
    {
        const float Seconds = 0.8f;
        var bars = HangarModels.Barrier.ToNode("Bars", new(Shaders.Unlit) { Blend = Blend.Additive, Color = Color.White.WithAlpha(0.22f) });
        // The scale ends at 0.01, which would leave a glowing sliver, so the bars are switched off
        // at 0.76 s, just before the end.
        goAnim.mCrystalDoor = HangarMotions.Door(Seconds,
            Track.Scale("Bars", (0f, Vector3.One), (Seconds, new(1f, 0.01f, 1f))),
            Track.Active("Bars", (0f, true), (Seconds * 0.95f, false)));
        return OnDeck(new("Crystal door"), 0f, HangarModels.GateZ - 1f).With(goAnim.mCrystalDoor, bars);
    }

    /// <summary>
    /// Overwrites position, rotation and scale, so anything set on the node beforehand is lost. It
    /// returns the same node for chaining, and heights count from whatever parent the node is
    /// given.
    /// </summary>
    private static Node OnDeck(Node thing, float x, float z, float yaw = 0f, float height = 0f, float scale = 1f)
    {
        thing.LocalPosition = new(x, height, z);
        thing.LocalEulerAngles = new(0f, yaw, 0f);
        thing.LocalScale = new(scale);
        return thing;
    }

    private static Node DeckLamp(Vector3 place, Color color, float range, float intensity) =>
        new Node("Lamp") { LocalPosition = place }.With(new Light { Type = LightType.Point, Color = color, Range = range, Intensity = intensity });
}
