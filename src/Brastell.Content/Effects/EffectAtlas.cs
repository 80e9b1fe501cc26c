namespace Brastell.Content;

/// <summary>The one sheet that all effects and bullets are cut from. Pictures are white, to be tinted, except for enemy fire.</summary>
public static class EffectAtlas
{
    /// <summary>The number of variants side by side in <see cref="Smoke"/>, <see cref="Billow"/> and <see cref="Shard"/>.</summary>
    public const int Variants = 4;

    private const int Columns = 8;
    private const int Rows = 6;
    private const int CellPixels = 128;

    private static readonly List<(Rect Uv, Func<Vector2, Color> Shade)> Pictures = [];
    private static readonly Lazy<Texture> Sheet = new(Paint);

    public static Texture Texture => Sheet.Value;

    public static Rect Shockwave { get; } = Place(0, 0, EffectPictures.Shockwave, span: 2);
    public static Rect Bubble { get; } = Place(2, 0, EffectPictures.Bubble, span: 2);
    public static Rect Runes { get; } = Place(4, 0, EffectPictures.Runes, span: 2);
    public static Rect Vortex { get; } = Place(6, 0, EffectPictures.Vortex, span: 2);

    public static Rect Smoke { get; } = PlaceVariants(0, 2, EffectPictures.Smoke);
    public static Rect Billow { get; } = PlaceVariants(4, 2, EffectPictures.Billow);
    public static Rect Shard { get; } = PlaceVariants(0, 3, EffectPictures.Shard);

    public static Rect Glow { get; } = Place(4, 3, EffectPictures.Glow);
    public static Rect Star { get; } = Place(5, 3, EffectPictures.Star);
    public static Rect Blast { get; } = Place(6, 3, EffectPictures.Blast);
    public static Rect Ring { get; } = Place(7, 3, EffectPictures.Ring);

    /// <summary>A round head at the top with a tail that thins away below.</summary>
    public static Rect Comet { get; } = Place(0, 4, EffectPictures.Comet);

    /// <summary>Upright and pointed at both ends.</summary>
    public static Rect Needle { get; } = Place(1, 4, EffectPictures.Needle);

    public static Rect Crescent { get; } = Place(2, 4, EffectPictures.Crescent);
    public static Rect Chevron { get; } = Place(3, 4, EffectPictures.Chevron);
    public static Rect Cross { get; } = Place(4, 4, EffectPictures.Cross);
    public static Rect Crackle { get; } = Place(5, 4, EffectPictures.Crackle);

    /// <summary>A soft band lying on its side, for lines, trails and lightning: a slice through the middle of the glow.</summary>
    public static Rect Line { get; } = Glow with { X = Glow.Center.X, Width = 0f };

    private static Rect[] EnemyShots { get; } =
        [.. Enum.GetValues<EnemyShot>().Select(shot => Place((int)shot, 5, point => EnemyShotPictures.Shade(shot, point)))];

    public static Rect Of(EnemyShot shot) => EnemyShots[(int)shot];

    /// <param name="shade">Colours a point from (−1, −1) to (1, 1).</param>
    private static Rect Place(int column, int row, Func<Vector2, Color> shade, int span = 1)
    {
        var uv = new Rect((float)column / Columns, (float)row / Rows, (float)span / Columns, (float)span / Rows);
        Pictures.Add((uv, shade));
        return uv;
    }

    private static Rect PlaceVariants(int column, int row, Func<Vector2, int, Color> shade)
    {
        var cells = Enumerable.Range(0, Variants).Select(variant => Place(column + variant, row, point => shade(point, variant))).ToArray();
        return Rect.Between(cells[0].Min, cells[^1].Max);
    }

    private static Texture Paint()
    {
        var sheet = new Texture(Columns * CellPixels, Rows * CellPixels) { Name = "Effects" };
        Array.Fill(sheet.Pixels, Color.White.WithAlpha(0f).ToRgba());
        Parallel.ForEach(Pictures, picture =>
        {
            var (left, bottom) = (Maths.RoundToInt(picture.Uv.X * sheet.Width), Maths.RoundToInt(picture.Uv.Y * sheet.Height));
            var side = Maths.RoundToInt(picture.Uv.Width * sheet.Width);
            for (var y = 0; y < side; y++)
            {
                for (var x = 0; x < side; x++)
                    sheet[left + x, bottom + y] = picture.Shade(new Vector2(x + 0.5f, y + 0.5f) * (2f / side) - Vector2.One);
            }
        });
        return sheet;
    }
}
