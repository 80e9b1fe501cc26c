namespace Brastell.Game;

/// <summary>
/// The preferences that say where the player stands. They mirror the record, and the stage scenes read them. Each must name a place
/// of the game; one that names none, as a damaged or hand-edited file or an outside record can hold, is read as its default, the
/// place of a new player, so that no screen has to guard against it.
/// </summary>
public static class ProgressKeys
{
    /// <summary>The game's planets, as the default record holds them, each with <see cref="StagesPerPlanet"/> stages.</summary>
    public const int Planets = 12;

    public const int StagesPerPlanet = 7;

    /// <summary>
    /// The game's last stage, counted across planets. The planets after the seventh are in the record and in the galaxy's row, but
    /// there is nothing to fly on them, so no stage past this one is ever open.
    /// </summary>
    public const int LastStage = 49;

    public const string Planet = "GalaxyPlanetID";
    public const string Stage = "stageLevel";
    public const string Ship = "playerShipID";
    public const string OpenStageMax = "openStageMax";

    private static int? shipCount;

    static ProgressKeys() => Statics.ResetWith(() => shipCount = null);

    /// <summary>From 0.</summary>
    public static int CurrentPlanet => PlanetOrFirst(Preferences.GetInt(Planet));

    /// <summary>Within the planet, from 1.</summary>
    public static int CurrentStage => StageOrFirst(Preferences.GetInt(Stage, 1));

    /// <summary>The ship that is flown, by its number from 0.</summary>
    public static int CurrentShip => ShipOrFirst(Preferences.GetInt(Ship));

    /// <summary>
    /// The highest stage that the player may fly, counted across planets, from 1. A stage beyond it is still a place of the game,
    /// one that the stage map refuses to make current. Only the first stage is open to one that names none of the game's.
    /// </summary>
    public static int HighestOpenStage => ContinuousOrFirst(Preferences.GetInt(OpenStageMax, 1));

    /// <summary>The ships that a player can own and fly. Every record is given them all as it is read.</summary>
    public static int ShipCount => shipCount ??= ShipsInfoDataTable.Load().PlayerShips().Count;

    /// <summary>The current stage counted across planets, from 1.</summary>
    public static int CurrentContinuousStage => Continuous(CurrentPlanet, CurrentStage);

    public static int Continuous(int planet, int stage) => stage + planet * StagesPerPlanet;

    /// <summary>Makes a stage, counted across planets, the current one.</summary>
    public static void MoveTo(int continuousStage)
    {
        var (planet, index) = Math.DivRem(continuousStage - 1, StagesPerPlanet);
        Preferences.SetInt(Planet, planet);
        Preferences.SetInt(Stage, index + 1);
    }

    /// <summary>A ship's number if it names one of the game's ships, else the first ship's.</summary>
    public static int ShipOrFirst(int ship) => ship >= 0 && ship < ShipCount ? ship : 0;

    public static int PlanetOrFirst(int planet) => planet is >= 0 and < Planets ? planet : 0;

    public static int StageOrFirst(int stage) => stage is >= 1 and <= StagesPerPlanet ? stage : 1;

    /// <summary>A stage counted across planets if it names one of the game's, else the first.</summary>
    public static int ContinuousOrFirst(int stage) => stage is >= 1 and <= LastStage ? stage : 1;

    /// <summary>Brings the preferences into line with a record.</summary>
    public static void Store(PlayerResource resource)
    {
        Preferences.SetInt(Planet, resource.planetID);
        Preferences.SetInt(Stage, resource.stageLevel);
        Preferences.SetInt(Ship, resource.playershipID);
        Preferences.SetInt(OpenStageMax, resource.openStageMax);
    }
}
