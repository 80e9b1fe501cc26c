/*
 * Fills the effect, explosion and environment pools with templates, each under an id of its pool's
 * own numbering. Build calls it right after AddPools. The local Passing wraps a factory so that
 * its node gets SelfParking, and kinds given as a plain new(...) go without that wrapper.
 */
using static Brastell.Game.AudioIds;

namespace Brastell.Content;

// The pools of things that are only seen and heard. Each parks itself when it has played out.
public sealed partial class BattleScene
{
    private void StockEffects()
    {
        // This kind's clones are twice the size of their templates.
        var effects = pools.effectPool;
        effects.Stock(EffectIds.MuzzleFlash, Passing(() => Effects.MuzzleFlash(2.5f, EffectColors.Orange)), 24);
        effects.Stock(EffectIds.HitSpark, Passing(() => Effects.HitSpark(2.6f, EffectColors.Orange)), 24);
        // Because of the doubling, a size of 7 here comes out as 14 on screen. Allow for it when
        // copying a size from another pool.
        effects.Stock(EffectIds.UnitExplosion, Passing(() => Effects.Explosion(7f).WithSound(SoundsNames.QV_Explosion_mid)), 20);
        effects.Stock(EffectIds.HeavyExplosion, Passing(() => Effects.GroundBlast(10f).WithSound(SoundsNames.a3_Explosion)), 10);
        // The two auras and the electric crackle are given their length through Lasting: 0.8 for
        // the auras and 0.3 for the crackle.
        effects.Stock(EffectIds.Recovery, Passing(() => Effects.HealAura(6f).Lasting(0.8f)), 3);
        effects.Stock(EffectIds.AttackUp, Passing(() => Effects.PowerUpAura(6f).Lasting(0.8f)), 3);
        effects.Stock(EffectIds.LandWreck, new(BattleLitter.Wreck), 12);
        effects.Stock(EffectIds.Splash, Passing(() => Effects.WaterSplash(9f)), 6);
        effects.Stock(EffectIds.Arrival, Passing(() => Effects.WarpFlash(9f, EffectColors.Violet)), 6);
        effects.Stock(EffectIds.Star, Passing(() => Effects.Sparkle(3.5f)), 6);
        effects.Stock(EffectIds.LightningHit, Passing(() => Effects.ElectricCrackle(6f).Lasting(0.3f)), 12);
        // QV_DisappearAfterSec, with its default time, takes the place that SelfParking has in the
        // kinds built by Passing.
        effects.Stock(EffectIds.GuideLine, new(() => Effects.GuideLine().With(new QV_DisappearAfterSec())), 16);

        var explosions = pools.explosionPool;
        explosions.Stock(ExplosionIds.BulletHit, Passing(() => Effects.HitSpark(5f, EffectColors.Cyan)), 40);
        explosions.Stock(ExplosionIds.Small, Passing(() => Effects.Explosion(7f).WithSound(SoundsNames.vorlith_Explosion_rocket)), 24);
        explosions.Stock(ExplosionIds.Medium, Passing(() => Effects.Explosion(15f).WithSound(SoundsNames.QV_Explosion_mid)), 12);
        explosions.Stock(ExplosionIds.Large, Passing(() => Effects.Explosion(26f).WithSound(SoundsNames.a3_Explosion)), 12);
        explosions.Stock(ExplosionIds.StarshipWreck, Passing(() => Effects.Explosion(16f).WithSound(SoundsNames.QV_Explosion_mid)), 12);
        explosions.Stock(ExplosionIds.Debris, Passing(BattleLitter.Shrapnel), 8);
        explosions.Stock(ExplosionIds.BossSmoke, new(BattleLitter.BossSmoke), 6);
        explosions.Stock(ExplosionIds.ShipExplosion, Passing(() => Effects.Explosion(32f).WithSound(Sounds.HugeExplosion)), 3);
        explosions.Stock(ExplosionIds.SmallShipExplosion, Passing(() => Effects.Explosion(14f).WithSound(SoundsNames.QV_Explosion_mid)), 10);

        pools.envPool.Stock(0, new(BattleLitter.Cloud), 8);

        // Nothing is built when this is called. The lambda runs the factory and adds SelfParking
        // only when the template asks for a node, so the effect must come in as a function and not
        // as a finished node.
        static Template Passing(Func<Node> effect) => new(() => effect().SelfParking());
    }
}
