/*
 * Pairs a tab's name with its capacity, from which TabRegistry makes the tab.
 */
namespace Brastell.Game;

public sealed record TabProperty(string tabName, int capacity) : IShared;
