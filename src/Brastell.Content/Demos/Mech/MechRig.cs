/*
 * Builds the mech as a tree of named nodes and supplies the looping clips that move it. Mech
 * assembles the tree and hangs on it the Animator that holds Gaits, while Walk and Legs turn small
 * tables of angles into tracks. A track finds its node by a path below the mech, such as "Leg
 * L/Knee", so a renamed or moved node needs the same change in each clip. Gaits picks the clip
 * from four parameters: Speed, Strafe, Jump and IsGrounded. Static fields initialise in the order
 * they are written, so the clips, Still and FromGround must stay above Gaits.
 */
namespace Brastell.Content;

/// <summary>The walking mech, put together from its parts, and the animations that its controller drives.</summary>
public static class MechRig
{
    public const string Hips = "Hips", HardpointName = "Hardpoint";
    private const float HipHeight = 5.35f;

    /// <summary>
    /// Zeros still leave the legs slightly bent, because Legs adds its own base pose: thigh -6,
    /// knee 12, ankle -6. These add up to 0, which keeps the foot level.
    /// </summary>
    private static readonly AnimationClip Stand = new(1f, Legs(0f, 0f, 0f, 0f)) { Loop = true };

    private static readonly AnimationClip Stride = Walk(backwards: false), Backstep = Walk(backwards: true);

