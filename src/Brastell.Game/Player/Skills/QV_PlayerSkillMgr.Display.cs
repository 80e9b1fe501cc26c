namespace Brastell.Game;

// What the player sees of the skills: the buttons' dials, the slow motion and the pilot's pose.
public sealed partial class QV_PlayerSkillMgr
{
    // In seconds.
    private const float CloneCoolDown = 5f, MissileCoolDown = 3f, SpecialShotCoolDown = 4f, LaserCharge = 30f;
    private const float PoseSlowTime = 0.5f;

    private static readonly float[] SlowMotionSteps = [0.7f, 0.8f, 0.9f, 1f];

    /// <summary>The multi-missile button of each ship.</summary>
    public SkillDial[] mSkillBtns = [];

    public SkillDial cloneDial = null!, specialShotDial = null!, laserDial = null!, boostDial = null!;
    public SkillDial? specialEffectDial;

    /// <summary>White while the laser charges, red when it is ready.</summary>
    public Image ui_finalSkill_MarkImg = null!;

    /// <summary>The cut-in that announces the laser, and the pilot in it.</summary>
    public Animator? characterPose, characterAnim;

    /// <summary>Takes a place and an angle for each of the two poses.</summary>
    public Node? characterT;

    public Vector3[] characterPos = [], characterAngle = [];

    /// <summary>How long each step of the slow motion after a skill lasts.</summary>
    public float skillSlowTime = 0.2f;

    private int playerShipID;
    private int poseCount;

    private static IEnumerator<Wait> ReturnTimeScale(float delay)
    {
        foreach (var scale in SlowMotionSteps)
        {
            if (QV_GameController.Required.HoldsTime)
                yield break;
            Time.Scale = scale;
            yield return Wait.Seconds(delay);
        }
    }

    private void SlowDown(float stepSeconds) => Run(ReturnTimeScale(stepSeconds));

    private void ShowCounts()
    {
        cloneDial.ShowCount(skill0Num);
        mSkillBtns[playerShipID].ShowCount(skill1Num);
        specialEffectDial?.ShowCount(skill2Num);
        specialShotDial.ShowCount(skill3Num);
        boostDial.ShowCount(boostNum);
    }

    private IEnumerator<Wait> LaserSkillTimer()
    {
        ui_finalSkill_MarkImg.Color = Color.White;
        yield return Wait.For(laserDial.Refill(LaserCharge));
        ui_finalSkill_MarkImg.Color = Color.Red;
        laserSkillNum = 1;
    }

    private void StrikePose()
    {
        characterPose?.Enabled = true;
        characterPose?.SetTrigger("appear");
        characterAnim?.Enabled = true;
        characterAnim?.Play("Idle Stand");
        characterAnim?.SetTrigger($"pose{poseCount + 1}");
        if (characterT is not null && poseCount < Math.Min(characterPos.Length, characterAngle.Length))
        {
            characterT.LocalPosition = characterPos[poseCount];
            characterT.LocalEulerAngles = characterAngle[poseCount];
        }
        poseCount = 1 - poseCount;
        SlowDown(PoseSlowTime);
    }
}
