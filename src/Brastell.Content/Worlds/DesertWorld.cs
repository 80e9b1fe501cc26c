/*
 * Gives GroundWorld the desert's heights, colours and scenery. Relief is called for each point of
 * a tile while the landform is carved, and Scatter then tests the finished ground's height and
 * slope against the entries of Props. Both count heights from Flightpath.Floor, with the sea at
 * −2, so a new level in Relief can empty or crowd an entry in Props.
 */
using static Brastell.Content.Spot;

namespace Brastell.Content;

/// <summary>Dunes, red mesas and a rare oasis, with what the sand has not yet buried.</summary>
internal sealed class DesertWorld : GroundWorld
{
    protected override Look[] Looks { get; } =
    [
        new(Hour.Morning, 0f), new(Hour.Noon, 1f), new(Hour.Sunset, 0f), new(Hour.Overcast, 0.2f, Weather.Sandstorm),
        new(Hour.Night, 0f, () => Weather.Fireflies(0x6890B8)), new(Hour.Dawn, 0.1f), new(Hour.Storm, 0.9f, Weather.Sandstorm),
    ];

    protected override (GroundPaint, GroundPaint) Paints => (
        new(0x56643A, 0x9C8054, 0x886A46, 0x8E6A4A, 0x60402E, 0x966846, 0x38847C, 0x1A5060, 0xA8B89C, 0x4C6C38),
        new(0x5C5C38, 0x96684A, 0x7C523C, 0x845A44, 0x52322C, 0x8A5640, 0x3C7470, 0x1C4454, 0xA8B09C, 0x5C6638));

    /// <summary>
    /// Scatter draws the whole list from one dice in this order, so a changed number of tries also
    /// moves the entries after it.
    /// </summary>
    protected override Prop[] Props { get; } =
    [
        new(Plants.Palm, 2600, new(0.8f, 1.2f), site => site.Height is > -1.6f and < -0.3f) { Lean = 12f },
        new(Plants.Cactus, 330, new(0.8f, 1.3f), site => site.IsMeadow && site.InGrove(0.15f)),
        new(Stones.Boulder, 420, new(0.5f, 1.8f), site => site.Slope is > 20f and < 40f && site.Height < 14f) { Lean = 25f },
        new(Stones.Hoodoo, 60, new(0.7f, 1.3f), site => site.IsMeadow && site.InGrove(0.3f, 1)),
        new(Buildings.Pyramid, 5, new(0.9f, 1.3f), site => site.IsDry && site.Slope < 12f && site.Height < 7f) { Reach = 140f },
        new(Buildings.Ribcage, 5, new(0.9f, 1.3f), site => site.IsMeadow) { Reach = 110f, Lean = 6f, HasShadow = false },
        new(Buildings.Tanks, 9, 1f, site => site.IsPlot) { Reach = 150f, IsAligned = true },
    ];

    protected override Mesh Mountain => Mountains.Butte;
    protected override int Air => 0xA8845C;
    protected override float SummitLevel => 17f;

    protected override float Relief(Spot spot)
    {
        // Z adds 24 whole waves in a loop; a fraction would leave a step at the seam.
        var crest = Maths.Repeat((spot.X * 0.8f + spot.Noise(120f) * 34f) / 44f + spot.Z / Flightpath.LoopLength * 24f, 1f);
        // A dune climbs over 62% of its width and drops over 38%: both quotients reach 1 at crest
        // 0.62.
        var dunes = MathF.Min(crest / 0.62f, (1f - crest) / 0.38f) * (4.2f + spot.Noise(150f, 1, layer: 1) * 3f);
        var upland = spot.Noise(130f, 3, layer: 2) + spot.Hills * 0.2f + Maths.Ramp(20f, 130f, MathF.Abs(spot.X)) * 0.45f;
        // The risers add up to tops at 24 and 31; the higher is −9 in the world, under the Ceiling
        // of −6.
        var mesas = Maths.Ramp(0.36f, 0.62f, upland) * 5f + Maths.Ramp(0.55f, 0.7f, upland) * 19f + Maths.Ramp(0.95f, 1.08f, upland) * 7f;
        // Hollows sink to −6, which is 4 below the sea, and so hold the pools that the palms ring.
        return Maths.Lerp(MathF.Max(dunes + 0.5f, mesas), -6f, Maths.Ramp(-0.35f, -0.85f, upland));
    }

    protected override float[] CoverRelief() => GroundPatterns.Embossed(
        uv => Maths.Sin((uv.X * 40f + uv.Y * 18f + Tiling.Clouds(uv, 8, 2) * 9f) * 360f) * 0.16f * Tiling.Clouds(uv, 5, 1, seed: 4)
            + Tiling.Grain(uv, 512) * 0.035f, 1.7f);
}
