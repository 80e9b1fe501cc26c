/*
 * Runs small demo components through simulated frames and key presses: an emitter whose choice
 * wraps round its list, a drone that turns back towards its range, and an eye that moves along its
 * own axes. The tests build their nodes by hand and let frames pass before they check, because the
 * components act only when the engine runs.
 */
namespace Brastell.Game.Tests;

public sealed class MissileDemoTests : EngineTest
{
    [Fact]
    public void TheChoiceWrapsBothWaysAndAnEmptyEntryFiresNothing()
    {
        var fired = 0;
        var emitter = Node.Create("Emitter").Add(new DemoEmitter());
        // Only entry 3 is null. Q from 0 wraps to 7, E from 7 wraps to 0, and three more steps
        // reach the empty entry.
        emitter.missiles = [.. Enumerable.Range(0, 8).Select(i => i == 3 ? null : new Template(() => new Node($"Missile {i}")))];
        Frames();

        Tap(Key.Q);
        Assert.Equal(7, emitter.select);
        Tap(Key.E);
        Assert.Equal(0, emitter.select);
        foreach (var _ in Enumerable.Range(0, 3))
            Tap(Key.E);
        Tap(Key.MouseLeft);
        fired += Scenes.Find("Missile 3") is null ? 0 : 1;
        Assert.Equal(0, fired);
        Assert.EndsWith("[3]：\n\n[Alt]+[F4]Quit", DemoEmitter.Describe(emitter.select, emitter.missiles[3]));

        Tap(Key.E);
        Tap(Key.MouseLeft);
        Assert.NotNull(Scenes.Find("Missile 4"));
    }

    [Fact]
    public void ADroneOutsideItsRangeTurnsBackOnceAndKeepsFlying()
    {
        var drone = Node.Create("Drone").Add(new TargetMove_03 { speed = 0.5f, range = 10f });
        drone.Node.Position = new(0f, 5f, 20f);
        Frames();
        Assert.True(drone.isSet, "The drone did not take its start.");
        Assert.False(drone.isIn, "A drone outside its range counts as inside.");
        // The heading is read after the turn, so a second turn in the next frame would change it.
        var heading = drone.Node.Forward;
        Frames();
        Assert.Equal(heading, drone.Node.Forward);
        Assert.True(Vector3.Dot(heading, -drone.Node.Position) > 0f, "The drone did not turn back towards its range.");
    }

    [Fact]
    public void TheEyeMovesAlongItsOwnAxesAndTheFirstOfTwoOpposedKeysWins()
    {
        // The 90 turns forward from z to x. With W winning over S, two frames at speed 2 give 4
        // along x.
        var eye = Node.Create("Eye").Add(new EmitterMovement { speed = 2f, mouseY = 90f });
        Steps();
        Input.Feed.Press(Key.W);
        Input.Feed.Press(Key.S);
        Frames(2);
        AssertNear(new(4f, 0f, 0f), eye.Node.Position, 0.01f);
        Assert.True(Input.CursorLocked, "The cursor is not locked.");
    }

    private static void Tap(Key key)
    {
        Input.Feed.Press(key);
        Frames();
        Input.Feed.Release(key);
        Frames();
    }
}
