namespace Brastell.Game;

/// <summary>The values of <see cref="QV_GameController.bossActionType"/>: how the view keeps to a capital ship.</summary>
public static class BossAction
{
    public const int Orbit = 0;
    public const int Follow = 1;

    public const float OrbitDegreesPerSecond = 3f;
}

/// <summary>
/// The camera rig. It scrolls along +z, faster from wave to wave, halts before a capital ship and swings the cameras round it.
/// Whatever must stay in view goes by its position.
/// </summary>
[RunOrder(BattleOrder.CameraRig)]
public sealed class QV_CameraMover : Singleton<QV_CameraMover>
{
    private const int BossWave = 4;
    private const float BossCallDelay = 3f;

    /// <summary>How far ahead of the player a capital ship may be before the rig follows: at first, and from then on.</summary>
    private const float FirstBossGap = 140f, BossGap = 128f;

    /// <summary>Carried along with the rig.</summary>
    public Node boundaryT = null!, boundaryLandT = null!;

    /// <summary>The two camera mounts, which swing in a fight with a capital ship.</summary>
    public Node cameraT = null!, cameraBT = null!;

    /// <summary>The pivot of the sideways swing.</summary>
    public Node rotatePosT = null!;

    public float scrollSpeed;

    /// <summary>The speed that the last wave reaches.</summary>
    public float scrollSpeedEnd;

    public float scrollSpeedBoss = 100f;

    /// <summary>How quickly the rig takes up a change of speed.</summary>
    public float smoothScale = 1f;

    private QV_GameController stage = null!;
    private Vector3 init_Pos;
    private float scrollSpeedStart;
    private float smooth_dZ;
    private bool firstBossFlag;
    private bool isStartBossAction;

    /// <summary>The mounts' poses before the swing began.</summary>
    private (Node Mount, Vector3 Position, Quaternion Rotation)[]? restPoses;

    private float accAngle;
    private float bossPrevX;

    /// <summary>The capital ship.</summary>
    public Node? bossT { get => field.Live(); set; }

    /// <summary>Freezes the sideways swing, while the capital ship breaks up.</summary>
    public bool isRotStop { get; set; }

    /// <summary>The scroll speed in per cent. The pre-stage buff counts only on the normal difficulty.</summary>
    public static int SpeedScale(int difficulty, int buff) => difficulty switch
    {
        1 => 110,
        2 => 125,
        _ => Math.Max(buff, 100),
    };

    protected override void OnCreate() => init_Pos = Node.Position;

    protected override void OnEnable() => smooth_dZ = 0f;

    protected override void OnStart() => Init();

    // It stays off, even if its node comes back, until the stage switches it on.
    protected override void OnDisable() => Enabled = false;

    protected override void OnStep()
    {
        var dZ = Advance() * Time.Step;
        if (stage.isBossTimeCamera)
            SwingRoundBoss();

        smooth_dZ = Maths.Lerp(smooth_dZ, dZ, Time.Step * smoothScale);
        Node.Position += Vector3.Forward * smooth_dZ;
        boundaryT.Position += Vector3.Forward * dZ;
        boundaryLandT.Position += Vector3.Forward * dZ;
        bossPrevX = bossT?.Position.X ?? bossPrevX;
    }

    public void StageReplayInit()
    {
        Node.Position = init_Pos;
        Init();
    }

    public void StartBossAction(float sec) => Delay(sec, CallBoss);

    private void Init()
    {
        stage = QV_GameController.Required;
        isRotStop = false;
        accAngle = 0f;
        smooth_dZ = 0f;
        restPoses = null;
        var factor = SpeedScale(stage.stageDifficultyMode, QV_PlayerSkillMgr.Required.GetSkillCount(SkillKeys.FlightSpeed)) / 100f;
        scrollSpeedStart = scrollSpeed *= factor;
        scrollSpeedEnd *= factor;

        // The rig starts only after the take-off, so a boost has yet to learn the speed that it is to go back to.
        QV_PlayerSkillMgr.Required.Node.Get<QV_BoostSkill>()?.oldSpeed = scrollSpeedStart;
        bossPrevX = bossT?.Position.X ?? bossPrevX;
    }

