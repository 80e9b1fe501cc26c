namespace Brastell.Playtest;

/// <summary>Something on the screen, as a player would judge it.</summary>
/// <param name="Place">On the flight plane, in x and z. For a thing below that plane, the point that covers it on the screen.</param>
/// <param name="Velocity">How that place moves, compared with the scrolling view.</param>
/// <param name="IsLevel">Whether it is at the ship's height, and so can hit it.</param>
internal readonly record struct Blip(Node Node, Vector2 Place, Vector2 Velocity, float Radius, bool IsLevel);
