namespace Brastell.Engine;

/// <summary>Streaks the edges of the camera's picture, as at great speed. It swells in when it is enabled.</summary>
public sealed class MotionBlur : ImageEffect
{
    private const float SwellSeconds = 0.3f;

    /// <summary>The length of a streak, as a share of its distance from the focus.</summary>
    public float Strength = 0.09f;

    /// <summary>The point of the view that the streaks run from, from 0 to 1.</summary>
    public Vector2 Focus = new(0.5f, 0.8f);

    private float swell;

    protected override void OnCreate() => Pass = new("MotionBlur");

    protected override void OnEnable() => Show(0f);

    protected override void OnFrame() => Show(Maths.MoveTowards(swell, 1f, Time.Delta / SwellSeconds));

    private void Show(float share)
    {
        swell = share;
        Pass!.SetFloat("_Strength", Strength * share);
        Pass.SetVector("_Focus", new(Focus, 0f, 0f));
    }
}
