/*
 * Builds up one texture in layers, so the order of calls is the order of depth. The constructor
 * lays the nebula and the stars, then Planet and Ship paint over whatever is there and return the
 * same vista for chaining. All of them go through Shade, which clips an area to the picture and
 * repaints it pixel by pixel. The seed fixes the clouds, the stars and the planets' ground.
 */
namespace Brastell.Content;

/// <summary>Paints a square view of space, back to front. Places and sizes are shares of its side, from the bottom left.</summary>
public sealed class SpaceVista
{
    private const int Side = 1280;
    /// <summary>
    /// An eighth of the picture's side: the gas is soft enough to be sampled up from 160 pixels to
    /// 1280.
    /// </summary>
    private const int NebulaSide = 160;
    private const int Stars = 1500;

    private static readonly Vector3 Sun = new Vector3(-0.55f, 0.7f, 0.45f).Normalized;

    private readonly Texture picture = new(Side, Side);
    private readonly int seed;

    public SpaceVista(int seed, Color gas, Color highlight)
    {
        this.seed = seed;
        var nebula = Texture.Paint(NebulaSide, NebulaSide, uv =>
        {
            var drift = Tiling.Clouds(uv, 3, 3, seed + 1);
            var density = Maths.InverseLerp(0.36f, 0.75f, Tiling.Clouds(uv + new Vector2(drift * 0.2f), 3, 5, seed));
            // The highlight goes with the cube of the density, so it shows only in the thickest
            // gas: at half density it has an eighth of its strength.
            return (Color.Hex(0x040814) + gas.Scaled(density * 0.7f) + highlight.Scaled(density * density * density * drift)).WithAlpha(1f);
        });
        // Ignores what is there already, so it must come before the stars or it would wipe them
        // out.
        Shade(Rect.Unit, (uv, _) => nebula.Sample(uv));

        var dice = new Dice(seed);
        // Each star takes its draws in a fixed order, so one draw more or less changes all that
        // follow. The 14th power keeps nearly all stars near the least reach, about 1.4 pixels;
        // the largest come to about 6.5.
        for (var i = 0; i < Stars; i++)
            Glow(new(dice.Value, dice.Value), 0.0011f + 0.004f * MathF.Pow(dice.Value, 14f), Color.Hsv(dice.Range(0.5f, 0.7f), 0.25f, dice.Range(0.3f, 1.4f)));
    }

    public SpaceVista Planet(Vector2 centre, float radius, Color sea, Color land, Color air)
    {
        const float Halo = 1.12f;
        Shade(Around(centre, radius * Halo), (uv, behind) =>
        {
            var offset = (uv - centre) / radius;
            var distance = offset.Length();
            // The normal of a ball facing the viewer. Beyond the disc the offset is pulled back to
            // the rim, so the halo is lit like the ground beside it.
            var normal = new Vector3(offset / MathF.Max(distance, 1f), MathF.Sqrt(MathF.Max(1f - distance * distance, 0f)));
            var daylight = Maths.SmoothStep(0.03f, 1f, Vector3.Dot(normal, Sun) * 1.1f + 0.15f);
            if (distance >= 1f)
                return behind + air.Scaled(daylight * MathF.Pow(Maths.InverseLerp(Halo, 1f, distance), 5f));

            // Dividing by 1 + z wraps the flat noise round the ball: the scale is 2.5 at the
            // centre and 5 at the rim, where features look smaller.
            var map = offset * 5f / (1f + normal.Z) + new Vector2(seed * 9f);
            var height = Noise.Fractal(map.X, map.Y, 5);
            // The factor of 50 makes a sharp coast: sea turns to land between heights 0.50 and
            // 0.52.
            var ground = Maths.Lerp(sea, land.Scaled(0.2f + height * 1.4f), (height - 0.5f) * 50f);
            var clouded = Maths.Lerp(ground, Color.White, (Noise.Fractal(map.X * 1.1f + height * 2f, map.Y * 2.4f, 4) - 0.53f) * 5f);
            return Maths.Lerp(clouded, air, MathF.Pow(1f - normal.Z, 2.5f)).Scaled(daylight);
        });
        return this;
    }

    public SpaceVista Ship(Model model, Vector2 centre, float width)
    {
        // Rendered at the size it will cover, so a width of 0.25 asks for 320 pixels.
        var ship = ModelPicture.Of(model, pixels: (int)(width * Side)).Texture;
        var frame = Around(centre, width / 2f);
        Shade(frame, (uv, behind) => ship.Sample((uv - frame.Min) / frame.Size) is var hull ? Maths.Lerp(behind, hull, hull.A) : behind);
        return this;
    }

    /// <summary>
    /// Hands out the texture itself, so later calls on this vista still paint on it.
    /// </summary>
    public Texture ToTexture() => picture;

    private static Rect Around(Vector2 centre, float reach) => Rect.Between(centre - new Vector2(reach), centre + new Vector2(reach));

    private void Glow(Vector2 centre, float reach, Color color) =>
        Shade(Around(centre, reach), (uv, behind) => behind + color.Scaled(MathF.Pow(Maths.Clamp01(1f - Vector2.Distance(uv, centre) / reach), 2f)));

    /// <summary>Repaints an area from each pixel's place and what is there already.</summary>
    private void Shade(Rect area, Func<Vector2, Color, Color> shade)
    {
        const int RowsWorthSharing = 64;
        area = area.Intersection(Rect.Unit);
        var (left, bottom, right, top) = ((int)(area.X * Side), (int)(area.Y * Side), (int)(area.Max.X * Side), (int)(area.Max.Y * Side));
        _ = picture.Pixels; // Made here, before several threads ask for it.
        // Rows are shared among threads, so a shade function must not write to shared state. Small
        // areas, such as a star's dozen rows, stay on one thread.
        Parallel.For(bottom, top, new() { MaxDegreeOfParallelism = top - bottom < RowsWorthSharing ? 1 : -1 }, y =>
        {
            for (var x = left; x < right; x++)
                picture[x, y] = shade(new Vector2(x + 0.5f, y + 0.5f) / Side, picture[x, y]).WithAlpha(1f);
        });
    }
}
