namespace Brastell.Game;

/// <summary>Marks a hull piece as tougher than its size.</summary>
public sealed class TRELK_VitalPiece : Component;
