/*
 * Runs a construction ship's jobs from the request to the bots' flight home. At start it gives
 * each bay a spawned bot and creates a grid node whose children are the bots' places. Each frame
 * it takes a waiting request if no project is under way, then either drives the current project or
 * lets the bays bring their bots home. The bays do the flying, while this class picks the target
 * and starts the project's own work once they all report their bots in place. ConstructionStarted
 * switches between the two halves and falls when the project reaches its last step or is gone.
 */
namespace Brastell.Game;

/// <summary>
/// The order is relied on elsewhere: the kind is the value divided by three and the size is the
/// remainder. LargeStardock is 5, so 5 / 3 = 1 gives the stardock and 5 % 3 = 2 gives large. A new
/// member must keep the groups of three intact.
/// </summary>
public enum BuildableUnitTypes
{
    SmallStarbase, MediumStarbase, LargeStarbase, SmallStardock, MediumStardock, LargeStardock, SmallJumpgate, MediumJumpgate, LargeJumpgate,
}

/// <summary>
/// A construction ship. On request it lays down a starbase, stardock or jump gate ahead of itself and sends its nanobots out
/// to a ring of places round it; once they are all there the project takes shape under their beams while the ring turns, and
/// when it stands they fly home to their bays.
/// </summary>
public sealed class ConstructionStarship : Component
{
    /// <summary>How long the bots climb to the point above their bays before they make for their places.</summary>
    private const float ClimbSeconds = 2f;
    private const float GridTurnPerSecond = 40f;
    private const float WaypointHeight = 20f;
    /// <summary>
    /// OnFrame ends the project at this step or any later one; lower steps still go to Build.
    /// </summary>
    private const int Finished = 5;

    public Template? NanobotPrefab;
    public float NanobotMoveSpeed = 1f;
    public BuildableUnitTypes UnitToBuild;
    public ColorSchemeTypes UnitColoring;
    /// <summary>
    /// A request raised from outside and lowered by StartProject. Raised during a project, it stays
    /// up and is taken on the frame after that project ends.
    /// </summary>
    public bool TestConstructBuilding;
    public float nanoEffectsTimerFreq = 0.025f;

    public List<NanobotBayController> NanoBays { get; private set; } = [];
    public int NumberOfBays => NanoBays.Count;
    public List<NanobotController> availableNanobots { get; private set; } = [];
    public int AvailNanobotCount => availableNanobots.Count;
    public Node? constructionGridTransform { get; private set; }
    public Template? testObjectToConstruct { get; private set; }
    public StarshipTypes testBuildSize { get; private set; } = StarshipTypes.Small;
    public ConstructStarship? constructScript { get; private set; }
    public float buildRadius { get; private set; } = 50f;
    public float buildDistance { get; private set; } = 50f;
    public Vector3 buildPosition { get; private set; }
    public Quaternion buildRotation { get; private set; } = Quaternion.Identity;
    public bool ConstructionStarted { get; private set; }
    public int ConstructionStep { get; private set; }
    public bool AllNanoBotsInPosition { get; private set; }
    public float constructionTimeElapsed { get; private set; }

    private PeriodTimer nanoEffectsTimer;

    protected override void OnStart()
    {
        NanoBays = Node.GetAllInChildren<NanobotBayController>();
        // Without a bot template the bays are still listed and counted, but they get no bots,
        // waypoints or places.
        if (NanobotPrefab is null)
            return;
        for (var i = 0; i < NanoBays.Count; i++)
        {
            var bay = NanoBays[i];
            var bot = NanobotPrefab.Spawn(Node.Position, Node.Rotation);
            bot.Name = $"ActiveNanobot_{i}";
            bay.SetupNanobay(this, bot, NanobotMoveSpeed);
            bot.SetParent(bay.Node);
            if (bay.NanobaySlotTransform is { } slot)
            {
                // The waypoint hangs under the slot, so it keeps its height above the bay when the
                // ship moves or turns.
                var point = slot.AddChild($"Nano_0{i}_GoToPoint01");
                point.SetPose(slot.Position + slot.Up * WaypointHeight, slot.Rotation);
                bay.SetupNanobayGoToPointOne(point);
            }
        }
        // Bays whose bot carries no NanobotController drop out here, so this list can be shorter
        // than NanoBays.
        availableNanobots = [.. NanoBays.Select(bay => bay.NanoBotScript).OfType<NanobotController>()];
        constructionGridTransform = Node.AddChild("ConstructionGrid");
        constructionGridTransform.Position = Node.Position;
        // The places are children of the grid, so turning the grid in Build carries them all round
        // the project.
        for (var i = 0; i < NanoBays.Count; i++)
            NanoBays[i].ConstructPositionTransform = constructionGridTransform.AddChild($"ConstructionLocation{i}");
    }

    protected override void OnFrame()
    {
        // A request waits while a project is under way: taking it then would leave the first one half built.
        if (TestConstructBuilding && !ConstructionStarted)
            StartProject();
        if (ConstructionStarted && constructScript.Live() is { } project)
        {
            ConstructionStep = project.CurrentStep;
            if (ConstructionStep < Finished)
                Build(project);
            else
            {
                // Stage 1 starts the homeward flight. The bays were held at stage 0 while working,
                // and at 0 they leave the bot where it is.
                NanoBays.ForEach(bay => bay.ReturnStage = 1);
                ConstructionStarted = false;
            }
        }
        else
        {
            // Reached both when the ship is idle and when a project vanishes half way, so a lost
            // project also frees the ship for the next request.
            ConstructionStarted = false;
            NanoBays.ForEach(bay => bay.UpdateNanoBot(false));
        }
    }

