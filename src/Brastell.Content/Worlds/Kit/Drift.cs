namespace Brastell.Content;

/// <summary>
/// Things adrift in the air: rain, snow, embers, clouds. They fill a box that goes along with the eye, and what leaves by one side
/// comes in by the other. Each one's place follows from the time alone, so there is nothing to update.
/// </summary>
public sealed class Drift : Renderer
{
    public int count = 100;

    /// <summary>The width and length of the box.</summary>
    public float span = 260f;

    /// <summary>The heights of its floor and its lid.</summary>
    public FloatRange heights = new(Flightpath.Floor, 40f);

    public Vector3 velocity;
    public FloatRange size = 1f;
    public Color color = Color.White;

    /// <summary>How far each wanders from its straight way.</summary>
    public float sway;

    /// <summary>If set, each is a streak as long as the way that it goes in this many seconds.</summary>
    public float streakSeconds;

    /// <summary>They lie level, as clouds do.</summary>
    public bool isFlat;

    /// <summary>They take the colour of the daylight; otherwise they glow.</summary>
    public bool isLit = true;

    /// <summary>The pictures to choose from.</summary>
    public Rect[] pictures = [Rect.Unit];

    public override Bounds Bounds => Everywhere;

    public override void Draw(DrawList list)
    {
        var box = new Vector3(span, heights.Max - heights.Min, span);
        var ahead = list.EyePosition + (list.EyeForward with { Y = 0f }).Normalized * span * 0.36f;
        var corner = new Vector3(ahead.X - span / 2f, heights.Min, ahead.Z - span / 2f);
        var tint = isLit ? color * Daylight() : color;
        var quads = list.Quads(SharedMaterial);
        for (var i = 0; i < count; i++)
        {
            var chance = Noise.Cell(i, count);
            var wander = sway * new Vector3(MathF.Sin(Time.Now * 1.3f + i), 0f, MathF.Cos(Time.Now * 0.9f + i * 2));
            var free = new Vector3(Noise.Cell(i, count + 1), Noise.Cell(i, count + 2), Noise.Cell(i, count + 3))
                + (velocity * (Time.Now * (0.75f + chance * 0.5f)) + wander - corner) / box;
            var share = free - new Vector3(MathF.Floor(free.X), MathF.Floor(free.Y), MathF.Floor(free.Z));
            var (place, width) = (corner + share * box, Maths.Lerp(size.Min, size.Max, chance));
            if (!list.Sees(new(place, new(width, isFlat ? 1f : width, width))))
                continue;

            var fromSide = 0.5f - MathF.Max(MathF.Abs(share.X - 0.5f), MathF.Abs(share.Z - 0.5f));
            var (faded, picture) = (tint.WithAlpha(color.A * Maths.Clamp01(fromSide * 10f)), pictures[i % pictures.Length]);
            if (streakSeconds > 0f)
                quads.AddStreak(place, place + velocity * streakSeconds, width, faded, picture);
            else if (isFlat)
                quads.AddFlat(place, new(width, width * 0.8f), chance * 900f % 50f - 25f, Matrix4x4.Identity, faded, picture);
            else
                quads.AddBillboard(place, new(width), i * 47f, faded, picture);
        }
    }

    private static Color Daylight() => Scenes.Active.Ambient.Sky + (Light.Brightest?.Color ?? Color.Black).Scaled(0.55f);
}
