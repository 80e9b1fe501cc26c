/*
 * Builds a comet from three sibling nodes: a head, a tail and a coma. Only the head is animated;
 * the trail and the glow both hold a reference to it, so it must be made first.
 */
namespace Brastell.Content;

/// <summary>A lump of ice that crosses far below the battle, shedding pale images of itself.</summary>
internal static class Comet
{
    private const int Images = 9;
    private const float Seconds = 26f;

    private static readonly PerRun<Material> Afterimage = new(() => new("Afterimage") { Blend = Blend.Additive, Color = Color.Hex(0x4878B0) });

    /// <summary>
    /// The spins are whole turns, two and one, so the head has the same attitude when the clip
    /// loops. Only its position jumps back, after covering about 1115 units at some 43 a second.
    /// </summary>
    private static readonly AnimationClip Crossing = new(Seconds,
        Track.Position("", Curve3.Linear((0f, new(520f, 0f, 200f)), (Seconds, new(-520f, -30f, -200f)))),
        Track.Rotation("", Curve3.Linear((0f, Vector3.Zero), (Seconds, new(720f, 360f, 0f)))))
    { Loop = true };

    public static Node Build()
    {
        var head = Stones.Boulder.ToNode("Head").With(new AnimationPlayer { Clip = Crossing });
        var tail = new Node("Tail").With(new MotionTrail { TargetSkinMesh = head, ValueName = "_Faded", ExportSpeedDelay = 0.1f, ValueDetail = 0.16f });
        for (var i = 0; i < Images; i++)
            tail.Add(new Node("Image") { Active = false }.With(new MeshRenderer { SharedMaterial = Afterimage }, new MotionTrailRenderer()));
        var glow = new FlareLayer(EffectMaterials.Light, EffectAtlas.Glow, new(22f), Color.Hex(0x4878B0, 0.5f));
        var coma = new Node("Coma").With(new FlareRenderer { Flare = new(glow) }, new FollowTransform { TransformToFollow = head });
        return new Node("Comet").With(head, tail, coma);
    }
}
