/*
 * Passes the faction of the controller on the ship's root to the turrets below this section, at
 * first and again whenever it changes.
 */
namespace Brastell.Game;

/// <summary>A ship section whose built-in launchers follow the ship's faction.</summary>
public abstract class LauncherSection : Component
{
    private TRELK_StarshipController? parentStarship;
    /// <summary>
    /// Null until the first pass, so that even faction 0 counts as a change.
    /// </summary>
    private int? faction;

    protected override void OnStart() => parentStarship = Node.Root.Get<TRELK_StarshipController>();

    protected override void OnFrame()
    {
        if (parentStarship is null || faction == parentStarship.Faction)
            return;
        faction = parentStarship.Faction;
        foreach (var turret in Node.GetAllInChildren<TRELK_TurretController>())
            turret.FactionNumber = parentStarship.Faction;
    }
}
