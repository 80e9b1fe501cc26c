namespace Brastell.Game;

/// <summary>
/// Gives a carrier's weapons the orders that a stage would: every few seconds either a stream from its bolt emitter, a stronger kind
/// of bolt each time and round again after the strongest, or a salvo of guided missiles, by turns.
/// </summary>
public sealed class RangeOrders : Component
{
    public Zorv_ContinuousPrefabGeneratorEnemy emitter = null!;

    /// <summary>If set, every other order is a salvo.</summary>
    public MultiMissileEmitter? salvo;

    /// <summary>How many kinds of bolt the pools hold.</summary>
    public int kinds = 1;

    public float every = 3f;

    public int next;
    public int orders;
    private float since;

    protected override void OnFrame()
    {
        since += Time.Delta;
        if (since < every || kinds < 1)
            return;
        since = 0f;
        if (salvo is not null && orders++ % 2 == 1)
        {
            salvo.MultiAdvMissiles();
            return;
        }
        emitter.ShootStart(next);
        next = (next + 1) % kinds;
    }
}
