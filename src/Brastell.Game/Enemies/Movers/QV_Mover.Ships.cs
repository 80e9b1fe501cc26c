/*
 * Launches and steers the small ships according to moveType. OnEnable calls LaunchShip, which sets
 * the start, the first target and any routine. OnStep then calls SteerShip, which sets the
 * velocity where its case needs it and returns the yaw for the banking. Path and Random ships
 * chase targetPos and get a new one when they come close, while weaving ships sway by the
 * targetManeuver that their routines change. All but MoveDownUp share currentSpeed's slowing near
 * the player, if they steer at all.
 */
namespace Brastell.Game;

// The small ships.
public sealed partial class QV_Mover
{
    /// <summary>Nearer to the player than this, a ship slows down.</summary>
    private const float distTh = 90f;

    private const float speedDownScale = 0.5f;
    private const float decRate = 0.5f;
    private const float minSpeed = 0.6f;
    private const float CurveOriginAhead = 220f;
    private const float EvadeStartX = 15f;
    private const float WanderLimitX = 25f;

    public float rotationSpeed = 4f;
    public int curvePathN;

    /// <summary>Mirrors its curve, or its start, to the left.</summary>
    public bool isPathLR;

    private Vector3 targetInitPos;
    private float xInitPos;
    private int pathCount;
    private bool isBossFirstTime;

    /// <summary>
    /// Sways about xInitPos rather than the middle of the world, so an Evade ship stays around the
    /// side that StartAside gave it.
    /// </summary>
    protected override float Swerve(float size) => xInitPos + 3.5f * size;

    private void LaunchShip()
    {
        pathCount = 0;
        isBossFirstTime = true;
        switch (moveType)
        {
            case MoveType.MoveDown when Difficulty > 0:
                Run(Evade2());
                break;
            case MoveType.Random:
                targetPos = new(5f * RandomSide(), 0f, Node.Position.Z + Dice.Game.Range(-5f, -2f));
                break;
            case MoveType.Path:
                // The curve's origin is fixed in the world at launch, 220 ahead of the camera rig,
                // and does not follow the rig afterwards.
                targetInitPos = new(0f, 0f, (QV_GameController.instance?.camraPivotT.Position.Z ?? 0f) + CurveOriginAhead);
                targetPos = targetInitPos + CurvePaths.Point(curvePathN, 0, isPathLR);
                StartAside(CurvePaths.SideOffset);
                break;
            case MoveType.Evade:
                StartAside(EvadeStartX);
                Run(Evade());
                break;
        }
        // OnEnable has already taken the launch velocity from the rotation the ship had before
        // this turn.
        if (moveType != MoveType.MoveDownUp)
            Node.Rotation = Quaternion.Euler(0f, FacingPlayer, 0f);
    }

    private void StartAside(float distance)
    {
        xInitPos = isPathLR ? -distance : distance;
        Node.Position = Node.Position with { X = xInitPos };
    }

    /// <summary>One small side step, to spoil a lazy aim.</summary>
    private IEnumerator<Wait> Evade2()
    {
        yield return WaitWithin((4f, 5f));
        targetManeuver = TowardMiddle;
        yield return WaitWithin(maneuverTime);
        targetManeuver = 0f;
    }

    /// <returns>The yaw that it flies at.</returns>
    private float SteerShip()
    {
        // MoveDown at difficulty 0 matches no case, so it keeps its launch velocity and only faces
        // the player.
        switch (moveType)
        {
            case MoveType.Path:
                return FollowCurve();
            case MoveType.MoveDownUp:
                ClimbAwayFromBoss();
                return 0f;
            case MoveType.Random:
                Wander();
                break;
            case MoveType.Evade:
            case MoveType.MoveDown when Difficulty > 0:
                Weave();
                break;
        }
        return FacingPlayer;
    }

    private float FollowCurve()
    {
        var way = targetPos - Node.Position;
        SlowDownNearPlayer();
        HeadAlong(way, currentSpeed * 1.5f);
        // LaunchShip aimed at point 0, so the count goes up first and the next target is point 1.
        if (way.Length() < 1.5f)
            targetPos = targetInitPos + CurvePaths.Point(curvePathN, ++pathCount, isPathLR);
        return Maths.Slerp(Node.Rotation, Quaternion.Look(way), rotationSpeed * Time.Step).EulerAngles.Y;
    }

    private void ClimbAwayFromBoss()
    {
        // Fires once per activation, at the first step of boss time. The velocity is set outright
        // and no later step here changes it.
        if (!isBossFirstTime || QV_GameController.instance is not { isBossTime: true })
            return;
        isBossFirstTime = false;
        rigid.Velocity = (Node.Up - Node.Forward * currentSpeed) * 2f;
    }

    private void Wander()
    {
        var place = Node.Position;
        var ahead = place.Z - (Player?.Position.Z ?? 0f);
        // Close ahead of the player, the target itself slides outward and 20 units a second toward
        // the rear, drawing the ship past him.
        if (ahead < 30f)
            targetPos += new Vector3(place.X > 0f ? 1f : -1f, 1f, -20f) * Time.Step;
        if (ahead < distTh)
            SlowDown();

        var way = targetPos - place;
        HeadAlong(way, currentSpeed * 2f);
        if (way.Length() >= 2f)
            return;
        var aside = Dice.Game.Range(-1, 2) * Dice.Game.Range(4f, 15f);
        // A side step that would cross the limit is taken the other way: from X 20, a step of 10
        // would reach 30, so the target becomes 10.
        targetPos.X = MathF.Abs(place.X + aside) > WanderLimitX ? place.X - aside : place.X + aside;
        targetPos.Z = place.Z + (QV_GameController.instance is { isBossTimeBefore: true } ? Dice.Game.Range(-2f, 0f) : Dice.Game.Range(-1f, 30f));
    }

    private void Weave()
    {
        if (Player is null)
            return;
        SlowDownNearPlayer();
        // Replaces the whole velocity, with Y at 0, so a weaving ship neither climbs nor sinks.
        rigid.Velocity = new(SteeredSideways(), 0f, -currentSpeed);
    }

    private void HeadAlong(Vector3 way, float pace) => rigid.Velocity = Maths.Lerp(rigid.Velocity, way.Normalized * pace, smoothing * Time.Step);

    private void SlowDownNearPlayer()
    {
        if (Player is { } player && Vector3.Distance(player.Position, Node.Position) < distTh)
            SlowDown();
    }

    /// <summary>
    /// Loses about a quarter of its speed per second: from 10, a step of 0.02 s leaves 9.95. The
    /// floor also lifts a ship that was slower than 0.6 up to it.
    /// </summary>
    private void SlowDown() => currentSpeed = MathF.Max(minSpeed, Maths.Lerp(currentSpeed, currentSpeed * speedDownScale, decRate * Time.Step));
}
