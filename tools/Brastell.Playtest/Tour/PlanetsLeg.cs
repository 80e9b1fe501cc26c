/*
 * Starts the game in the planet samples scene, presses Generate, and photographs the result half a
 * second later.
 */
using Brastell.Content;

namespace Brastell.Playtest;

internal sealed class PlanetsLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = PlanetSamples.Name };

    public override void Walk(GameDriver game)
    {
        game.Press("Generate");
        game.Seconds(0.5f);
        game.Shot("planet-samples");
    }
}
