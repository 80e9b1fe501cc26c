namespace Brastell.Game;

/// <summary>What a ship of the pattern shooter is: how fast it goes and what it leaves when it blows up.</summary>
public sealed class PyxSpaceship : Component
{
    public float m_speed = 10f;
    public Template? m_explosionPrefab;
    public Animator? m_animator;

    public void Explosion() => m_explosionPrefab?.Spawn(Node.Position, Node.Rotation);
}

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
        if (!other.Name.Contains("Enemy", StringComparison.Ordinal))
            return;
        m_manager?.GameOver();
        m_spaceship?.Explosion();
        Node.Destroy();
    }

    private Vector2 Plane(Vector3 place) => m_useAxis == PyxUtil.AXIS.X_AND_Y ? place.XY : new(place.X, place.Z);
}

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
        var power = bullet.Node.Get<PyxSimpleBullet>()?.m_power ?? 1;
        PyxObjectPool.instance.ReleaseBullet(bullet);
        TakeHit(power);
    }

    public void TakeHit(int power)
    {
        m_hp -= power;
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

/// <summary>A bullet of the pattern shooter, and how much it hurts.</summary>
public sealed class PyxSimpleBullet : Component
{
    public int m_power = 1;
}

/// <summary>An explosion that removes itself when its animation has played.</summary>
public sealed class PyxExplosion : Component
{
    public Animator? m_animator;

    protected override void OnStart() => m_animator ??= Node.Get<Animator>();

    protected override void OnFrame()
    {
        if (m_animator is null || m_animator.NormalizedTime >= 1f)
            Node.Destroy();
    }
}
