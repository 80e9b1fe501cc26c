namespace Brastell.Content;

/// <summary>Makes its light flicker now and then, like lightning within the clouds.</summary>
public sealed class SheetLightning : Component
{
    private const float Interval = 6.3f;
    private const float Brightest = 0.55f;

    protected override void OnFrame()
    {
        var since = Time.Now % Interval;
        Node.Require<Light>().Intensity = Brightest * Maths.InverseLerp(0.6f, 0f, since) * (0.6f + 0.4f * MathF.Cos(since * 17f));
    }
}
