/*
 * Builds the control room at its place along x and connects the stage map, the planet page, the
 * galaxy and the menu. StageMap and Globe fill fields of those components while they build their
 * nodes, so AddControlRoom calls them for their side effects as well as for what they return.
 * Afterwards the menu's events drive the room: a change of room unfolds or folds the map, and a
 * cover over the screen stops clicks on it. Launch is the way out, called from the briefing.
 */
namespace Brastell.Content;

// The control room: the set, the globe over its table, and the stage map in front.
public sealed partial class LobbyScene
{
    private const float GlobeRadius = 1.9f;

    /// <summary>From the middle of a room to the middle of its gallery.</summary>
    private const float GalleryReach = 76f;

    /// <summary>Degrees round the globe from one stage's city to the next.</summary>
    private const float CitySpacing = 360f / ProgressKeys.StagesPerPlanet;

    /// <summary>
    /// The pilots' room lies at -200, the mirror image of this. Each gallery reaches back towards
    /// the hangar, so this one stands at x = 200 - 76 = 124.
    /// </summary>
    private static readonly Vector3 ControlRoomPlace = new(200f, 0f, 0f);
    /// <summary>
    /// One latitude for each stage. The length of this array sets how many cities are built, while
    /// CitySpacing comes from StagesPerPlanet, so the two have to agree for the cities to spread
    /// evenly round the globe.
    /// </summary>
    private static readonly float[] CityLatitudes = [14f, -12f, 30f, 2f, -22f, 22f, -4f];

    private readonly QV_LevelSelection stageMap = new();
    private readonly QV_PlanetMakerMgr planetPage = new();
    private readonly QV_GeneratorUi galaxy = new();
    private readonly QV_Rotation_Mover scout = new();

    partial void AddControlRoom()
    {
        var launcher = new QV_CallAfterSelectLevel();
        stageMap.mPlayerGo = goAnim;
        stageMap.callMethodAfterSelectLevel.method = launcher.CallAfterSelectLevelExample;
        planetPage.levelSel = stageMap;
        planetPage.m_PlanetGen = galaxy;
        planetPage.attrSprites = PlanetSigns.All;
        // Both fields get the same hologram, because the OrientedPose inside it handles wide and
        // tall screens. It starts hidden, which ShowMapIn relies on.
        stageMap.mHolo = stageMap.mHoloPT = StageMap().Hidden();

        scene.Add(new Node("Control room") { LocalPosition = ControlRoomPlace }.With(
            RoomModels.ControlRoom.ToNode(),
            Gallery(-GalleryReach),
            Lamp(new(0f, 4f, 0f), Theme.Cyan, range: 17f),
            menu.mGlobe = Globe(),
            new Node("SelectLevel").With(stageMap, stageMap.mHolo),
            planetPage, galaxy, launcher, BoltTimer()));

        Aim(menu.mVirtualCamCtrlRoom, ControlRoomPlace + new Vector3(0f, 5.2f, -15.3f), pitch: 5f);
        Aim(menu.mVirtualCamCtrlRoomPT, ControlRoomPlace + new Vector3(0f, 5.6f, -17f), pitch: 3f);
        menu.mVirtualCamCtrlRoomPT.FieldOfView = 68f;
        menu.roomChanged += ShowMapIn;
        menu.screenModeChanged += stageMap.ChangedScreenMode;
        // Without this a click on an open page could also reach the markers behind it.
        menu.coverChanged += isCovered => stageMap.ClickEnable(!isCovered);
        AddMapControls();
    }

    /// <summary>
    /// The map is told to go only if it is showing, since the event also comes for a move between
    /// the hangar and the pilots' room, when there is nothing to fold away.
    /// </summary>
    private void ShowMapIn(Room room)
    {
        if (room == Room.Control)
            stageMap.LevelAppear();
        else if (stageMap.mHolo.Active)
            stageMap.LevelDisAppear();
    }

    /// <summary>
    /// Handed to the briefing screen as its launch action. The scout and the menu are told before
    /// the map acts on the chosen stage.
    /// </summary>
    private void Launch()
    {
        scout.SetGoStage(true);
        menu.OnButtonGo();
        stageMap.LevelSelected();
    }

