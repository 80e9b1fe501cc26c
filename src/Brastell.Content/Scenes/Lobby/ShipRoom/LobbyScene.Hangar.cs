namespace Brastell.Content;

// The ship room as a place: its cameras, its light, and the ship's mount.
public sealed partial class LobbyScene
{
    private void AddViews()
    {
        menu.mVirtualCamShipRoom = AddView("Ship room view", new(-9f, 9f, -25f), new(2.5f, -1f, 0f), 68f);
        menu.mVirtualCamShipRoomPT = AddView("Ship room view, upright", new(-8f, 14f, -31f), new(-1.5f, -5f, 0f), 80f);
        menu.mVirtualCamCtrlRoom = AddView("Control room view", new(200f, 10f, -40f), new(200f, 0f, 0f), 38f);
        menu.mVirtualCamCtrlRoomPT = AddView("Control room view, upright", new(200f, 10f, -40f), new(200f, 0f, 0f), 60f);
        menu.mVirtualCamPilotRoom = AddView("Pilot room view", new(-200f, 4f, -20f), new(-200f, 2f, 0f), 35f);
    }

    private VirtualCamera AddView(string name, Vector3 eye, Vector3 target, float fieldOfView) =>
        scene.Add(new Node(name) { LocalPosition = eye, LocalRotation = Quaternion.Look(target - eye), Active = false })
            .Add(new VirtualCamera { FieldOfView = fieldOfView });

    private void AddHangar()
    {
        scene.Sky = Skies.Space(Color.Hex(0x2B4FB8), Color.Hex(0xC04FD0), density: 0.8f, seed: 3);
        scene.Ambient = new(Color.Hex(0x66799C), Color.Hex(0x2C3A54), Color.Hex(0x3F86B8));
        scene.Add(Light.Sun(pitch: 55f, yaw: 30f, Color.Hex(0xFFF4E4), 0.9f));

        var room = scene.Add("Hangar").With(goAnim, hangar);
        hangar.m_playerGoAnim = goAnim;
        hangar.animatorController = HangarMotions.Ship;
        hangar.mLockedMats = new(Shaders.Lit) { Name = "Locked ship", Color = new(0.1f, 0.13f, 0.2f) };
        hangar.playerPT = menu.mFlightStartPos = room.AddChild("PlayerMP");

        // Far beyond the camera's reach, since parked models stay active.
        hangar.playerPoolPT = scene.Add(new Node("PoolPlayers") { LocalPosition = new(0f, -50_000f, 0f) });
    }
}