    /// <summary>
    /// The left leg lifts in the first 0.4 seconds and the right leg in the second, and each holds
    /// its rest pose while the other moves. The hips dip by 0.2 at the middle of each lift. First
    /// and last keys are equal, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip SideStep = new(0.8f,
        Track.Rotation("Leg L", (0f, new(-8f, 0f, 0f)), (0.2f, new(-14f, 0f, -12f)), (0.4f, new(-8f, 0f, 0f)), (0.8f, new(-8f, 0f, 0f))),
        Track.Rotation("Leg R", (0f, new(-8f, 0f, 0f)), (0.4f, new(-8f, 0f, 0f)), (0.6f, new(-14f, 0f, 12f)), (0.8f, new(-8f, 0f, 0f))),
        Track.Rotation("Leg L/Knee", (0f, new(16f, 0f, 0f)), (0.2f, new(34f, 0f, 0f)), (0.4f, new(16f, 0f, 0f)), (0.8f, new(16f, 0f, 0f))),
        Track.Rotation("Leg R/Knee", (0f, new(16f, 0f, 0f)), (0.4f, new(16f, 0f, 0f)), (0.6f, new(34f, 0f, 0f)), (0.8f, new(16f, 0f, 0f))),
        Track.Position(Hips, (0f, new(0f, HipHeight - 0.1f, 0f)), (0.2f, new(0f, HipHeight - 0.3f, 0f)), (0.4f, new(0f, HipHeight - 0.1f, 0f)),
            (0.6f, new(0f, HipHeight - 0.3f, 0f)), (0.8f, new(0f, HipHeight - 0.1f, 0f))))
    { Loop = true };

    /// <summary>
    /// With the base pose of Legs added, the left thigh stands at -28 with its knee at 56, and the
    /// right thigh at -20 with its knee at 42.
    /// </summary>
    private static readonly AnimationClip Falling = new(0.4f, Legs(-22f, -14f, 44f, 30f)) { Loop = true };

    /// <summary>
    /// Together the four conditions hold both parameters between -0.1 and 0.1, the same limits at
    /// which FromGround leaves Idle.
    /// </summary>
    private static readonly When[] Still = [When.Below("Speed", 0.1f), When.Above("Speed", -0.1f), When.Below("Strafe", 0.1f), When.Above("Strafe", -0.1f)];

    /// <summary>
    /// Gaits also picks from this array by index: 0 is Air, 1 is Walk and 2 is Back. Add new
    /// entries after these, or the moving states get the wrong exits. Strafe stands twice because
    /// each sign needs a condition of its own.
    /// </summary>
    private static readonly Transition[] FromGround =
    [
        new("Air", When.True("Jump")) { Blend = 0.25f },
        new("Walk", When.Above("Speed", 0.1f)) { Blend = 0.2f },
        new("Back", When.Below("Speed", -0.1f)) { Blend = 0.2f },
        new("Strafe", When.Above("Strafe", 0.1f)) { Blend = 0.2f },
        new("Strafe", When.Below("Strafe", -0.1f)) { Blend = 0.2f },
    ];

    /// <summary>A walk cycle covers seven units, so at the mech's full speed it plays once a second.</summary>
    private static readonly AnimatorController Gaits = new(
        new("Idle", Stand) { Transitions = FromGround },
        new("Walk", Stride) { SpeedParameter = "Speed", Speed = 1f / 7f, Transitions = [FromGround[0], new("Idle", Still) { Blend = 0.3f }, FromGround[2]] },
        new("Back", Backstep) { SpeedParameter = "Speed", Speed = 1f / 7f, Transitions = [FromGround[0], new("Idle", Still) { Blend = 0.3f }, FromGround[1]] },
        new("Strafe", SideStep) { SpeedParameter = "Strafe", Speed = 1f / 4f, Transitions = [FromGround[0], new("Idle", Still) { Blend = 0.3f }, FromGround[1], FromGround[2]] },
        new("Air", Falling) { Transitions = [new("Idle", When.True("IsGrounded")) { Blend = 0.15f }] });

    /// <summary>The mech on its feet at the origin, tagged as the player, with the hardpoint on its right shoulder.</summary>
    public static Node Mech(out Node hardpoint)
    {
        var mech = new Node("Mech") { Tag = Tags.Player };
        // The clips write the hip position as an absolute local height, so this start height and
        // theirs both come from HipHeight.
        var hips = mech.AddChild(Hips, new(0f, HipHeight, 0f)).With(Skin(MechModels.Torso));
        var shoulder = hips.AddChild("Shoulder", new(2.35f, 2.2f, 0.3f)).With(Skin(MechModels.Shoulder));
        hardpoint = shoulder.AddChild(HardpointName, new(0.55f, -0.3f, 0.6f));
        hardpoint.LocalScale = new(1.5f);
        foreach (var (side, name) in new[] { (-1f, "Leg L"), (1f, "Leg R") })
        {
            // The legs hang from the mech and not from the hips, so the bob and roll of the hips
            // leave them alone. Unbent, the joints sit at heights 5.15, 2.95 and 0.55.
            var thigh = mech.AddChild(name, new(side * 1.3f, HipHeight - 0.2f, 0f)).With(Skin(MechModels.Thigh));
            var knee = thigh.AddChild("Knee", new(0f, -2.2f, 0f)).With(Skin(MechModels.Shin));
            knee.AddChild("Ankle", new(0f, -2.4f, 0f)).With(Skin(MechModels.Foot));
        }
        // The centre is at half the height, so the capsule reaches from 0 to 6.4 and its bottom
        // lies at the mech's origin.
        return mech.With(
            new CharacterController { Radius = 1.6f, Height = 6.4f, Center = new(0f, 3.2f, 0f), StepOffset = 0.9f, SlopeLimit = 40f },
            new Animator { Controller = Gaits },
            new MechCharacterController(),
            new ProjectedShadow { Size = new(7f, 14f, 7f), Opacity = 0.45f });
    }

    private static AnimationClip Walk(bool backwards)
    {
        // (thigh, knee) pitch at each quarter: a leg swings back while planted, and lifts its knee as it comes forward.
        (float Thigh, float Knee)[] left = [(-24f, 12f), (0f, 8f), (24f, 14f), (0f, 46f), (-24f, 12f)];
        // The fifth pose repeats the first, so the reversed list starts from the same pose, and
        // the % 4 below never reads the repeat. With a shift of 2 the right leg starts at (24, 14)
        // and comes back to it at i = 4, which closes the loop half a cycle away from the left
        // leg.
        var keys = backwards ? [.. left.Reverse()] : left;
        (float, Vector3)[] Keys(int shift, Func<(float Thigh, float Knee), Vector3> angle) =>
            [.. Enumerable.Range(0, 5).Select(i => (i * 0.25f, angle(keys[(i + shift) % 4])))];
        // Each ankle undoes 60 percent of the pitch above it: a thigh at -24 and a knee at 12 give
        // 7.2. The hips drop to 5.05 at the odd quarters and stand at 5.3 at the others.
        return new(1f,
            Track.Rotation("Leg L", Keys(0, key => new(key.Thigh, 0f, 0f))),
            Track.Rotation("Leg R", Keys(2, key => new(key.Thigh, 0f, 0f))),
            Track.Rotation("Leg L/Knee", Keys(0, key => new(key.Knee, 0f, 0f))),
            Track.Rotation("Leg R/Knee", Keys(2, key => new(key.Knee, 0f, 0f))),
            Track.Rotation("Leg L/Knee/Ankle", Keys(0, key => new(-(key.Thigh + key.Knee) * 0.6f, 0f, 0f))),
            Track.Rotation("Leg R/Knee/Ankle", Keys(2, key => new(-(key.Thigh + key.Knee) * 0.6f, 0f, 0f))),
            Track.Position(Hips, [.. Enumerable.Range(0, 5).Select(i => (i * 0.25f, new Vector3(0f, HipHeight - (i % 2 == 1 ? 0.3f : 0.05f), 0f)))]),
            Track.Rotation(Hips, (0f, new(0f, 0f, 2f)), (0.5f, new(0f, 0f, -2f)), (1f, new(0f, 0f, 2f))))
        { Loop = true };
    }

    /// <summary>Draws a part about its node, which is its joint.</summary>
    public static MeshRenderer Skin(Model part) => new() { Mesh = part.Mesh, SharedMaterial = Model.Material };

    /// <summary>Both legs held in one pose.</summary>
    private static Track[] Legs(float left, float right, float leftKnee, float rightKnee) =>
    [
        Track.Rotation("Leg L", (0f, new(left - 6f, 0f, 0f))),
        Track.Rotation("Leg R", (0f, new(right - 6f, 0f, 0f))),
        Track.Rotation("Leg L/Knee", (0f, new(leftKnee + 12f, 0f, 0f))),
        Track.Rotation("Leg R/Knee", (0f, new(rightKnee + 12f, 0f, 0f))),
        Track.Rotation("Leg L/Knee/Ankle", (0f, new(-6f, 0f, 0f))),
        Track.Rotation("Leg R/Knee/Ankle", (0f, new(-6f, 0f, 0f))),
        Track.Position(Hips, (0f, new(0f, HipHeight - 0.15f, 0f))),
        Track.Rotation(Hips, (0f, Vector3.Zero)),
    ];
}
