/*
 * Plays the demo scenes through GameDriver as a player would, by pressing buttons and clicking
 * points on the screen. The first test follows the scene loader from the hub into a trial. The
 * second clicks things in the sound yard and uses Busy to count the effects and sounds that are
 * running.
 */
using static Brastell.Game.AudioIds;

namespace Brastell.Game.Tests;

public sealed class DemoSceneTests
{
    [Fact]
    public void TheHubsLoaderCarriesTheGameToATrialAndStaysWithIt()
    {
        using var game = new GameDriver(new() { Scene = TrialScenes.Hub });
        game.Press("DemoScorch");
        Assert.True(SceneLoader.Instance!.LoadGroup!.Active, "The loader does not show while it carries the game.");
        game.WaitForScene(TrialScenes.Scorch);
        game.Seconds(0.3f);
        Assert.Null(Scenes.Named(TrialScenes.Hub));
        Assert.False(SceneLoader.Instance!.LoadGroup!.Active, "The loader still shows after the trial opened.");
        // The hub is gone by now, so exactly one loader means that it outlived the scene change
        // and was not doubled.
        Assert.Single(Scenes.FindComponents<SceneLoader>());
    }

    [Fact]
    public void AnOrbSwitchesItsWeatherOnAndOffAndAStrikeSetsOffAnEffectWhereItLands()
    {
        using var game = new GameDriver(new() { Scene = SoundYard.Name });
        game.Seconds(0.3f);
        var demo = Scenes.FindComponent<SoundDemoCode>()!;
        var rain = demo.switches.Single(loop => loop.Effect == FxsNames.Rain);
        // The click is aimed 3.6 above the node's position, projected to the screen through the
        // main camera.
        var onOrb = Camera.Main!.WorldToScreen(rain.Node.Position + Vector3.Up * 3.6f).XY;

        game.Click(onOrb);
        var (shower, patter) = (Busy(FxManager.GetFxContainer(FxsNames.Rain)!), Busy(SoundManager.GetContainer(rain.Sound)!));
        Assert.Equal(1, shower);
        Assert.Equal(1, patter);
        game.Seconds(2f);
        Assert.Equal(1, Busy(FxManager.GetFxContainer(FxsNames.Rain)!));
        game.Click(onOrb);
        Assert.Equal(0, Busy(FxManager.GetFxContainer(FxsNames.Rain)!));
        Assert.Equal(0, Busy(SoundManager.GetContainer(rain.Sound)!));

        var pad = demo.targets.Single(target => target.Effects.Contains(FxsNames.FireworksRed)).Node;
        game.Click(Camera.Main!.WorldToScreen(pad.Position + Vector3.Up * 0.6f).XY);
        // Summing over all effects of the pad shows that one strike plays just one of them,
        // whichever it is.
        var bursts = demo.targets.Single(target => target.Node == pad).Effects.Sum(effect => Busy(FxManager.GetFxContainer(effect)!));
        Assert.Equal(1, bursts);
    }

    /// <summary>
    /// Counts active children only, so idle ones left in a container do not matter.
    /// </summary>
    private static int Busy(Node container) => container.Children.Count(child => child.Active);
}
