using static Brastell.Content.Kit;

namespace Brastell.Content;

public static partial class TrialScenes
{
    /// <summary>The swarm's ground forces parked on a meadow, to be scorched with the mouse.</summary>
    private static void BuildScorch(Scene scene)
    {
        var ground = DemoKit.Meadow(scene, 160f, seed: 3, clearing: 60f);
        var units = Parade(scene, ground);
        var eye = scene.Add(Camera.MainNode(out var camera));
        eye.SetPose(new(0f, 34f, -46f), Quaternion.Euler(32f, 0f, 0f));
        camera.FieldOfView = 50f;
        var impact = new Template(() => Effects.HitSpark(1.5f, EffectColors.Fire).SelfDestroying());
        scene.Add("Scorcher").With(new ApplyDamage { parentLandUnits = units, ImpactFX = impact, HitRadius = 0.8f });
        scene.Add(DemoKit.KeysCard("DemoScorch",
            (Term("KeyClick"), "DemoScorchClick"), ("W  S", "DemoScorchRadius"), ("E  Q", "DemoScorchDirt"), ("D  A", "DemoScorchHeat"),
            ("X  Z", "DemoScorchBurn"), ("2  1", "DemoScorchClip")));
    }

    /// <summary>The same parade under a camera that flies freely.</summary>
    private static void BuildFreeFlight(Scene scene)
    {
        var ground = DemoKit.Meadow(scene, 300f, seed: 11, clearing: 60f);
        Parade(scene, ground);
        var eye = scene.Add(Camera.MainNode(out var camera).With(new ICameraController { speed = 0.5f, mouseMoveSpeed = 0.25f }));
        eye.SetPose(new(0f, 26f, -70f), Quaternion.Euler(14f, 0f, 0f));
        camera.FieldOfView = 55f;
        scene.Add(DemoKit.KeysCard("DemoFreeFlight",
            ("W  S", "DemoFlyAhead"), ("A  D", "DemoFlySideways"), ("E  Q", "DemoFlyUp"), (Term("KeyRightDrag"), "DemoFlyLook"),
            ("Shift", "DemoFlyFast"), ("Ctrl", "DemoFlySlow")));
    }

    /// <summary>A row of every kind of land unit, standing on the ground, under one parent.</summary>
    private static Node Parade(Scene scene, Node ground)
    {
        var units = scene.Add("Land units");
        Func<Node>[] kinds = [LandUnits.Building, LandUnits.Tank, LandUnits.GunTurret, LandUnits.RocketTurret, LandUnits.GatlingTurret];
        for (var i = 0; i < kinds.Length; i++)
        {
            var unit = units.Add(kinds[i]());
            var x = (i - 2) * 22f;
            unit.Position = DemoKit.OnGround(ground, x, 0f);
            unit.LocalEulerAngles = new(0f, 160f + i * 10f, 0f);
            unit.LocalScale = new(3f);
            foreach (var mind in unit.GetAllInChildren<Component>(includeInactive: true).Where(IsRestless).ToList())
                mind.Enabled = false;
            unit.Child(QV_ContactForEnemy.BarName)?.Active = false; // It is drawn for the battle's camera.
        }
        return units;
    }

    /// <summary>On parade the units neither shoot nor drive off.</summary>
    private static bool IsRestless(Component component) => component is VehicleInput or QV_TankAutoMoveAndRotate or Turret;
}
