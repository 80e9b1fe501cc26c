namespace Brastell.Game;

public sealed class PieSegment : Component
{
    public Image image = null!;

    /// <summary>Its share of the whole, from 0 to 1.</summary>
    public float fillPercentage;

    protected override void OnCreate() => image.Fill = 0f;

    public void PlaySegment(float seconds) => Run(Tween.Play(0f, 1f, seconds, t => image.Fill = Maths.SmoothStep(0f, fillPercentage, t)));
}
