namespace Brastell.Game;

/// <summary>The swarm that a drone releases between its salvos.</summary>
public sealed class QV_AttackerMover : HomingSwarm;
