namespace Brastell.Game;

/// <summary>Flies a missile, turns it toward its target, and parks it at the edge of the screen.</summary>
public sealed class Movement : SkarvelBase
{
    /// <summary>An enemy missile stops turning this far ahead of its target, so that a late dodge works.</summary>
    private const float CommitDistance = 20f;

    /// <summary>The share of the gap between the two rates of turn that closes in a second of steering.</summary>
    private const float TurnEasing = 0.4f;

    private static readonly Vector3[] Axes = [Vector3.Forward, Vector3.Back, Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down];

    private Body? body;
    private float m_speed, m_power, m_mvScale, prevCamPosZ;
    private bool isEnemy, isUnderWay;

    public float AnglePerSec { get; private set; }

    private Vector3 TravelDirection => Node.Rotation * Axes[(int)parent.MoveDirection];

    protected override void OnCreate() => body = Node.Get<Body>();

    protected override void OnEnable()
    {
        AnglePerSec = parent.AnglePerSecond;
        prevCamPosZ = Battlefield.CameraZ;
        isUnderWay = false;
        parent.BeforePosition = Node.Position;
        parent.AfterPosition = Node.Position;
        parent.MoveVector = Vector3.Zero;
        isEnemy = Node.Tag.Contains(Tags.EnemyBullet);
        if (isEnemy && QV_GameController.instance is { } stage)
            m_mvScale = stage.bossMvScale;
        if (parent.MoveType == Skarvel.MoveTypes.Translate)
            body?.Locks = Locks.Position;
    }

    protected override void OnStart()
    {
        m_speed = Dice.Game.Range(parent.MinSpeed, parent.MaxSpeed);
        m_power = Dice.Game.Range(parent.MinPower, parent.MaxPower);
    }

    protected override void OnStep()
    {
        // A launcher may place the missile after activating it.
        parent.BeforePosition = isUnderWay ? parent.AfterPosition : Node.Position;
        isUnderWay = true;

        var travel = TravelDirection;
        if (parent is { IsFall: false, IsInSight: true, IsFollowStart: true, FollowTarget: { } target }
            && (!isEnemy || Node.Position.Z > target.Position.Z + CommitDistance))
            Steer(travel, target.Position + parent.Offset + parent.RandomOffset - Node.Position);

        var cameraZ = Battlefield.CameraZ;
        if (parent.MoveType == Skarvel.MoveTypes.AddForce)
            body?.AddForce(travel * m_power, parent.ForceMode);
        else
            Node.Position += TravelDirection * m_speed + Vector3.Forward * ((cameraZ - prevCamPosZ) * m_mvScale);
        prevCamPosZ = cameraZ;

        parent.AfterPosition = Node.Position;
        parent.MoveVector = Node.Position - parent.BeforePosition;
        if (Battlefield.IsOffScreen(Node.Position))
            Node.Active = false;
    }

    private void Steer(Vector3 travel, Vector3 aim)
    {
        if (parent.RotType == Skarvel.RotateTypes.PerSecond)
        {
            AnglePerSec = Maths.Lerp(AnglePerSec, parent.Angle2PerSecond, Time.Step * TurnEasing);
            Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Look(aim), AnglePerSec * Time.Step / Vector3.Angle(aim, travel));
        }
        else if (parent.RotType == Skarvel.RotateTypes.Torque)
        {
            body?.AddTorque(Vector3.Cross(Node.Forward * m_speed, aim) * parent.TorquePower);
        }
    }
}
