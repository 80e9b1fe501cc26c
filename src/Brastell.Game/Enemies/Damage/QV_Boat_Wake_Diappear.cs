namespace Brastell.Game;

/// <summary>Lets the wake of a sinking boat die down.</summary>
public sealed class QV_Boat_Wake_Diappear : Component
{
    public ParticleSystem pa1 = null!;
    public ParticleSystem pa2 = null!;
    public ParticleSystem pa3 = null!;

    /// <summary>It shrinks by <see cref="speed"/> this many times, <see cref="sec"/> seconds apart.</summary>
    public int n = 40;

    public float sec = 0.1f;
    public float speed = 0.05f;

    protected override void OnEnable() => Resize(1f);

    public void Diappear_Boat_Wake() => Run(Fading());

    private IEnumerator<Wait> Fading()
    {
        for (var step = 0; step <= n; step++)
        {
            Resize(MathF.Max(0f, 1f - step * speed));
            yield return Wait.Seconds(sec);
        }
    }

    private void Resize(float size) => pa1.SizeMultiplier = pa2.SizeMultiplier = pa3.SizeMultiplier = size;
}
