namespace Brastell.Game;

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
