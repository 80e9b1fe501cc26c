namespace Brastell.Game;

/// <summary>Fades its text in whenever it is shown, and out again after a while.</summary>
public sealed class QV_SmoothShow : Component
{
    private const float FadeSeconds = 0.5f;

    public float showDelay = 1f;

    private Label text = null!;
    private float shownAt;

    protected override void OnEnable()
    {
        text = Node.Require<Label>();
        shownAt = Time.Now;
        text.Alpha = 0f;
    }

    protected override void OnFrame()
    {
        var age = Time.Now - shownAt;
        var left = showDelay + FadeSeconds - age;
        text.Alpha = Maths.Clamp01(MathF.Min(age, left) / FadeSeconds);
        Node.Active = left > 0f;
    }
}
