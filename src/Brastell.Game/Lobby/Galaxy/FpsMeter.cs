namespace Brastell.Game;

/// <summary>Shows the frame rate, and how long the last planet took to make.</summary>
public sealed class FpsMeter : Component
{
    public Label _text = null!;

    private long _generationTimeMs;

    protected override void OnFrame() =>
        _text.Text = $"fps {1f / Time.RealDelta:G4}" + (_generationTimeMs > 0 ? string.Format(Terms.Translate("; generation time: {0} ms"), _generationTimeMs) : "");

    public void SetGenerationTime(long ms) => _generationTimeMs = ms;
}
