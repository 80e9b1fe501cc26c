/*
 * Starts the game in the sample scene and takes one shot after a second of play.
 */
using Brastell.Content;

namespace Brastell.Playtest;

internal sealed class SamplesLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SampleScene.Name };

    public override void Walk(GameDriver game)
    {
        game.Seconds(1f);
        game.Shot("samples");
    }
}