    private Node StageMap()
    {
        var (marker, stages) = (StageMarkers.Marker(), ProgressKeys.StagesPerPlanet);
        // Repeat puts the same marker into every entry, so a change to one entry would show in all
        // of them.
        planetPage.objsPlanetLevel = [.. Enumerable.Repeat(marker, stages)];
        planetPage.numberImgs = StageMarkers.Dials;
        // The last stage of a planet gets the capital ship: with 7 stages, six fighters and then
        // one capital ship.
        planetPage.objsMarks =
            [.. Enumerable.Repeat(StageMarkers.Mark(StageMarkers.Fighter), stages - 1), StageMarkers.Mark(StageMarkers.CapitalShip)];
        stageMap.lineTemplate = StageMarkers.Line(Theme.Cyan.Scaled(1.5f), 0.4f);
        stageMap.lineTemplateGrey = StageMarkers.Line(Theme.Muted, 0.25f);
        stageMap.starsTemplates =
        [
            StageMarkers.Star(StageMarkers.HollowStar, Theme.Amber.WithAlpha(0.7f)),
            StageMarkers.Star(Icons.Star, Color.White),
            StageMarkers.Star(StageMarkers.HollowStar, Theme.Muted.WithAlpha(0.35f)),
        ];

        // A large row of stars for the normal mode, and a small one for each harder mode. Their pivot leans back, which shortens y.
        (float Y, float Size)[] rows = [(0f, 0.26f), (-0.26f, 0.14f), (-0.44f, 0.14f)];
        // Gives nine slots, row by row and from left to right. The first row has x = -0.26, 0 and
        // 0.26 at y = 0; slots 3 to 5 have x = -0.14, 0 and 0.14 at y = -0.26. Positions and
        // scales below share this order, so an index means the same star in both.
        var slots = rows.SelectMany(row => Enumerable.Range(-1, 3).Select(column => (At: new Vector3(column * row.Size, row.Y, 0f), row.Size)));
        stageMap.starsLocalPositions = [.. slots.Select(slot => slot.At)];
        stageMap.starsLocalScale = [.. slots.Select(slot => new Vector3(slot.Size))];

        // The map places its markers by orientation. The frame brings either layout to the front of the table.
        var frame = new Node("Frame").With(
            stageMap.levelButtonsParent = new Node("Markers").With(StageMarkers.Pane()),
            new OrientedPose { wide = (new(-2.6f, -2.95f, 8.3f), 0.95f), tall = (new(-1.53f, -6.2f, 3.2f), 0.64f) });
        // Only y starts small, so the map opens from a flat strip of 2% of its height.
        var unfolding = new ScalePart { Start = new(1f, 0.02f, 1f), InSeconds = 0.45f, OutSeconds = 0.4f };
        return new Node("Hologram").With(frame, new UiTransition { Parts = [unfolding] });
    }

    private Node Globe()
    {
        var planet = PlanetKinds.Body(out galaxy._ctrlRoomPlanet);
        // The cities become children of the planet, so they turn with it when the globe is turned.
        planetPage.cityMarkers = [.. CityLatitudes.Select((latitude, stage) => City(planet, latitude, stage))];
        // These angles undo the yaw that City gives each pin: 180 - stage * CitySpacing plus this
        // angle is 180 again, the side that faces the camera. Change the two together.
        stageMap.dragRot = new() { cityAngles = [.. CityLatitudes.Select((_, stage) => stage * CitySpacing)] };
        var rings = RoomModels.GlobeRings.ToNode().With(stageMap.mPlanetPivot = new());
        var ship = PlayerShips.Kestrel.ToNode();
        ship.LocalPosition = new(2.9f, 0f, 0f);
        ship.LocalScale = new(0.08f);
        ship.LocalEulerAngles = new(0f, 180f, 20f);
        scout.speed = 14f;

        return new Node("Globe").With(
            new OrientedPose { wide = (new(0f, 5.6f, 0f), 0.92f), tall = (new(0f, 7.6f, 0f), 1.65f) },
            new Node("Turntable") { LocalScale = new(GlobeRadius) }.With(stageMap.dragRot, planet),
            new Node("Ring plane") { LocalEulerAngles = new(-14f, 0f, 9f), LocalScale = new(GlobeRadius) }.With(rings),
            new Node("Scout") { LocalEulerAngles = new(-20f, 0f, 0f) }.With(scout, ship),
            Orbit(new(-9f, 0f, -11f), 5f, 3.4f, degreesPerFrame: 0.25f),
            Orbit(new(-12f, 0f, 3f), 6.4f, 3.9f, degreesPerFrame: 0.15f));
    }

    /// <summary>
    /// The city node sits at the globe's centre and only turns, so a pin one unit along its z lands
    /// on the surface of a planet of radius 1; the turntable scales that to GlobeRadius. The beacon
    /// at 1.1 floats a tenth of a radius above. A positive latitude tips the pin upwards.
    /// </summary>
    private static CityMarker City(Node planet, float latitude, int stage)
    {
        var beacon = new Node("Beacon") { LocalPosition = new(0f, 0f, 1.1f) }.With(
            new SpriteRenderer { Sprite = Icons.Target, Color = Theme.Amber.Scaled(1.3f), Size = new(0.26f), FacesCamera = true }).Hidden();
        var pin = RoomModels.Pin.ToNode();
        pin.LocalPosition = Vector3.UnitZ;
        return planet.Add(new Node("City") { LocalEulerAngles = new(-latitude, 180f - stage * CitySpacing, 0f) }.With(pin, beacon))
            .Add(new CityMarker { beacon = beacon });
    }

    /// <summary>
    /// The lean is on the parent node, so the moon and its path tilt together. At 0.25 degrees a
    /// frame one turn takes 1440 frames.
    /// </summary>
    private static Node Orbit(Vector3 lean, float across, float deep, float degreesPerFrame) =>
        new Node("Orbit") { LocalEulerAngles = lean }.With(RoomModels.Moon.ToNode().With(new QV_OrbitTrajectory
        {
            orbitLine = StageMarkers.Line(Theme.Cyan.WithAlpha(0.4f), 0f),
            xR = across,
            yR = deep,
            angleStep = 4,
            angleStepSpeed = degreesPerFrame,
        }));

    private static Node Gallery(float x) => new Node("Way to the hangar") { LocalPosition = new(x, 0f, 0f) }.With(RoomModels.Gallery.ToNode());

    private static Node Lamp(Vector3 place, Color color, float range) =>
        new Node("Lamp") { LocalPosition = place }.With(new Light { Type = LightType.Point, Color = color, Range = range });

    /// <summary>
    /// With no yaw the camera looks along +z, which is why callers place it at a negative z from
    /// the room. They add the room's own place themselves.
    /// </summary>
    private static void Aim(VirtualCamera view, Vector3 place, float pitch) => view.Node.SetPose(place, Quaternion.Euler(pitch, 0f, 0f));
}
