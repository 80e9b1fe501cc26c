/*
 * Enters the orbit trial from the hub's button and reaches the scorch, free flight, warp and
 * missile trials by restarting the game with another start scene. Each restart copies the current
 * options and changes only the scene. The three longer trials have their own helper, which expects
 * its scene to be running already.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The trials' hub, and through its loader each trial scene, driven by its keys and clicks.</summary>
internal sealed class TrialsLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = TrialScenes.Hub };

    public override void Walk(GameDriver game)
    {
        game.Seconds(1f);
        game.Shot("trials-hub");
        game.Press("DemoOrbit");
        game.WaitForScene(TrialScenes.Orbit);
        Orbit(game);

        game.Restart(game.Options with { Scene = TrialScenes.Scorch });
        Scorch(game);
        game.Restart(game.Options with { Scene = TrialScenes.FreeFlight });
        FreeFlight(game);
        game.Restart(game.Options with { Scene = TrialScenes.Warp });
        game.Seconds(1.2f);
        game.Shot("trials-warp");
        // No input is given: the warp scene has to lead on to the vehicle scene by itself within
        // 20 seconds.
        game.WaitForScene(VehicleDemo.Name, 20f);
        game.Seconds(1f);
        game.Shot("trials-warped");

        game.Restart(game.Options with { Scene = TrialScenes.Missiles });
        game.Seconds(0.5f);
        game.Tap(Key.E);
        game.Seconds(0.6f);
        game.Shot("trials-missiles");
    }

    /// <summary>
    /// Tries the orbit controls, then drags an inventory item from the first slot to the third and
    /// waits until that same item is held there.
    /// </summary>
    private static void Orbit(GameDriver game)
    {
        game.Hold(Key.A);
        game.Seconds(1f);
        game.Release(Key.A);
        game.Press("DemoOrbitUp");
        game.Press("DemoOrbitReset");
        game.Shot("trials-orbit-start");
        var list = Scenes.FindComponent<QV_Inventory>()!;
        var slots = list.slots.Children;
        var carried = slots[0].Require<QV_Slot>().item!;
        // The third slot is empty and offers no item to aim at, so its place is worked out from
        // the spacing of the first two: x 100 and 180 give 260. This needs evenly spaced slots.
        var (first, second) = (GameDriver.PressPoint(carried)!.Value, GameDriver.PressPoint(slots[1].Require<QV_Slot>().item!)!.Value);
        game.Drag(first, second + (second - first)); // The empty third slot, one step on.
        game.WaitUntil(() => slots[2].Require<QV_Slot>().item == carried, 1f, "the item to move into the empty slot");
        game.Seconds(2f);
        game.Shot("trials-orbit");
    }

    private static void Scorch(GameDriver game)
    {
        game.Seconds(0.5f);
        var building = Scenes.Find("Building")!;
        // Aims 6 units above the building's own position.
        var onIt = Camera.Main!.WorldToScreen(building.Position + Vector3.Up * 6f).XY;
        game.Hold(Key.W);
        game.Seconds(0.5f);
        game.Release(Key.W);
        game.Click(onIt);
        game.Drag(onIt + new Vector2(-40f, -20f), onIt + new Vector2(40f, 10f), Key.MouseRight);
        game.Seconds(0.3f);
        game.Shot("trials-scorch");
    }

    /// <summary>
    /// Moves with the keys and drags with the right button from the middle of the screen; at 1280
    /// by 720 that is from (640, 360) to (760, 320).
    /// </summary>
    private static void FreeFlight(GameDriver game)
    {
        game.Seconds(0.5f);
        game.Hold(Key.W);
        game.Seconds(1.5f);
        game.Release(Key.W);
        game.Drag(Screen.Size / 2f, Screen.Size / 2f + new Vector2(120f, -40f), Key.MouseRight);
        game.Hold(Key.E);
        game.Seconds(0.5f);
        game.Release(Key.E);
        game.Shot("trials-free-camera");
    }
}
