using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>A squad of rovers on open ground, commanded as in a strategy game under a camera that looks down on them.</summary>
public static class VehicleDemo
{
    public const string Name = "VehicleDemo";

    private const int HalfSize = 500;

    public static void Build(Scene scene)
    {
        var ground = DemoKit.Meadow(scene, HalfSize, seed: 7);
        scene.Add(Scenery(ground));

        var eye = scene.Add(Camera.MainNode(out var camera).With(new CameraMovement { TerrainHalfSize = HalfSize }));
        eye.SetPose(new(0f, 62f, -58f), Quaternion.Euler(52f, 0f, 0f));
        (camera.FieldOfView, camera.FarClip) = (50f, 1500f);

        var squad = scene.Add("Squad");
        for (var i = 0; i < 6; i++)
        {
            var (column, row) = (i % 3, i / 3);
            var place = DemoKit.OnGround(ground, (column - 1) * 16f, row * 18f - 6f) + Vector3.Up * 0.6f;
            squad.Add(Rovers.Rover(place, yaw: 8f * (column - 1)));
        }
        scene.Add("Commander").With(new SelectUnits { DestinationPrefab = Rovers.Destination });
        scene.Add(DemoKit.KeysCard("DemoVehicles",
            (Term("KeyClick"), "DemoVehiclesPick"), (Term("KeyDrag"), "DemoVehiclesBox"), (Term("KeyRightClick"), "DemoVehiclesSend"),
            (Term("KeyEdges"), "DemoVehiclesScroll"), (Term("KeyWheel"), "DemoVehiclesZoom"), (Term("KeySpace"), "DemoVehiclesLock"), ("M", "DemoVehiclesManual")));
    }

    /// <summary>Rocks, trees and an outpost or two, placed the same in every run.</summary>
    private static Node Scenery(Node ground)
    {
        var scenery = new Node("Scenery");
        var rock = new Material(Shaders.Lit) { Name = "Meadow rock" };
        rock.SetColor(Material.PaintProperty, Color.Hex(0x5E6B3E));
        rock.SetColor(Material.AccentProperty, Color.Hex(0x7A746A));
        var dice = new Dice(TextSeed.Hash(Name));
        Model[] kinds = [Stones.Boulder, Stones.Boulder, Stones.Hoodoo, Plants.Oak, Plants.Pine, Plants.Pine];
        for (var i = 0; i < 520; i++)
        {
            var (x, z) = (dice.Range(-HalfSize + 20f, HalfSize - 20f), dice.Range(-HalfSize + 20f, HalfSize - 20f));
            if (MathF.Abs(x) < 40f && MathF.Abs(z) < 40f)
                continue; // The rovers' parking ground is kept clear.
            var kind = kinds[dice.Range(0, kinds.Length)];
            var piece = scenery.Add(kind.ToNode(material: rock));
            (piece.Position, piece.LocalEulerAngles) = (DemoKit.OnGround(ground, x, z) - Vector3.Up * 0.3f, new(0f, dice.Range(0f, 360f), 0f));
            piece.LocalScale = new(dice.Range(2.5f, 5f));
        }
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-120f, 140f, 20f), (160f, 60f, -35f), (40f, -170f, 80f)])
        {
            var outpost = scenery.Add(Buildings.Outpost.ToNode(material: rock));
            (outpost.Position, outpost.LocalEulerAngles, outpost.LocalScale) = (DemoKit.OnGround(ground, x, z), new(0f, yaw, 0f), new(6f));
        }
        return scenery;
    }
}
