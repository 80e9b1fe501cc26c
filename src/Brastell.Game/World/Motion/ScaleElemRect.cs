namespace Brastell.Game;

/// <summary>Stays in proportion by resizing.</summary>
public sealed class ScaleElemRect : ProportionalElem
{
    public Vector2 currSize = Vector2.One;

    protected override void OnFrame() => Node.Require<Widget>().Size = currSize * Proportion;
}
