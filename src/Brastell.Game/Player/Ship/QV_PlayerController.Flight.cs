/*
 * Moves the ship in phases that Fly picks on each step from flags: the dive to height 0, the
 * flight under the finger, and the departure, which overrides both. PrepareFlight must run first,
 * since it finds the pad, the camera pivot and the markers. Dive hands over through LevelOut,
 * which switches on the pad and the camera mover. FollowFinger carries the ship with the camera,
 * turns the pad's pull into velocity, climbs or turns in boss time, and only then clamps the place
 * and banks. The battle state set on the way decides whether the guns may fire.
 */
namespace Brastell.Game;

// The dive at the start, the flight under the finger, the climb to a capital ship, and the departure.
public sealed partial class QV_PlayerController
{
    /// <summary>How far the ship may roam, from the centre line and from the camera rig.</summary>
    public const float RoamSideways = 67f, RoamBack = 30f, RoamAhead = 70f;

    /// <summary>The height at which a capital ship is fought.</summary>
    public const float BossHeight = 15f;

    /// <summary>The ship is at full speed when it lags this far behind the finger.</summary>
    private const float FullPull = 4f;

    private const float BottomMarginPixels = 30f;
    private const float ClimbShare = 0.1f;
    private const float SwingShare = 0.8f;

    // The dive's speeds are in units per step.
    private const float mSpeedStart = 0.8f, mSpeedEnd = 0.2f;
    private const float FlareDistance = 30f;
    private const float FlareRate = 0.04f;
    private const float SteadySinkHeight = 3f;

    private QV_SimpleTouchPad touchPad = null!;
    private Node pivotCam = null!;
    private Node StartPosObj = null!;
    private Vector3 FollowTarget;
    private Quaternion landQuaternion;
    private float pivotCamInitX;

    private float mSpeed = mSpeedStart;
    /// <summary>
    /// Counts steps for two phases: it steepens the sink near the end of the dive, then drives the
    /// acceleration of the departure, which holds it at 0 while the ship rises.
    /// </summary>
    private int startActionCount;
    private float prevCamraPivotZ;
    private float prevCamVelocity;
    private float realVelocity;
    private float swing;

    /// <summary>Roll and pitch, each from −1 to 1.</summary>
    private float angleX, angleZ;

    /// <summary>
    /// Once set, both flags stay set, so the warning shows once and the battle resumes once.
    /// </summary>
    private bool bossMsgShow;
    private bool hasReachedBoss;

    /// <summary>The ship's yaw, which follows the view round a capital ship.</summary>
    public float mRotateAngle { get; private set; }

    /// <summary>
    /// InField must use the same centre as the turn in FaceBoss, or the field would not turn with
    /// the ship.
    /// </summary>
    private Node OrbitCentre => gameController.bossActionType == BossAction.Orbit ? gameController.bossPointT : gameController.camRotPointT;

    private void PrepareFlight()
    {
        touchPad = Scenes.Require(QV_SimpleTouchPad.NodeName).Require<QV_SimpleTouchPad>();
        pivotCam = gameController.camraPivotT;
        pivotCamInitX = pivotCam.Position.X;
        StartPosObj = Scenes.Require(StartPosName);
        FollowTarget = Scenes.Require(EndPosName).Position;
        landQuaternion = Node.Rotation;
        Node.Position = StartPosObj.Position;
    }

    private void Fly()
    {
        // Only FollowFinger stores prevCamraPivotZ, so this is the camera's travel since the last
        // step under the finger.
        var advance = pivotCam.Position.Z - prevCamraPivotZ;
        // Smooths the speed that sizes the flames. With the camera at 5 and the body at 2 the goal
        // is 9; from 0 the value goes to 2.7, then 4.59.
        realVelocity = Maths.Clamp(0.7f * realVelocity + 0.3f * (advance / Time.Step + 2f * rBody.Velocity.Z), -10f, 30f);
        if (isStartAction)
            Dive();
        else if (isTouchActive)
            FollowFinger(advance);
        // Runs last so that its velocity replaces the one set above. It also clears the flags, so
        // later steps skip both branches.
        if (isEndAction)
            Depart();
        SizeFlames();
    }

