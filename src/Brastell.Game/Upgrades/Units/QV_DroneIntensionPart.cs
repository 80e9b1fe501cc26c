/*
 * Reinforcement panel that words its own result levels and shows sample figures.
 */
namespace Brastell.Game;

public sealed class QV_DroneIntensionPart : UnitIntensionPart
{
    protected override (string, string) ResultLevels => ($"+{Unit.CurrRFLevel + 1}", $"+{Unit.CurrRFLevel + 2}");
}
