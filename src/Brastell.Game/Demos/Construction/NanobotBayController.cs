/*
 * Flies one bot between its bay and its place round a project. The construction ship sets up the
 * bay with a bot, a waypoint and a place, then hands it each new project. While the project is
 * active the ship calls UpdateNanoBot and one of the two move methods every frame; afterwards
 * UpdateNanoBot alone steers the bot home. ReturnStage carries the homeward flight from frame to
 * frame: the ship sets it to 1 and the bay advances it to 4, where the bot is docked.
 */
namespace Brastell.Game;

/// <summary>
/// One bay of a construction ship and the nanobot that lives in it: it sends the bot up and out to its place round a project,
/// keeps it facing the work, and brings it home again by way of the point above the bay.
/// </summary>
public sealed class NanobotBayController : Component
{
    /// <summary>
    /// Movement covers a share of the remaining gap each frame and so only creeps up on its target.
    /// Arrival is therefore judged by these tolerances, with a tighter one for docking.
    /// </summary>
    private const float InPlaceWithin = 0.5f;
    private const float DockedWithin = 0.25f;
    private const int ManyBots = 3;
    private static readonly Vector3 WorkingTilt = new(-90f, 0f, 0f);

    /// <summary>Where the bot rests in the bay.</summary>
    public Node? NanobaySlotTransform;
    public float BotRotationSpeed = 1f;
    public float returnDelayTimerFreq = 1.5f;

    public bool BayActive { get; private set; }
    public bool BayHasNanobot { get; private set; }
    /// <summary>
    /// Lowered as soon as a project is assigned, before the bot has moved, and raised again only at
    /// the last return stage. The orders panel reads it to tell whether bots are still on their way
    /// home.
    /// </summary>
    public bool BotDocked { get; private set; } = true;
    public Node? nanoBotGameobject { get; private set; }
    public NanobotController? NanoBotScript { get; private set; }
    public float nanobotMoveSpeed { get; private set; } = 5f;

    /// <summary>The bot model's tilt: level in the bay, belly to the work while building.</summary>
    public Vector3 nanoBotLocalRotEulers { get; private set; }

    /// <summary>The point above the bay that the bot climbs to first and comes home by.</summary>
    public Node? GotoPointOne { get; private set; }
    public int constructPositionNumber { get; private set; }

    /// <summary>The bot's place round the project. The construction ship sets it up.</summary>
    public Node? ConstructPositionTransform { get; set; }
    public float distanceFromConstructPoint { get; private set; }
    public bool HasActiveProject { get; private set; }
    public int NumberOfBotsActive { get; private set; }
    public float constructionRadius { get; private set; } = 50f;
    public ConstructStarship? currentProjectScript { get; private set; }
    public Node? currentProjectTransform { get; private set; }
    public bool BotInConstructPosition { get; private set; }
    /// <summary>
    /// 0 means working or not yet sent home, 1 waiting at the place, 2 flying to the waypoint, 3
    /// sinking into the slot, 4 docked. GoHome has no case for 0, so the bot stays still until the
    /// ship sets 1.
    /// </summary>
    public int ReturnStage { get; set; }

    private bool playedLaunchSFX;
    private bool playedDockSFX;
    private float returnDelayTimer;

    /// <summary>
    /// Looked up afresh on each use, so a bot destroyed in the meantime reads as null and the
    /// callers skip it.
    /// </summary>
    private Node? Bot => nanoBotGameobject.Live();

    public void SetupNanobay(ConstructionStarship ship, Node bot, float moveSpeed)
    {
        nanoBotGameobject = bot;
        NanoBotScript = bot.Get<NanobotController>();
        nanobotMoveSpeed = moveSpeed;
        if (NanobaySlotTransform is { } slot)
            bot.SetPose(slot.Position, slot.Rotation);
        BayActive = true;
        BayHasNanobot = true;
        BotDocked = true;
    }

    public void SetupNanobayGoToPointOne(Node gotoPointTransformIn) => GotoPointOne = gotoPointTransformIn;

    /// <summary>Sends the bot to its place number <paramref name="constructNumIn"/> round a new project.</summary>
    public void SetupConstructionProject(ConstructStarship newProject, float constructionRadiusIn, int constructNumIn, StarshipTypes buildSizeIn, int numOfBots)
    {
        BotDocked = false;
        NumberOfBotsActive = numOfBots;
        currentProjectScript = newProject;
        currentProjectTransform = newProject.Node;
        constructionRadius = constructionRadiusIn;
        constructPositionNumber = constructNumIn;
        // The offset follows the world's axes, whatever way the project faces. With radius 40,
        // place 0 lies at (40, 30, 0) and place 4 at (20, 30, -20) from the centre. Numbers above
        // 5 have no offset, and their place is left where it was.
        if (ConstructPositionTransform is { } place && PlaceOffset(constructNumIn, constructionRadiusIn) is { } offset)
            place.Position = newProject.Node.Position + offset;
        if (NanoBotScript is { } bot)
        {
            // This is the length of a burst in seconds, not a rate: with four or more bots each
            // beam burns for 1.5 seconds, otherwise for 1.
            bot.SetNanoBeamFreq(numOfBots > ManyBots ? 1.5f : 1f);
            bot.SizeClassBeingBuilt = buildSizeIn;
        }
        nanoBotLocalRotEulers = Vector3.Zero;
        HasActiveProject = true;
    }

