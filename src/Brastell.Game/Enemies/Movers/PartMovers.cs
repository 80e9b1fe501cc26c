namespace Brastell.Game;

/// <summary>Turns to face the player's ship, staying level.</summary>
public sealed class QV_LookAtPlayer : Component
{
    protected override void OnFrame()
    {
        if (QV_GameController.instance?.playerT is { } player)
            Node.LookAt(player.Position with { Y = Node.Position.Y });
    }
}

/// <summary>Bobs about the place where it started.</summary>
public sealed class QV_HoverEffect : Component
{
    /// <summary>In radians a second.</summary>
    public float horizontalSpeed;

    public float verticalSpeed;
    public float amplitude;

    private Vector3 rest;

    protected override void OnStart() => rest = Node.LocalPosition;

    protected override void OnStep() =>
        Node.LocalPosition = rest + new Vector3(MathF.Sin(Time.RealNow * horizontalSpeed), MathF.Sin(Time.RealNow * verticalSpeed), 0f) * amplitude;
}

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

/// <summary>Spins about its own forward axis.</summary>
public sealed class QV_MultiLaserRotate : Component
{
    private const float DegreesPerSecond = 50f;

    public bool IsRotation;

    protected override void OnFrame()
    {
        if (IsRotation)
            Node.Rotate(0f, 0f, DegreesPerSecond * Time.Delta);
    }
}
