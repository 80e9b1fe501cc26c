namespace Brastell.Game;

/// <summary>What a ship of the pattern shooter is: how fast it goes and what it leaves when it blows up.</summary>
public sealed class PyxSpaceship : Component
{
    public float m_speed = 10f;
    public Template? m_explosionPrefab;
    public Animator? m_animator;

    public void Explosion() => m_explosionPrefab?.Spawn(Node.Position, Node.Rotation);
}
