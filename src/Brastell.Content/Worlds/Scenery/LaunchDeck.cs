/*
 * Builds the launch deck under the terrain's beltObj and dresses it with a scrolling runway, a
 * turning radar and a launch cue. AddTo assembles it all and stores two nodes in the
 * QV_RepeatTerrain it is given: the deck's root and the radar's mount. Motion comes from clips
 * whose events call components on the same node. Meshes, models and clips are static and shared
 * between calls.
 */
namespace Brastell.Content;

/// <summary>The hovering deck that the ship takes off over.</summary>
internal static class LaunchDeck
{
    private const float Length = 110f;
    private const float LaunchSeconds = 0.4f;

    private static readonly Model Deck = Natural.Model("Launch deck", m =>
    {
        var plating = Coat.Armour(0x78828E);
        m.At(0, -1.6f, 0).Deck(m.Trim, 3f, 0.8f, (0f, 58f), (8f, 58f), (13f, 40f), (13f, -46f), (9f, -56f), (0f, -56f));
        // Armoured side plates: dark walls, a hatch and a vent on each, and a lit edge that draws the deck's outline.
        var plate = m.Mirrored().At(8.6f, 0.2f, -3f).Row(6, z: 15f);
        plate.Box(plating.Bands(m.Trim, 0, 1).Bands(plating.Shaded(0.8f), 2), 6.5f, 1f, 14.4f, 0.3f);
        plate.At(-0.6f, 0.5f, -2.6f).Panel(m.Shade, 3.6f, 6.4f);
        plate.At(-0.6f, 0.5f, 4.2f).Vent(3.2f, 3.4f);
        plate.At(1.9f, 0.5f, 0f).Greebles(1.6f, 12f, 4, seed: 3);
        plate.Strip(m.Glow, 0.22f, (3.05f, 0.52f, -6.8f), (3.05f, 0.52f, 6.8f));
        m.Mirrored().Row(3, z: 34f).At(18f, -1.5f, -4f).Ring(plating.Bands(m.Glow, 3), 6f, 1.6f, 2.2f, 12);
        m.Mirrored().Row(3, z: 34f).At(18f, -1.6f, -4f).Radial(3).Box(m.Trim, 0.9f, 0.4f, 9f);
        m.At(-9f, 0.6f, 24f).Block(plating.Top(m.Accent), 5.5f, 4f, 9f, 0.7f);
    });

    private static readonly Model Radar = Natural.Model("Radar", m =>
        m.Turned(pitch: 60f).Column(m.Hull.Bands(m.Shade, 1), 8, (0f, 0.5f), (1.2f, 2.8f), (0.5f, 0f)));

    private static readonly Model Lamps =
        Natural.Model("Lamps", m => m.Mirrored().At(4.9f, 0.3f, 0).Row(14, z: 8f).Box(Coat.Light(0x30A8E0), 0.6f, 0.4f, 2.4f));

    /// <summary>
    /// A stripe is full within 0.12 of its middle and gone by 0.16. The middle lies at u 0.5 on the
    /// centre line but at 0.85 on both edges, and as u runs backward the point faces forward.
    /// Repeat carries the stripe across the tile's seam.
    /// </summary>
    private static readonly Lazy<Texture> Chevrons = new(() => Tiling.Texture(64, uv =>
        Color.Hex(0x30A8E0, Maths.Ramp(0.16f, 0.12f, MathF.Abs(Maths.Repeat(uv.X - MathF.Abs(uv.Y - 0.5f) * 0.7f, 1f) - 0.5f)) * 0.8f)));

    /// <summary>Its u runs backward along the deck.</summary>
    private static readonly Mesh Runway = new()
    {
        Positions = [new(-3.5f, 0.1f, -Length / 2f), new(-3.5f, 0.1f, Length / 2f), new(3.5f, 0.1f, Length / 2f),
            new(3.5f, 0.1f, -Length / 2f)],
        Uvs = [new(10f, 0f), new(0f, 0f), new(0f, 1f), new(10f, 1f)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>
    /// The clip has no tracks: its events only set a target angle, and SetYRotationWithinRange does
    /// the turning. The target is 70 for 1.9 seconds, then -70 for 2.1, as the loop restarts at 4.
    /// </summary>
    private static readonly AnimationClip Sweep = new(4f) { Loop = true, Events = [Heading(0.1f, 70f), Heading(2f, -70f)] };

    private static readonly AnimationClip Countdown =
        new(0.1f) { Events = [ClipEvent.At<QV_KeyDelayedActive>(0.05f, cue => cue.ActiveObjs(LaunchSeconds))] };

    public static void AddTo(Scene scene, QV_RepeatTerrain ground)
    {
        ground.beltObj = scene.Add("Launch deck", new(0f, -3f, -62f));
        // The shake sits on this child, so beltObj itself is not the node being shaken.
        var deck = ground.beltObj.Add(Deck.ToNode()).With(
            new AnimeDashShake { Speed = 0.4f, Magnitude = 0.6f, pX = false, rX = false, rY = false },
            new QV_ShadowCTRL { shadowSize = new(70f, 1f, 70f), esize = 400f });
        deck.AddChild("Runway").With(
            new MeshRenderer { Mesh = Runway, SharedMaterial = new(Shaders.Unlit) { Blend = Blend.Additive, MainTexture = Chevrons.Value } },
            new UvScroll { scrollSpeed = -2.5f });

        ground.domeObj = deck.AddChild("Radar mount", new(-9f, 5.4f, 24f));
        ground.domeObj.Add(Radar.ToNode()).With(new SetYRotationWithinRange { angularSpeed = 2f }, new AnimationPlayer { Clip = Sweep });

        Node[] cued =
        [
            Lamps.ToNode().With(new QV_ActiveOffByTime { lifetime = 5f, downflag = false }),
            Effects.SmokePlume(5f, Color.Hex(0xC8D4E0)).With(new SelfDestruct()),
        ];
        // Index 1 is the smoke plume, so the order of the array matters.
        cued[1].LocalPosition = new(9f, 1f, 30f);
        Array.ForEach(cued, node => node.Active = false);
        // The cue node stays active while the nodes it controls start inactive; otherwise its clip
        // could not run to wake them. The event finds QV_KeyDelayedActive by type, so it must
        // share this node with the player.
        deck.AddChild("Launch cue").With(cued).With(new QV_KeyDelayedActive { objs = cued }, new AnimationPlayer { Clip = Countdown });
    }

    private static ClipEvent Heading(float time, float degrees) =>
        ClipEvent.At<SetYRotationWithinRange>(time, radar => radar.setYTargetRotation(degrees));
}
