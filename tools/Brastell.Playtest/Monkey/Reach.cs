namespace Brastell.Playtest;

/// <summary>
/// Where random play has been: the screens opened, the stages and modes flown, and the bosses met. The steps taken are the
/// ledger's to count, as it explains each save.
/// </summary>
public sealed class Reach
{
    /// <summary>A screen counts as opened when one of its own controls is within reach, or one of its texts, or a part marked #.</summary>
    private static readonly (string Screen, string[] Marks)[] Screens =
    [
        ("ship room", ["Missions"]), ("ship details", ["ShipDetailsHint"]), ("gold shop", ["Buy gold 0", "Buy gold 1"]),
        ("free crystals", ["Watch video"]), ("settings", ["Account", "More games"]), ("account", ["Privacy", "Push switch"]),
        ("cloud", ["CloudSave", "CloudLoad", "CloudLoadAsk"]), ("more games", ["Game 1"]), ("quit question", ["Quit"]),
        ("equipment", ["Sell mode"]), ("card detail", ["Equip card", "Level up card", "Unlock card", "Unequip"]),
        ("sale", ["Sell cards", "Cancel sale"]), ("card count", ["Confirm count"]), ("enhancement", ["Confirm enhancement", "EnhanceHint"]),
        ("transcendence", ["Confirm transcendence", "TranscendHint"]), ("units", ["Take free place", "Line up"]), ("unit info", ["Close unit info"]),
        ("unit upgrades", ["Upgrade unit", "UnitEvolve"]), ("pilots", ["Pilot level", "Pilot reinforcement"]), ("gacha", ["Draw one", "Draw eleven"]),
        ("gacha draw", ["Gacha OK", "Open all"]), ("daily rewards", ["Close daily", "Claim daily"]), ("timed rewards", ["Claim timed", "Reset timed", "Timed choice"]),
        ("stage map", ["Go"]), ("galaxy", ["#Galaxy page"]), ("difficulty", ["Choose buffs"]), ("buffs", ["Launch"]),
        ("upgrade question", ["Upgrade Yes"]), ("upgrade result", ["Upgrade OK"]), ("ship upgrades", ["ShipLevel", "ShipReinforce"]),
        ("continue offer", ["Continue for crystals", "Continue for a video", "Give up"]), ("pause", ["Resume"]),
        ("results", ["Close results"]), ("reward", ["Take reward", "Reward for a video"]), ("stage exits", ["To lobby", "Retry", "Next stage"]),
    ];

    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly SortedSet<string> flown = new(StringComparer.Ordinal);
    private readonly SortedSet<int> planets = [];
    private readonly SortedSet<int> worlds = [];
    private readonly SortedSet<string> bosses = new(StringComparer.Ordinal);
    private QV_GameController? battle;

    public IReadOnlyCollection<string> ScreensOpened => screens;

    /// <summary>"stage mode", the stage counted across planets from 1.</summary>
    public IReadOnlyCollection<string> StagesFlown => flown;

    public IReadOnlyCollection<int> PlanetsFlown => planets;

    /// <summary>The kinds of planet flown over, by their attribute.</summary>
    public IReadOnlyCollection<int> WorldsFlown => worlds;

    public IReadOnlyCollection<string> BossesMet => bosses;

    public static IEnumerable<string> AllScreens => Screens.Select(screen => screen.Screen);

    /// <summary>Looks at what is in reach, and at the battle if one is on.</summary>
    public void Look(Sight sight)
    {
        foreach (var (screen, marks) in Screens)
        {
            if (!screens.Contains(screen) && marks.Any(mark => IsInSight(sight, mark)))
                screens.Add(screen);
        }
        LookAtBattle();
    }

    private static bool IsInSight(Sight sight, string mark) =>
        mark.StartsWith('#') ? Scenes.Find(mark[1..]) is { ActiveInScene: true } : sight.CanPress(mark) || sight.Shows(mark);

    public void LookAtBattle()
    {
        if (QV_GameController.instance is not { playerT: not null } stage || Scenes.Named(SceneNames.Battle) is null)
            return;
        var number = ProgressKeys.CurrentContinuousStage;
        if (stage != battle)
        {
            battle = stage;
            var mode = Preferences.GetInt(StageKeys.Difficulty);
            flown.Add($"{number} {StageProgress.NameOf(mode)}");
            planets.Add(ProgressKeys.CurrentPlanet);
            worlds.Add(Preferences.GetInt(StageKeys.PlanetAttribute));
        }
        if (QV_BossSelMgr.instance?.Boss is not null)
            bosses.Add($"capital ship of stage {number}");
        else if (stage.isBossTimeCamera)
            bosses.Add($"boss of stage {number}");
    }
}
