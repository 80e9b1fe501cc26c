namespace Brastell.Playtest;

/// <summary>
/// Where random play has been: the screens opened, the stages and modes flown, the bosses met, and the paid steps that the saved
/// game shows were taken, each put down to the button that began it.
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

    /// <summary>The buttons that begin a paid step, and the kind of step.</summary>
    private static readonly Dictionary<string, string> Openers = new()
    {
        ["ShipLevel"] = "ship level",
        ["ShipReinforce"] = "ship reinforcement",
        ["ShipLaser"] = "laser",
        ["ShipMissile"] = "missiles",
        ["Unlock ship"] = "ship unlock",
        ["Level up card"] = "card level",
        ["Unlock card"] = "card unlock",
        ["Reinforce card"] = "enhancement",
        ["Confirm enhancement"] = "enhancement",
        ["Transcend card"] = "transcendence",
        ["Confirm transcendence"] = "transcendence",
        ["Draw one"] = "gacha",
        ["Draw eleven"] = "gacha",
        ["Pilot level"] = "pilot level",
        ["Pilot reinforcement"] = "pilot reinforcement",
        ["Upgrade unit"] = "unit upgrade",
        ["Buy BuffAttack"] = "buff",
        ["Buy BuffHealth"] = "buff",
        ["Buy BuffMissiles"] = "buff",
        ["Continue for crystals"] = "continue",
        ["Sell cards"] = "sale",
        ["Launch"] = "launch",
        ["Buy gold 0"] = "gold bought",
        ["Buy gold 1"] = "gold bought",
        ["Buy gold 2"] = "gold bought",
        ["Buy gold 3"] = "gold bought",
    };

    /// <summary>Game seconds: a step is put down to a button pressed at most this long before its save.</summary>
    private const double StepMemory = 30;

    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly SortedSet<string> flown = new(StringComparer.Ordinal);
    private readonly SortedSet<int> planets = [];
    private readonly SortedSet<int> worlds = [];
    private readonly SortedSet<string> bosses = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> steps = new(StringComparer.Ordinal);
    private readonly List<(string Name, double At)> pressed = [];
    private QV_GameController? battle;
    private DateTime lastWrite;
    private (int Gold, int Stars, int Crystals, int Bolts, int Cards)? purse;

    public IReadOnlyCollection<string> ScreensOpened => screens;

    /// <summary>"stage mode", the stage counted across planets from 1.</summary>
    public IReadOnlyCollection<string> StagesFlown => flown;

    public IReadOnlyCollection<int> PlanetsFlown => planets;

    /// <summary>The kinds of planet flown over, by their attribute.</summary>
    public IReadOnlyCollection<int> WorldsFlown => worlds;

    public IReadOnlyCollection<string> BossesMet => bosses;

    /// <summary>The saves that took a step, by kind. "results" are the stage ends that paid out.</summary>
    public IReadOnlyDictionary<string, int> Steps => steps;

    public static IEnumerable<string> AllScreens => Screens.Select(screen => screen.Screen);

    /// <summary>Notes a press, by the name of what took it.</summary>
    public void Pressed(string? name, double at)
    {
        if (name is null || !Openers.ContainsKey(name))
            return;
        pressed.Add((name, at));
        pressed.RemoveAll(press => press.At < at - StepMemory);
    }

    /// <summary>Looks at what is in reach, at the battle if one is on, and at the save if it has changed.</summary>
    public void Look(Sight sight, double now)
    {
        foreach (var (screen, marks) in Screens)
        {
            if (!screens.Contains(screen) && marks.Any(mark => IsInSight(sight, mark)))
                screens.Add(screen);
        }
        LookAtBattle();
        LookAtSave(now);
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

    private void LookAtSave(double now)
    {
        if (!File.Exists(SaveFile.Path) || File.GetLastWriteTimeUtc(SaveFile.Path) is var written && written == lastWrite)
            return;
        lastWrite = written;
        GameDataIO record;
        try
        {
            record = SaveFile.Read(SaveFile.Path);
        }
        catch (InvalidDataException)
        {
            return; // The ledger speaks of that.
        }
        var money = record.playerResource;
        var cards = new[] { record.frontWeaponTab, record.middleWeaponTab, record.specialWeaponTab, record.shieldTab }
            .Sum(tab => tab.Where(entry => entry.Id > 0).Sum(entry => Math.Max(ItemHandler.GetCardNumFromStat(entry.Stat), 1)));
        var after = (money.gold, money.star, money.crystal, money.bolt, cards);
        if (purse is { } before)
            Count(before, after, now);
        purse = after;
    }

    private void Count((int Gold, int Stars, int Crystals, int Bolts, int Cards) before, (int Gold, int Stars, int Crystals, int Bolts, int Cards) after, double now)
    {
        var spent = after.Gold < before.Gold || after.Stars < before.Stars || after.Crystals < before.Crystals || after.Bolts < before.Bolts;
        var sold = after.Cards < before.Cards && after.Gold > before.Gold;
        var recent = pressed.LastOrDefault(press => press.At >= now - StepMemory).Name;
        if (sold)
            Add("sale");
        else if (spent)
            Add(recent is null ? $"other spending of {Spent(before, after)}" : Openers[recent]);
        else if (Scenes.Named(SceneNames.Battle) is not null && (after.Gold > before.Gold || after.Stars > before.Stars))
            Add("results");
        if (sold || spent)
            pressed.Clear();
    }

    private static string Spent((int Gold, int Stars, int Crystals, int Bolts, int Cards) before, (int Gold, int Stars, int Crystals, int Bolts, int Cards) after) =>
        string.Join(" and ", new[] { ("gold", after.Gold < before.Gold), ("stars", after.Stars < before.Stars), ("crystals", after.Crystals < before.Crystals), ("bolts", after.Bolts < before.Bolts) }
            .Where(fall => fall.Item2).Select(fall => fall.Item1));

    private void Add(string kind) => steps[kind] = steps.GetValueOrDefault(kind) + 1;
}
