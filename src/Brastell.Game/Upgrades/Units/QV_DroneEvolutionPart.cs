/*
 * Concrete evolution panel that names the next grade but leaves the unit unchanged.
 */
namespace Brastell.Game;

public sealed class QV_DroneEvolutionPart : UnitEvolutionPart;
