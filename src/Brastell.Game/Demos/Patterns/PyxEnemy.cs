/*
 * Moves an enemy against its own up axis at the speed its PyxSpaceship holds, or not at all
 * without one. A player bullet's touch returns that bullet to the pool and passes its power to
 * TakeHit. TakeHit then either triggers the damage animation or adds the points, spawns the
 * explosion and destroys the node.
 */
namespace Brastell.Game;

/// <summary>An enemy of the pattern shooter. It comes down the view, perhaps stops, and falls to the player's shots.</summary>
public sealed class PyxEnemy : Component
{
    public int m_hp = 1;
    public int m_point = 100;
    public bool m_useStop;
    public float m_stopPoint = 2f;
    public PyxSpaceship? m_spaceship;

    protected override void OnStart() => m_spaceship ??= Node.Get<PyxSpaceship>();

    protected override void OnFrame()
    {
        if (m_useStop && Node.Position.Y < m_stopPoint)
            return;
        Node.Position -= Node.Up * ((m_spaceship?.m_speed ?? 0f) * Time.Delta);
    }

    protected override void OnContactEnter(in Contact contact)
    {
        var other = contact.OtherNode;
        if (!other.Name.Contains("PlayerBullet", StringComparison.Ordinal) || other.GetInParents<PyxBullet>() is not { } bullet)
            return;
        // A bullet without a PyxSimpleBullet counts as power 1.
        var power = bullet.Node.Get<PyxSimpleBullet>()?.m_power ?? 1;
        PyxObjectPool.instance.ReleaseBullet(bullet);
        TakeHit(power);
    }

    public void TakeHit(int power)
    {
        m_hp -= power;
        // With 3 hit points, a hit of 2 leaves 1 and the enemy lives; another hit of 1 destroys
        // it.
        if (m_hp >= 1)
        {
            m_spaceship?.m_animator?.SetTrigger("Damage");
            return;
        }
        Scenes.FindComponent<PyxScore>()?.AddPoint(m_point);
        m_spaceship?.Explosion();
        Node.Destroy();
    }
}
