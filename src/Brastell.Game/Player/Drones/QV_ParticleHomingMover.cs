namespace Brastell.Game;

/// <summary>Homing missiles in the form of particles.</summary>
public sealed class QV_ParticleHomingMover : HomingSwarm;
