/*
 * Raises a unit's level by one, with the reinforcement gains and two more, and saves.
 */
namespace Brastell.Game;

public sealed class QV_ShipLevelUpPart : UnitLevelPart
{
    private static readonly StatGain[] Gains = [.. StatGain.ShipReinforcement, new("HPINC", "HP", 5), new("VELOC", "속도", 1)];

    /// <summary>
    /// Takes the place of the chance label, which is empty for this panel.
    /// </summary>
    protected override string Rate => Terms.Translate("레벨업!");

    protected override void SetUpgradeMenuFinal() => Grow(Gains, Unit.CurrLevel++);
}
