namespace Brastell.Game;

/// <summary>A turret's bullet: it climbs from the ground toward the player, and levels out at the player's height.</summary>
public sealed class QV_Projectile : Component
{
    private const float SpeedFactor = 1.5f;

    /// <summary>Further below the player than this, it climbs toward a point above the ship.</summary>
    private const float ClimbDepth = 6f;

    private const float Overshoot = 10f;

    /// <summary>Nearer to the player than this, a bullet at height holds its course.</summary>
    private const float LevellingRange = 150f;

    public float speed = 50f;

    /// <summary>The share of a turn that it makes each frame.</summary>
    public float rotationSpeed = 0.1f;

    private Node? playerT;

    protected override void OnStart()
    {
        playerT = Battlefield.Player;
        if (playerT is not null)
            Node.LookAt(playerT.Position);
    }

    protected override void OnFrame()
    {
        // The turn is counted in frames, and those go on in a pause.
        if (Time.Delta > 0f && playerT.Live() is { } player && Course(player) is { } course)
            Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Look(course), rotationSpeed);
        Node.Translate(Vector3.Forward * (speed * SpeedFactor * Time.Delta));
        if (Battlefield.IsOffScreen(Node.Position))
            Node.Active = false;
    }

    private Vector3? Course(Node player)
    {
        var (here, ship) = (Node.Position, player.Position);
        if (here.Y < ship.Y - ClimbDepth)
            return ship + (player.Get<SphereCollider>()?.Center ?? default) + Vector3.Up * Overshoot - here;
        return here.Y > ship.Y - 1f && here.Z > ship.Z + LevellingRange ? Node.Forward with { Y = -here.Y } : null;
    }
}
