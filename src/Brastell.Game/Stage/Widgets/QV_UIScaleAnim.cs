namespace Brastell.Game;

/// <summary>Makes its node swell to full size, shrink again and rest, without end.</summary>
public sealed class QV_UIScaleAnim : Component
{
    /// <summary>Scale a second.</summary>
    public float sSpeed = 0.1f;

    public float sLow = 0.8f;
    public float restTime = 1f;

    private float age;

    protected override void OnFrame()
    {
        var swell = 1f - sLow;
        age = (age + Time.Delta) % (2f * swell / sSpeed + restTime);
        Node.LocalScale = new(MathF.Max(1f - MathF.Abs(age * sSpeed - swell), sLow));
    }
}
