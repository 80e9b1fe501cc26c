namespace Brastell.Game;

/// <summary>Sets the boss point swaying when a boss arrives that the camera follows sideways.</summary>
public sealed class QV_BossPosMover : Component
{
    public const string MoveParameter = "isMove";

    private bool moveSetFlag;

    protected override void OnFrame()
    {
        if (moveSetFlag || QV_GameController.instance is not { isBossTimeBefore: true, bossActionType: BossAction.Follow })
            return;
        Node.Require<Animator>().SetBool(MoveParameter, true);
        moveSetFlag = true;
    }
}
