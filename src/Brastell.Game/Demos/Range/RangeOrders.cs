namespace Brastell.Game;

/// <summary>
/// Orders a capital ship's bolt emitter as its ship would: a stream of one kind of bolt every few seconds, a stronger kind each time,
/// and round again after the strongest.
/// </summary>
public sealed class RangeOrders : Component
{
    public Zorv_ContinuousPrefabGeneratorEnemy emitter = null!;

    /// <summary>How many kinds of bolt the pools hold.</summary>
    public int kinds = 1;

    public float every = 3f;

    public int next;
    private float since;

    protected override void OnFrame()
    {
        since += Time.Delta;
        if (since < every || kinds < 1)
            return;
        since = 0f;
        emitter.ShootStart(next);
        next = (next + 1) % kinds;
    }
}
