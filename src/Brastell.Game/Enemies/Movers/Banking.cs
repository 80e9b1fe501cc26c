namespace Brastell.Game;

/// <summary>Leans a flier into its changes of speed, and levels it when there are none.</summary>
internal struct Banking
{
    private const float TurnTiltForce = 30f;
    private const float ForwardTiltForce = 15f;
    private const float LeastPush = 0.005f;

    /// <summary>How far over its stick is: x sideways, y forward.</summary>
    private Vector2 hMove;

    private Vector2 hTilt;

    /// <summary>Advances by one step and gives the flier's rotation.</summary>
    /// <param name="push">This step's change of velocity, along the flier's own axes.</param>
    /// <param name="isHeavy">It leans less far.</param>
    public Quaternion TiltProcess(Vector3 push, float yaw, bool isHeavy)
    {
        var (sign, limit) = (yaw == 0f ? -1f : 1f, isHeavy ? new Vector2(0.25f, 0.3f) : new Vector2(0.5f, 1f));
        var change = new Vector2(Change(hMove.X, push.X, 2f * sign), Change(hMove.Y, push.Z, isHeavy ? 1f : sign));
        hMove = Vector2.Clamp(hMove + change * Time.Step, -limit, limit);
        hTilt.X = Maths.Lerp(hTilt.X, hMove.X * TurnTiltForce, 30f * Time.Step);
        hTilt.Y = Maths.Lerp(hTilt.Y, hMove.Y * ForwardTiltForce, 20f * Time.Step);
        return Quaternion.Euler(-hTilt.Y, yaw, -hTilt.X);
    }

    private static float Change(float lean, float push, float rate) => MathF.Abs(push) > LeastPush ? MathF.Sign(push) * rate : -MathF.Sign(lean);
}
