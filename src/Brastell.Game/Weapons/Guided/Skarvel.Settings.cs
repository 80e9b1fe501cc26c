namespace Brastell.Game;

// The settings, part by part. Each group begins with the switch that fits the part.
public partial class Skarvel
{
    /// <summary>As either bound of the lifetime: it never ends of old age.</summary>
    public const float Endless = -1f;

    public enum FuseTypes { SuperQuick, Time, Proximity, Height }
    public enum HeightTypes { Position, Raycast }
    public enum RayColliders { None, Line, Capsule }
    public enum SearchTypes { Tag, Name }
    public enum MoveTypes { Translate, AddForce }
    public enum RotateTypes { NoRotate, PerSecond, Torque }
    public enum MoveDirections { forward, back, right, left, up, down }
    public enum Values { None, Int, Float, String, Bool, Vector2, Vector3, Gameobject, AudioClip }

    public bool m_isActiveDestroyComp;
    public float DestroyTimeMin = Endless, DestroyTimeMax = Endless;
    public bool CanFallFlag;
    public float FallStartTime;

    /// <summary>Once it falls.</summary>
    public float Drag;

    public bool m_isActiveFuseComp;
    public FuseTypes FuseType;
    public float Time, TargetDistance, Height;
    public HeightTypes HeightType;

    /// <summary>What the height fuse's ray takes for ground.</summary>
    public int LayerMask;

    public bool m_isActiveCollisionComp;
    public bool EnableCollision = true;
    public bool CollideEachOther = true;

    /// <summary>Seconds until the collider is armed.</summary>
    public float EnableCollisionInterval;

    public RayColliders RayCollider;
    public float CapsuleLinerRadius = 1f;

    public bool m_isActiveSearchComp;
    public SearchTypes SearchType;
    public string[] TargetTags = [Tags.Player], TargetNames = [Tags.Player];

    /// <summary>Searches at launch; searches again at every interval. With neither it has no target.</summary>
    public bool CanInitsearch, CanResearch;

    public float SearchInterval;

    /// <summary>How far off its nose a target may be, sideways and up or down.</summary>
    public Vector2 Sight = new(360f);

    /// <summary>Seconds before it first homes.</summary>
    public float FollowActiveInterval;

    public bool m_isActiveAvoidComp;
    public bool EnableAvid;
    public float DistanceBetweenObstacle = 10f;
    public float AvoidanceRouteNodeCreateInterval = 0.5f;
    public bool CanCreateUpRoute, CanCreateDownRoute;

    public bool m_isActiveOffsetComp;
    public Vector3 Offset;
    public float RandomAmplitude;

    /// <summary>Their values at 1 weight the amplitude, axis by axis.</summary>
    public Curve RandomOffsetX = new(), RandomOffsetY = new(), RandomOffsetZ = new();

    public float RandomOffsetIntervalMin, RandomOffsetIntervalMax;

    public bool m_isActiveMovementComp;
    public MoveTypes MoveType;
    public RotateTypes RotType;
    public MoveDirections MoveDirection;
    public ForceMode ForceMode;
    public float MinPower = 1f, MaxPower = 1f;

    /// <summary>Units a <em>step</em>. A missile draws its speed on its first flight, and keeps it.</summary>
    public float MinSpeed = 1f, MaxSpeed = 1f;

    /// <summary>The rate of turn at launch, and the one that it eases toward.</summary>
    public float AnglePerSecond = 90f, Angle2PerSecond = 90f;

    public float TorquePower = 1f;

    public bool m_isActiveAudioComp;
    public AudioClip? ShotSe, MoveSe;
    public float ShotSEVolume = 1f;

    public bool m_isActiveEffectComp;
    public Template? SmokeEffect, ExplosionEffect;
    public Vector3 SmokeOffset;

    /// <summary>The smoke is not stopped when the missile ends.</summary>
    public bool KeepChild;

    public float ExplosionScale = 1f;

    public bool m_isActiveEventComp;
    public string? CallMethodName;
    public Values EventValue;
    public int IntValue;
    public float FloatValue;
    public string? StringValue;
    public bool BoolValue;
    public Vector2 Vector2Value;
    public Vector3 Vector3Value;
    public Node? GameObjectValue;
    public AudioClip? AudioClipValue;
}
