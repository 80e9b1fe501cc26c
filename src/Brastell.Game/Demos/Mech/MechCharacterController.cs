namespace Brastell.Game;

/// <summary>
/// The walking mech: "Vertical" walks it forward or back while "Horizontal" turns it; with no forward input "Horizontal"
/// strafes. It keeps its course in the air and tells its animator how it goes.
/// </summary>
public sealed class MechCharacterController : Component
{
    /// <summary>Below this much forward input the mech strafes instead of walking.</summary>
    public const float WalkThreshold = 0.1f;

    public float MoveSpeed = 7f;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed = 90f;

    public float StrafeSpeed = 4f;

    /// <summary>The mech does not jump; kept for the scenes that set it.</summary>
    public float JumpSpeed = 30f;

    public float JumpBetweenInterval = 1f;

    public float Gravity = 30f;

    public Vector3 MoveDirection;

    public CharacterController? cc;
    public Animator? ac;

    protected override void OnStart()
    {
        cc = Node.Get<CharacterController>();
        ac = Node.Get<Animator>();
    }

    protected override void OnFrame()
    {
        if (cc is null)
            return;
        cc.SimpleMove(Physics.Gravity);
        var grounded = cc.IsGrounded;
        ac?.SetBool("IsGrounded", grounded);
        ac?.SetBool("Jump", !grounded);
        if (grounded)
        {
            var stride = Stride(Input.KeyAxes.X, Input.KeyAxes.Y);
            Node.Rotate(0f, stride.Turn * Time.Delta, 0f);
            MoveDirection = Node.TransformDirection(stride.Motion);
            ac?.SetFloat("Speed", stride.Speed);
            ac?.SetFloat("Strafe", stride.Strafe);
        }
        MoveDirection.Y -= Gravity * Time.Delta;
        cc.Move(MoveDirection * Time.Delta);
    }

    /// <summary>What the two movement axes ask of the mech on the ground.</summary>
    /// <returns>Its motion in its own axes per second, its turn in degrees per second, and the animator's "Speed" and "Strafe".</returns>
    public (Vector3 Motion, float Turn, float Speed, float Strafe) Stride(float horizontal, float vertical) =>
        MathF.Abs(vertical) > WalkThreshold
            ? (new(0f, 0f, vertical * MoveSpeed), horizontal * RotationSpeed, vertical * MoveSpeed, 0f)
            : (new(horizontal * StrafeSpeed, 0f, 0f), 0f, 0f, -(horizontal * StrafeSpeed));
}
