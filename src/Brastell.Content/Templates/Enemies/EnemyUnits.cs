/*
 * Fills Resources with paths and what answers them: a function that reads the unit list from JSON,
 * and templates whose builders live in UnitParts, SkyUnits and LandUnits. Ships take their names
 * from their models, while land units are named here.
 */
namespace Brastell.Content;

/// <summary>Names the templates that the unit list and the pool loader ask for.</summary>
public static class EnemyUnits
{
    private const string Folder = "Prefabs/03.Enemys/";

    public static void Register()
    {
        Resources.Register(UnitList.ResourceName, () => DataFiles.Read("StageData/unitlist.json"));
        Resources.Register("Prefabs/01.Parts/HP Canvas", new Template(UnitParts.HealthBar));
        Resources.Register("Prefabs/01.Parts/Engine_Type01", new Template(SkyUnits.Afterglow));

        foreach (var model in EnemyShips.Small)
            Register(model.Name, () => SkyUnits.Fighter(model));
        foreach (var model in EnemyShips.Elite.Concat(EnemyShips.MidBosses).Concat(EnemyShips.LastBosses))
            Register(model.Name, () => SkyUnits.Leader(model));

        Register("Gate", LandUnits.Gate);
        Register("Gun turret", LandUnits.GunTurret);
        Register("Gatling turret", LandUnits.GatlingTurret);
        Register("Rocket turret", LandUnits.RocketTurret);
        Register("Tank", LandUnits.Tank);
        Register("Building", LandUnits.Building);
    }

    /// <summary>
    /// The name is half of the key, so "Tank" is found as "Prefabs/03.Enemys/Tank", and renaming a
    /// ship's model moves its path too.
    /// </summary>
    private static void Register(string name, Func<Node> build) => Resources.Register(Folder + name, new Template(build));
}
