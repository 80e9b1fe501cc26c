namespace Brastell.Content;

/// <summary>One kind of scenery, and where it is found.</summary>
/// <param name="Tries">How many places on a tile are looked at.</param>
/// <param name="Suits">Whether it stands at a place.</param>
internal sealed record Prop(Model Model, int Tries, FloatRange Size, Func<Site, bool> Suits)
{
    /// <summary>How far to either side of the flight it may be.</summary>
    public float Reach { get; init; } = 290f;

    /// <summary>In space: how far below the battle it floats.</summary>
    public FloatRange Depth { get; init; }

    /// <summary>The most degrees that it leans by.</summary>
    public float Lean { get; init; }

    /// <summary>It keeps square to the flight, as built things do.</summary>
    public bool IsAligned { get; init; }

    public bool HasShadow { get; init; } = true;
}

/// <param name="Height">Above <see cref="Flightpath.Floor"/>.</param>
/// <param name="Slope">In degrees.</param>
internal readonly record struct Site(Spot Spot, float Height, float Slope)
{
    public bool IsDry => Height > Flightpath.SeaLevel - Flightpath.Floor + 1f;
    public bool IsMeadow => IsDry && Slope < 22f;
    public bool IsPlot => IsDry && Slope < 7f;

    /// <summary>Whether it lies in one of the patches where a kind of thing gathers. A higher bar makes them fewer.</summary>
    public bool InGrove(float bar, int layer = 0) => Spot.Noise(85f, 2, layer + 20) > bar;
}

/// <summary>Strews a tile with scenery, which is drawn without a node for each piece.</summary>
public sealed class Scatter : Renderer
{
    /// <summary>Nothing on the ground reaches higher, where the battle is.</summary>
    private const float Headroom = -3f;

    /// <summary>A piece has dwindled to nothing at this many times its own size from the eye, or at the farthest sight.</summary>
    private const float SightInSizes = 46f, FarthestSight = 900f;

    private static readonly PerRun<Material> Shadows = new(() => ProjectedShadow.MaterialFor(WeatherPictures.Disc));

    private readonly List<Piece> pieces = [];

    internal Prop[] Props { get; init; } = [];
    internal int Tile { get; init; }

    public override Bounds Bounds =>
        new(Node.Position + new Vector3(Flightpath.TileWidth, 0f, Flightpath.TileLength) / 2f, new(800f, 500f, 700f));

    public override void Draw(DrawList list)
    {
        var origin = Node.DrawMatrix.Translation;
        var toShadow = (Light.Brightest?.Node.Forward ?? Vector3.Down) with { Y = 0f };
        foreach (var piece in pieces)
        {
            var bounds = piece.Bounds with { Center = piece.Bounds.Center + origin };
            var growth = Maths.InverseLerp(piece.Sight, piece.Sight * 0.85f, Vector3.Distance(bounds.Center, list.EyePosition));
            if (growth <= 0f || !list.Sees(bounds))
                continue;
            var pose = growth < 1f ? Matrix4x4.CreateScale(growth) * piece.Pose : piece.Pose;
            pose.Translation += origin;
            list.AddMesh(piece.Mesh, SharedMaterial, pose);
            if (piece.ShadowPlane is { } up)
                DrawShadow(list, pose.Translation, bounds.Size * growth, toShadow, up);
        }
    }

    protected override void OnStart()
    {
        var (ground, pads, seed) = (Node.Get<Terrain>()?.Data, Landform.Pads, Landform.Seed);
        var dice = new Dice(seed + Tile);
        var origin = Flightpath.TileOrigin(Tile);
        foreach (var prop in Props)
        {
            for (var i = 0; i < prop.Tries; i++)
            {
                var place = new Vector3(dice.Spread(prop.Reach) - origin.X, 0f, dice.Range(0f, Flightpath.TileLength));
                var (u, v) = (place.X / Flightpath.TileWidth, place.Z / Flightpath.TileLength);
                place.Y = ground?.HeightAt(u, v) ?? -dice.Range(prop.Depth.Min, prop.Depth.Max) - origin.Y;
                var (world, up) = (origin + place, ground?.NormalAt(u, v));
                if (!prop.Suits(new(new(world.X, world.Z, 0f, seed), world.Y - Flightpath.Floor, Vector3.Angle(Vector3.Up, up ?? Vector3.Up))))
                    continue;
                if (ground is not null)
                    place.Y = MathF.Max(place.Y, Flightpath.SeaLevel - origin.Y);
                var piece = Stand(prop, place, up, dice);
                var isInTheWay = piece.Bounds.Max.Y + origin.Y > Headroom && MathF.Abs(world.X) < Flightpath.TileWidth / 6f;
                if (!isInTheWay && (ground is null || IsClear(pads, world.XZ, piece.Bounds.Size.X / 2f)))
                    pieces.Add(piece);
            }
        }
    }

    private static bool IsClear(Vector2[] pads, Vector2 place, float radius) =>
        Array.TrueForAll(pads, pad => Flightpath.Between(pad, place).Length() > Landform.PadRadius + radius);

    private static Piece Stand(Prop prop, Vector3 place, Vector3? up, Dice dice)
    {
        var heading = prop.IsAligned ? dice.Range(0, 4) * 90f : dice.Range(0f, 360f);
        var pose = Matrix4x4.CreateScale(dice.Range(prop.Size.Min, prop.Size.Max))
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(dice.Spread(prop.Lean), heading, dice.Spread(prop.Lean)))
            * Matrix4x4.CreateTranslation(place);
        var bounds = prop.Model.Mesh.Bounds.Transformed(pose);
        var sight = MathF.Min(bounds.Size.Length() * SightInSizes, FarthestSight);
        return new(prop.Model.Mesh, pose, bounds, sight, prop.HasShadow ? up : null);
    }

    private static void DrawShadow(DrawList list, Vector3 foot, Vector3 size, Vector3 toShadow, Vector3 up)
    {
        var fall = toShadow * size.Y * 0.45f;
        var (along, across) = (fall + toShadow.Normalized * size.X * 0.55f, Vector3.Cross(toShadow.Normalized, Vector3.Up) * size.Z * 0.55f);
        var center = Maths.MoveTowards(foot + OnSlope(fall), list.EyePosition, 1.2f);
        list.Quads(Shadows).Add(center, OnSlope(along), OnSlope(across), Color.Black.WithAlpha(0.42f), Rect.Unit);

        Vector3 OnSlope(Vector3 level) => level with { Y = -Vector3.Dot(level, up) / up.Y };
    }

    private readonly record struct Piece(Mesh Mesh, Matrix4x4 Pose, Bounds Bounds, float Sight, Vector3? ShadowPlane);
}
