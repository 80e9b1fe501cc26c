/*
 * Gives GroundWorld a frozen channel that winds along the flight, with terraces and peaks rising
 * on both sides. Relief turns the distance from the channel's line into height, and Props picks
 * its places by the height and slope that result. Liquid names the shader keyword for the ice,
 * while LiquidPattern draws its cracks into the ground texture's alpha.
 */
using static Brastell.Content.Spot;

namespace Brastell.Content;

/// <summary>A glacier's shelves and peaks round a frozen sound.</summary>
internal sealed class IceWorld : GroundWorld
{
    /// <summary>
    /// Mist has an optional parameter, so it needs a lambda where Snow can be passed by name.
    /// </summary>
    protected override Look[] Looks { get; } =
    [
        new(Hour.Morning, 0f), new(Hour.Overcast, 0.3f, Weather.Snow), new(Hour.Noon, 0.7f), new(Hour.Sunset, 0.2f),
        new(Hour.Night, 1f, Weather.Snow), new(Hour.Dawn, 0.5f, () => Weather.Mist()), new(Hour.Storm, 0.6f, Weather.Blizzard),
    ];

    // The snow is a blue grey: the player's white and cyan shots must stand out on it.
    protected override (GroundPaint, GroundPaint) Paints => (
        new(0x7C94AC, 0x8898B0, 0x74889F, 0x96A4B8, 0x2C4666, 0x52789C, 0x44708E, 0x10283E, 0x90B0C8, 0x2C4C4C),
        new(0x7094A4, 0x8098A8, 0x688698, 0x90A4B0, 0x244858, 0x467C8C, 0x387080, 0x0C2834, 0x88B4BC, 0x284844));

    /// <summary>
    /// Floes are chosen by the depth of the bed, below −8.5, and Scatter then lifts them to the
    /// sea's surface.
    /// </summary>
    protected override Prop[] Props { get; } =
    [
        new(Plants.SnowyPine, 1200, new(0.8f, 1.4f), site => site.IsMeadow && site.Height < 18f && site.InGrove(0.3f)),
        new(Stones.IceSpires, 170, new(0.6f, 1.5f), site => site.IsDry && site.Slope < 35f && site.InGrove(0.25f, 1)) { Lean = 10f },
        new(Stones.Floe, 420, new(0.5f, 1.5f), site => site.Height < -8.5f) { HasShadow = false },
        new(Buildings.Outpost, 12, 1f, site => site.IsPlot) { Reach = 150f, IsAligned = true },
        new(Buildings.Mast, 10, 1f, site => site.IsPlot) { Reach = 170f },
    ];

    protected override Mesh Mountain => Mountains.Peak;
    protected override int Air => 0x7490B4;
    protected override float SummitLevel => 20f;
    protected override string Liquid => "FROZEN";

    protected override float Relief(Spot spot)
    {
        var inland = spot.FromWindingLine(38f, layer: 1) + spot.Noise(80f, 3) * 32f + spot.Hills * 8f;
        // The bed at −11 rises to a shelf at 0 by 42 inland, and a cliff from 58 to 68 adds 9.
        var shelves = Maths.Ramp(0f, 42f, inland) * 11f - 11f + Maths.Ramp(58f, 68f, inland) * 9f;
        // Ridges can fall below 0, and squaring −1 would raise a false crest of full height, so it
        // is cut off at 0 first.
        var peaks = Maths.Ramp(75f, 135f, inland) * MathF.Pow(MathF.Max(spot.Ridges(90f, 3, layer: 1), 0f), 2f) * 24f;
        return shelves + peaks + spot.Noise(32f, 2, layer: 2) * 1.1f + 0.6f;
    }

    /// <summary>
    /// The whole factors 1 and 3 slant and squeeze the noise, yet let it still meet at the tile's
    /// edges.
    /// </summary>
    protected override float[] CoverRelief() =>
        GroundPatterns.Embossed(uv => Tiling.Clouds(new(uv.X + uv.Y, uv.Y * 3f), 9, 4) + Tiling.Grain(uv, 512) * 0.02f, 1.3f);

    /// <summary>
    /// Wide, wandering cracks and finer, fainter ones: the brighter wins, so crossings do not add
    /// up.
    /// </summary>
    protected override float LiquidPattern(Vector2 uv) =>
        MathF.Max(1f - Tiling.Plates(GroundPatterns.Warped(uv, 0.03f), 8) * 12f, 0.7f - Tiling.Plates(uv, 21, seed: 1) * 9f);
}
