/*
 * Describes how a pilot stands and builds the jointed figure that takes that pose. A stance turns
 * its limbs into pairs of joint path and angles, and ToNode assembles a tree of nodes with those
 * same names, then looks up each path to set its rotation. The paths in Stance.Joints and the
 * names given to Part must therefore change together. The models are drawn about their own joints,
 * so a rotation swings a part from where it is attached.
 */
namespace Brastell.Content;

/// <summary>The angles of a right arm or leg at its two joints. Limbs hang down; a negative pitch swings them forward.</summary>
public readonly record struct Limb(Vector3 Upper, Vector3 Lower)
{
    /// <summary>
    /// Angles are degrees of pitch, yaw and roll. Lower is relative to the upper part, since its
    /// node is a child of the upper one.
    /// </summary>
    public static Limb Relaxed => new(new(4, 0, 13), new(-22, 0, 0));
    public static Limb OnHip => new(new(14, 0, 44), new(-24, 0, -88));
    public static Limb Salute => new(new(-20, 0, 98), new(-14, 0, 108));
    public static Limb Folded => new(new(-38, 0, 16), new(-78, -74, 0));
    public static Limb Fist => new(new(-28, 0, 32), new(-118, 0, 0));
    public static Limb Wave => new(new(-8, 0, 66), new(0, 0, 88));
    public static Limb Reach => new(new(-58, 34, 8), new(-26, 0, 0));
    public static Limb Planted => new(new(-3, 8, 8), new(5, 0, -6));
    public static Limb Eased => new(new(-16, 18, 6), new(24, 0, -2));

    /// <summary>
    /// A reflection across x = 0 keeps pitch and reverses yaw and roll: Relaxed's upper (4, 0, 13)
    /// becomes (4, 0, −13), which leans out to the left instead of the right.
    /// </summary>
    public Limb Mirrored => new(Upper * new Vector3(1, -1, -1), Lower * new Vector3(1, -1, -1));
}

/// <summary>
/// Left limbs are written as if they were right ones and mirrored only in Joints. Giving the same
/// Limb to both sides therefore makes a symmetrical pose; mirroring it beforehand would undo that.
/// </summary>
public readonly record struct Stance(Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg, Vector3 Torso, Vector3 Head)
{
    /// <summary>Each joint's path in a figure, with its angles.</summary>
    public IEnumerable<(string Path, Vector3 Angles)> Joints =>
    [
        ("Hips/Torso", Torso), ("Hips/Torso/Head", Head),
        .. Both("Hips/Torso/Left arm", LeftArm.Mirrored), .. Both("Hips/Torso/Right arm", RightArm),
        .. Both("Hips/Left leg", LeftLeg.Mirrored), .. Both("Hips/Right leg", RightLeg),
    ];

    private static (string, Vector3)[] Both(string path, Limb limb) => [(path, limb.Upper), (path + "/Lower", limb.Lower)];
}

/// <summary>A jointed figure in a flight suit, facing +z with its feet at the origin. Helmet, pack and build set each one apart.</summary>
public sealed class PilotFigure(string name, Palette suit, float bulk, Stance stance, Action<ModelBuilder> helmet, Action<ModelBuilder> pack)
{
    /// <summary>
    /// The sum of the drops down a straight leg: 0.12 to the thigh joint, 0.76 to the knee and 0.9
    /// to the sole. Change one of them and the feet leave the ground.
    /// </summary>
    public const float HipHeight = 1.78f;

    private const int Sides = 12;

