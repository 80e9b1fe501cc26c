namespace Brastell.Game.Tests;

public sealed class RoundTripTests
{
    /// <summary>The first trip makes what a run makes once; after it, every trip must leave the lobby as it found it.</summary>
    [Fact]
    public void TripsToAStageAndBackLeaveNoNodesBehind()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var nodes = new List<int>();
        for (var trip = 0; trip < 3; trip++)
        {
            game.LaunchStage(2);
            game.Fly(new Pilot(), seconds: 8f);
            Assert.True(WayHome.TryGoHome(game), WayHome.Describe());
            game.Seconds(1f);
            nodes.Add(Scenes.Loaded.Sum(scene => scene.Roots.Sum(root => root.Tree().Count())));
        }
        Assert.Equal(nodes[1], nodes[2]);
    }
}
