namespace Brastell.Game;

/// <summary>Speaks of a higher level cap.</summary>
/// <param name="promised">The levels that the preview promises. The result always reports one.</param>
public abstract class UnitCapPart(int promised) : UnitUpgradePart
{
    protected override (string, string) Titles => ("초월을 진행하시겠습니까?", "초월 성공");
    protected override (string, string) PreviewLevels => Cap(promised);
    protected override (string, string) ResultLevels => Cap(1);

    private (string, string) Cap(int more) => ($"max Lv.{Unit.CurrLevel}", $"max Lv.{Unit.CurrLevel + more}");
}
