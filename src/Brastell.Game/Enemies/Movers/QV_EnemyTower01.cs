namespace Brastell.Game;

/// <summary>Sweeps to and fro about the vertical, like a radar.</summary>
public sealed class QV_EnemyTower01 : Component
{
    /// <summary>In radians a second.</summary>
    public float timeMove;

    /// <summary>The most degrees that it turns in one step.</summary>
    public float amplitude;

    private Quaternion Originalrotation;
    private float yaw;

    protected override void OnStart() => Originalrotation = Node.Rotation;

    protected override void OnStep()
    {
        yaw += amplitude * MathF.Sin(Time.Now * timeMove);
        Node.Rotation = Originalrotation * Quaternion.Euler(0f, yaw, 0f);
    }
}
