namespace Brastell.Game;

/// <summary>A plain warning, which only opens and closes.</summary>
public sealed class WarningDialogInit : Dialog
{
    public override void Open() => base.Open();

    public override void OpenComplete() => base.OpenComplete();
}
