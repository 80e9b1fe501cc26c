namespace Brastell.Game;

/// <summary>A message that stays until the player has acknowledged it.</summary>
public sealed class Notice : Component
{
    public Node panel = null!;
    public Label text = null!;

    public void Show(string term)
    {
        text.Term = term;
        panel.Active = true;
    }

    public void Close() => panel.Active = false;
}
