/*
 * Plays stage 1 from take-off through a boost and 14 seconds flown by a Pilot to three skills
 * pressed together, with pictures along the way.
 */
namespace Brastell.Playtest;

internal sealed class BattleLeg : TourLeg
{
    public override void Walk(GameDriver game)
    {
        var stage = game.LaunchStage(1);
        game.Seconds(1.1f);
        game.Shot("battle-take-off");
        game.Seconds(1.5f);
        game.Shot("battle-take-off-clouds");
        // Boost waits for the battle itself, not for a fixed time.
        game.WaitUntil(() => stage is { isStartGame: true, isBattleState: true });
        game.Press("Boost");
        game.Seconds(1.5f);
        game.Shot("battle-boost");

        game.Fly(new Pilot(), seconds: 14f);
        game.Shot("battle");
        game.Press("Clone attack");
        game.Press("Missiles");
        game.Press("Special shot");
        game.Seconds(0.6f);
        game.Shot("battle-skills");
    }
}
