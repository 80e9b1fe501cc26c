/*
 * Plays fourteen pooled effects together, beside bullets and lightning, to check their batches,
 * their allocations and that they switch themselves off. PlayAll does one full round, and the
 * measured round comes after the warm-up ones.
 */
namespace Brastell.Content.Tests;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void ABattlesEffectsShareFourBatchesParkThemselvesAndAllocateNothingOnReuse()
    {
        Node[] presets =
        [
            Effects.Explosion(), Effects.CapitalExplosion(), Effects.GroundBlast(), Effects.WaterSplash(), Effects.MuzzleFlash(),
            Effects.HitSpark(), Effects.Shockwave(), Effects.WarpFlash(), Effects.ShieldHit(), Effects.Sparkle(),
            Effects.Fire().Lasting(1f), Effects.HealAura().Lasting(1f), Effects.ChargeUp().Lasting(1f), Effects.ElectricCrackle().Lasting(1f),
        ];
        var pool = Array.ConvertAll(presets, preset => preset.SelfParking().Spawn());
        Node.Create("Shots").With(BulletLooks.Player(PlayerShot.Bolt), BulletLooks.Enemy(EnemyShot.RedOrb), Effects.LightningField());
        var list = new DrawList();

        // The first rounds let buffers grow to their full size, so that the measured round shows
        // the cost of reuse alone.
        for (var warmUp = 0; warmUp < 3; warmUp++)
            PlayAll(pool, list);
        var batches = 0;
        var allocated = LeastAllocatedBy(() => batches = PlayAll(pool, list));

        Assert.Equal(4, batches);
        Assert.Equal(0L, allocated);
        Assert.DoesNotContain(pool, effect => effect.Active);
    }

    /// <summary>Returns the most batches that any frame needed.</summary>
    private static int PlayAll(Node[] pool, DrawList list)
    {
        foreach (var effect in pool)
            effect.Active = true;
        var batches = 0;
        // The 240 frames must outlast the longest effect, or the final check would find one still
        // active.
        for (var frame = 0; frame < 240; frame++)
        {
            Frames();
            list.Begin(Vector3.Up * 100f, Quaternion.Euler(90f, 0f, 0f));
            // Going by index asks for no enumerator, which might otherwise be counted as an
            // allocation.
            for (var i = 0; i < Renderer.All.Count; i++)
                Renderer.All[i].Draw(list);
            batches = Math.Max(batches, list.QuadBatches.Length);
        }
        return batches;
    }
}
