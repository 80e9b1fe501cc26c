/*
 * Raises a unit's reinforcement level by one, and its stats with it, and saves.
 */
namespace Brastell.Game;

public sealed class QV_ShipIntensionPart : UnitIntensionPart
{
    protected override (string, string) ResultLevels => ($"+{Unit.CurrRFLevel}", $"+{Unit.CurrRFLevel + 1}");

    /// <summary>
    /// Grow receives the old level, while the unit already holds the new one.
    /// </summary>
    protected override void SetUpgradeMenuFinal() => Grow(StatGain.ShipReinforcement, Unit.CurrRFLevel++);
}
