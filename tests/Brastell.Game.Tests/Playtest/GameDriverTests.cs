/*
 * Checks the driver that the other tests play through: it may press only what a player could, must
 * fail when a press cannot land, and must report exceptions that the game merely logged.
 */
namespace Brastell.Game.Tests;

public sealed class GameDriverTests
{
    [Theory]
    [InlineData("in reach", true)]
    [InlineData("covered", false)]
    [InlineData("disabled", false)]
    [InlineData("off screen", false)]
    [InlineData("faded out", false)]
    public void OnlyWhatAPlayerCouldPressIsPressed(string state, bool pressable)
    {
        using var game = new GameDriver(new() { Scene = SampleScene.Name });
        game.Frames();
        var clicks = 0;
        // The highest order puts the test's canvas above the scene's own, so only the state under
        // test can block the press.
        var canvas = Node.Create("Test").With(new Canvas { Order = int.MaxValue });
        canvas.Add(new Node("Target").With(
            new Widget { Position = new(state == "off screen" ? 2000f : 0f, 0f) },
            new Image { Hittable = true },
            new OpacityGroup { Alpha = state == "faded out" ? 0f : 1f },
            new Button { Interactable = state != "disabled", Clicked = () => clicks++ }));
        // Added after the target, so it lies over it and takes the press.
        if (state == "covered")
            canvas.Add(new Node("Cover").With(new Widget(), new Image { Hittable = true }));

        // A press waits for its target to become pressable; the short patience lets the four
        // blocked cases fail quickly.
        var failure = Record.Exception(() => game.Press("Target", patience: 0.1f));
        Assert.Equal(pressable ? 1 : 0, clicks);
        Assert.Equal(pressable, failure is null);
    }

    /// <summary>A slot is tapped as a button is pressed: once a player could, and a tap that cannot land fails.</summary>
    [Fact]
    public void ASlotIsTappedOnceItTakesAPress()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        game.Press("Equipment"); // And at once, before the grid has settled.
        var slots = Scenes.FindComponent<InventoryManager>()!.slotManager.slotList;
        game.TapSlot(slots[0]);
        Assert.True(GameDriver.CanPress("Close detail"), "The tap on the first card did not open its detail.");

        game.Press("Close detail");
        var failure = Record.Exception(() => game.TapSlot(slots[^1])); // Scrolled out of the grid's view.
        Assert.IsType<PlaytestException>(failure);
    }

    [Fact]
    public void ALoggedExceptionFailsTheRun()
    {
        // Not in a using, because Dispose is the call that must throw.
        var game = new GameDriver();
        // Keeps the expected exception out of the console; it must still fail the run.
        Log.ConsoleLevel = LogLevel.Exception + 1;
        App.Post(() => throw new InvalidOperationException("Broken."));
        game.Frames();
        Assert.Contains("Broken.", Assert.Throws<PlaytestException>(game.Dispose).Message);
    }
}
