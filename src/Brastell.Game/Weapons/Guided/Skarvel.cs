namespace Brastell.Game;

/// <summary>
/// A guided missile: the settings of its parts, and the state that they share. It adds the parts that are switched on.
/// They only decide where it goes and when it ends; a contact component beside them does the damage.
/// </summary>
public partial class Skarvel : Component
{
    /// <summary>It has run out of fuel, and steers no more.</summary>
    public bool IsFall { get; set; }

    /// <summary>Where the latest swept test struck; zero for nowhere.</summary>
    public Vector3 HitPosition { get; set; }

    public Node? HitObject { get => field.Live(); set; }

    /// <summary>What it steers at: the target, or a waypoint on the way there.</summary>
    public Node? FollowTarget { get => field.Live(); set; }

    public Node? MainFollowTarget { get => field.Live(); set; }
    public bool IsInSight { get; set; }
    public bool IsFollowStart { get; set; }
    public Vector3 RandomOffset { get; set; }

    /// <summary>The way that it came in the latest step.</summary>
    public Vector3 MoveVector { get; set; }

    public Vector3 BeforePosition { get; set; }
    public Vector3 AfterPosition { get; set; }

    protected override void OnCreate()
    {
        Fit<DestroyMissile>(m_isActiveDestroyComp);
        Fit<Fuse>(m_isActiveFuseComp);
        Fit<CreateAudioObject>(m_isActiveAudioComp);
        Fit<MissileCollider>(m_isActiveCollisionComp);
        Fit<SearchTarget>(m_isActiveSearchComp);
        Fit<CreateAvoidanceNode>(m_isActiveAvoidComp);
        Fit<Offset>(m_isActiveOffsetComp);
        Fit<Movement>(m_isActiveMovementComp);
        Fit<CreateEffect>(m_isActiveEffectComp);
        Fit<EventSender>(m_isActiveEventComp);
        foreach (var part in Node.GetAll<SkarvelBase>())
            part.Join(this);
    }

    private void Fit<TPart>(bool wanted) where TPart : SkarvelBase, new()
    {
        if (wanted)
            Node.GetOrAdd<TPart>();
    }
}
