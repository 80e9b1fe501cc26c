namespace Brastell.Game;

/// <summary>A bullet of the pattern shooter, and how much it hurts.</summary>
public sealed class PyxSimpleBullet : Component
{
    public int m_power = 1;
}
