namespace Brastell.Game;

/// <summary>A group of a capital ship's escort drones. Its animation raises and drops their shields.</summary>
public sealed class QV_EnemyDroneAnim : Component
{
    public List<Node> droneShild = [];

    /// <summary>How many drones are still alive. Each one counts itself off as it dies.</summary>
    public int dronsNum = 4;

    public void DroneShildOn() => ShowShields(true);

    public void DroneShildOff() => ShowShields(false);

    private void ShowShields(bool shown)
    {
        foreach (var shield in droneShild)
            shield.Live()?.Active = shown;
    }
}
