/*
 * Steps two animated widgets through a counted number of frames or seconds and compares what their
 * labels show on the way and at the end.
 */
namespace Brastell.Game.Tests;

public sealed class WidgetTests : EngineTest
{
    [Theory]
    [InlineData(100)]
    [InlineData(-100)]
    public void ACounterSwellsArrivesExactlyAndSettles(int target)
    {
        var label = new Label { FontSize = 20f };
        var counter = Node.Create("Score").With(label).Add(new QV_Text_ScoreAnim { fontSize = 20f, score = target });
        Frames(34);
        // After 34 frames the counter is one short of its target, with the font at one and a half
        // times its size; by frame 45 both have settled.
        Assert.Equal(99, Math.Abs(counter.displayScore));
        Assert.Equal(30f, label.FontSize);
        Frames(11);
        Assert.Equal(target.ToString(), label.Text);
        Assert.Equal(20f, label.FontSize);
    }

    [Fact]
    public void ABarGlidesThroughAPauseAndJumpsWhenEmpty()
    {
        var gauge = Node.Create("Bar").Add(new QV_UIProgressBar
        {
            bar = new() { Fill = new() },
            m_Text = new(),
            m_TextVariant = QV_UIProgressBar.TextVariant.Value,
            m_TextValue = 400,
            Duration = 1f,
        });
        // Time stands still, yet half of the one-second glide from 400 to 0 must read 200.
        Time.Scale = 0f;
        gauge.InitValue(1f);
        gauge.SetProgressValue(0f);
        Seconds(0.5f);
        Assert.Equal("200", gauge.m_Text!.Text);
        Seconds(0.6f);
        gauge.SetProgressValue(0.25f);
        Frames();
        Assert.Equal("100", gauge.m_Text.Text);
    }
}
