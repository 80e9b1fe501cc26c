using static Brastell.Content.Kit;

namespace Brastell.Content;

public static partial class TrialScenes
{
    /// <summary>The loading screen's list for the warp gate: where it leads, and what it shows on the way.</summary>
    public const string WarpDestinations = "WarpSceneLoaderManager";

    private const int Tips = 10;

    /// <summary>
    /// A probe drops through a warp gate, and the loading screen takes the game on to the rover squad. All of it hangs below the
    /// loading screen, which goes out with it once the next scene runs.
    /// </summary>
    private static void BuildWarp(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x102C58), Color.Hex(0x4C1C6C), seed: 9);
        scene.Ambient = Ambient.Space;
        var top = scene.Add(LoadingScreen.Build(out var loader));
        loader.SceneMgrName = WarpDestinations;
        top.RequireChild("Main Camera").SetPose(new(0f, 9f, -30f), Quaternion.Euler(14f, 0f, 0f));
        top.Add(Light.Sun(40f, -30f, Color.Hex(0xE8F0FF)));

        var gate = top.Add(new Node("Warp gate") { LocalPosition = new(0f, -4f, 0f) }.With(
            GroundModels.GateFoot.ToNode(), Effects.RunePortal(14f, EffectColors.Cyan),
            new BoxCollider { Center = Vector3.Up * 1.5f, Size = new(9f, 3f, 9f), IsTrigger = true },
            new kx_TriggerLoad { SceneName = VehicleDemo.Name }));
        gate.LocalScale = new(1.6f);

        var probe = top.Add(MissileModels.Javelin.ToNode("Probe").With(
            new Body { UseGravity = true, Mass = 5f }, new SphereCollider { Radius = 1f, IsTrigger = true }, MissileModels.Javelin.Flames()));
        probe.LocalPosition = new(0f, 26f, 0f);
        probe.LocalEulerAngles = new(90f, 0f, 0f);
        probe.LocalScale = new(2f);
        top.Add(ScreenCanvas("About", 10, Panel(Title(Term("DemoWarp")), Paragraph(Term("DemoWarpWatch")).Wide()).Width(400).At(Anchor.TopLeft, 16, -16)));
    }

    private static kx_SceneLoaderManager WarpList() => new(
        [new(VehicleDemo.Name) { DisplayName = "BRASTELL", Description = "DemoVehicles", FakeLoadingTime = 1f, Backgrounds = [TitleArt.Patrol] }],
        [.. Enumerable.Range(1, Tips).Select(number => $"Tip{number}")]);
}