    private void Dive()
    {
        var way = FollowTarget - Node.Position;
        var isNear = way.Length() < FlareDistance;
        // Far out the nose turns to the target by at most 20 degrees a second; close in it eases
        // back to the rotation the ship had before the dive.
        Node.Rotation = isNear
            ? Maths.Slerp(Node.Rotation, landQuaternion, FlareRate)
            : Quaternion.RotateTowards(Node.Rotation, Quaternion.Look(way), 20f * Time.Step);
        if (Node.Position.Y <= 0f)
        {
            LevelOut();
            return;
        }

        if (isNear)
            mSpeed = Maths.Lerp(mSpeed, mSpeedEnd, FlareRate);
        // Below this height the decrement cancels the increment that follows, so the sink stops
        // steepening. A count of 41 drops to 40, gives a sink of 0.2 * mSpeed, and returns to 41.
        if (Node.Position.Y < SteadySinkHeight)
            startActionCount--;
        var sink = isNear ? mSpeed * startActionCount++ * 0.005f : 0f;
        // The dive reckons in units per step and the body in units per second, hence the division.
        rBody.Velocity = (Node.Forward * mSpeed - Node.Up * sink) / Time.Step;
        StartPosObj.Position = Node.Position;
    }

    private void LevelOut()
    {
        rBody.Velocity = Vector3.Zero;
        Node.Position = Node.Position with { Y = 0f };
        isStartAction = false;
        isTouchActive = true;
        gameController.CameraMoverEnable();
        // The pad ignores a press made before this, so a finger already down must be lifted and
        // put down again.
        touchPad.PadAct(true);
    }

    private void FollowFinger(float advance)
    {
        // Riding along with the camera comes first, so that the pull is measured from the carried
        // place and the velocity holds only the finger's part.
        Node.Position += Vector3.Forward * advance;
        var pull = WithinScreen(touchPad.GetDirection(Node.Position.Y, sensitivity));
        // The pull is clamped on each axis by itself: a lag of 4 or more gives full speed, a lag
        // of 1 a quarter of it.
        rBody.Velocity = Vector3.Clamp(pull, new(-FullPull), new(FullPull)) * speed;

        var cameraSpeed = advance / Time.Step;
        var isBraking = cameraSpeed - prevCamVelocity < -0.001f;
        if (!gameController.isBossTime)
        {
            gameController.SetBattleState(true);
            SwingCamera();
        }
        else if (Node.Position.Y < BossHeight)
        {
            ClimbToBoss();
            isBraking = false;
        }
        else
        {
            FaceBoss();
        }

        KeepInField();
        Bank(pull, isBraking);
        prevCamraPivotZ = pivotCam.Position.Z;
        prevCamVelocity = cameraSpeed;
        StartPosObj.Position = Node.Position;
    }

    /// <summary>Drops the share of a pull that would take the ship further off the screen. Left and right turn with the view.</summary>
    private Vector3 WithinScreen(Vector2 wanted)
    {
        var heading = Quaternion.AngleAxis(mRotateAngle, Vector3.Up);
        // In the view's own axes, x runs across the screen and z up it, so the outward part can be
        // dropped alone. Inward pulls pass, which lets a ship beyond the edge return.
        var pull = heading.Inverted * new Vector3(wanted.X, 0f, wanted.Y);
        var seenAt = Camera.Main!.WorldToScreen(Node.Position);
        if ((seenAt.X < 0f && pull.X < 0f) || (seenAt.X > Screen.Width && pull.X > 0f))
            pull.X = 0f;
        if (seenAt.Y < BottomMarginPixels && pull.Z < 0f)
            pull.Z = 0f;
        return heading * pull;
    }

    private void SwingCamera()
    {
        // Closes a Time.Step share of the gap on each step, so about two thirds of it within a
        // second.
        swing = Maths.Lerp(swing, touchPad.GetPosXZ().X, Time.Step);
        pivotCam.Position = pivotCam.Position with { X = pivotCamInitX + SwingShare * swing };
    }

    private void ClimbToBoss()
    {
        var climb = Vector3.Up * (ClimbShare * speed);
        // FollowFinger has just set a velocity without height, so this does not build up from step
        // to step. The camera rises by the same amount to keep the ship in view.
        rBody.Velocity += climb;
        pivotCam.Position += climb * Time.Step;
        if (bossMsgShow)
            return;
        // Reached on the first climbing step only. The guns then hold their fire until FaceBoss
        // turns the battle state on again at full height.
        bossMsgShow = true;
        gameController.bossWarningMessage();
        gameController.SetBattleState(false);
    }

