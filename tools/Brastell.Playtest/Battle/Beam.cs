namespace Brastell.Playtest;

/// <summary>A beam's line, from its warning on: it hurts what comes within its radius.</summary>
internal readonly record struct Beam(Vector3 From, Vector3 Along, float Radius, bool IsBurning);
