/*
 * Scrolls a texture by advancing its vertical offset each frame in proportion to elapsed time.
 */
namespace Brastell.Game;

/// <summary>Scrolls its picture down the view for ever.</summary>
public sealed class PyxBackground : Component
{
    public float m_speed = 0.1f;
    public Vector2 m_offset;

    private Renderer? picture;

    protected override void OnStart() => picture = Node.Get<Renderer>();

    protected override void OnFrame()
    {
        // Wrapping at 1 keeps the offset from growing without limit: 0.999 plus 0.002 becomes
        // 0.001.
        m_offset.Y = Maths.Repeat(m_offset.Y + m_speed * Time.Delta, 1f);
        picture?.OwnMaterial.TextureOffset = m_offset;
    }
}
