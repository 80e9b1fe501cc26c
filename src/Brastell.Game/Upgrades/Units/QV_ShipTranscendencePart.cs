/*
 * Concrete transcendence panel that leaves the unit's real level cap alone.
 */
namespace Brastell.Game;

public sealed class QV_ShipTranscendencePart : UnitTranscendencePart;
