/*
 * Concrete transcendence panel that takes its texts and material from the base.
 */
namespace Brastell.Game;

public sealed class QV_DroneTranscendencePart : UnitTranscendencePart;
