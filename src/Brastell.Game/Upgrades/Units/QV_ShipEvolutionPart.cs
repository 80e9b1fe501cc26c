/*
 * Concrete evolution panel that inherits its grade texts, material and chance.
 */
namespace Brastell.Game;

public sealed class QV_ShipEvolutionPart : UnitEvolutionPart;
