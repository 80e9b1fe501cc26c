/*
 * Fires the missiles of the range one by one, checks that each flew, and checks that the choice
 * wraps both ways. The DemoEmitter holds the choice, which Q and E move, and the loop reads it
 * again for each shot.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The missile range: each of the eight missiles in turn, fired at the drones, and the choice wrapping both ways.</summary>
internal sealed class MissilesLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = MissileRange.Name };

    public override void Walk(GameDriver game)
    {
        game.WaitUntil(() => Scenes.FindComponent<DemoEmitter>() is not null);
        var emitter = Scenes.FindComponent<DemoEmitter>()!;
        game.Seconds(0.5f);
        game.Shot("missiles-start");
        game.Tap(Key.Q);
        if (emitter.select != emitter.missiles.Count - 1)
            throw new PlaytestException("Q from the first missile did not choose the last");
        // Returns from the last missile to index 0, where the loop must start.
        game.Tap(Key.E);
        game.Hold(Key.W);
        game.Seconds(0.5f);
        game.Release(Key.W);
        for (var i = 0; i < emitter.missiles.Count; i++)
        {
            // The name is taken before the shot, as the flying missile is then looked up by it.
            var chosen = emitter.missiles[emitter.select]!.Root.Name;
            game.Tap(Key.MouseLeft);
            game.Seconds(i is 1 or 2 or 6 ? 1.2f : 0.6f);
            // Either sign will do, an object of that name or a Skarvel component, and only the
            // lack of both is a failure.
            if (Scenes.Find(chosen) is null && Scenes.FindComponents<Skarvel>().Count == 0)
                throw new PlaytestException($"\"{chosen}\" did not fly");
            // Brackets are taken out of the picture's name, so "Name(Kind)" gives
            // "missiles-name-kind".
            if (i is 0 or 2 or 5 or 6)
                game.Shot($"missiles-{chosen.ToLowerInvariant().Replace('(', '-').Replace(")", "")}");
            game.Tap(Key.E);
        }
        if (emitter.select != 0)
            throw new PlaytestException("E from the last missile did not come back to the first");
        game.Seconds(5f);
    }
}
