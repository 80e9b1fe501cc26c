/*
 * Computes each picture as a function of one point, which the atlas calls for every pixel centre
 * when it paints its sheet. Most pictures measure a distance to some line or centre, turn it into
 * strength with Bell or Ramp, and return white with that strength as alpha through Light. Smoke,
 * Billow and Shard also put shading into the colour. The atlas paints pictures in parallel, so
 * these functions must stay free of shared mutable state, and their noise must depend on the
 * arguments alone.
 */
namespace Brastell.Content;

/// <summary>The pictures of the <see cref="EffectAtlas"/>, each as the colour of a point from (−1, −1) to (1, 1).</summary>
internal static class EffectPictures
{
    public static Color Glow(Vector2 p) => Light(Bell(p.Length(), 0.48f) * Rim(p));

    public static Color Star(Vector2 p)
    {
        return Light(0.6f * Bell(p.Length(), 0.17f) + Spike(p.X, p.Y) + Spike(p.Y, p.X) + 0.3f * Glow(p).A);

        // One arm pair along an axis; swapping the arguments gives the other. Its width tapers
        // from 0.075 at the centre to 0.015 near the tip.
        static float Spike(float along, float across) =>
            Bell(across, 0.015f + 0.06f * Maths.Ramp(0.9f, 0f, MathF.Abs(along))) * Maths.Ramp(0.97f, 0f, MathF.Abs(along));
    }

    /// <summary>A hot centre with rays of uneven length.</summary>
    public static Color Blast(Vector2 p)
    {
        // Each direction gets its own ray length, from 0.3 to 0.98; the power of 1.5 makes long
        // rays rarer.
        var reach = 0.3f + 0.68f * MathF.Pow(Maths.Ramp(0.25f, 0.8f, Around(p, 4.5f)), 1.5f);
        // Clamped before the power, since a negative base with a fractional exponent gives NaN
        // beyond the ray's end.
        return Light(MathF.Pow(Maths.Clamp01(1f - p.Length() / reach), 1.1f) * 1.3f + 0.5f * Glow(p).A);
    }

    public static Color Ring(Vector2 p) => Light((Bell(p.Length() - 0.74f, 0.06f) + 0.35f * Bell(p.Length() - 0.72f, 0.17f)) * Rim(p));

    /// <summary>A sharp front with a streaky wash behind it.</summary>
    public static Color Shockwave(Vector2 p)
    {
        // Positive inside the front at radius 0.9 and negative outside, where there is no wash.
        // The wash's decay length varies with direction, which makes the streaks.
        var behind = 0.9f - p.Length();
        var wash = behind > 0f ? MathF.Exp(-behind / (0.02f + 0.17f * Around(p, 7f))) * 0.8f : 0f;
        return Light((Bell(behind, 0.03f) * 0.6f + wash) * (2.4f * Around(p, 1.5f) - 0.35f));
    }

    /// <summary>A honeycombed sphere that shows mostly at its rim.</summary>
    public static Color Bubble(Vector2 p)
    {
        const float Radius = 0.9f;
        var out01 = p.Length() / Radius;
        // Must return before Asin, which gives NaN above 1. Only a faint halo is left out here.
        if (out01 >= 1f)
            return Light(Bell(out01 - 1f, 0.04f));
        // Asin turns the flat distance into an angle on the sphere, so the cells crowd together
        // towards the rim.
        var wrapped = p.Normalized * MathF.Asin(out01) * 4.2f;
        var cells = Maths.Ramp(0.42f, 0.5f, HexDistance(wrapped)) * (0.06f + 0.5f * out01 * out01 * out01);
        var glint = 0.35f * Bell((p - new Vector2(-0.38f, 0.45f)).Length(), 0.2f);
        return Light(0.04f + MathF.Pow(out01, 9f) * 0.85f + cells + glint);
    }

    /// <summary>A band of glyphs between two circles, around a triangle with a ring on each side.</summary>
    public static Color Runes(Vector2 p)
    {
        const int Glyphs = 24;
        var r = p.Length();
        // The whole part picks the glyph and the fraction is the place within it: an angle of 0°
        // gives 12, the start of glyph 12.
        var turn = (Maths.Atan2(p.Y, p.X) + 180f) / 360f * Glyphs;
        // Coordinates local to the glyph, centred on radius 0.83, midway between the circles at
        // 0.72 and 0.94.
        var inGlyph = new Vector2((Maths.Repeat(turn, 1f) - 0.5f) * 0.22f, r - 0.83f);
        var nearest = MathF.Min(MathF.Abs(r - 0.94f), MathF.Min(MathF.Abs(r - 0.72f), MathF.Abs(r - 0.36f)));
        for (var stroke = 0; stroke < 3; stroke++)
            nearest = MathF.Min(nearest, ToSegment(inGlyph, GlyphPoint((int)turn, stroke), GlyphPoint((int)turn, stroke + 1)));
        for (var side = 0; side < 3 && r < 0.72f; side++)
        {
            var outward = Vector2.UnitX.Rotated(side * 120f);
            var toRing = MathF.Abs(Vector2.Distance(p, outward * 0.54f) - 0.12f);
            nearest = MathF.Min(nearest, MathF.Min(MathF.Abs(Vector2.Dot(p, outward) - 0.36f), toRing));
        }
        return Light((Bell(nearest, 0.01f) + 0.3f * Bell(nearest, 0.04f)) * Rim(p));

        // Points alternate between top and bottom, in one of three columns. The third point's
        // height depends on glyph % 3: 0.06, 0 or −0.06.
        static Vector2 GlyphPoint(int glyph, int index) =>
            new(((int)(Noise.Cell(glyph, index) * 3f) - 1) * 0.05f, index % 2 == 0 ? 0.06f - index * 0.03f * (glyph % 3) : -0.06f);
    }

