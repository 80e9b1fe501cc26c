/*
 * Follows the interaction scene in its own order: a frigate departs, the cruiser's shield is shot
 * down, and the keys J, B and D are tried. Departure, shield and stardock are judged by the state
 * of the scene, and fixed pauses choose the moments for pictures.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>Starship interaction: the frigate that leaves by the middle gate, rockets at the shielded cruiser until its shield falls, then the three test keys.</summary>
internal sealed class InteractionLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = InteractionScene.Name };

    public override void Walk(GameDriver game)
    {
        game.Seconds(1f);
        game.Shot("interaction");
        // The jump effect among the scene's roots is the sign that the frigate is leaving.
        game.WaitUntil(() => Scenes.Active.Roots.Any(root => root.Name == "JumpOutSpawnEffect"), 40f);
        game.Seconds(0.4f);
        game.Shot("interaction-departure");
        var shield = Scenes.FindComponent<TRELK_Shields>()!;
        // The loop ends at the eighth volley or when the shield falls, so the check after it asks
        // the shield and not the counter.
        for (var volley = 0; volley < 8 && shield.Active; volley++)
        {
            // The shield's place on the screen is worked out for each click, so the aim follows
            // any movement.
            game.Click(Camera.Main!.WorldToScreen(shield.Node.Position).XY);
            game.Seconds(volley == 0 ? 2.2f : 1.2f);
            if (volley == 0)
                game.Shot("interaction-rockets");
        }
        if (shield.Active)
            throw new InvalidOperationException($"The shield stands after eight volleys, with {shield.ShieldStrength} left.");
        game.Seconds(0.3f);
        game.Shot("interaction-shield-down");

        game.Tap(Key.J);
        game.Tap(Key.B);
        game.Seconds(3f);
        game.Shot("interaction-gates");
        game.Seconds(5f);
        game.Shot("interaction-building");
        game.Tap(Key.D);
        game.Seconds(2f);
        game.Shot("interaction-wreck");
        game.WaitUntil(() => Scenes.FindComponent<InteractionScript>()!.StardockScript!.ShipInStarDock == false, 90f);
        game.Seconds(2f);
        game.Shot("interaction-built");
    }
}
