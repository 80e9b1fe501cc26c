namespace Brastell.Game;

/// <summary>The drone bay of the player's ship or of a boss.</summary>
public sealed class QV_AttrackerCTRL : Component
{
    public Node[] attackerObjs = [];

    /// <summary>If not negative, this drone is the one that comes out, whichever are asked for.</summary>
    public int id = -1;

    /// <summary>Sends out up to two drones, by index, and sets their launchers. An index that the bay lacks means none.</summary>
    public void SetActive(int id1, int id2, int missileNum, float firstDelayTime, float fireRateTime, int launchType)
    {
        foreach (var drone in attackerObjs)
            drone.Active = false;
        if (id >= 0)
        {
            attackerObjs[id].Active = true;
            return;
        }
        foreach (var index in (ReadOnlySpan<int>)[id1, id2])
        {
            if (attackerObjs.ElementAtOrDefault(index) is not { } drone)
                continue;
            drone.Active = true;
            var launcher = drone.GetInChildren<QV_ParticleHoming>(includeInactive: true)!;
            launcher.missileNum = missileNum;
            launcher.launchType = launchType;
            launcher.firstDelayTime = firstDelayTime;
            launcher.fireRateMissile = fireRateTime;
        }
    }
}
