namespace Brastell.Engine;

/// <summary>Lets only one of the toggles below its node be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the player may switch the chosen one off again.</summary>
    public bool AllowsNone;
}
