namespace Brastell.Game;

/// <summary>A message that stays until the player has acknowledged it.</summary>
public sealed class Notice : Component
{
    public Node panel = null!;
    public Label text = null!;

    public bool IsOpen => panel.Active;

    public void Show(string message)
    {
        text.Text = message;
        panel.Active = true;
    }

    public void ShowTerm(string term) => Show(Terms.Translate(term));

    public void Close() => panel.Active = false;
}
