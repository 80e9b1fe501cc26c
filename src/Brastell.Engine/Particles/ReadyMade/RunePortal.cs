namespace Brastell.Engine;

/// <summary>A portal that unfolds and folds away. Whatever lies under <see cref="Disc"/> is its look.</summary>
public sealed class RunePortal : Component
{
    /// <summary>A node below this one, which is scaled from 0 to 1 and is inactive while the portal is shut.</summary>
    public Node? Disc;

    public bool IsOpen;
    public float Seconds = 0.6f;

    private static readonly Curve Unfolding = Curve.Eased((0f, 0f), (0.7f, 1.08f), (1f, 1f));

    private float openness;

    public void Toggle() => IsOpen = !IsOpen;

    protected override void OnEnable() => Show(0f);

    protected override void OnFrame() => Show(Maths.MoveTowards(openness, IsOpen ? 1f : 0f, Time.Delta / Seconds));

    private void Show(float share)
    {
        openness = share;
        if (!Disc.IsLive())
            return;
        Disc.LocalScale = new(Unfolding.Evaluate(share));
        Disc.Active = share > 0f;
    }
}
