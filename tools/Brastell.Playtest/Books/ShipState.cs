namespace Brastell.Playtest;

/// <summary>What the books note of a ship. A locked ship has level 0.</summary>
public readonly record struct ShipState(int Level, int Reinforcement, int Grade, int Cards, int Laser, int Missile);
