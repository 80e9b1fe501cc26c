namespace Brastell.Game;

/// <summary>A developer's reinforcement: free, without a maximum, and previewed with sample figures.</summary>
public sealed class QV_Player_Flight_Info : QV_Player_Flight_Intension
{
    protected override bool CanPay(SlotItem item) => true;

    protected override bool IsAtMax(SlotItem item) => false;

    protected override Action Bill(SlotItem item) => static () => { };

    protected override void Preview(QV_UpgradeMenu panel, IReadOnlyList<StatChange> changes) =>
        panel.SetColumns("", SampleFigures.C, SampleFigures.D);
}
