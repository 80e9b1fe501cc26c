namespace Brastell.Game;

/// <summary>Sets its body tumbling about a random axis.</summary>
public sealed class QV_RandomRotator : Component
{
    /// <summary>The fastest that it may turn, in radians a second.</summary>
    public float tumble;

    protected override void OnStart() => Node.Require<Body>().AngularVelocity = Dice.Game.InsideUnitSphere() * tumble;
}

/// <summary>Tumbles a node that has no body.</summary>
public sealed class QV_RotateRandom : Component
{
    /// <summary>The fastest that it may turn, in degrees a step.</summary>
    public float speed;

    private Vector3 angle, direction;

    protected override void OnStart()
    {
        angle = Node.LocalEulerAngles;
        direction = Dice.Game.InsideUnitSphere();
    }

    protected override void OnStep() => Node.EulerAngles = angle += direction * speed;
}

/// <summary>Eases its node round to a heading, measured from its parent's.</summary>
public sealed class SetYRotationWithinRange : Component
{
    public float angularSpeed;
    public float targetYRotation;

    private float currentAngularSpeed;

    protected override void OnFrame()
    {
        var target = (Node.Parent?.Rotation ?? Quaternion.Identity) * Quaternion.Euler(0f, targetYRotation, 0f);
        currentAngularSpeed = Maths.Clamp(currentAngularSpeed + Quaternion.Angle(Node.Rotation, target), -angularSpeed, angularSpeed);
        Node.Rotation = Maths.Slerp(Node.Rotation, target, currentAngularSpeed * Time.Delta);
    }

    public void setYTargetRotation(float v) => targetYRotation = v;
}
