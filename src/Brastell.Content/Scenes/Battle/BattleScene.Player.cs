using static Brastell.Content.Kit;

namespace Brastell.Content;

// The camera rig, and what the player's ship needs of the scene.
public sealed partial class BattleScene
{
    private static readonly Sprite[] CameraSigns = [CameraSign(60f), CameraSign(30f), CameraSign(0f)];

    private readonly QV_CameraMover rig = new() { Enabled = false, scrollSpeed = 24f, scrollSpeedEnd = 29f };
    private readonly QV_CameraAngleTest cameraAngle = new();

    /// <summary>The rig carries these along: the clean-up volumes of the sky and of the land go under them.</summary>
    private readonly Node boundary = new("Sky Bounds"), landBoundary = new("Land Bounds");

    /// <summary>Where the ship dives in from. It follows the ship from then on.</summary>
    private readonly Node takeOff = new(QV_PlayerController.StartPosName) { LocalPosition = new(0f, 25f, -140f) };

    partial void AddCameraRig()
    {
        stage.cameraMover = rig;
        rig.boundaryT = scene.Add(boundary);
        rig.boundaryLandT = scene.Add(landBoundary);
        boundary.AddChild(QV_SimpleTouchPad.BoundaryName).LocalScale = new(50f, 1f, 50f);

        var carriage = scene.Add("Camera Rig").With(rig, cameraAngle, pivot);
        // Swung about this point, the view stays on a capital ship that moves sideways.
        stage.camRotPointT = rig.rotatePosT = carriage.AddChild("Swing Point", new(0f, 0f, 35f));

        pivot.Add(Camera.MainNode(out var camera).With(new CameraDirector { BlendSeconds = 3.4f }));
        camera.NearClip = 2f;
        camera.FarClip = 1500f;

        // The main mount stands back far enough to show the whole field that the ship may roam.
        var shaker = pivot.AddChild(QV_ObjectShake.CameraName).With(new QV_ObjectShake { Enabled = false });
        rig.cameraT = shaker.AddChild("Main Mount", new(0f, 18f, -17f));
        rig.cameraBT = shaker.AddChild("Boost Mount");
        display.vCamMain = cameraAngle.mCam = View(rig.cameraT, "Battle View", new(5f, 45f, -47f), pitch: 40f, priority: 0);
        display.vCam2 = View(rig.cameraBT, "Boost View", new(0f, 98f, -120f), pitch: 32f, priority: 1);
        display.vCam3 = View(rig.cameraBT, "Full Boost View", new(0f, 92f, -120f), pitch: 30f, priority: 2);

        var chase = display.vCam1 = View(pivot, "Take-off View", default, pitch: 0f, priority: 3);
        chase.Follow = takeOff;
        chase.LookAt = takeOff;
        chase.FollowOffset = new(11f, 9f, -19f);
        carriage.With(new QV_VirtualCamStart { VirtualCamIdle = chase.Node });

        static VirtualCamera View(Node mount, string name, Vector3 place, float pitch, int priority) =>
            mount.Add(new Node(name) { LocalPosition = place, LocalEulerAngles = new(pitch, 0f, 0f), Active = priority == 0 })
                .Add(new VirtualCamera { Priority = priority });
    }

    partial void AddPlayer()
    {
        scene.Add(QV_PoolMgr.PlayerParentName);
        scene.Add(takeOff);
        scene.Add(QV_PlayerController.EndPosName, new(0f, 0f, -22f));
        controller.With(new QV_PlayerDmgMgr());
        var pad = Cover(Color.Clear).Named(QV_SimpleTouchPad.NodeName).With(new QV_SimpleTouchPad(), new QV_SimpleTouchAreaButton());
        canvas.Add(Group("TouchZone", pad));
        MainGuns.Stock(pools);
        SideBullets.Stock(pools.playerBulletPool);
        Pickups.Stock(pools.itemPool);
        pools.Node.RequireChild(pools.itemPool.ParentName).With(new QV_ItemMgr());
    }

    /// <summary>Each sign is a camera that looks down as steeply as its preset does.</summary>
    private Node CameraAngleChoice()
    {
        Node[] tabs = [.. CameraSigns.Select(Choice)];
        cameraAngle.Toggles = [.. tabs.Select(tab => tab.Require<Toggle>())];
        return Row(tabs).Named("Camera angles").Spaced(4f).With(new ToggleGroup());

        Node Choice(Sprite sign, int preset) => Tab("", () => cameraAngle.SetCamAngle(preset))
            .Named($"Camera angle {preset}").Padded(0f).Sized(80f, 56f).With(Icon(sign, 40f).Floating(Anchor.Center));
    }

    private static Sprite CameraSign(float pitch) => Painter.Icon(p =>
        p.Fill((Shape.Box(-12, 0, 50, 38, 7) | Shape.Polygon((10, 0), (40, 20), (40, -20))).Rotated(-pitch), Theme.Text));
}
