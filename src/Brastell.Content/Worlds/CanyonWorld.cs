/*
 * Describes the canyon to GroundWorld through overrides: its looks, ground colours, props,
 * mountains and the shape of the land. Relief gives the height at a spot, and the rules in Props
 * choose their sites by height, slope and the like, so a change to the terraces or the river also
 * moves trees and boulders.
 */
using static Brastell.Content.Spot;

namespace Brastell.Content;

/// <summary>A river winding through woods and old ruins, between terraced cliffs.</summary>
internal sealed class CanyonWorld : GroundWorld
{
    protected override Look[] Looks { get; } =
    [
        new(Hour.Morning, 0f), new(Hour.Noon, 0.2f), new(Hour.Overcast, 0.1f, Weather.Rain), new(Hour.Sunset, 1f, Weather.Leaves),
        new(Hour.Night, 0.3f, () => Weather.Fireflies()), new(Hour.Dawn, 0.7f, () => Weather.Mist()),
        new(Hour.Storm, 0.5f, Weather.Thunderstorm),
    ];

    protected override (GroundPaint, GroundPaint) Paints => (
        new(0x7E7656, 0x4E7038, 0x33552E, 0x647C40, 0x54483E, 0x84725A, 0x357C78, 0x17445A, 0xB4CCC8, 0x35662F),
        new(0x7E7050, 0x6C6C36, 0x4C5028, 0x80743E, 0x58443A, 0x8A6C52, 0x3A6C64, 0x1A3C4C, 0xB4C4BC, 0x96622A));

    /// <summary>
    /// Oaks keep below 16 and pines above 6, so the two mix on the heights between.
    /// </summary>
    protected override Prop[] Props { get; } =
    [
        new(Plants.Oak, 1500, new(0.8f, 1.4f), site => site.IsMeadow && site.Height < 16f && site.InGrove(0.22f)),
        new(Plants.Pine, 1100, new(0.8f, 1.4f), site => site.IsMeadow && site.Height > 6f && site.InGrove(0.25f, 1)),
        new(Stones.Boulder, 260, new(0.6f, 1.7f), site => site.Height is > -3f and < 9f && (site.Slope > 10f || !site.IsDry)) { Lean = 25f },
        new(Buildings.Ruin, 14, new(0.9f, 1.2f), site => site.IsPlot) { Reach = 130f, HasShadow = false },
        new(Buildings.Outpost, 12, 1f, site => site.IsPlot) { Reach = 150f, IsAligned = true },
        new(Buildings.Mast, 10, 1f, site => site.IsPlot) { Reach = 180f },
    ];

    protected override Mesh Mountain => Mountains.Butte;
    protected override int Air => 0x6C9498;
    protected override float SummitLevel => 24f;

    protected override float Relief(Spot spot)
    {
        var outward = spot.FromWindingLine(26f, layer: 0) + spot.Noise(95f, 3) * 30f + spot.Hills * 10f;
        // Two steep steps of 13 and a long slope of 5, with level ledges between: an outward of 72
        // is past the first step and short of the second, so it stands at 13.
        var cliffs = Maths.Ramp(50f, 64f, outward) * 13f + Maths.Ramp(80f, 96f, outward) * 13f + Maths.Ramp(110f, 190f, outward) * 5f;
        // Side gorges take away up to four fifths of the cliffs, so a ledge at 26 drops to 5.2.
        var gorges = Maths.Ramp(0.78f, 0.95f, spot.Ridges(260f, 2, layer: 1));
        // The ramp runs backwards, 1 within 3 of the winding line and 0 from 20 on.
        var river = Maths.Ramp(20f, 3f, spot.FromWindingLine(30f, layer: 1) + spot.Noise(45f, 2, layer: 2) * 6f);
        // The river is blended in last, so its bed comes to −7 whatever cliffs stood there.
        return Maths.Lerp(cliffs * (1f - gorges * 0.8f) + spot.Noise(36f, 2, layer: 3) * 1.5f + 1f, -7f, river);
    }

    protected override float[] CoverRelief() =>
        GroundPatterns.Embossed(uv => Tiling.Clouds(uv, 24, 4, seed: 1) + Tiling.Grain(uv, 512) * 0.03f, 1.8f);
}
