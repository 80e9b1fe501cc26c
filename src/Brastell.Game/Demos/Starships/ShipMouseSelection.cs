namespace Brastell.Game;

/// <summary>Marks a fleet ship's model with the design that it is, for picking with the pointer.</summary>
public sealed class ShipMouseSelection : Component
{
    public int ShipIndex;
    public StarshipTypes Type = StarshipTypes.Small;
    public ColorSchemeTypes Coloring;
}
