namespace Brastell.Engine;

/// <summary>Makes the <see cref="Text3D"/> on its node pop up, rise and fade, from the moment that it is enabled.</summary>
public sealed class FloatingText : Component
{
    /// <summary>The shares of its life that it spends popping up, and after which it fades.</summary>
    private const float PopShare = 0.12f;
    private const float FadeFrom = 0.6f;

    public float Seconds = 1.5f;

    /// <summary>How far it moves in all, in its parent's space.</summary>
    public Vector3 Rise = new(0f, 6f, 0f);

    private float age;
    private Vector3 risen;

    public Text3D Text => Node.Require<Text3D>();

    protected override void OnEnable()
    {
        age = 0f;
        Node.LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        age += Time.Delta / Seconds;
        var rise = Rise * Ease.OutCubic.At(age);
        Node.LocalPosition += rise - risen;
        risen = rise;
        Node.LocalScale = new(Ease.OutBack.At(age / PopShare));
        Text.Color.A = Maths.InverseLerp(1f, FadeFrom, age);
    }
}
