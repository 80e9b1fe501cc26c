namespace Brastell.Game;

/// <summary>The preferences that say where the player stands. They mirror the record, and the stage scenes read them.</summary>
public static class ProgressKeys
{
    public const int StagesPerPlanet = 7;

    public const string Planet = "GalaxyPlanetID";
    public const string Stage = "stageLevel";
    public const string Ship = "playerShipID";
    public const string OpenStageMax = "openStageMax";

    private static int? shipCount;

    static ProgressKeys() => Statics.ResetWith(() => shipCount = null);

    /// <summary>From 0.</summary>
    public static int CurrentPlanet => Preferences.GetInt(Planet);

    /// <summary>Within the planet, from 1.</summary>
    public static int CurrentStage => Preferences.GetInt(Stage, 1);

    /// <summary>
    /// The ship that is flown, by its number from 0. The preference must name one of the game's ships; one that names none, as a
    /// damaged or hand-edited file or an outside record can hold, is taken as its default, the first ship.
    /// </summary>
    public static int CurrentShip => ShipOrFirst(Preferences.GetInt(Ship));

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

    /// <summary>Brings the preferences into line with a record.</summary>
    public static void Store(PlayerResource resource)
    {
        Preferences.SetInt(Planet, resource.planetID);
        Preferences.SetInt(Stage, resource.stageLevel);
        Preferences.SetInt(Ship, resource.playershipID);
        Preferences.SetInt(OpenStageMax, resource.openStageMax);
    }
}
