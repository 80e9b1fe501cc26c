using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>Jagged, forking arcs. Their shapes follow from the time alone, so they keep no state and cost nothing unseen.</summary>
public abstract class LightningRenderer : EffectRenderer
{
    /// <summary>The colour of the glow around the white core.</summary>
    public Color Color = new(0.3f, 0.6f, 1f);

    /// <summary>The width of the glow, in world units.</summary>
    public float Width = 2.5f;

    /// <summary>How far an arc strays from the straight line, as a share of its length.</summary>
    public float Jaggedness = 0.16f;

    /// <summary>How often the arcs take a new shape.</summary>
    public float StrikesPerSecond = 20f;

    /// <summary>The region of the texture that holds a soft line lying on its side.</summary>
    public Rect Uv = Rect.Unit;

    private const int Segments = 16;
    private const int Forks = 2;
    private const float CoreWidth = 0.3f;

    private static int made;

    private readonly int identity = made++;

    static LightningRenderer() => Statics.ResetWith(() => made = 0);

    private protected LightningRenderer()
    {
    }

    /// <summary>Seeded before every use.</summary>
    private protected static Dice Dice { get; } = new(0);

    /// <summary>Seeds <see cref="Dice"/> for one arc. It rolls the same until <paramref name="beat"/> reaches another whole number.</summary>
    private protected void SeedArc(int arc, float beat) => Dice.Seed((identity * 8191 + arc) * 131071 + (int)beat);

    private protected void DrawArc(DrawList list, int arc, Vector3 from, Vector3 to, float strength = 1f)
    {
        SeedArc(~arc, Time.Now * StrikesPerSecond);
        strength *= Dice.Range(0.75f, 1f);
        Span<Vector3> trunk = stackalloc Vector3[Segments + 1];
        Span<Vector3> fork = stackalloc Vector3[Segments / 4 + 1];
        DrawStrand(list, Jag(trunk, from, to), strength, endStrength: strength);
        for (var i = 0; i < Forks; i++)
        {
            var root = trunk[Dice.Range(2, Segments - 3)];
            var reach = ((to - from) + Dice.OnUnitSphere() * Vector3.Distance(from, to)) * Dice.Range(0.1f, 0.2f);
            DrawStrand(list, Jag(fork, root, root + reach), strength * 0.7f, endStrength: 0f);
        }
    }

    /// <summary>Halves the line again and again, and knocks each new midpoint aside.</summary>
    private Span<Vector3> Jag(Span<Vector3> points, Vector3 from, Vector3 to)
    {
        points[0] = from;
        points[^1] = to;
        var stray = Vector3.Distance(from, to) * Jaggedness;
        for (var half = points.Length / 2; half >= 1; half /= 2, stray *= 0.62f)
        {
            for (var i = half; i < points.Length; i += half * 2)
                points[i] = (points[i - half] + points[i + half]) * 0.5f + (Dice.InsideUnitSphere() * stray).OnPlane(to - from);
        }
        return points;
    }

    private void DrawStrand(DrawList list, ReadOnlySpan<Vector3> places, float strength, float endStrength)
    {
        DrawBand(list, places, Width, Color, strength, endStrength);
        DrawBand(list, places, Width * CoreWidth, Color.White.WithAlpha(Color.A), strength, endStrength);
    }

    private void DrawBand(DrawList list, ReadOnlySpan<Vector3> places, float width, Color color, float startStrength, float endStrength)
    {
        using var points = Scratch<RibbonPoint>.Borrow();
        for (var i = 0; i < places.Length; i++)
        {
            var strength = Maths.Lerp(startStrength, endStrength, i / (places.Length - 1f));
            var taper = i == 0 || i == places.Length - 1 ? 0.4f : 1f;
            points.Items.Add(new(places[i], width * strength * taper, color.WithAlpha(color.A * strength), U: 0.5f));
        }
        list.AddRibbon(SharedMaterial, CollectionsMarshal.AsSpan(points.Items), Uv);
    }
}
