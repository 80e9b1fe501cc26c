/*
 * Sets up the missile trial with the shared meadow and parade, and places the camera relative to
 * the rail, so the rail must be positioned first.
 */
namespace Brastell.Content;

public static partial class TrialScenes
{
    /// <summary>A launch rail over the meadow that fires the chosen missile template at a row of targets.</summary>
    private static void BuildMissiles(Scene scene)
    {
        var ground = DemoKit.Meadow(scene, 260f, seed: 5, clearing: 140f);
        Parade(scene, ground).Position += Vector3.Forward * 120f;
        var rail = scene.Add(SideWeaponModels.MissilePod.ToNode("Launcher").With(new QV_MissileEmitter()));
        rail.Position = DemoKit.OnGround(ground, 0f, -10f) + Vector3.Up * 4f;
        rail.LocalScale = new(2.5f);
        // Tilts the rail up by 0.35 for each 1 forward, about 19 degrees. The target is worked out
        // from the rail's position.
        rail.LookAt(rail.Position + new Vector3(0f, 0.35f, 1f));
        var eye = scene.Add(Camera.MainNode(out var camera));
        eye.SetPose(rail.Position + new Vector3(-14f, 9f, -22f), Quaternion.Euler(14f, 28f, 0f));
        camera.FieldOfView = 55f;
        scene.Add(DemoKit.KeysCard("DemoMissiles", ("E", "DemoMissilesLaunch")));
    }
}
