/*
 * Drives one flash by the clock: the lights climb by 4 a second while lifeTime is under
 * LightFadeTime, hold once at the maximum, then sink to 0. With the defaults they peak at about
 * 1.5 seconds, start to fade at 3, and are dark by about 4.5.
 */
namespace Brastell.Game;

/// <summary>Brightens the lights of a gate's flash and fades them again, then removes the flash.</summary>
public sealed class JumpgateEffectController : Component
{
    private const float Fading = 4f;

    public float TotalLifeSpan = 10f;
    public List<Light> Lights = [];
    public float maxLightIntensity = 6f;
    public float LightFadeTime = 3f;

    private float lifeTime;
    private float currentLightIntensity;

    protected override void OnFrame()
    {
        lifeTime += Time.Delta;
        if (lifeTime < LightFadeTime && currentLightIntensity < maxLightIntensity)
            currentLightIntensity += Fading * Time.Delta;
        else if (lifeTime >= LightFadeTime && currentLightIntensity > 0f)
            currentLightIntensity = MathF.Max(currentLightIntensity - Fading * Time.Delta, 0f);
        foreach (var light in Lights)
            light.Intensity = currentLightIntensity;
        // The node outlasts its light: with the defaults it stays dark from about 4.5 seconds
        // until it goes after 10.
        if (lifeTime > TotalLifeSpan)
            Node.Destroy();
    }
}
