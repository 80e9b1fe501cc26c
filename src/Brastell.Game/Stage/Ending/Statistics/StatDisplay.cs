/*
 * Splits a GenericStatData into the row's name and its counter's target and format.
 */
namespace Brastell.Game;

public sealed class StatDisplay : Component
{
    public Label nameLabel = null!;
    public TextStepper valueLabel = null!;

    public void InitStatDisplay(GenericStatData stat) => (nameLabel.Text, valueLabel.finalValue, valueLabel.valueFormat) = stat;
}