    public static Color Vortex(Vector2 p)
    {
        var r = p.Length();
        // Turning the point further the farther out it lies, 130° at radius 0.5, winds straight
        // rays of noise into spiral arms.
        var arms = Maths.Ramp(0.3f, 0.75f, Around(p.Rotated(r * 260f), 1.6f));
        return Light((arms * Maths.Ramp(0.05f, 0.4f, r) + Bell(r, 0.3f)) * Maths.Ramp(0.97f, 0.45f, r));
    }

    /// <summary>A soft, lumpy puff, lit from above.</summary>
    public static Color Smoke(Vector2 p, int variant)
    {
        var lumps = Lumps(p, variant, 1.5f);
        // Compares the lumps with those a little up and to the left; slopes that face that way
        // come out brighter.
        var relief = lumps - Lumps(p + new Vector2(-0.06f, 0.1f), variant, 1.5f);
        var shade = 0.85f + p.Y * 0.16f + relief * 0.6f;
        // Lumps shift the edge: a value of 0.7 acts as if the point were 0.13 nearer the centre,
        // so the puff bulges there.
        return new(shade, shade, shade, Maths.Ramp(1.05f, 0.45f, p.Length() + (0.5f - lumps) * 0.65f) * Rim(p));
    }

    /// <summary>A boiling ball of flame. Its brightness is its heat, which a tint above 1 turns into white, yellow and red.</summary>
    public static Color Billow(Vector2 p, int variant)
    {
        // Offsetting the variant by 4 picks other noise than Smoke uses, so the two sets do not
        // share shapes.
        var lumps = Lumps(p, variant + EffectAtlas.Variants, 1.25f);
        var depth = 0.9f - p.Length() + (lumps - 0.5f) * 0.6f;
        var heat = Maths.Clamp01(0.2f + depth * 0.72f + (lumps - 0.4f) * 0.62f);
        return new(heat, heat, heat, Maths.Ramp(0f, 0.3f, depth) * Rim(p));
    }

    /// <summary>A splinter of plating with one lit facet.</summary>
    public static Color Shard(Vector2 p, int variant)
    {
        var outside = float.MinValue;
        for (var edge = 0; edge < 4; edge++)
        {
            var normal = Vector2.UnitX.Rotated(edge * 90f + Noise.Cell(variant, edge) * 50f);
            // The largest signed distance to four edges is negative only inside all of them. Edges
            // alternate between 0.25 and 0.6 from the centre, which makes the splinter long and
            // narrow.
            outside = MathF.Max(outside, Vector2.Dot(p, normal) - (edge % 2 == 0 ? 0.25f : 0.6f));
        }
        var shade = p.X + p.Y * 0.3f > 0f ? 1f : 0.5f;
        return new(shade, shade, shade, Maths.Ramp(0.03f, -0.03f, outside) * Rim(p));
    }

    public static Color Comet(Vector2 p)
    {
        const float Head = 0.58f;
        // The glow is squeezed into the 0.42 above the head's centre. At the seam both branches
        // give Glow(p.X, 0), so no line shows.
        if (p.Y > Head)
            return Glow(new(p.X, (p.Y - Head) / (1f - Head)));
        // Runs from 1 at the head to 0 at the tail's tip, and narrows the tail to a quarter of its
        // width as it dims.
        var left = Maths.InverseLerp(-0.97f, Head, p.Y);
        return Light(Glow(new(p.X / (0.25f + 0.75f * left), 0f)).A * MathF.Pow(left, 0.75f));
    }

    public static Color Needle(Vector2 p)
    {
        // Reaches zero near |y| = 0.97; the floor keeps the division and the square root below
        // valid past the tips.
        var girth = MathF.Max(1f - p.Y * p.Y * 1.06f, 1e-3f);
        return Light(Glow(new(p.X / girth, 0f)).A * MathF.Sqrt(girth) * 1.4f - 0.05f);
    }

