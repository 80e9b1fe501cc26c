namespace Brastell.Game;

// Elites and bosses, which keep ahead of the camera and weave from side to side.
public sealed partial class QV_Mover
{
    private const float MostSpeedGain = 1.5f;

    /// <summary>An elite or mid boss that the player comes this near to gives up its place.</summary>
    private const float OvertakenWithin = 40f;

    /// <summary>How long it goes on firing once it has begun to fall back.</summary>
    public float bossTime = 40f;

    private float speedIncRate;
    private bool midBossDisAppear;

    /// <summary>The growing pull that carries it off the bottom of the screen.</summary>
    private float decF;

    private void LaunchLeader()
    {
        midBossDisAppear = false;
        decF = 0f;
        if (unitType == UnitType.LastBoss)
        {
            targetPos = new(50f * RandomSide(), 0f, Dice.Game.Range(50f, 100f));
            return;
        }
        targetPos = new(20f * RandomSide(), 0f, Dice.Game.Range(350f, 400f));
        Run(FightThenFallBack());
    }

    private IEnumerator<Wait> FightThenFallBack()
    {
        float level = QV_GameController.instance?._contStageLevel ?? 1;
        speedIncRate = MathF.Min(MostSpeedGain, unitType == UnitType.Elite ? level / 120f + 1.2f : level / 100f + 1f);
        yield return Wait.Seconds(level / 18f + 15f + 2f * Difficulty);
        midBossDisAppear = true;
        yield return Wait.Seconds(bossTime);
        rigid.Velocity = -Node.Forward * currentSpeed;
        Node.Get<PyxShotCtrl>()?.StopShotRoutine();
    }

    private void SteerLeader()
    {
        if (Player is not { } player)
            return;
        var isLast = unitType == UnitType.LastBoss;
        var place = Node.Position;
        var goal = (QV_CameraMover.instance?.Node.Position ?? Vector3.Zero) + targetPos - (isLast ? Vector3.Zero : Vector3.Forward);
        var way = (goal - place).Normalized;
        var wanted = isLast
            ? way * new Vector3(0.6f, 1f, way.Z > 0f ? 1.8f : 1f) * 12f
            : way * new Vector3(0.8f, 1f, 1f) * (speedIncRate * 6f);
        rigid.Velocity = Maths.Slerp(rigid.Velocity, wanted * currentSpeed, smoothing * Time.Step);

        if (!isLast && (midBossDisAppear || place.Z - player.Position.Z < OvertakenWithin))
        {
            decF = Maths.Lerp(decF, 500f, 0.01f * Time.Step);
            rigid.Velocity -= Vector3.Forward * decF;
        }
        if (MathF.Abs(goal.X - place.X) < 10f)
            targetPos = new(place.X > 0f ? Dice.Game.Range(-60f, 20f) : Dice.Game.Range(-20f, 60f), 0f, Dice.Game.Range(90f, isLast ? 190f : 180f));
    }
}
