namespace Brastell.Game;

/// <summary>A ship section whose built-in launchers follow the ship's faction.</summary>
public abstract class LauncherSection : Component
{
    private TRELK_StarshipController? parentStarship;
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

public sealed class TRELK_MissileSection : LauncherSection;

/// <summary>A front section with torpedo tubes, which are either armed or taken out when the ship is built.</summary>
public sealed class TRELK_TorpedoSection : LauncherSection
{
    public Node[] TorpedoLauncherGOs = [];

    public int TotalTorpedoLaunchers => TorpedoLauncherGOs.Length;

    public void ActivateTorpedos(float reloadTimeIn)
    {
        foreach (var launcher in TorpedoLauncherGOs)
            launcher.Get<TRELK_TurretController>()?.RequireReloading(reloadTimeIn);
    }

    public void DeactivateTorpedos()
    {
        foreach (var launcher in TorpedoLauncherGOs)
            launcher.Destroy();
    }
}
