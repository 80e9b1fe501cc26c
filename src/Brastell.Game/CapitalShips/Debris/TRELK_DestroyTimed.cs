namespace Brastell.Game;

/// <summary>Removes an effect after its time, and meanwhile swells and dims its light.</summary>
public sealed class TRELK_DestroyTimed : Component
{
    public float LifeTime = 20f;
    public float LightLifeTime = 20f;
    public Light? LightToFlash;

    private float timer;

    protected override void OnCreate() => LightToFlash?.Intensity = 0f;

    protected override void OnFrame()
    {
        if (timer >= LifeTime)
        {
            Node.Destroy();
            return;
        }
        timer += Time.Delta;
        Flash(LightToFlash, timer / LightLifeTime);
    }

    /// <summary>One frame of a light that rises through the first half of its life and falls through the second.</summary>
    internal static void Flash(Light? light, float shareOfLife) =>
        light?.Intensity = Maths.MoveTowards(light.Intensity, shareOfLife < 0.5f ? 1f : 0f, Time.Delta);
}
