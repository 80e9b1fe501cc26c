namespace Brastell.Game;

/// <summary>A note for whoever lays out the scene. It does nothing.</summary>
public sealed class Note : Component
{
    public string text = "";
}
