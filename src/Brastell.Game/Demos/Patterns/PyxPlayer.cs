/*
 * Steers the ship over a flat plane by keys or by dragging, and ends the game on a hostile touch.
 * Each frame works out a wanted place, lets a drag override it, clamps it to the bounds and writes
 * it back on the axes that m_useAxis picks. A hostile contact tells PyxManager, then spawns the
 * explosion at the ship's place before destroying the node.
 */
namespace Brastell.Game;

/// <summary>The player's ship: the movement keys or a finger move it within the view, and whatever hostile touches it ends the game.</summary>
public sealed class PyxPlayer : Component
{
    /// <summary>How far inside the view's edges the ship stays.</summary>
    private const float Margin = 2f;

    public Vector2 m_viewMin, m_viewMax;
    public PyxUtil.AXIS m_useAxis = PyxUtil.AXIS.X_AND_Y;
    public PyxSpaceship? m_spaceship;
    public PyxManager? m_manager;

    private Vector2 touchStart, shipStart;
    private bool touching;

    protected override void OnStart()
    {
        m_spaceship ??= Node.Get<PyxSpaceship>();
        m_manager ??= Scenes.FindComponent<PyxManager>();
        // Equal corners count as bounds not set, so the main camera supplies them; differing ones
        // are kept.
        if (Camera.Main is { } view && m_viewMin == m_viewMax)
        {
            var half = view.HalfSizeAt(0f);
            m_viewMin = view.Node.Position.XY - half;
            m_viewMax = view.Node.Position.XY + half;
        }
    }

    protected override void OnFrame()
    {
        var place = Plane(Node.Position) + Input.KeyAxes * ((m_spaceship?.m_speed ?? 0f) * Time.Delta);
        if (Input.Pressed(Key.MouseLeft) && Camera.Main is { } view)
        {
            touching = true;
            touchStart = Plane(view.ScreenToWorld(new(Input.PointerPosition, 0f)));
            shipStart = Plane(Node.Position);
        }
        // A drag keeps the ship's offset from the pointer, so it doesn't jump there: ship at 3,
        // pointer moved from 1 to 2, gives 4.
        if (touching && Input.Held(Key.MouseLeft) && Camera.Main is { } sight)
            place = shipStart + Plane(sight.ScreenToWorld(new(Input.PointerPosition, 0f))) - touchStart;
        touching &= Input.Held(Key.MouseLeft);
        place = Vector2.Clamp(place, m_viewMin + new Vector2(Margin), m_viewMax - new Vector2(Margin));
        Node.Position = m_useAxis == PyxUtil.AXIS.X_AND_Y ? new(place, Node.Position.Z) : new(place.X, Node.Position.Y, place.Y);
    }

    protected override void OnContactEnter(in Contact contact)
    {
        var other = contact.OtherNode;
        if (other.Name.Contains("EnemyBullet", StringComparison.Ordinal) && other.GetInParents<PyxBullet>() is { } bullet)
            PyxObjectPool.instance.ReleaseBullet(bullet);
        // A name with "EnemyBullet" also contains "Enemy", so a bullet just released still goes on
        // to end the game.
        if (!other.Name.Contains("Enemy", StringComparison.Ordinal))
            return;
        m_manager?.GameOver();
        m_spaceship?.Explosion();
        Node.Destroy();
    }

    private Vector2 Plane(Vector3 place) => m_useAxis == PyxUtil.AXIS.X_AND_Y ? place.XY : new(place.X, place.Z);
}
