namespace Brastell.Game;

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
