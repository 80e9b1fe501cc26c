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

/// <summary>A short message that hides its node again after a while, even while the game stands still.</summary>
public sealed class MessageLine : Component
{
    public Label text = null!;
    public float seconds = 2.5f;

    private float hideAt;

    protected override void OnFrame() => Node.Active = Time.RealNow < hideAt;

    public void Show(string message)
    {
        text.Text = message;
        hideAt = Time.RealNow + seconds;
        Node.Active = true;
    }
}
