/*
 * Lays out a meadow, a camera above it, six rovers and the component that commands them. Each
 * rover is placed on the ground that was built first, and the commander is given the marker to
 * show at a destination.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>A squad of rovers on open ground, commanded as in a strategy game under a camera that looks down on them.</summary>
public static class VehicleDemo
{
    public const string Name = "VehicleDemo";

    /// <summary>
    /// Shared by the meadow and the camera's movement, so that both keep to the same extent.
    /// </summary>
    private const int HalfSize = 500;

    public static void Build(Scene scene)
    {
        var ground = DemoKit.Meadow(scene, HalfSize, seed: 7, clearing: 40f);

        var eye = scene.Add(Camera.MainNode(out var camera).With(new CameraMovement { TerrainHalfSize = HalfSize }));
        eye.SetPose(new(0f, 62f, -58f), Quaternion.Euler(52f, 0f, 0f));
        camera.FieldOfView = 50f;
        camera.FarClip = 1500f;

        var squad = scene.Add("Squad");
        for (var i = 0; i < 6; i++)
        {
            var (column, row) = (i % 3, i / 3);
            // Three columns 16 apart and two rows 18 apart: i = 4 gives column 1, row 1, so x = 0
            // and z = 12. The extra 0.6 starts the wheels clear of the ground.
            var place = DemoKit.OnGround(ground, (column - 1) * 16f, row * 18f - 6f) + Vector3.Up * 0.6f;
            squad.Add(Rovers.Rover(place, yaw: 8f * (column - 1)));
        }
        scene.Add("Commander").With(new SelectUnits { DestinationPrefab = Rovers.Destination });
        scene.Add(DemoKit.KeysCard("DemoVehicles",
            (Term("KeyClick"), "DemoVehiclesPick"), (Term("KeyDrag"), "DemoVehiclesBox"), (Term("KeyRightClick"), "DemoVehiclesSend"),
            (Term("KeyEdges"), "DemoVehiclesScroll"), (Term("KeyWheel"), "DemoVehiclesZoom"), (Term("KeySpace"), "DemoVehiclesLock"), ("M", "DemoVehiclesManual")));
    }
}
