/*
 * Names the three results of a battle.
 */
namespace Brastell.Playtest;

/// <summary>
/// Victory is zero, so an unset value reads as Victory.
/// </summary>
public enum Outcome { Victory, Defeat, Stuck }
