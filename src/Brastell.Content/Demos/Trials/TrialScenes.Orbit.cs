using static Brastell.Content.Kit;

namespace Brastell.Content;

public static partial class TrialScenes
{
    private static readonly (int Id, string Term)[] Loadout = [(1001, "펄스레이저"), (2001, "기관포"), (3001, "빔드론"), (4001, "가드실드")];

    /// <summary>A ship on a turntable under the orbit camera, and a loadout to drag between slots.</summary>
    private static void BuildOrbit(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x173C5C), Color.Hex(0x5C2C84), seed: 3);
        scene.Ambient = Ambient.Space;
        scene.Add(Light.Sun(35f, -140f, Color.Hex(0xFFF4E4), 1.1f));
        scene.Add(PlayerShips.Bulwark.ToNode().With(PlayerShips.Bulwark.Flames()));

        var orbit = new LevelOrbitCamera { ViewCameraZoomDistance = 22f, DesiredCameraZoomDistance = 13f };
        var yaw = scene.Add("Orbit").With(orbit);
        orbit.ViewCameraTargetTransform = yaw;
        orbit.ViewCameraHeightTransform = yaw.AddChild("Tilt");
        orbit.ViewCameraTransform = orbit.ViewCameraHeightTransform.Add(Camera.MainNode(out _));

        scene.Add(DemoKit.KeysCard("DemoOrbit", ("A  D", "DemoOrbitTurn"), ("W  S", "DemoOrbitTilt"), ("E  Q", "DemoOrbitZoom"), (Term("KeyDrag"), "DemoOrbitSlots")));
        scene.Add(ScreenCanvas("Orbit controls", 0,
            Column(
                Row(
                    Secondary(Term("DemoOrbitLeft"), orbit.RotateCameraCounterClockwise), Secondary(Term("DemoOrbitUp"), orbit.RotateCameraUp),
                    Secondary(Term("DemoOrbitDown"), orbit.RotateCameraDown), Secondary(Term("DemoOrbitRight"), orbit.RotateCameraClockwise)).Spaced(8),
                Row(IconButton(Icons.Minus, orbit.ZoomCameraOut), Primary(Term("DemoOrbitReset"), orbit.ResetViewCameraToDefaults), IconButton(Icons.Plus, orbit.ZoomCameraIn))
                    .Spaced(8))
                .Spaced(8).At(Anchor.Bottom, 0, 24),
            SlotGroup().At(Anchor.Right, -24, 40).InPortrait(group => group.At(Anchor.Bottom, 0, 176))));
    }

    /// <summary>Five slots, some holding equipment, and a line that lists what they hold.</summary>
    private static Node SlotGroup()
    {
        var list = new QV_Inventory();
        var slots = Row([.. Enumerable.Range(0, 5).Select(SlotWith)]).Named("Slots").Spaced(8);
        list.slots = slots;
        return Panel(Title(Term("DemoOrbitLoadout")), slots, Note(out list.inventoryText).Wide()).Width(5 * 88 + 48).With(list);

        Node SlotWith(int place)
        {
            var slot = Box($"Slot {place + 1}").Sized(80, 80).Backed(Chrome.Well).With(new QV_Slot());
            // The middle slot starts empty, so that there is somewhere to put things.
            var held = place switch { < 2 => place, > 2 => place - 1, _ => -1 };
            if (held >= 0)
                slot.Add(Item(Loadout[held].Id, Loadout[held].Term));
            return slot;
        }
    }

    /// <summary>An item's picture that can be carried to another slot. It is named as the player reads it.</summary>
    private static Node Item(int id, string term) =>
        Icon(Resources.Require<Sprite>($"Icons/Item{id}"), 72).Named(Terms.Translate(term))
            .Edited<Image>(picture => picture.Hittable = true).With(new OpacityGroup(), new QV_DragHandler());
}
