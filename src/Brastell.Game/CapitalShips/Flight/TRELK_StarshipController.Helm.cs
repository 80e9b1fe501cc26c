/*
 * Turns helm commands into motion. The command methods only change shared state: the turn rate,
 * the pitch, the share of top speed and the flags. Fly, run once a frame, then reads that state in
 * a fixed order: it poses the guide, lets an AI ship repeat its standing orders, applies climb or
 * sink, eases the speed and moves the ship along the guide's nose, and last turns and leans the
 * hull.
 */
namespace Brastell.Game;

// Speed, turning and banking. Commands are meant to be repeated every frame for as long as they hold.
public sealed partial class TRELK_StarshipController
{
    private const float TurnAcceleration = 2f;
    private const float LeanPerTurnRate = -2f;
    private const float LiftPerDegree = 0.1f;
    private const float DeadBand = 0.1f;

    /// <summary>In the boss phase a ship is this much quicker, and is carried along by this share of the scroll.</summary>
    private const float BossPace = 3f;
    private const float BossDrift = 0.6f;

    public bool MoveForward;
    public float MoveSpeedMAX = 2.5f;
    public float RotateLeftSpeed = -8f;
    public float RotateRightSpeed = 8f;
    public float BankSpeed = 4f;
    public float BankAngleMAX = 10f;
    public float BankAngleMIN = -10f;

    /// <summary>Make an AI ship turn all the time.</summary>
    public bool AIRotateLeft;
    public bool AIRotateRight;

    public float currentSpeed { get; private set; }
    public float CurrentSpeedPercent { get; private set; }
    public float CurrentDesiredSpeed => MoveSpeedMAX * CurrentSpeedPercent;

    /// <summary>Degrees a second; negative to the left.</summary>
    public float currentRotationSpeed { get; private set; }

    /// <summary>The pitch in degrees. Banking "up" raises it, which lowers the nose.</summary>
    public float currentBankAngle { get; private set; }

    public bool RotatingLeft { get; private set; }
    public bool RotatingRight { get; private set; }
    public bool BankUp { get; private set; }
    public bool BankDown { get; private set; }

    /// <summary>
    /// The limit is tested before the step, so the rate can pass it by one frame's change at most.
    /// From rest, -8 takes about four seconds.
    /// </summary>
    public void DoRotateLeft()
    {
        RotatingLeft = true;
        if (currentRotationSpeed > RotateLeftSpeed)
            currentRotationSpeed -= TurnAcceleration * Time.Delta;
    }

    public void DoRotateRight()
    {
        RotatingRight = true;
        if (currentRotationSpeed < RotateRightSpeed)
            currentRotationSpeed += TurnAcceleration * Time.Delta;
    }

    /// <summary>
    /// Slows a turn either way by an eighth of RotateRightSpeed a second, which is 1 at the default
    /// 8. Near zero it snaps to exactly 0, because Turn compares with 0 to know that the turn is
    /// over.
    /// </summary>
    public void StopRotation()
    {
        RotatingLeft = RotatingRight = false;
        currentRotationSpeed = MathF.Abs(currentRotationSpeed) > DeadBand
            ? Maths.MoveTowards(currentRotationSpeed, 0f, 0.125f * RotateRightSpeed * Time.Delta)
            : 0f;
    }

    /// <summary>
    /// The flag holds until StopBanking. If both bank flags are set, Fly applies no lift at all.
    /// </summary>
    public void DoBankUp()
    {
        BankUp = true;
        if (currentBankAngle < BankAngleMAX)
            currentBankAngle += BankSpeed * Time.Delta;
    }

    public void DoBankDown()
    {
        BankDown = true;
        if (currentBankAngle > BankAngleMIN)
            currentBankAngle -= BankSpeed * Time.Delta;
    }

