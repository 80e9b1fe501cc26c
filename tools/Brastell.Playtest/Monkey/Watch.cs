namespace Brastell.Playtest;

/// <summary>
/// Keeps an eye, in game time, on whether the way home is still open. Signs that it is: the lobby within reach, a battle in flight
/// with its pause button in reach, the game moving on to other scenes, or a running game that answered the last action and shows a
/// way out. When no sign has come for <see cref="Suspicion"/>, the player walks home to find out. A restart would wipe the
/// evidence, so one that comes when the last look saw no sign waits for the walk.
/// </summary>
public sealed class Watch(GameDriver game)
{
    /// <summary>Game seconds without a sign before the player walks home to see.</summary>
    public const double Suspicion = 20;

    private double lastSign = game.GameSeconds;
    private float lastBattleClock = -1f;
    private Sight? lastSight;

    /// <summary>Game seconds since the way home was last seen open.</summary>
    public double Unseen => game.GameSeconds - lastSign;

    /// <summary>Whether it is time to walk home and see.</summary>
    public bool IsDue => Unseen > Suspicion;

    /// <summary>Whether the last look saw a sign. Without one, a check is open, and a restart would wipe its evidence.</summary>
    public bool SawItOpen { get; private set; } = true;

    /// <summary>Takes a look after an action.</summary>
    public void Look(Sight sight)
    {
        SawItOpen = IsOpen(sight);
        if (SawItOpen)
            Seen();
        lastSight = sight;
    }

    /// <summary>The lobby was reached, or the game began again: the way home is open.</summary>
    public void Seen()
    {
        lastSign = game.GameSeconds;
        SawItOpen = true;
    }

    private bool IsOpen(Sight sight)
    {
        var movedOn = lastSight is not null && lastSight.SceneList != sight.SceneList;
        var answered = sight.Differs(lastSight) && Time.Scale > 0f && WayHome.ShowsAWayOut(sight);
        return movedOn || answered || WayHome.AtLobby || IsInFlight(sight);
    }

    /// <summary>The battle's clock runs and the pause button is within reach.</summary>
    private bool IsInFlight(Sight sight)
    {
        if (QV_GameController.instance is not { playerT: not null } stage || Scenes.Named(SceneNames.Battle) is null)
        {
            lastBattleClock = -1f;
            return false;
        }
        var clock = Time.Now;
        var running = lastBattleClock >= 0f && clock > lastBattleClock && !stage.isStageResultState;
        lastBattleClock = clock;
        return running && sight.CanPress("Pause");
    }
}
