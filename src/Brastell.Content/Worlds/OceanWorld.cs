/*
 * Describes a sea world through overrides of GroundWorld, with a fleet added to the usual
 * furnishing. Relief raises islands from noise, then cuts two deep lanes at Fleet.ChannelX on
 * either side. The same constant places the vessels and keeps rigs out of their way, so lanes,
 * ships and rigs move together when it changes.
 */
using static Brastell.Content.Spot;

namespace Brastell.Content;

/// <summary>Open sea, reefs and wooded islands, patrolled by a fleet.</summary>
internal sealed class OceanWorld : GroundWorld
{
    protected override Look[] Looks { get; } =
    [
        new(Hour.Noon, 0f), new(Hour.Morning, 0.3f), new(Hour.Sunset, 0.5f), new(Hour.Overcast, 0.9f, Weather.Rain),
        new(Hour.Dawn, 0.4f, () => Weather.Mist()), new(Hour.Night, 0f, () => Weather.Fireflies(0x3C98A8)),
        new(Hour.Storm, 1f, Weather.Thunderstorm),
    ];

    protected override (GroundPaint, GroundPaint) Paints => (
        new(0xA0946C, 0x4A7438, 0x2E5830, 0x3C6034, 0x44443F, 0x74705F, 0x2C7C7A, 0x10365A, 0xBCD4D8, 0x347034),
        new(0x8C8468, 0x48663C, 0x304C34, 0x405838, 0x3C4042, 0x686A64, 0x387470, 0x16384A, 0xB4C4C8, 0x3A6038));

    protected override Prop[] Props { get; } =
    [
        new(Plants.Palm, 2000, new(0.8f, 1.2f), site => site.IsMeadow && site.Height < 2.5f && site.InGrove(-0.2f)) { Lean = 14f },
        new(Plants.Oak, 2000, new(0.7f, 1.2f), site => site.Height > 3f && site.Slope < 30f),
        new(Stones.Boulder, 700, new(0.6f, 2f),
        site => site.Height is > -5f and < -2f && site.InGrove(0.2f, 1)) { Lean = 30f, HasShadow = false },
        new(Buildings.Lighthouse, 40, 1f, site => site.IsMeadow && site.Height < 4f) { Reach = 170f },
        new(Buildings.Rig, 7, 1f, site => site.Height < -9f && MathF.Abs(MathF.Abs(site.Spot.X) - Fleet.ChannelX) > 34f) { Reach = 160f, IsAligned = true, HasShadow = false },
    ];

    protected override Mesh Mountain => Mountains.Butte;
    protected override int Air => 0x5C8CB0;
    protected override float SummitLevel => 15f;

    protected override void Furnish(Scene scene, Node[] tiles, QV_TerrainShape shape, QV_RepeatIslands islands)
    {
        // The base goes first, because Fleet.AddTo then writes its own node, stride and controller
        // into islands.
        base.Furnish(scene, tiles, shape, islands);
        Fleet.AddTo(scene, islands);
    }

    protected override float Relief(Spot spot)
    {
        var land = spot.Noise(135f, 4) + spot.Hills * 0.15f - 0.22f;
        // Both branches give -2.6 at land 0, so the shore has no step. The sea bed falls faster
        // than the beach climbs: -0.5 gives -13.6. Hills begin at 0.28, where the beach has
        // reached about -0.08.
        var height = land < 0f ? land * 22f - 2.6f : land * 9f - 2.6f + Maths.Ramp(0.28f, 0.8f, land) * (14f + spot.Noise(34f, 2, layer: 1) * 6f);
        var fromChannel = MathF.Abs(MathF.Abs(spot.X) - Fleet.ChannelX) + spot.Noise(60f, 2, layer: 2) * 7f;
        // A ceiling, not a depth: deeper sea is left alone. It is -16.3 in mid-lane and -2 at a
        // distance of 26, then rises until the islands pass under it untouched.
        return MathF.Min(height, (fromChannel - 26f) * 0.55f - 2f);
    }

    protected override float[] CoverRelief() => GroundPatterns.Embossed(uv => Tiling.Clouds(uv, 32, 3, seed: 1), 1.5f);
}
