// The save file names its types in full, so this namespace and every field name in it are part of the file format.
namespace DataInfo;

/// <summary>The whole state of a player. The saved game and the default record are its two kinds.</summary>
[Serializable]
public abstract class GameRecord : IShared
{
    public PlayerResource playerResource = new();
    public List<ShipsInfo> shipsInfo = [];

    /// <summary>By planet id.</summary>
    public List<PlanetsInfo> planetsInfo = [];

    public List<ShipInventoryItem> frontWeaponTab = [];
    public List<ShipInventoryItem> middleWeaponTab = [];
    public List<ShipInventoryItem> specialWeaponTab = [];
    public List<ShipInventoryItem> shieldTab = [];
    public List<ShipInventoryPilot> pilotTab = [];

    /// <summary>Entry 0 is the loadout, whichever ship flies.</summary>
    public List<ShipInventoryQuickSlot> quickSlotTab = [];

    /// <summary>By ship number: entry n is always ship 11001 + n.</summary>
    public List<ShipInventoryShip> ShipTeamTab = [];

    public List<ShipInventoryShip> DronTab = [];
    public List<ShipInventoryElseItem> ElseItemTab = [];
    public List<ShipInventoryShip> quickSlotShipTeamTab = [];
    public List<ShipInventoryShip> quickSlotDronTab = [];

    /// <summary>Whether a game can be played from it. One that cannot must never replace a save.</summary>
    public bool IsPlayable() =>
        planetsInfo.Count > 0 && planetsInfo.TrueForAll(planet => planet.stages.Count > 0) && ShipTeamTab.Count > 0 && quickSlotTab.Count > 0;

    /// <summary>
    /// Brings the player's place, and the grades and reinforcement of what they own, back into the game where a damaged file
    /// has put them outside, keeping all else. A file that lacks some of the game's ships gets them, locked, and one that lacks
    /// some of its planets or stages gets them, never played. No stage past the game's last is open, nor one that the file did
    /// not hold.
    /// </summary>
    public void KeepPlaceInBounds()
    {
        var ships = Brastell.Game.ShipsInfoDataTable.Load().PlayerShips();
        KeepEveryShip(ships);
        var held = planetsInfo.Sum(planet => planet.stages.Count);
        KeepEveryStage();
        var purse = playerResource;
        purse.planetID = Math.Clamp(purse.planetID, 0, planetsInfo.Count - 1);
        purse.stageLevel = Math.Clamp(purse.stageLevel, 1, Brastell.Game.ProgressKeys.StagesPerPlanet);
        purse.playershipID = Brastell.Game.ProgressKeys.ShipOrFirst(purse.playershipID);
        purse.openStageMax = Math.Clamp(purse.openStageMax, 1, Math.Clamp(held, 1, Brastell.Game.ProgressKeys.LastStage));

        // Grades and reinforcement index the game's tables.
        foreach (var entry in Entries())
        {
            entry.CurrGrade = Math.Clamp(entry.CurrGrade, 0, Brastell.Game.StatRules.GradeStr.Count - 1);
            entry.CurrRFLevel = Math.Max(entry.CurrRFLevel, 0);
        }
    }

    /// <summary>The whole game finds a ship by its number, in the hangar's list as in this one.</summary>
    private void KeepEveryShip(List<Brastell.Game.ShipsInfoRowData> ships)
    {
        for (var number = ShipTeamTab.Count; number < ships.Count; number++)
            ShipTeamTab.Add(ShipInventoryShip.Locked(ships[number]));
    }

    /// <summary>
    /// The whole game finds a stage by its planet and its number within it, seven to a planet, from the briefing to the results.
    /// A planet that the file lacks takes its attribute from the record a new player starts with; the names are given at every start.
    /// </summary>
    private void KeepEveryStage()
    {
        var authored = Brastell.Engine.Resources.Find<Brastell.Game.GameDataObject>(Brastell.Game.GameDataObject.AuthoredName);
        var defaults = authored?.planetsInfo ?? [];
        for (var index = planetsInfo.Count; index < Brastell.Game.ProgressKeys.Planets; index++)
            planetsInfo.Add(new() { attr = defaults.ElementAtOrDefault(index)?.attr ?? 0 });
        foreach (var planet in planetsInfo)
        {
            while (planet.stages.Count < Brastell.Game.ProgressKeys.StagesPerPlanet)
                planet.stages.Add(StageInfo.NeverPlayed());
        }
    }

    private IEnumerable<InventoryEntry> Entries() =>
    [
        .. frontWeaponTab, .. middleWeaponTab, .. specialWeaponTab, .. shieldTab, .. pilotTab,
        .. ShipTeamTab, .. DronTab, .. ElseItemTab, .. quickSlotShipTeamTab, .. quickSlotDronTab,
    ];

    /// <summary>Marks every stage as never played and goes back to the first one.</summary>
    public void ResetStages()
    {
        foreach (var stage in planetsInfo.SelectMany(planet => planet.stages))
        {
            stage.score = "0";
            stage.starNum = StageInfo.NoStars;
            stage.currMode = StageInfo.NormalModeOnly;
        }
        playerResource.planetID = 0;
        playerResource.stageLevel = 1;
    }
}

/// <summary>The saved game.</summary>
[Serializable]
public sealed class GameDataIO : GameRecord;

[Serializable]
public sealed class PlayerResource
{
    public int crystal;
    public int star;
    public int gold;
    public int bolt;
    public int planetID;

    /// <summary>The stage within the planet, from 1.</summary>
    public int stageLevel;

    public int playershipID;

    /// <summary>The highest open stage, counted across planets.</summary>
    public int openStageMax;

    /// <summary>The buffs bought for the next stage, as a stat text.</summary>
    public string? skills;

    public string? extInfo;

    /// <summary>Takes the player back to the first ship and stage, with an empty purse.</summary>
    public void StartOver()
    {
        playershipID = 0;
        openStageMax = 1;
        crystal = 0;
        star = 0;
        gold = 0;
        bolt = 0;
    }
}

[Serializable]
public sealed class PlanetsInfo
{
    public string? planetName;
    public int attr;
    public string? extInfo;
    public List<StageInfo> stages = [];
}

[Serializable]
public sealed class StageInfo
{
    public const string NormalModeOnly = "CURR=0;MAX=0";

    /// <summary>What the developer's short cut writes for every stage: all modes open, no victory.</summary>
    public const string EveryModeOpen = "CURR=0;MAX=2";
    public const string NoStars = "L1=-1;L2=-1;L3=-1";

    /// <summary>A stat text: the mode last chosen (CURR), the highest open one (MAX) and the victories (V1 to V3).</summary>
    public string? currMode;

    public string? extInfo;

    /// <summary>A stat text: the stars of each mode (L1 to L3), −1 if never played.</summary>
    public string? starNum;

    public string? score;

    public static StageInfo NeverPlayed() => new() { currMode = NormalModeOnly, starNum = NoStars, score = "0" };
}

/// <summary>A ship's look. Only the hangar touches it, to note the chosen model.</summary>
[Serializable]
public sealed class ShipsInfo
{
    public string? model;
    public float scale_x;
    public float scale_y;
    public float scale_z;
    public int hp;
    public int sp;
    public int speed;
    public float tilt;
    public float fireRate;
    public float fireRateGround;
    public float itemRange;
    public string? weapons;
    public string? weaponsParam;
    public string? defShield;
    public string? engine;
}