    /// <summary>Tells the stage which lines have been crossed, and returns the speed for this step.</summary>
    private float Advance()
    {
        if (stage.currWave <= 0)
            return stage.restart ? 0f : scrollSpeed;

        var isBossWave = stage.currWave == BossWave;
        var pastLine = Node.Position.Z - (stage.waveBarrierV[stage.currWave - 1] + (isBossWave ? 400f : 100f));
        if (isBossWave && pastLine >= -160f && IsBossDue())
        {
            isStartBossAction = true;
            StartBossAction(BossCallDelay);
        }

        var isMoving = true;
        if (stage.isBossSpecial && stage.isBossTimeBefore && pastLine >= 0f)
        {
            stage.PassWave();
            isMoving = !isBossWave || ApproachBoss();
        }
        else
        {
            var waveSpeed = Maths.Lerp(scrollSpeedStart, scrollSpeedEnd, (float)stage.currWave / stage.totalWave);
            scrollSpeed = Maths.Lerp(scrollSpeed, waveSpeed, Time.Step * 0.2f);
            if (pastLine > -20f)
            {
                stage.PassWave();
                stage.isBossTinyTime |= isBossWave;
            }
        }
        return stage.restart ? scrollSpeed / 2f : isMoving ? scrollSpeed : 0f;
    }

    private bool IsBossDue() => stage is { isBossSpecial: true, isBossTimeBefore: false, FxI_activeSkyUnit: 0 } && !isStartBossAction;

    private void CallBoss()
    {
        stage.isBossTimeBefore = true;
        var bosses = QV_BossSelMgr.Required;
        bosses.BossTargetPos.Position = bosses.BossTargetPos.Position with { Z = Node.Position.Z + 340f };
        bosses.BossStart(Node.Position.Z + 240f);
    }

    /// <summary>Returns whether the capital ship is far enough ahead for the rig to go on.</summary>
    private bool ApproachBoss()
    {
        stage.isBossTime = true;
        var gap = bossT?.Position.Z - stage.playerT?.Position.Z ?? 0f;
        if (gap <= (firstBossFlag ? BossGap : FirstBossGap))
        {
            scrollSpeed = Maths.Lerp(scrollSpeed, scrollSpeedBoss * 0.1f, Time.Step * 0.2f);
            return false;
        }
        scrollSpeed = Maths.Lerp(scrollSpeed, scrollSpeedBoss, Time.Step * 0.1f);
        var wasUnderWay = firstBossFlag;
        firstBossFlag = true;
        return wasUnderWay;
    }

    private void SwingRoundBoss()
    {
        restPoses ??= [(cameraT, cameraT.LocalPosition, cameraT.LocalRotation), (cameraBT, cameraBT.LocalPosition, cameraBT.LocalRotation)];
        stage.SetBossRotX(0f); // The ship turns by it, and must stop when the cameras do.
        if (stage.bossActionType == BossAction.Orbit)
        {
            Swing(stage.bossPointT, BossAction.OrbitDegreesPerSecond * Time.Step);
        }
        else if (stage.bossActionType == BossAction.Follow && bossT is { } boss && !stage.restart && !isRotStop)
        {
            stage.SetBossRotX(boss.Position.X - bossPrevX);
            Swing(rotatePosT, stage.bossRotX * stage.bossTimeRotXRate);
        }
    }

    private void Swing(Node centre, float degrees)
    {
        accAngle += degrees;
        foreach (var (mount, position, rotation) in restPoses!)
        {
            mount.LocalPosition = position;
            mount.LocalRotation = rotation;
            mount.RotateAround(centre.Position, Vector3.Up, accAngle);
        }
    }
}