    /// <summary>How far round its centre the bots stand for a unit of that kind.</summary>
    public static float GetBuildRadius(BuildableUnitTypes unit) => Measures(unit).Radius;

    /// <summary>How far ahead of the ship a unit of that kind is built.</summary>
    public static float GetBuildDistance(BuildableUnitTypes unit) => Measures(unit).Distance;

    /// <summary>The size class of a unit.</summary>
    public static StarshipTypes SizeOf(BuildableUnitTypes unit) => ((int)unit % 3) switch
    {
        0 => StarshipTypes.Small,
        1 => StarshipTypes.Medium,
        _ => StarshipTypes.Large,
    };

    /// <summary>
    /// Radius and distance depend on the size alone, not on the kind: MediumJumpgate is 7, 7 % 3 =
    /// 1 makes it medium, and that gives 45 and 40. A value outside the enum is caught first,
    /// because the remainder would otherwise assign it a size.
    /// </summary>
    private static (float Radius, float Distance) Measures(BuildableUnitTypes unit) => Enum.IsDefined(unit)
        ? SizeOf(unit) switch
        {
            StarshipTypes.Small => (40f, 35f),
            StarshipTypes.Medium => (45f, 40f),
            _ => (60f, 60f),
        }
        : (45f, 35f);

    private void StartProject()
    {
        // Lowered before anything can fail, so a request with no template is dropped instead of
        // being tried again every frame.
        TestConstructBuilding = false;
        buildRadius = GetBuildRadius(UnitToBuild);
        buildDistance = GetBuildDistance(UnitToBuild);
        testBuildSize = SizeOf(UnitToBuild);
        buildPosition = Node.Position + Node.Forward * buildDistance;
        buildRotation = Node.Rotation;
        testObjectToConstruct = Template(UnitToBuild, UnitColoring);
        // Leaving before the old project is destroyed means a failed request keeps the finished
        // one standing.
        if (testObjectToConstruct is null)
            return;
        // The finished project stands where the next one goes.
        constructScript.Live()?.Node.Destroy();
        var project = testObjectToConstruct.Spawn(buildPosition, buildRotation);
        project.Name = "ConstructionTestObject";
        constructScript = project.Add<ConstructStarship>();
        constructScript.RegisterNanobots(availableNanobots);
        constructScript.AutoStartConstruction = false;
        constructScript.ConstructFromDebrisScript();
        // The grid must move before the bays set their places: they set world positions, and
        // moving the parent afterwards would drag the places off the project.
        constructionGridTransform?.Position = buildPosition;
        for (var i = 0; i < NanoBays.Count; i++)
            NanoBays[i].SetupConstructionProject(constructScript, buildRadius, i, testBuildSize, NanoBays.Count);
        ConstructionStarted = true;
        constructionTimeElapsed = 0f;
        AllNanoBotsInPosition = false;
        ConstructionStep = constructScript.CurrentStep;
    }

    private void Build(ConstructStarship project)
    {
        // Counts from StartProject, so the climb ends by time and not by arrival. At move speed 1
        // a bot closes about 86 percent of the way to its waypoint in the two seconds, then turns
        // to its place.
        constructionTimeElapsed += Time.Delta;
        // Starts true and is lowered by any bay that is not ready, so a ship with no bays begins
        // the work at once.
        var inPosition = true;
        foreach (var bay in NanoBays)
        {
            bay.UpdateNanoBot(project.Enabled);
            // UpdateNanoBot has just measured this, before the move below, so it describes where
            // the bot stood at the start of the frame.
            inPosition &= bay.BotInConstructPosition;
            if (constructionTimeElapsed < ClimbSeconds)
                bay.MoveTowardGotoPointOne();
            else
                bay.MoveTowardConstructPosition();
        }
        if (!inPosition)
            return;
        // Stays true until the next project starts, even if a bot later drifts out of its place.
        AllNanoBotsInPosition = true;
        project.ConstructionStarted = true;
        if (StarshipPrefabManager.GlobalAccess is { } manager && nanoEffectsTimer.Tick(nanoEffectsTimerFreq))
            EmitPrimeEffects(manager);
        // The ring turns only in frames where every bot is in place. When one lags behind the
        // moving places, the early return above holds the ring still until it has caught up.
        constructionGridTransform?.RotateInWorld(constructionGridTransform.Up, GridTurnPerSecond * Time.Delta);
    }

    private void EmitPrimeEffects(StarshipPrefabManager manager)
    {
        switch (testBuildSize)
        {
            case StarshipTypes.Large:
                manager.AddLargePrimeNanoEffects(buildPosition);
                break;
            case StarshipTypes.Medium:
                manager.AddMediumPrimeNanoEffects(buildPosition);
                break;
            default:
                manager.AddSmallPrimeNanoEffects(buildPosition);
                break;
        }
    }

    private static Template? Template(BuildableUnitTypes unit, ColorSchemeTypes coloring)
    {
        if (StarshipPrefabManager.GlobalAccess is not { } manager)
            return null;
        var size = SizeOf(unit);
        // The arms are tested in order and lean on the enum's order: MediumStardock is 4, which is
        // past LargeStarbase at 2 but within LargeStardock at 5.
        return unit switch
        {
            <= BuildableUnitTypes.LargeStarbase => manager.GetStarbasePrefab(size, coloring),
            <= BuildableUnitTypes.LargeStardock => manager.GetStardockPrefab(size, coloring),
            _ => manager.GetJumpgatePrefab(size, coloring),
        };
    }
}
