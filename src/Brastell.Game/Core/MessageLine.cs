namespace Brastell.Game;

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
