namespace Brastell.Game;

/// <summary>A target that cruises along its own down axis, and bursts once its health is spent.</summary>
public sealed class Enemy : Component, IDemoTarget
{
    public float speed = 15f;
    public float health = 100f;
    public Template? explosion;

    protected override void OnCreate() => Node.Require<Body>().Velocity = -Node.Up * speed;

    public void Hit(float damage)
    {
        health -= damage;
        if (health > 0f)
            return;
        explosion?.Spawn(Node.Position, Node.Rotation);
        Node.Destroy();
    }

    void IDemoTarget.Struck(float damage) => Hit(damage);
}
