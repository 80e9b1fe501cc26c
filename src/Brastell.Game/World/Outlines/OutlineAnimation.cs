namespace Brastell.Game;

/// <summary>Pulses the first line colour of the outline effect beside it, a second each way.</summary>
public sealed class OutlineAnimation : Component
{
    /// <summary>The colour is coming up.</summary>
    public bool pingPong;

    protected override void OnFrame()
    {
        var effect = Node.Require<QV_OutlineEffect>();
        var alpha = effect.lineColor0.A + (pingPong ? Time.Delta : -Time.Delta);
        pingPong = pingPong ? alpha < 1f : alpha <= 0f;
        effect.lineColor0 = effect.lineColor0.WithAlpha(Maths.Clamp01(alpha));
    }
}
