/*
 * Selects the rovers with a dragged box, sends them off, then picks a single one and moves the
 * camera. The selection is read from the SelectUnits component, and each step waits for its count
 * or for real movement. Screen points are projected from the rovers' positions at the time, since
 * both rovers and view can move.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The rover squad: a box round all of them, a drive across the meadow, a single pick, and the camera's edges and wheel.</summary>
internal sealed class VehiclesLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = VehicleDemo.Name };

    public override void Walk(GameDriver game)
    {
        game.Seconds(1f);
        var rovers = Scenes.FindAllWithTag(SelectUnits.UnitTag);
        var camera = Camera.Main!;
        var (low, high) = Corners(camera, rovers);
        // The margin of 60 keeps rovers on the rim inside the box: corners (300, 250) and (500,
        // 400) give a drag from (240, 190) to (560, 460).
        game.Drag(low - new Vector2(60f), high + new Vector2(60f));
        var commander = Scenes.FindComponent<SelectUnits>()!;
        game.WaitUntil(() => commander.selectedUnits.Count == rovers.Count, 1f);
        game.Shot("vehicles-selected");

        var goal = new Vector2(Screen.Width * 0.7f, Screen.Height * 0.75f);
        game.Click(goal, Key.MouseRight);
        game.Frames(10);
        game.Shot("vehicles-sent");
        var start = rovers[0].Position;
        game.WaitUntil(() => Vector3.Distance(rovers[0].Position, start) > 15f, 20f, "a rover to drive off");
        game.Seconds(4f);
        game.Shot("vehicles-driving");

        // Takes the first rover that is on the screen and not covered by the interface; First
        // throws if there is none.
        var inSight = rovers.Select(rover => camera.WorldToScreen(rover.Position + Vector3.Up * 2.5f).XY)
            .First(point => Rect.Between(Vector2.Zero, Screen.Size).Contains(point) && Ui.HitAt(point) is null);
        game.Click(inSight);
        game.WaitUntil(() => commander.selectedUnits.Count == 1, 1f);

        // Resting 2 pixels from the left edge tries the edge movement, and the pointer goes back
        // to the middle before the shot.
        game.MoveTo(new(2f, Screen.Height / 2f));
        game.Seconds(1f);
        game.Scroll(-3f);
        game.Tap(Key.Space);
        game.MoveTo(Screen.Size / 2f);
        game.Shot("vehicles-camera");
    }

    private static (Vector2 Low, Vector2 High) Corners(Camera camera, List<Node> rovers)
    {
        var points = rovers.Select(rover => camera.WorldToScreen(rover.Position).XY).ToList();
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
