namespace Brastell.Game;

/// <summary>Clears wreckage away after a while. In a scene without one it drifts for ever.</summary>
public sealed class TRELK_DebrisManager : GloballyAccessed<TRELK_DebrisManager>
{
    public int DebrisObjectLifetime = 30;

    public void RegisterDebrisObject(TRELK_DebrisObject debris) => debris.Node.Destroy(DebrisObjectLifetime);
}
