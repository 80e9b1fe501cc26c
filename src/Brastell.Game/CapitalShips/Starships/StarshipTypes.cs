/*
 * Gives the size classes and colours that key the ship catalogues and wreck effects.
 */
namespace Brastell.Game;

public enum StarshipTypes { Carrier, Large, Medium, Small }

public enum ColorSchemeTypes { Red, Gray, Blue, Green, Purple, Teal }

/// <summary>Numbered like <see cref="ColorSchemeTypes"/>.</summary>
public enum StarshipDebrisColors { Red, Gray, Blue, Green, Purple, Teal }
