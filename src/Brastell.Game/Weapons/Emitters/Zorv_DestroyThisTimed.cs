namespace Brastell.Game;

/// <summary>Destroys its node after a while.</summary>
public sealed class Zorv_DestroyThisTimed : Zorv_Timer
{
    public float destroyTime = 5f;

    protected override float Seconds => destroyTime;

    protected override void OnTimeUp() => Node.Destroy();
}
