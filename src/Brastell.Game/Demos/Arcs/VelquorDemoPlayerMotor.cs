namespace Brastell.Game;

/// <summary>Walks its character controller with the movement keys, jumps while "Jump" (Space) is held, and falls.</summary>
public sealed class VelquorDemoPlayerMotor : Component
{
    public float speed = 6f, jumpSpeed = 8f, gravity = 20f;
    public Vector3 moveDirection;
    public CharacterController? controller;

    protected override void OnStart() => controller ??= Node.Get<CharacterController>();

    protected override void OnFrame()
    {
        if (controller is null)
            return;
        if (controller.IsGrounded)
        {
            moveDirection = Node.TransformDirection(new(Input.KeyAxes.X, 0f, Input.KeyAxes.Y)) * speed;
            if (Input.Held(Key.Space))
                moveDirection.Y = jumpSpeed;
        }
        moveDirection.Y -= gravity * Time.Delta;
        controller.Move(moveDirection * Time.Delta);
    }
}