    /// <summary>Where place <paramref name="number"/> lies from the project's centre: six places about it, above its middle.</summary>
    public static Vector3? PlaceOffset(int number, float radius) => number switch
    {
        0 => new(radius, 0.75f * radius, 0f),
        1 => new(-radius, 0.75f * radius, 0f),
        2 => new(0f, 0.75f * radius, radius),
        3 => new(0f, 0.75f * radius, -radius),
        4 => new(0.5f * radius, 0.75f * radius, -0.5f * radius),
        5 => new(-0.5f * radius, 0.75f * radius, 0.5f * radius),
        _ => null,
    };

    public void UpdateNanoBot(bool constructionActive)
    {
        if (Bot is not { } bot)
            return;
        if (constructionActive)
            Work(bot);
        else
            GoHome(bot);
    }

    /// <summary>
    /// Closes the fraction speed times frame time of the gap, so the bot starts fast and slows as
    /// it nears. At speed 1 and 60 frames a second that is a sixtieth of the remaining distance per
    /// frame.
    /// </summary>
    public void MoveTowardGotoPointOne()
    {
        if (Bot is { } bot && GotoPointOne.Live() is { } point)
            bot.Position = Maths.Lerp(bot.Position, point.Position, nanobotMoveSpeed * Time.Delta);
    }

    public void MoveTowardConstructPosition()
    {
        // The place is read anew each frame, so the bot follows it as the ring turns.
        if (Bot is { } bot && ConstructPositionTransform.Live() is { } place)
            bot.Position = Maths.Lerp(bot.Position, place.Position, nanobotMoveSpeed * Time.Delta);
    }

    private void Work(Node bot)
    {
        // Work runs every frame, so the flag limits the sound to one per outing. Only docking
        // clears it, and a bot sent out again before it has docked leaves silently.
        if (!playedLaunchSFX)
            NanoBotScript?.PlayLaunchSFX();
        playedLaunchSFX = true;
        // With no place to measure against, the largest float keeps the bot from ever counting as
        // in position.
        distanceFromConstructPoint = ConstructPositionTransform.Live() is { } place ? Vector3.Distance(bot.Position, place.Position) : float.MaxValue;
        BotInConstructPosition = distanceFromConstructPoint < InPlaceWithin;
        if (currentProjectTransform.Live() is { } project)
            bot.LookAt(project.Position);
        // LookAt turns the bot itself, while the tilt turns only the model within it, so the two
        // do not overwrite each other.
        Tilt(WorkingTilt, BotRotationSpeed);
        // Cancels a flight home that a new project has interrupted.
        ReturnStage = 0;
    }

    private void GoHome(Node bot)
    {
        switch (ReturnStage)
        {
            case 1:
                // The bot lingers at its place for returnDelayTimerFreq seconds before it leaves.
                if ((returnDelayTimer += Time.Delta) >= returnDelayTimerFreq)
                    ReturnStage = 2;
                break;
            // If the waypoint is gone the guard fails and no case matches, so the bot stops at
            // this stage. The slot guards below work the same way.
            case 2 when GotoPointOne.Live() is { } point:
                bot.LookAt(point.Position);
                Tilt(Vector3.Zero, BotRotationSpeed);
                MoveTowardGotoPointOne();
                if (Vector3.Distance(bot.Position, point.Position) < InPlaceWithin)
                    ReturnStage = 3;
                break;
            case 3 when NanobaySlotTransform.Live() is { } slot:
                bot.Position = Maths.Lerp(bot.Position, slot.Position, nanobotMoveSpeed * Time.Delta);
                // Turning and levelling run at four times the working rate here, to bring the bot
                // into line with the slot during the short descent.
                bot.Rotation = Maths.Slerp(bot.Rotation, slot.Rotation, BotRotationSpeed * 4f * Time.Delta);
                Tilt(Vector3.Zero, BotRotationSpeed * 4f);
                if (Vector3.Distance(bot.Position, slot.Position) < DockedWithin)
                {
                    if (!playedDockSFX)
                        NanoBotScript?.PlayDockSFX();
                    playedDockSFX = true;
                    ReturnStage = 4;
                }
                break;
            case 4 when NanobaySlotTransform.Live() is { } slot:
                // Closes the last quarter unit exactly. Stage 4 has no successor, so this repeats
                // every idle frame and holds the bot in its slot until the next project, with the
                // timer and flags reset for it.
                bot.SetPose(slot.Position, slot.Rotation);
                returnDelayTimer = 0f;
                BotDocked = true;
                playedLaunchSFX = false;
                playedDockSFX = false;
                BotInConstructPosition = false;
                break;
        }
    }

    /// <summary>
    /// Eases the stored angles toward the goal and passes them to the model. From level at rate 1
    /// and 60 frames a second, the first step toward -90 is -1.5 degrees.
    /// </summary>
    private void Tilt(Vector3 toward, float rate)
    {
        nanoBotLocalRotEulers = Maths.Lerp(nanoBotLocalRotEulers, toward, rate * Time.Delta);
        NanoBotScript?.UpdateLocalRotation(nanoBotLocalRotEulers);
    }
}
