namespace Brastell.Game;

/// <summary>Removes a trail once it can no longer be seen.</summary>
public sealed class MissileTrailSelfDestroy : DestroyedOutOfSight;
