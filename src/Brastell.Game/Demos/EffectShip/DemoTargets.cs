namespace Brastell.Game;

/// <summary>What the effect ship's shots tell whatever they strike.</summary>
public interface IDemoTarget
{
    void Struck(float damage);
}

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

/// <summary>A target drone that flinches at every blow and bursts once its hit points are gone.</summary>
public sealed class Zorv_Enemy : Component, IDemoTarget
{
    public const string DamageState = "damageAnim";

    public float HP = 1f;
    public Template? explosion;
    public Animator? damageAnim;

    protected override void OnFrame()
    {
        if (HP > 0f)
            return;
        explosion?.Spawn(Node.Position, Node.Rotation);
        Node.Destroy();
    }

    public void TakingDamage() => damageAnim?.Play(DamageState);

    void IDemoTarget.Struck(float damage)
    {
        HP -= damage;
        TakingDamage();
    }
}
