/*
 * Drives the real game at several window sizes and gathers the path of each control that a
 * developer aid would take a press from, then expects that list to be empty. One test walks the
 * lobby screens, the other a stage from its pause menu to its results. Both hand the screen on
 * show to ControlsUnderTheAids, which picks the aids in sight and lets ControlsUnder probe the
 * area of each. PressTheTestButtons checks the other side, that the aids still answer a press of
 * their own.
 */
namespace Brastell.Game.Tests;

/// <summary>The developer aids never take a press from a control of the game, at any window size, and can be pressed where nothing lies over them.</summary>
public sealed class DebugAidsPlacementTests
{
    public static TheoryData<int, int, string> Windows() => new() { { 1280, 720, "en" }, { 720, 1280, "ko" }, { 720, 1920, "ko" } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoAidLiesOverAControlOfAnyLobbyScreen(int width, int height, string language)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby, TestKeys = true, Width = width, Height = height, Language = language });
        game.EnterLobby();
        // Findings from all screens are gathered before the assertion, so one failure names every
        // covered control with its screen.
        var covered = new List<string>();
        LobbyScreens.Walk(game, screen => covered.AddRange(ControlsUnderTheAids().Select(control => $"{screen}: {control}")));
        Assert.True(covered.Count == 0, "The developer aids lie over:\n" + string.Join("\n", covered));
        PressTheTestButtons(game);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoAidLiesOverTheMenusOfAStage(int width, int height, string language)
    {
        using var game = new GameDriver(new() { TestKeys = true, Width = width, Height = height, Language = language });
        var stage = game.LaunchStage(1);
        game.WaitUntil(() => stage is { isStartGame: true });
        PressTheTestButtons(game);

        var covered = new List<string>();
        // Options is opened from within the pause menu, so the two are closed in reverse order
        // afterwards.
        foreach (var (screen, button) in ((string, string)[])[("pause menu", "Pause"), ("options", "Options")])
        {
            game.Press(button);
            game.Seconds(0.3f);
            covered.AddRange(ControlsUnderTheAids().Select(control => $"{screen}: {control}"));
        }
        game.Press("Close options");
        game.Press("Resume");
        stage.ShootDown();
        // Waiting until "Give up" can be pressed makes sure the continue offer is up before it is
        // probed.
        game.WaitUntil(() => GameDriver.CanPress("Give up"));
        covered.AddRange(ControlsUnderTheAids().Select(control => $"continue offer: {control}"));
        game.AwaitResults();
        covered.AddRange(ControlsUnderTheAids().Select(control => $"results: {control}"));
        Assert.True(covered.Count == 0, "The developer aids lie over:\n" + string.Join("\n", covered));
    }

    private static void PressTheTestButtons(GameDriver game)
    {
        var logged = new List<string>();
        Log.Written += (_, line) => logged.Add(line);
        game.Press("Test 1");
        game.Press("Test 2");
        // Only lines starting with "test" are compared, so other log output does no harm; the
        // order of the two presses counts.
        Assert.Equal(["test1", "test2"], logged.Where(line => line.StartsWith("test", StringComparison.Ordinal)));
    }

    /// <summary>The controls, by their path, that an aid in sight takes a press from at some point of it.</summary>
    private static SortedSet<string> ControlsUnderTheAids()
    {
        var aids = Scenes.Require("Debug aids");
        var covered = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var aid in aids.Children)
        {
            if (aid.ActiveInScene && aid.Widget is { } widget)
                covered.UnionWith(ControlsUnder(aids, Ui.VisibleRect(widget)));
        }
        return covered;
    }

    /// <summary>
    /// Probes the rectangle on a grid of points 4 apart, starting 1 inside its edge: a side from 0
    /// to 10 is probed at 1, 5 and 9. A control is yielded once per point that hits it, and the
    /// caller's set merges the repeats.
    /// </summary>
    private static IEnumerable<string> ControlsUnder(Node aids, Rect seen)
    {
        for (var x = seen.Min.X + 1f; x < seen.Max.X; x += 4f)
        {
            for (var y = seen.Min.Y + 1f; y < seen.Max.Y; y += 4f)
            {
                var hits = Ui.HitsAt(new(x, y));
                // Three things must hold at a point: the front hit belongs to the aids, something
                // outside the aids lies behind it, and that something has a press listener on
                // itself or a parent. A plain picture under an aid therefore does not count.
                if (hits is [var front, ..] && front.Node.IsWithin(aids) && hits.Find(hit => !hit.Node.IsWithin(aids)) is { } under
                    && under.Node.GetInParents<IPressListener>() is Component control)
                {
                    yield return control.Node.ToString();
                }
            }
        }
    }
}
