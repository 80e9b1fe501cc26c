namespace Brastell.Game;

/// <summary>A mount that tracks the player's ship and fires pooled shots from its muzzles.</summary>
public abstract class Turret : Component
{
    public int damage = 5;
    public float turnSpeed = 5f;

    /// <summary>It only tracks a target nearer than this.</summary>
    public float radarRange = 60f;

    public Node? target;
    public List<Node> muzzlePositions = [];

    protected bool HasTargetInRange => target.IsLive() && Vector3.Distance(target.Position, Node.Position) < radarRange;

    /// <summary>Fires a shot from one of the enemy bullet pools, unless the pool is empty.</summary>
    public Node? PoolFire(int enemyBulletType, Vector3 position, Quaternion rotation)
    {
        if (QV_PoolMgr.instance?.enemyBulletPool.Take(enemyBulletType, position, rotation) is not { } shot)
            return null;
        shot.Get<QV_ContactForEnemyBullet>()?.damageValue = damage;
        Prime(shot);
        shot.Active = true;
        return shot;
    }

    /// <summary>Readies a shot that is placed but not yet active.</summary>
    protected abstract void Prime(Node shot);

    /// <summary>Points a base at a place by its yaw alone, and the barrel on it by its pitch alone.</summary>
    protected static void Aim(Node pan, Node tilt, Vector3 point)
    {
        var way = point - pan.Position;
        pan.Rotation = Quaternion.Euler(0f, Maths.Atan2(way.X, way.Z), 0f);
        way = point - tilt.Position;
        tilt.LocalRotation = Quaternion.Euler(-Maths.Atan2(way.Y, way.XZ.Length()), 0f, 0f);
    }

    /// <summary>Turns the parts that are seen a little toward an aim.</summary>
    protected void Follow(Node pan, Node tilt, Quaternion panAim, Quaternion localTiltAim)
    {
        pan.Rotation = Maths.Lerp(pan.Rotation, panAim, Time.Delta * turnSpeed);
        tilt.LocalRotation = Maths.Lerp(tilt.LocalRotation, localTiltAim, Time.Delta * turnSpeed);
    }

    /// <summary>Turrets hold their fire once the ship is too near on the screen to dodge it.</summary>
    protected bool IsAbovePlayerBy(float pixels) =>
        QV_GameController.instance?.playerT is not { } player || Camera.Main is not { } camera
        || camera.WorldToScreen(Node.Position).Y - camera.WorldToScreen(player.Position).Y >= pixels;
}
