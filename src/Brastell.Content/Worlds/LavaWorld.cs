/*
 * Describes a volcanic world through overrides of GroundWorld. Tables hold its looks, paints and
 * scattered props, while Relief gives the height of the ground at a spot. Relief cuts channels
 * through crags, and CoverRelief and LiquidPattern shape the small patterns of ground and lava.
 * The methods keep no state, so a result depends on the argument alone.
 */
using static Brastell.Content.Spot;

namespace Brastell.Content;

/// <summary>Black basalt, split by rivers of lava. The lava is a dull red: enemy fire must outshine it.</summary>
internal sealed class LavaWorld : GroundWorld
{
    protected override Look[] Looks { get; } =
    [
        new(Hour.Morning, 0f, Weather.Embers), new(Hour.Overcast, 0.3f, Weather.Ash), new(Hour.Sunset, 0.5f, Weather.Embers),
        new(Hour.Noon, 1f), new(Hour.Dawn, 0.6f, () => Weather.Mist(0x70605C)), new(Hour.Storm, 0.8f, Weather.Thunderstorm),
        new(Hour.Night, 0f, Weather.Embers),
    ];

    protected override (GroundPaint, GroundPaint) Paints => (
        new(0x281E1E, 0x403C42, 0x28262C, 0x58545A, 0x282226, 0x524442, 0x6C1A0A, 0x281412, 0x28300A, 0x2C2434),
        new(0x2C221C, 0x565040, 0x38322C, 0x6C6444, 0x2A2622, 0x5A4E3E, 0x68220A, 0x281810, 0x24340A, 0x302C2C));

    protected override Prop[] Props { get; } =
    [
        new(Stones.Basalt, 300, new(0.7f, 1.5f), site => site.Height is > -2.5f and < 12f && site.InGrove(0.2f)),
        new(Stones.Obsidian, 170, new(0.6f, 1.4f), site => site.IsMeadow && site.InGrove(0.25f, 1)) { Lean = 14f },
        new(Stones.Boulder, 240, new(0.5f, 1.5f), site => site.IsDry && site.Slope < 35f) { Lean = 30f },
        new(Stones.Vent, 26, new(0.7f, 1.4f), site => site.IsDry && site.Slope < 14f) { Reach = 170f },
        new(Buildings.Tanks, 14, 1f, site => site.IsPlot) { Reach = 150f, IsAligned = true },
    ];

    protected override Mesh Mountain => Mountains.Volcano;
    protected override int Air => 0x3C2C2C;
    protected override float SummitLevel => 20f;
    protected override string Liquid => "LAVA";
    protected override Vector2 Flow => new(0.004f, 0.022f);

    protected override Node Clouds() => Weather.Clouds(0x40383A, opacity: 0.6f);

    protected override float Relief(Spot spot)
    {
        var rugged = Maths.Ramp(30f, 130f, MathF.Abs(spot.X) + spot.Hills * 22f);
        // Negative ridges are cut to 0 first, since squaring would turn them into hills. Squaring
        // then keeps low ground flat and crests sharp: a ridge of 0.5 gives 0.25 * 3.5 + 0.5 =
        // 1.375 near the middle, and 7.875 where rugged is 1.
        var crags = MathF.Pow(MathF.Max(spot.Ridges(75f, 3), 0f), 2f) * (3.5f + rugged * 26f) + 0.5f;
        var river = Maths.Ramp(24f, 4f, spot.FromWindingLine(42f, layer: 2) + spot.Noise(40f, 2, layer: 1) * 7f);
        var branches = Maths.Ramp(0.7f, 0.96f, spot.Ridges(170f, 2, layer: 2));
        // The stronger of river and branch wins, so where they cross the bed stays at -5.5 instead
        // of being dug twice.
        return Maths.Lerp(crags, -5.5f, MathF.Max(river, branches));
    }

    /// <summary>
    /// Capping the plates at 0.25 gives them level tops, at most 0.15 high, before the clouds
    /// roughen them.
    /// </summary>
    protected override float[] CoverRelief() =>
        GroundPatterns.Embossed(uv => MathF.Min(Tiling.Plates(uv, 34, seed: 2), 0.25f) * 0.6f + Tiling.Clouds(uv, 24, 4), 1.7f);

    /// <summary>
    /// Brightest where Plates is 0, and down to 0 once it reaches 0.3125.
    /// </summary>
    protected override float LiquidPattern(Vector2 uv) => 1f - Tiling.Plates(GroundPatterns.Warped(uv, 0.06f), 13) * 3.2f;
}
