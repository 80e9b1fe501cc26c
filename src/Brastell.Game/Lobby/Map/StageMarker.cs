namespace Brastell.Game;

/// <summary>The parts of a stage's marker that show how far the player has come.</summary>
public sealed class StageMarker : Component
{
    private static readonly Color ClosedNumber = new(0.5f, 0.5f, 0.7f), ClosedRing = new(0.2f, 0.2f, 0.2f);

    public Image dial = null!;
    public Label number = null!;

    /// <summary>A ring for each difficulty mode.</summary>
    public Image circle = null!, circle2 = null!, circle3 = null!;

    public Node starPivot = null!;

    /// <summary>The stage within its planet, from 0.</summary>
    public int Index { get; private set; }

    public void Show(int index, QV_LevelButton level, bool isOpen, int highestMode)
    {
        Index = index;
        Node.Name = $"SelectLevel-{index}";
        dial.Sprite = level.numSprite;
        number.Text = level.stageContNum.ToString();
        if (!isOpen)
        {
            number.Color = ClosedNumber;
            circle.Color = ClosedRing;
        }
        circle2.Color = Color.White.WithAlpha(highestMode >= 1 ? 1f : 0f);
        circle3.Color = Color.White.WithAlpha(highestMode >= 2 ? 1f : 0f);

        // Marks are modelled lying flat and a unit wide; the ring is measured in pixels.
        var mark = level.markTemplate.Spawn(circle.Node);
        mark.LocalPosition = new(0f, 0f, -70f);
        mark.LocalEulerAngles = new(-90f, 0f, 0f);
        mark.LocalScale = new(100f, 150f, 100f);
    }
}
