namespace Brastell.Game;

/// <summary>Eases its widget between where it was placed and a place off the screen. It starts off the screen.</summary>
public sealed class SlidingPanel : Component
{
    public Vector2 offScreenOffset;
    public float speed = 8f;

    private Widget widget = null!;
    private Vector2 onScreen;

    public bool Shown { get; set; }

    protected override void OnCreate()
    {
        widget = Node.Require<Widget>();
        onScreen = widget.Position;
        widget.Position += offScreenOffset;
    }

    protected override void OnFrame() =>
        widget.Position = Maths.Lerp(widget.Position, Shown ? onScreen : onScreen + offScreenOffset, speed * Time.Delta);
}
