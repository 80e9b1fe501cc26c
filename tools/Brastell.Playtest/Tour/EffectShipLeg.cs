/*
 * Checks the effect ship's controls against its own fields: the choice of effect wraps both ways,
 * shots lower the drones' total HP, and W and D change position and tilt. A failed check throws
 * and ends the walk there. The keys are pressed in an order that the checks rely on, as the effect
 * loop starts from index 0 and the bank is read while D is still down.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The effect ship: flies, banks, lets each effect go at the drone yard, and swaps the view.</summary>
internal sealed class EffectShipLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = EffectShipScene.Name };

    public override void Walk(GameDriver game)
    {
        game.WaitUntil(() => Scenes.FindComponent<Zorv_SpaceshipControl>() is not null);
        var ship = Scenes.FindComponent<Zorv_SpaceshipControl>()!;
        game.Seconds(0.5f);
        game.Shot("effect-ship-start");

        // A total is enough, because the later check asks only whether some drone lost HP, not
        // which one.
        var hp = Scenes.FindComponents<Zorv_Enemy>().Sum(static drone => drone.HP);
        game.Tap(Key.Q);
        if (ship.currEffect != ship.effects.Count - 1)
            throw new PlaytestException("Q from the first effect did not choose the last");
        // From the last effect E goes round to index 0, where the loop must start.
        game.Tap(Key.E);
        // One E after each effect makes Count steps, which end where they began: four effects
        // would give 0, 1, 2, 3, 0.
        for (var i = 0; i < ship.effects.Count; i++)
        {
            for (var shot = 0; shot < 3; shot++)
            {
                game.Tap(Key.Space);
                game.Seconds(0.25f);
            }
            game.Shot($"effect-ship-{ship.effects[ship.currEffect].Root.Name.ToLowerInvariant()}");
            game.Tap(Key.E);
        }
        // Gives the last shots time to strike before the HP is summed again.
        game.Seconds(3f);
        if (ship.currEffect != 0)
            throw new PlaytestException("E from the last effect did not come back to the first");
        if (Scenes.FindComponents<Zorv_Enemy>().Sum(static drone => drone.HP) >= hp)
            throw new PlaytestException("no drone was struck");

        var start = ship.Node.Position;
        game.Hold(Key.W);
        game.Hold(Key.D);
        game.Seconds(0.6f);
        if (ship.currTilt <= 0.5f)
            throw new PlaytestException("D did not bank the ship");
        game.Release(Key.D);
        game.Seconds(0.4f);
        game.Release(Key.W);
        if (Vector3.Distance(ship.Node.Position, start) < 2f)
            throw new PlaytestException("W did not move the ship");
        game.Seconds(1.5f);
        // The tilt must come to exactly 0.5, its level value, within the 1.9 seconds since D was
        // released.
        if (ship.currTilt != 0.5f)
            throw new PlaytestException($"the ship did not level out ({ship.currTilt})");

        game.Press("Swap");
        game.Seconds(1f);
        game.Shot("effect-ship-yard");
        game.Press("Swap");
        game.Seconds(6f);
        game.Shot("effect-ship-drone");
    }
}
