namespace Brastell.Game;

/// <summary>Makes the label on its node count toward a number, swelling while it does.</summary>
public sealed class QV_Text_ScoreAnim : Component
{
    private const float MostSwell = 10f;

    public int score;

    /// <summary>The size at rest.</summary>
    public float fontSize;

    /// <summary>Counts four times as fast, for results.</summary>
    public bool completeMode;

    private Label label = null!;

    public int displayScore { get; private set; }

    protected override void OnCreate()
    {
        label = Node.Require<Label>();
        label.SetNumber(displayScore);
    }

    protected override void OnFrame()
    {
        var gap = score - displayScore;
        label.FontSize = Maths.MoveTowards(label.FontSize, gap == 0 ? fontSize : fontSize + MostSwell, 1f);
        if (gap == 0)
            return;
        var step = Math.Abs(gap) / (completeMode ? 2 : 8);
        displayScore += Math.Sign(gap) * (step < 3 ? 1 : step);
        label.SetNumber(displayScore);
    }
}
