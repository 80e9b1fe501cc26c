/*
 * Goes from the starship menu through the premade, fleet, jumpgate, stardock and component scenes
 * and back, using the on-screen buttons to move between them. Where a button loads a scene, the
 * walk waits for that scene before it touches anything in it. Two helpers turn ship positions into
 * screen points and click them, one in the menu and one in the fleet. Most pauses are timed so
 * that a moving effect is in view when the shot is taken.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The starship scenes: the menu, every viewer, and what each one's keys and buttons do.</summary>
internal sealed class StarshipsLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = StarshipDemos.Menu };

    public override void Walk(GameDriver game)
    {
        // The stream of ships needs time to fill before FireAtAShip looks for a target.
        game.Seconds(12f);
        FireAtAShip(game);
        game.Hold(Key.A);
        game.Seconds(1f);
        game.Release(Key.A);
        game.Shot("starships-menu");

        game.Press("Premade starships");
        game.WaitForScene(DemoController.PremadeScene);
        var demo = Scenes.FindComponent<DemoController>()!;
        game.Seconds(2f);
        game.Shot("starships-small");
        game.Tap(Key.N);
        game.Tap(Key.C);
        game.Press("Destroy starship");
        game.Seconds(1.2f);
        game.Shot("starships-wreck");
        // The wreck has to be gone before the next keys step through the larger ships.
        game.WaitUntil(() => demo.CurrentStarship is null, 20f);
        game.Tap(Key.T);
        game.Tap(Key.T);
        game.Shot("starships-large");
        game.Tap(Key.T);
        game.Press("Open doors");
        game.Press("Faster spin");
        game.Seconds(3f);
        game.Shot("starships-carrier");
        game.Press("Close doors");
        game.Press("Spin");
        game.Press("Reset camera");

        // The controller found in the premade scene is still used by PickAShip, so no new scene is
        // awaited here, unlike the FLEET press from the parts scene further down.
        game.Press("FLEET");
        game.Seconds(2f);
        game.Shot("starships-fleet-whole");
        PickAShip(game, demo);
        game.Tap(Key.Space);
        game.Seconds(11f); // The rocket comes down from high behind the camera at a steady pace.
        game.Shot("starships-fleet");
        game.Press("Destroy selected");
        game.Seconds(1.5f);
        game.Press("Fleet colour");
        game.Seconds(1f);
        game.Shot("starships-fleet-colour");

        game.Press("GATES");
        game.WaitForScene(DemoController.JumpgateScene);
        game.Seconds(1f);
        game.Press("Bring a ship");
        game.Seconds(2.6f);
        game.Shot("starships-jumpgate");
        game.Seconds(1f); // Out, at full length, and soon off at warp speed.
        game.Tap(Key.T);
        game.Tap(Key.C);
        game.Seconds(1f);
        game.Press("Bring a ship");
        game.Seconds(2.4f);
        game.Shot("starships-jumpgate-medium");

        game.Press("DOCKS");
        game.WaitForScene(DemoController.StardockScene);
        game.Tap(Key.T);
        game.Tap(Key.T);
        game.Seconds(1f);
        game.Press("Build a ship");
        game.Seconds(6f);
        game.Shot("starships-stardock");
        game.Press("PARTS");
        game.WaitForScene(DemoController.ComponentScene);
        game.Seconds(1f);
        game.Shot("starships-components");
        game.Press("FLEET");
        game.WaitForScene(DemoController.FleetScene);
        game.Seconds(1f);
        game.Hold(Key.Left);
        game.Seconds(0.5f);
        game.Release(Key.Left);
        game.Press("MENU");
        game.WaitForScene(StarshipDemos.Menu);
    }

    /// <summary>Clicks the nearest ship of the stream, for the launchers to fire at.</summary>
    private static void FireAtAShip(GameDriver game)
    {
        // Every mesh piece of every spawned ship is projected to the screen, and only those in
        // front of the camera and within x 480 to 1200 and y 80 to 640 are kept.
        var eye = Camera.Main!;
        var ships = Scenes.FindComponent<MainMenuDemo>()!.spawnedStarships.SelectMany(ship => ship.GetAllInChildren<MeshRenderer>())
            .Select(piece => eye.WorldToScreen(piece.Node.Position)).Where(seen => seen.Z > 0f && seen.X is > 480f and < 1200f && seen.Y is > 80f and < 640f);
        // Z is the depth, so the smallest is the nearest piece. With no piece left the default has
        // no Z above zero, the pattern fails, and nothing is clicked.
        if (ships.OrderBy(seen => seen.Z).FirstOrDefault() is { Z: > 0f } nearest)
            game.Click(nearest.XY);
        game.Frames(2);
    }

    /// <summary>
    /// Aims at a mesh piece of the first medium ship in the fleet and throws if the click selects
    /// nothing. The fleet must hold a medium ship, since First throws on an empty result.
    /// </summary>
    private static void PickAShip(GameDriver game, DemoController demo)
    {
        var medium = demo.SpawnedFleetList.Select(ship => ship.GetInChildren<ShipMouseSelection>()!).First(ship => ship.Type == StarshipTypes.Medium);
        var seen = Camera.Main!.WorldToScreen(medium.Node.GetInChildren<MeshRenderer>()!.Node.Position);
        game.Click(seen.XY);
        game.Frames(2);
        if (demo.CurrentShipSelected is null)
            throw new InvalidOperationException($"A click on {medium.Node.Name} at {seen} picked nothing.");
    }
}