    public static Color Crescent(Vector2 p)
    {
        // Distance behind a curved front that peaks at y = 0.7 and bends back to −0.6 at the
        // sides. Ahead of it the light stops sharply; behind, it trails off.
        var behind = 0.7f - p.X * p.X * 1.3f - p.Y;
        return Light((behind < 0f ? Bell(behind, 0.1f) : MathF.Exp(-behind * 3.6f)) * Maths.Ramp(0.95f, 0.45f, MathF.Abs(p.X)) * Maths.Ramp(-0.98f, -0.5f, p.Y));
    }

    public static Color Chevron(Vector2 p) => Stroke(ToSegment(new(MathF.Abs(p.X), p.Y), new(0f, 0.45f), new(0.55f, -0.35f)), p);

    public static Color Cross(Vector2 p)
    {
        // Folds all four arms onto the positive x axis, so a single segment draws the whole cross.
        var folded = new Vector2(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)), MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Y)));
        return Stroke(ToSegment(folded, Vector2.Zero, new(0.52f, 0f)), p);
    }

    /// <summary>Five crooked arcs from the centre.</summary>
    public static Color Crackle(Vector2 p)
    {
        var nearest = 1f;
        for (var arc = 0; arc < 5; arc++)
        {
            for (var joint = 0; joint < 5; joint++)
                nearest = MathF.Min(nearest, ToSegment(p, Joint(arc, joint), Joint(arc, joint + 1)));
        }
        return Light((Bell(nearest, 0.028f) + 0.35f * Bell(nearest, 0.11f)) * Maths.Ramp(0.98f, 0.55f, p.Length()));

        // Joint 0 has no sideways offset, so all arcs meet at the centre; the last joint lies 0.95
        // out. Arcs are 72° apart.
        static Vector2 Joint(int arc, int joint) =>
            new Vector2(joint * 0.19f, joint == 0 ? 0f : (Noise.Cell(arc, joint) - 0.5f) * 0.36f).Rotated(arc * 72f);
    }

    /// <summary>
    /// Is 1 at distance 0, about 0.37 at one width and 0.02 at two; the sign of the distance does
    /// not matter.
    /// </summary>
    internal static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));

    /// <summary>Fades a picture out short of its cell's edge, so that none bleeds into its neighbour.</summary>
    internal static float Rim(Vector2 p) => Maths.Ramp(0.99f, 0.88f, p.Length());

    private static Color Light(float strength) => Color.White.WithAlpha(strength);

    private static Color Stroke(float distance, Vector2 p) => Light((Maths.Ramp(0.2f, 0.12f, distance) + 0.35f * Bell(distance, 0.3f)) * Rim(p));

    /// <summary>Noise that depends only on the direction from the centre.</summary>
    private static float Around(Vector2 p, float frequency) => Noise.Fractal(p.Normalized.X * frequency + 9.3f, p.Normalized.Y * frequency + 4.1f, 2);

    /// <summary>Rounded lumps with creases between them, like a cauliflower; about 0.5 on average.</summary>
    private static float Lumps(Vector2 p, int variant, float frequency)
    {
        // Each octave has 2.1 times the frequency and 0.55 times the weight, so fine lumps sit on
        // large ones; 0.16 lifts the average.
        var (sum, weight) = (0.16f, 1.05f);
        for (var octave = 0; octave < 3; octave++, frequency *= 2.1f, weight *= 0.55f)
            sum += MathF.Abs(Noise.Perlin(p.X * frequency + variant * 13.7f + 0.4f, p.Y * frequency + octave * 5.3f + 0.6f) - 0.5f) * weight * 1.25f;
        return sum;
    }

    /// <summary>From 0 at the middle of a honeycomb's cell to 0.5 at its walls.</summary>
    private static float HexDistance(Vector2 p)
    {
        var period = new Vector2(1f, MathF.Sqrt(3f));
        // Cell centres form two rectangular grids, half a period apart; the nearer centre owns the
        // point.
        var (a, b) = (Wrapped(p), Wrapped(p + period * 0.5f));
        var inCell = Vector2.Abs(a.LengthSquared() < b.LengthSquared() ? a : b);
        // The half period is a unit vector, (0.5, 0.866), so the dot product is the distance
        // towards the slanted walls and X that towards the upright ones.
        return MathF.Max(inCell.X, Vector2.Dot(inCell, period * 0.5f));

        Vector2 Wrapped(Vector2 point) => point - Vector2.Round(point / period) * period;
    }

    /// <summary>
    /// The dot product over the squared length is p's place along the line, 0 at a and 1 at b, and
    /// Lerp turns it into the point to measure from.
    /// </summary>
    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b) =>
        Vector2.Distance(p, Maths.Lerp(a, b, Vector2.Dot(p - a, b - a) / (b - a).LengthSquared()));
}
