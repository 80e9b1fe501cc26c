/*
 * Drives the mech demo by keys, mouse and the pads in the scene, and checks the mech's position,
 * the mounted gun, the help and the active camera as it goes. HoldFor and Fire release what they
 * hold, so no key stays down for the next step. Expect turns a failed condition into a
 * PlaytestException, and the last pad must lead to the next demo.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The walking mech: walks, strafes, climbs a ledge, fires each weapon, hides the help and tries both cameras.</summary>
internal sealed class MechLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = MechDemo.Name };

    public override void Walk(GameDriver game)
    {
        game.Seconds(1f);
        game.Shot("mech-start");
        var mech = Scenes.Require("Mech");
        var start = mech.Position;
        HoldFor(game, Key.W, 3.5f);
        // More than 15 units in 3.5 seconds of W means about 4.3 units a second.
        Expect(Vector3.Distance(start, mech.Position) > 15f, "the mech did not walk");
        Expect(mech.Position.Y > 0.5f, "the mech did not step onto the ledge");
        game.Shot("mech-ledge");
        HoldFor(game, Key.D, 1f);

        Fire(game, "mech-cannon");
        PressPad(game, "회전포");
        // The pattern accepts exactly one child of this name, so an old gun left beside the new
        // one fails too.
        Expect(Scenes.Require("Hardpoint").Children is [{ Name: "Rotary gun" }], "the rotary gun was not mounted alone");
        Fire(game, "mech-rotary");
        PressPad(game, "빔 랜스");
        Fire(game, "mech-lance");

        game.Tap(Key.Space);
        // The title, Korean for "mech test range", stands for the whole help, and the second Space
        // brings it back.
        Expect(!GameDriver.Shows("메카 시험장"), "Space did not hide the help");
        game.Tap(Key.Space);

        PressPad(game, "궤도 카메라");
        // The main camera is looked up again after the pad, and having none counts as a failure.
        Expect(Camera.Main?.Node.Get<VorlithOrbit>() is not null, "the orbit camera did not take over");
        game.Drag(new(500f, 300f), new(700f, 340f), Key.MouseRight);
        game.Scroll(1f);
        game.Seconds(1f);
        game.Shot("mech-orbit");
        PressPad(game, "추적 카메라");
        Expect(Camera.Main?.Node.Get<TPCamera>() is not null, "the chase camera did not come back");

        PressPad(game, "다음 데모");
        game.WaitForScene(DemoScenes.AfterMech);
    }

    /// <summary>
    /// The half second after the release lets the mech come to rest before its position is read.
    /// </summary>
    private static void HoldFor(GameDriver game, Key key, float seconds)
    {
        game.Hold(key);
        game.Seconds(seconds);
        game.Release(key);
        game.Seconds(0.5f);
    }

    /// <summary>Holds the trigger with the pointer at the middle of the view, away from the pads.</summary>
    private static void Fire(GameDriver game, string shot)
    {
        game.MoveTo(Screen.Size * new Vector2(0.5f, 0.75f));
        game.Hold(Key.MouseLeft);
        // The picture is taken while the trigger is still down, so the weapon is seen firing.
        game.Seconds(0.3f);
        game.Shot(shot);
        game.Seconds(1f);
        game.Release(Key.MouseLeft);
        game.Seconds(0.5f);
    }

    /// <summary>Clicks the pad where it is seen on the screen, as a player would.</summary>
    private static void PressPad(GameDriver game, string name)
    {
        var pad = Scenes.Require(name);
        // The click goes to a projected point, so the pad must be in the camera's view.
        game.Click(Camera.Main!.WorldToScreen(pad.Position).XY);
        game.Frames(2);
    }

    private static void Expect(bool holds, string fault)
    {
        if (!holds)
            throw new PlaytestException(fault);
    }
}
