namespace Brastell.Game;

/// <summary>Bobs up and down by up to 80 units, at its own strength, once every six seconds.</summary>
public sealed class ObstacleMove : Component
{
    public float m_time, m_initPosY, m_rand;

    protected override void OnStart()
    {
        m_initPosY = Node.Position.Y;
        m_rand = Dice.Game.Range(-1f, 1f);
    }

    protected override void OnFrame()
    {
        m_time += 60f * Time.Delta;
        if (m_time > 360f)
            m_time = 0f;
        Node.Position = Node.Position with { Y = m_initPosY + Maths.Sin(m_time) * -80f * m_rand };
    }
}
