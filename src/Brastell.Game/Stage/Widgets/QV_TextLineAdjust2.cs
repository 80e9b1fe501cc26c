namespace Brastell.Game;

/// <summary>Makes the label on its node as tall as its text, and a frame as tall as the label.</summary>
public class QV_TextLineAdjust2 : Component
{
    public Widget mLayOut = null!;

    /// <summary>The gap above the label is this times <see cref="padding"/>.</summary>
    public float height;

    public float padding;

    /// <summary>What else the frame holds, above the label.</summary>
    protected virtual float HeightAbove => 0f;

    protected override void OnFrame()
    {
        var label = Node.Require<Label>();
        var own = label.Widget.Height = label.PreferredHeight;
        mLayOut.Height = HeightAbove + own;
        label.Widget.Position = label.Widget.Position with { Y = -own / 2f - HeightAbove - height * padding };
    }
}