    private void FaceBoss()
    {
        if (gameController.isBossTimeCamera)
        {
            var turn = gameController.bossActionType switch
            {
                BossAction.Orbit => BossAction.OrbitDegreesPerSecond * Time.Step,
                BossAction.Follow => gameController.bossRotX * gameController.bossTimeRotXRate,
                _ => 0f,
            };
            // Yaw and place take the same turn, so the ship keeps facing along the view as it
            // circles. Orbit scales its turn by Time.Step; Follow uses its product as it is.
            mRotateAngle += turn;
            Node.RotateAround(OrbitCentre.Position, Vector3.Up, turn);
        }
        gameController.SetBossTimeCamera(true);
        if (!hasReachedBoss)
            gameController.SetBattleState(hasReachedBoss = true);
    }

    /// <summary>The field turns with the view. If it stood still, an orbit would drag the ship off the screen within seconds.</summary>
    private void KeepInField() => Node.Position = InField(Node.Position);

    /// <summary>The place in the field that is nearest to this one.</summary>
    public Vector3 InField(Vector3 place)
    {
        // Turns the place back about the centre, clamps it there along plain x and z, and turns
        // only the correction forward again. At yaw 0 with the rig at z 100, a place at x 80, z 20
        // is held at x 67, z 70; height is untouched.
        var (centre, heading) = (OrbitCentre.Position, Quaternion.AngleAxis(mRotateAngle, Vector3.Up));
        var rigZ = Battlefield.CameraZ;
        var unturned = centre + heading.Inverted * (place - centre);
        var held = Vector3.Clamp(unturned, new(-RoamSideways, unturned.Y, rigZ - RoamBack), new(RoamSideways, unturned.Y, rigZ + RoamAhead));
        return place + heading * (held - unturned);
    }

    private void Bank(Vector3 pull, bool isBraking)
    {
        // Pulls under the thresholds count as level, so small drags do not rock the ship. Larger
        // ones aim at a full lean, approached by a tenth of the gap per step for roll and a
        // twentieth for pitch; braking overrides the pitch.
        var (sideways, ahead) = (Vector3.Dot(pull, Node.Right), Vector3.Dot(pull, Node.Forward));
        angleX = Maths.Lerp(angleX, Lean(sideways, threshold: 0.15f), 0.1f);
        angleZ = Maths.Lerp(angleZ, isBraking ? -1f : Lean(ahead, threshold: 0.05f), 0.05f);
        TakeAttitude();

        static float Lean(float amount, float threshold) => MathF.Abs(amount) > threshold ? Maths.Sign(amount) : 0f;
    }

    /// <summary>
    /// With a tilt of 2, full lean is 20 degrees of pitch and 50 of roll.
    /// </summary>
    private void TakeAttitude() => Node.Rotation = Quaternion.Euler(angleZ * 10f * tilt, mRotateAngle, angleX * -25f * tilt);

    /// <summary>Rises clear of the wreckage, then accelerates away.</summary>
    private void Depart()
    {
        isStartAction = isTouchActive = isFireActive = false;
        gameController.SetBossTimeCamera(false);
        if (Node.Position.Y >= (gameController.isBossTinyTime ? 20f : 35f))
        {
            // The speed grows by 0.02 of the ship's speed per step and passes it after about 50
            // steps. The upward part keeps the ship above the threshold.
            rBody.Velocity = (Node.Forward + 0.2f * Node.Up) * (0.02f * ++startActionCount * speed);
            return;
        }
        rBody.Velocity = (Node.Up - 0.1f * Node.Forward) * (0.4f * speed);
        angleX /= 2f;
        angleZ /= 2f;
        startActionCount = 0;
        TakeAttitude();
    }

    private void SizeFlames()
    {
        // One set of flames burns at a time. Thrust sizes run from 2 at rest to 17 at the upper
        // clamp of 30, braking sizes up to 3 at -10.
        var isThrusting = realVelocity >= 0f;
        SizeFlame(pools.playerEngineT, isThrusting ? 0.5f * realVelocity + 2f : 0f, restZ: -0.5f, shiftPerSize: -0.4f);
        SizeFlame(pools.playerBackEngineT, isThrusting ? 0f : 0.5f - 0.25f * realVelocity, restZ: 5f, shiftPerSize: 0.4f);
    }

    /// <summary>A flame moves out as it grows, so that it stays on its nozzle.</summary>
    private static void SizeFlame(Node? flame, float size, float restZ, float shiftPerSize)
    {
        if (flame is null)
            return;
        flame.LocalPosition = flame.LocalPosition with { Z = restZ + size * shiftPerSize };
        using var systems = Scratch<ParticleSystem>.Borrow();
        foreach (var system in flame.GetAllInChildren(into: systems.Items))
            system.SizeMultiplier = size;
    }
}
