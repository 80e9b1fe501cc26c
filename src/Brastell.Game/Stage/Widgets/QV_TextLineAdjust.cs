namespace Brastell.Game;

/// <summary>The same for a label that hangs below another.</summary>
public sealed class QV_TextLineAdjust : QV_TextLineAdjust2
{
    public Label upperText = null!;

    protected override float HeightAbove => upperText.PreferredHeight;
}