    private readonly Model head = new(name + " head", suit, m =>
    {
        m.Column(m.Trim, Sides, (-0.05f, 0.15f), (0.2f, 0.15f));
        var skull = m.At(0, 0.45f, 0);
        skull.Scaled(1, 1.02f, 1.08f).Ball(Smooth(m.Hull), 0.42f, 20);
        skull.At(0, -0.29f, 0.17f).Turned(pitch: 12).Box(m.Trim, 0.42f, 0.17f, 0.5f, 0.06f);
        // Mirrored comes before At so that the copy reflects across the middle of the head. The
        // other way round, both ears would sit at x = 0.36.
        var ear = skull.Mirrored().At(0.36f, -0.04f, -0.02f).Turned(yaw: 90);
        ear.Lathe(m.Accent.Bands(m.Trim, 1).Bands(m.Glow, 2), Sides, (0, 0.2f), (0.11f, 0.17f), (0.12f, 0.08f), (0.13f, 0));
        // The helmet is drawn relative to the centre of the skull, not the neck joint 0.45 below
        // it.
        helmet(skull);
    });

    private readonly Model torso = new(name + " torso", suit, m =>
    {
        // Bulk widens and deepens but leaves height alone, so joints stay at the same heights for
        // every build. What is added to m directly is not scaled and has bulk worked into its
        // offsets instead.
        var chest = m.Scaled(bulk, 1, 0.72f * bulk);
        chest.Column(m.Trim, Sides, (-0.05f, 0.27f), (0.2f, 0.28f), (0.5f, 0.37f));
        chest.Column(m.Hull.Bands(m.Accent, 2), Sides, (0.3f, 0.3f), (0.42f, 0.42f), (0.72f, 0.49f), (0.84f, 0.44f), (0.95f, 0.2f));
        m.At(0, 0.94f, 0).Ring(m.Metal, 0.23f, 0.1f, 0.12f, Sides);
        m.At(0, 0.58f, 0.28f * bulk).Lathe(m.Trim.Bands(m.Glow, 2), 6, (0, 0.19f), (0.09f, 0.16f), (0.09f, 0.1f), (0.11f, 0));
        // The row is centred on 0.14, so its two boxes sit at heights 0.085 and 0.195.
        m.At(0, 0.14f, 0.19f * bulk).Row(2, y: 0.11f).Box(m.Shade, 0.26f, 0.08f, 0.08f, 0.02f);
    });

    private readonly Model backpack = new(name + " pack", suit, m =>
    {
        var back = m.At(0, 0.6f, -0.4f * bulk);
        back.Box(m.Trim, 0.52f, 0.56f, 0.26f, 0.07f);
        pack(back);
    });

    private readonly Model hips = new(name + " hips", suit, m =>
    {
        var seat = m.Scaled(bulk, 1, 0.76f * bulk);
        seat.Column(m.Shade, Sides, (-0.28f, 0.12f), (-0.12f, 0.36f), (0.08f, 0.32f));
        seat.At(0, 0.06f, 0).Ring(m.Accent, 0.32f, 0.1f, 0.12f, Sides);
        m.At(0, 0.06f, 0.28f * bulk).Box(m.Glow, 0.14f, 0.09f, 0.05f, 0.02f);
        m.Mirrored().At(0.39f * bulk, -0.1f, 0).Turned(roll: 14).Box(m.Hull, 0.1f, 0.3f, 0.3f, 0.04f);
    });

    /// <summary>
    /// One model serves both arms. It hangs from the shoulder at y = 0 down to −0.56, where ToNode
    /// attaches the forearm.
    /// </summary>
    private readonly Model upperArm = new(name + " arm", suit, m =>
    {
        var limb = m.Scaled(bulk, 1, bulk);
        limb.Column(m.Trim, Sides, (-0.56f, 0.1f), (-0.3f, 0.125f), (0, 0.12f));
        limb.Column(m.Accent.Bands(m.Hull, 0), Sides, (-0.22f, 0.17f), (-0.13f, 0.215f), (0.04f, 0.21f), (0.15f, 0.13f), (0.19f, 0));
    });

    private readonly Model forearm = new(name + " forearm", suit, m =>
    {
        var limb = m.Scaled(bulk, 1, bulk);
        // A ball about the elbow itself looks the same at any bend, so it fills the joint as the
        // forearm turns.
        limb.Ball(m.Metal, 0.115f);
        limb.Column(m.Hull.Bands(m.Glow, 0), Sides, (-0.46f, 0.125f), (-0.42f, 0.135f), (-0.16f, 0.16f), (-0.06f, 0.11f));
        limb.At(0, -0.57f, 0).Box(m.Trim, 0.17f, 0.23f, 0.2f, 0.055f);
        limb.At(0, -0.54f, 0.11f).Ball(m.Trim, 0.055f, 8);
    });

