using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>
/// The walking mech on a proving ground. Pads in front of the camera mount a weapon, change the camera and open the next demo;
/// Space hides the help.
/// </summary>
public static class MechDemo
{
    public const string Name = "MechDemo";

    /// <summary>Where the pads stand in front of each camera: low in the view, near enough to fit a tall window.</summary>
    private const float PadDepth = 6f;

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        DemoGround.AddTo(scene);
        AddCourse(scene);
        var mech = scene.Add(MechRig.Mech(out var hardpoint));
        MechArmoury.HeavyCannon.Spawn(hardpoint);

        var chase = scene.Add(Camera.MainNode(out var chaseCamera)).With(new TPCamera { follow = mech, distanceAway = 24f, distanceUp = 14f, smooth = 4f });
        chase.Position = new(0f, 14f, -24f);
        var focus = mech.AddChild("Focus", new(0f, 5f, 0f));
        var orbit = scene.Add(Camera.MainNode(out var orbitCamera)).With(new VorlithOrbit { target = focus, distance = 16f, distanceMin = 10f, distanceMax = 40f });
        orbit.EulerAngles = new(18f, 200f, 0f);
        orbit.Active = false;
        foreach (var (camera, mode, switchTerm) in new[] { (chase, UICameraButton.Orbit, "궤도 카메라"), (orbit, UICameraButton.ThirdPerson, "추적 카메라") })
        {
            var deck = camera.AddChild("Pads", new(0f, -2.1f, PadDepth));
            AddPad(deck, 0, "중포", new UIWeaponButton { Weapon = MechArmoury.HeavyCannon, Hardpoint = hardpoint });
            AddPad(deck, 1, "회전포", new UIWeaponButton { Weapon = MechArmoury.RotaryGun, Hardpoint = hardpoint });
            AddPad(deck, 2, "빔 랜스", new UIWeaponButton { Weapon = MechArmoury.BeamLance, Hardpoint = hardpoint });
            AddPad(deck, 3, switchTerm, new UICameraButton { TPSCamera = chaseCamera, OrbitCamera = orbitCamera, CameraMode = mode });
            AddPad(deck, 4, "다음 데모", new UISceneLoadButton { SceneName = DemoScenes.AfterMech });
        }

        var help = Panel(
                Title(Term("메카 시험장")),
                Paragraph(Term("메카 조작 안내")).Wide(),
                Paragraph(Term("메카 패드 안내")).Wide())
            .Width(480f).At(Anchor.TopLeft, 24, -24).InPortrait(static panel => panel.Width(672f).At(Anchor.Top, 0, -24));
        var hud = scene.Add(ScreenCanvas("Help", 10, help));
        scene.Add("Overlay switch").With(new HideUI { HUD = hud });
    }

    /// <summary>Ledges low enough to step onto, a block too tall to, a ramp, and wrecks to shoot at.</summary>
    private static void AddCourse(Scene scene)
    {
        Ledge(scene, "Low ledge", new(0f, 0f, 18f), new(16f, 0.7f, 12f));
        Ledge(scene, "Second ledge", new(0f, 0.7f, 20f), new(12f, 0.7f, 8f));
        Ledge(scene, "Bulwark", new(22f, 0f, 20f), new(14f, 3f, 4f));
        var ramp = Ledge(scene, "Ramp", new(-22f, -1.2f, 14f), new(8f, 1.5f, 14f));
        ramp.EulerAngles = new(-12f, 0f, 0f);
        foreach (var (place, turn) in new[] { (new Vector3(-6f, 0f, 60f), 30f), (new Vector3(22f, 0f, 70f), -60f), (new Vector3(-30f, 0f, 48f), 100f) })
        {
            var wreck = scene.Add(GroundModels.TankHull.ToNode("Wreck"));
            wreck.Position = place;
            wreck.EulerAngles = new(0f, turn, 0f);
            wreck.Add(new BoxCollider { Center = new(0f, 1.5f, 0f), Size = new(5f, 3f, 8f) });
            wreck.Add(Effects.SmokePlume(4f)).LocalPosition = new(0f, 2.5f, 0f);
        }
    }

    private static Node Ledge(Scene scene, string name, Vector3 place, Vector3 size)
    {
        var ledge = scene.Add(DemoProps.Plinth(size.X, size.Y, size.Z).ToNode(name));
        ledge.Position = place;
        ledge.Add(new BoxCollider { Center = new(0f, size.Y / 2f, 0f), Size = size });
        return ledge;
    }

    /// <summary>A pad in a row of three under a row of two, tilted to face the camera, with its caption above it.</summary>
    private static void AddPad(Node deck, int index, string term, Component action)
    {
        var (row, column, count) = index < 3 ? (0, index, 3) : (1, index - 3, 2);
        var pad = deck.AddChild(term, new((column - (count - 1) / 2f) * 1.17f, row * 0.87f, row * 0.27f));
        pad.Layer = GameLayers.LevelButton;
        pad.LocalEulerAngles = new(-72f, 0f, 0f);
        pad.LocalScale = new(0.45f);
        pad.With(MechRig.Skin(MechModels.Pad), new BoxCollider { Center = new(0f, 0.1f, 0f), Size = new(2.4f, 0.4f, 1.3f) }, action);
        pad.Add(InWorld("Caption", 2.3f, Box("Caption", 240, 56).With(Label(Term(term)).Large().Bold().Outlined()))).LocalPosition = new(0f, 0.3f, 0f);
    }
}
