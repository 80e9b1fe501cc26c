/*
 * Tries the debugging aids in three places in one run: the path recorder, the lobby after a
 * restart, and stage 1. The recorder's points and the two written files are checked, and the rest
 * is pressed and pictured. Configure turns TestKeys on for the whole walk.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The path recorder, clicked and written out twice, the frame rate and test buttons of the lobby and a stage, and the test options of the settings.</summary>
internal sealed class DebugAidsLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = PathRecorderScene.Name, TestKeys = true };

    public override void Walk(GameDriver game)
    {
        game.Seconds(0.5f);
        var (width, height) = (Screen.Width, Screen.Height);
        // The points are fractions of the screen, so the pattern keeps its place at any
        // resolution: on a screen 1000 wide the first click falls at x = 300.
        foreach (var (x, y) in new[] { (0.3f, 0.3f), (0.45f, 0.55f), (0.62f, 0.42f), (0.75f, 0.7f), (0.55f, 0.8f) })
        {
            game.Click(new(width * x, height * y));
            game.Frames(2);
        }
        var recorder = Scenes.FindComponent<QV_LineRendererTest>()!;
        // The count is tested before the right clicks, so it speaks for the five left clicks
        // alone.
        if (recorder.linePoints.Count != 5)
            throw new PlaytestException($"The recorder holds {recorder.linePoints.Count} points after five clicks.");
        game.Click(new(width * 0.5f, height * 0.5f), Key.MouseRight);
        game.Click(new(width * 0.5f, height * 0.5f), Key.MouseRight);
        game.Frames(2);
        if (!File.Exists(App.DataPath(recorder.fileName)))
            throw new PlaytestException("A right click wrote no path table.");
        game.Shot("path-recorder");

        // The copied options change only the scene, so TestKeys stays on for the lobby and the
        // stage.
        game.Restart(game.Options with { Scene = SceneNames.Lobby });
        game.EnterLobby();
        game.Press("Test 1");
        game.Press("Test 2");
        game.Shot("lobby-test-keys");

        game.OpenSettings();
        game.Press("Debug info");
        game.Press("Modes");
        game.Press("Capture");
        game.Frames(2);
        if (!File.Exists(App.DataPath("test.png")))
            throw new PlaytestException("Capture wrote no picture.");
        game.Seconds(0.5f);
        game.Shot("lobby-test-options");
        game.Press("Close");

        var stage = game.LaunchStage(1);
        // The stage must have started play before its test button is pressed.
        game.WaitUntil(() => stage is { isStartGame: true });
        game.Press("Test 1");
        game.Seconds(1f);
        game.Shot("stage-test-keys");
    }
}
