namespace Brastell.Game;

public enum BulletFlight
{
    /// <summary>At the ship's height.</summary>
    Level,
    Homing,

    /// <summary>Wherever it points.</summary>
    Straight,
}

/// <summary>Flies a pooled player bullet, and parks it when it is out of sight or of time.</summary>
public sealed class QV_BulletMover : Component
{
    /// <summary>How far ahead of the camera rig a bullet gets.</summary>
    private const float Reach = 300f;

    private const float AimAboveTarget = 0.5f;

    public BulletFlight typeOfPattern;
    public float speed;

    /// <summary>The share of the way to its target's bearing that a homing bullet turns in a step.</summary>
    public float rotationSpeed = 0.1f;

    public float liveTime = 10f;

    private Body rigid = null!;
    private bool isInit;
    private int enabledInFrame;
    private float initTime;

    public Node? targetT { get => field.Live(); set; }

    protected override void OnCreate() => rigid = Node.Require<Body>();

    protected override void OnEnable()
    {
        isInit = false;
        enabledInFrame = Time.FrameCount;
        initTime = Time.Now;
    }

    protected override void OnStep()
    {
        // Whoever activates a bullet has the rest of that frame to aim it.
        if (Time.FrameCount == enabledInFrame)
            return;
        if (!isInit)
            SetOff();
        if (typeOfPattern == BulletFlight.Homing && targetT is { ActiveInScene: true } target)
        {
            var bearing = Quaternion.Look(target.Position + Vector3.Up * AimAboveTarget - Node.Position);
            Node.Rotation = Maths.Slerp(Node.Rotation, bearing, rotationSpeed);
            rigid.Velocity = Node.Forward * speed;
        }
        if (IsSpent())
            Node.Active = false;
    }

    private void SetOff()
    {
        isInit = true;
        targetT = null;
        if (typeOfPattern == BulletFlight.Level)
        {
            var height = (QV_PoolMgr.instance?.GetPlayerT() ?? Node).Position.Y;
            Node.SetPose(Node.Position with { Y = height }, Quaternion.Look(Node.Forward with { Y = 0f }));
        }
        rigid.Velocity = (typeOfPattern == BulletFlight.Straight ? Node.Forward : Node.Forward with { Y = 0f }) * speed;
    }

    private bool IsSpent() =>
        Battlefield.IsOffScreen(Node.Position) || Time.Now - initTime > liveTime || Node.Position.Z > Battlefield.CameraZ + Reach;
}
