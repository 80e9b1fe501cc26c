namespace Brastell.Game;

/// <summary>Switches a node on after a while.</summary>
public sealed class Zorv_ActivationSequence : Zorv_Timer
{
    public Node activate = null!;
    public float atThisTime;

    protected override float Seconds => atThisTime;

    protected override void OnTimeUp()
    {
        activate.Active = true;
        Destroy();
    }
}
