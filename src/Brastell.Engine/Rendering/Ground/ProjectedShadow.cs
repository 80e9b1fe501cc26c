namespace Brastell.Engine;

/// <summary>
/// A blob of shade on the ground under its node, turned with the node's heading. Its material's texture gives the shape by its
/// alpha; without a material it is a soft disc. See <see cref="Terrain.GroundHeight"/> for what counts as ground.
/// </summary>
public sealed class ProjectedShadow : Renderer
{
    /// <summary>Shadows go on before all other see-through things of the usual order, such as smoke and bullets.</summary>
    public const int DrawOrder = -100;

    /// <summary>The patch is this many quads each way, so that it bends over hills.</summary>
    private const int Cells = 3;

    /// <summary>
    /// A low sun would throw a shadow far from its owner, so it never moves sideways more than this for each unit that it
    /// falls.
    /// </summary>
    private const float LongestSlant = 0.35f;

    private static readonly Lazy<Texture> SoftDisc = new(() =>
        Texture.Paint(64, 64, uv =>
            Color.White.WithAlpha(Maths.SmoothStep(1f, 0f, Maths.InverseLerp(0.12f, 0.5f, (uv - new Vector2(0.5f)).Length())))));

    private static readonly PerRun<Material> Disc = new(() => MaterialFor(SoftDisc.Value));

    /// <summary>In world units; x is its width and z its length.</summary>
    public Vector3 Size = Vector3.One;

    /// <summary>From its node to its centre, turned with the heading.</summary>
    public Vector3 Offset;

    public float Opacity = 0.5f;

    /// <summary>Its shape's region of the material's texture.</summary>
    public Rect Uv = Rect.Unit;

    /// <summary>Degrees added to the node's heading.</summary>
    public float Turn;

    /// <summary>It has faded away when its node is this far from the eye.</summary>
    public float CutOffDistance = 400f;

    public override Bounds Bounds => new(Node.Position, Size);

    private protected override Material DefaultMaterial => Disc;

    /// <summary>A material for shadows whose shapes are the alpha of a texture.</summary>
    public static Material MaterialFor(Texture shapes) => new(Shaders.Unlit) { Blend = Blend.Alpha, Order = DrawOrder, MainTexture = shapes };

    public override void Draw(DrawList list)
    {
        var owner = Node.DrawMatrix.Translation;
        var opacity = Opacity * Maths.InverseLerp(CutOffDistance, CutOffDistance * 0.8f, Vector3.Distance(owner, list.EyePosition));
        if (opacity <= 0f || Landing(owner) is not { } center || !list.Sees(new(center, new(Size.XZ.Length()))))
            return;

        var heading = Quaternion.AngleAxis(Maths.Atan2(Node.Forward.X, Node.Forward.Z) + Turn, Vector3.UnitY);
        var region = SharedMaterial == Disc.Value ? Rect.Unit : Uv;
        Span<QuadVertex> grid = stackalloc QuadVertex[(Cells + 1) * (Cells + 1)];
        for (var i = 0; i < grid.Length; i++)
        {
            var share = new Vector2(i % (Cells + 1), i / (Cells + 1)) / Cells;
            var place = center + heading * (Offset + new Vector3(share.X - 0.5f, 0f, share.Y - 0.5f) * Size);
            grid[i] = new(Draped(place, list.EyePosition), region.Min + share * region.Size, Color.Black.WithAlpha(opacity));
        }

        var quads = list.Quads(SharedMaterial);
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            var corner = cell + cell / Cells;
            quads.Add(grid[corner], grid[corner + Cells + 1], grid[corner + Cells + 2], grid[corner + 1]);
        }
    }

    // Its owner may be out of sight while the shadow is not; Draw finds out.
    internal override bool IsSeenIn(DrawList list) => true;

    private static Vector3? Landing(Vector3 owner)
    {
        if (Terrain.GroundHeight(owner) is not { } below)
            return null;
        var light = Light.Brightest?.Node.Forward ?? Vector3.Down;
        var slant = ((light with { Y = 0f }) / MathF.Max(-light.Y, 0.1f)).ClampLength(LongestSlant);
        var landing = owner + slant * MathF.Max(owner.Y - below, 0f);
        return landing with { Y = Terrain.GroundHeight(landing) ?? below };
    }

    /// <summary>Lays a point on the ground and slides it toward the eye, where it looks the same but clears the bumps between points.</summary>
    private Vector3 Draped(Vector3 place, Vector3 eye) =>
        Maths.MoveTowards(place with { Y = Terrain.GroundHeight(place) ?? place.Y }, eye, 0.2f + Size.XZ.Length() * 0.06f);
}