    private readonly Model thigh = new(name + " thigh", suit, m =>
        m.Scaled(bulk, 1, bulk).Column(m.Hull.Bands(m.Trim, 0, 3), Sides, (-0.76f, 0.12f), (-0.62f, 0.14f), (-0.58f, 0.165f),
            (-0.16f, 0.2f), (0.04f, 0.14f)));

    private readonly Model shin = new(name + " shin", suit, m =>
    {
        var limb = m.Scaled(bulk, 1, bulk);
        limb.At(0, 0, 0.07f).Scaled(1, 1.2f, 1).Ball(m.Accent, 0.145f, 8);
        limb.Column(m.Hull.Bands(m.Accent, 0).Bands(m.Glow, 1), Sides, (-0.74f, 0.19f), (-0.6f, 0.16f), (-0.56f, 0.155f), (-0.24f, 0.18f),
            (-0.04f, 0.13f));
        // Each section's centre is half its height up, which puts the whole sole level at −0.9.
        limb.At(0, -0.9f, 0).Loft(Profile.Chamfered, m.Trim.Bands(m.Hull, 0),
            (0.42f, 0.2f, 0.1f, 0.05f), (0.2f, 0.33f, 0.21f, 0.105f), (-0.12f, 0.35f, 0.26f, 0.13f), (-0.21f, 0.26f, 0.2f, 0.1f));
    });

    public Stance Stance => stance;

    public Color Colour => suit.Glow.Color;

    public IEnumerable<Model> Parts => [head, torso, backpack, hips, upperArm, forearm, thigh, shin];

    public Node ToNode(Material? material = null)
    {
        var figure = new Node(name).With(Part(hips, "Hips", 0, HipHeight).With(
            Part(torso, "Torso", 0, 0.1f).With(Part(head, "Head", 0, 0.95f), Part(backpack, "Pack", 0, 0), Arm("Left arm", -1), Arm("Right arm", 1)),
            Leg("Left leg", -1), Leg("Right leg", 1)));
        // Angles are set once the tree is complete, because each path is looked up from the
        // figure's root.
        foreach (var (path, angles) in stance.Joints)
            figure.RequireChild(path).LocalEulerAngles = angles;
        return figure;

        // A broader build moves the shoulders out: at bulk 1.2 they sit 0.672 from the middle
        // instead of 0.56.
        Node Arm(string joint, float side) => Part(upperArm, joint, side * 0.56f * bulk, 0.74f).With(Part(forearm, "Lower", 0, -0.56f));

        Node Leg(string joint, float side) => Part(thigh, joint, side * 0.2f * bulk, -0.12f).With(Part(shin, "Lower", 0, -0.76f));

        Node Part(Model model, string joint, float x, float y)
        {
            var part = model.ToNode(joint, material);
            part.LocalPosition = new(x, y, 0);
            return part;
        }
    }

    /// <summary>Head, chest and shoulders, for a portrait.</summary>
    public Node Bust()
    {
        var bust = torso.ToNode();
        bust.Add(head.ToNode()).LocalPosition = new(0, 0.92f, 0);
        // The head is taken by index, so it must stay the first child added, ahead of the arms.
        bust.Children[0].LocalScale = new(1.45f);
        foreach (var side in (float[])[-1, 1])
            bust.Add(upperArm.ToNode()).SetPose(new(side * 0.56f * bulk, 0.74f, 0), Quaternion.Euler(0, 0, side * 12));
        return bust;
    }

    /// <summary>
    /// Turns off the plating that a hull coat may carry, so the skull is one shell without seams.
    /// </summary>
    private static Coat Smooth(Coat coat) => coat with { Plated = false };
}