    /// <summary>
    /// Fades the pitch ever more slowly: about 61 percent is left after a second. Lift ends at once
    /// with the flags, but the remaining pitch still tilts the guide, and so the course.
    /// </summary>
    public void StopBanking()
    {
        BankUp = BankDown = false;
        currentBankAngle = Maths.Lerp(currentBankAngle, 0f, 0.5f * Time.Delta);
    }

    public void SetSpeed(float speedPercent)
    {
        CurrentSpeedPercent = speedPercent;
        MoveForward = CurrentDesiredSpeed > 0f;
    }

    public void RaiseStarshipSpeed() => StepSpeed(+1);

    public void LowerStarshipSpeed() => StepSpeed(-1);

    /// <summary>
    /// Moves one step along the list, so 0.25 raised becomes 0.5. A share that is not exactly in
    /// the list stays as it is. An index of -1 becomes a huge uint, so one comparison guards both
    /// ends.
    /// </summary>
    private void StepSpeed(int by)
    {
        ReadOnlySpan<float> steps = [0f, 0.25f, 0.5f, 1f];
        if (steps.IndexOf(CurrentSpeedPercent) is >= 0 and var step && (uint)(step + by) < steps.Length)
            SetSpeed(steps[step + by]);
    }

    private void Fly()
    {
        var inBossPhase = QV_GameController.instance is { isBossTime: true };
        var pace = inBossPhase ? BossPace : 1f;
        var drift = inBossPhase ? (QV_CameraMover.instance?.scrollSpeed ?? 0f) * BossDrift : 0f;

        var guide = starshipGuideTransform.Live();
        // Posed before the ship moves. Only its directions are used afterwards, so its position
        // may trail by a frame.
        guide?.SetPose(Node.Position, Quaternion.Euler(currentBankAngle, Node.EulerAngles.Y, 0f));
        if (IsAIControlled)
            ApplyStandingOrders();
        // The flag gives the direction and the pitch the rate: 10 degrees makes 1 unit a second.
        if (BankUp != BankDown)
            Node.Position += (BankUp ? Vector3.Down : Vector3.Up) * (MathF.Abs(currentBankAngle) * LiftPerDegree * Time.Delta);
        if (Throttle())
            Node.Position += ((guide ?? Node).Forward * (currentSpeed * pace) + Vector3.Forward * drift) * Time.Delta;
        Turn(guide, pace);
    }

    private void ApplyStandingOrders()
    {
        if (MoveForward)
            currentSpeed = MoveSpeedMAX;
        if (AIRotateLeft)
            DoRotateLeft();
        if (AIRotateRight)
            DoRotateRight();
    }

    /// <summary>Eases the speed toward what is wanted, and says whether the ship is under way.</summary>
    private bool Throttle()
    {
        foreach (var engine in starshipEngines)
            engine.EngineActive = MoveForward;
        // Read before the easing, so the frame that brings the speed down to 0 still moves the
        // ship.
        var underWay = MoveForward || currentSpeed > 0f;
        var wanted = MoveForward ? CurrentDesiredSpeed : 0f;
        currentSpeed = MoveForward && MathF.Abs(currentSpeed - wanted) <= DeadBand
            ? wanted
            : Maths.MoveTowards(currentSpeed, wanted, Time.Delta);
        return underWay;
    }

    private void Turn(Node? guide, float pace)
    {
        var turning = currentRotationSpeed != 0f;
        if (!turning && guide is null)
            return; // The player's ship carries a controller only to be a target, and must not be touched.
        if (turning)
            Node.RotateInWorld((guide ?? Node).Up, pace * currentRotationSpeed * Time.Delta);
        var angles = Node.EulerAngles;
        // A turn of 8 degrees a second leans the hull to a roll of -16. Without a turn the roll
        // stays as it was.
        Node.EulerAngles = new(guide is null ? angles.X : currentBankAngle, angles.Y,
            turning ? LeanPerTurnRate * currentRotationSpeed : angles.Z);
    }
}
