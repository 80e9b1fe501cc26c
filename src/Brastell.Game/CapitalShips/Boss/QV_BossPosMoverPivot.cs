namespace Brastell.Game;

/// <summary>Carries the boss point ahead of the boss, which therefore never arrives and keeps flying.</summary>
public sealed class QV_BossPosMoverPivot : Component
{
    private const float Lead = 150f;
    private const float SprintFactor = 32f;

    protected override void OnFrame()
    {
        if (QV_GameController.instance is { isBossTime: true } && QV_BossSelMgr.instance is { Boss: { } boss } selector
            && boss.Position.Z > Node.Position.Z - Lead)
        {
            Node.Position += Vector3.Forward * (Time.Delta * selector.cameraMover.scrollSpeed * SprintFactor);
        }
    }
}
