/*
 * Runs the baker scene until its files are written, with a picture during the work and one after.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The texture baker, to its last file.</summary>
internal sealed class BakerLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = BakerScene.Name };

    public override void Walk(GameDriver game)
    {
        game.Seconds(3f);
        var baker = Scenes.FindComponent<QV_BakeTextures>()!;
        game.Shot("baker-working");
        // Each material yields two files, so 4 materials are done at 8.
        game.WaitUntil(() => baker.Written.Count == 2 * baker.materials.Length, 120f, "every picture to be written");
        game.Frames(2);
        game.Shot("baker-done");
    }
}
