/*
 * Draws the stage map's sprites, flat ship silhouettes and glowing lines, and wraps them in
 * templates that build a fresh node from shared pictures. Marker is the fullest of them: it
 * creates a StageMarker and fills its fields while the face is put together. Star and Twinkle
 * belong together through the node name "Star", and Pane and Line both draw from LineMaterial.
 */
using static Brastell.Content.Kit;
using static Brastell.Content.Shape;

namespace Brastell.Content;

/// <summary>What the stage map is drawn with: markers, marks, stars and lines.</summary>
public static class StageMarkers
{
    /// <summary>Pixels to a unit of the map. The depth is squeezed so that a mark does not drift out of its ring toward the edges.</summary>
    private static readonly Vector3 FaceScale = new(0.01f, 0.01f, 0.003f);

    private static readonly Sprite Plate = Painter.Icon(p => p.Fill(Circle(0, 0, 48), Ink.Down(Color.Hex(0x16305A), Theme.Navy)));
    private static readonly Sprite Rim = Painter.Icon(p => p.Glow(Ring(0, 0, 43, 3), 5, Color.White.WithAlpha(0.6f))
        .Fill(Ring(0, 0, 43, 4), Color.White));
    /// <summary>
    /// These rings carry their own colour, while Rim is white and takes its colour from a tint.
    /// </summary>
    private static readonly Sprite HardRing = ModeRing(Theme.Amber), VeryHardRing = ModeRing(Theme.Red);
    /// <summary>
    /// An arc from 20° to 70° and one tick are repeated in four quarters. That leaves a gap of 40°
    /// at each axis, where the tick points inward.
    /// </summary>
    private static readonly Sprite Reticle = Painter.Icon(p => p
        .Fill((Arc(0, 0, 43, 3, 20, 70) | Polygon((-4, 50), (4, 50), (0, 42))).Radial(4), Color.White), pixels: 192);

    /// <summary>
    /// The star grows in on its first state, shrinks when isDisAppear is set and grows again when
    /// it is cleared. Tracks look up the child "Star" by name, so renaming that node in the Star
    /// template would stop the animation.
    /// </summary>
    private static readonly AnimatorController Twinkle = new(
        new("Shown", new(0.4f, Track.Scale("Star", (0f, Vector3.Zero), (0.4f, Vector3.One))))
        {
            Transitions = [new("Gone", When.True("isDisAppear"))],
        },
        new("Gone", new(0.25f, Track.Scale("Star", (0f, Vector3.One), (0.25f, Vector3.Zero))))
        {
            Transitions = [new("Shown", When.False("isDisAppear"))],
        });

    /// <summary>A bright thread in a faint sheath.</summary>
    private static readonly Lazy<Texture> Thread = new(() => Texture.Paint(2, 64, uv =>
        Color.White.WithAlpha(MathF.Exp(-MathF.Abs(uv.Y - 0.5f) * 16f))));

    /// <summary>
    /// Thread's alpha falls from 1 in the middle to about 0.02 a quarter of the width away, so a
    /// line looks far thinner than the width it is given.
    /// </summary>
    private static readonly PerRun<Material> LineMaterial = new(() =>
        new(Shaders.Unlit) { Blend = Blend.Additive, DoubleSided = true, MainTexture = Thread.Value });

    /// <summary>By stage: as many lit notches as its place in the planet.</summary>
    public static Sprite[] Dials { get; } = [.. Enumerable.Range(1, ProgressKeys.StagesPerPlanet).Select(Dial)];

    /// <summary>
    /// Shape is spelled out because this class has a Star method of its own, which hides the
    /// imported one.
    /// </summary>
    public static Sprite HollowStar { get; } = Painter.Icon(p => p.Stroke(Shape.Star(0, -2, 42, 20), 8, Color.White), pixels: 64);

    public static Model Fighter { get; } = Silhouette("Fighter mark", 0x6C9CD0, (0, 0.11f), (0.04f, 0), (0.12f, -0.09f), (0, -0.05f));

    public static Model CapitalShip { get; } = Silhouette("Capital ship mark", 0xFF3048,
        (0, 0.14f), (0.04f, 0.05f), (0.05f, -0.01f), (0.1f, 0), (0.12f, 0.1f), (0.17f, -0.02f), (0.12f, -0.1f), (0.05f, -0.07f), (0, -0.11f));

    /// <summary>
    /// Sizes on the face are pixels that FaceScale brings down to map units: the rim of 92 becomes
    /// 0.92 and the widest ring, 106, becomes 1.06. The collider, 0.52 in radius, covers nearly the
    /// same disc, so change them together.
    /// </summary>
    public static Template Marker() => new(() =>
    {
        var marker = new StageMarker();
        // Starts hidden. QV_SelEffect receives this same box at the end, which is why it is kept
        // in a variable.
        var selection = Box("Selection", 132, 132).With(
            Icon(Chrome.Halo, 190).Tinted(Theme.Amber.WithAlpha(0.5f)),
            Icon(Reticle, 132).Tinted(Theme.Amber).With(new Spinner { DegreesPerSecond = 40f }),
            new UiTransition { Parts = [new ScalePart { Ease = Ease.OutBack }], HidesWhenOut = true }).Hidden();
        // The dial starts without a picture, since that depends on the stage; Dials holds the
        // pictures.
        var face = Box("Face", 130, 130).With(
            new WorldCanvas(),
            selection,
            Icon(Plate, 82),
            Icon(out marker.dial, null, 70).Named("lock").Tinted(Theme.Cyan.WithAlpha(0.55f)),
            Icon(out marker.circle, Rim, 92).Named("circle").Tinted(Theme.Cyan),
            Icon(out marker.circle2, HardRing, 96).Named("circle2"),
            Icon(out marker.circle3, VeryHardRing, 106).Named("circle3"),
            Label(out marker.number).Named("number").Large().Bold().Outlined().At(Anchor.Center, 0, -12));
        face.LocalScale = FaceScale;
        marker.starPivot = new("StarPivot") { LocalPosition = new(0f, -0.66f, 0f) };
        return new Node("Marker") { Layer = GameLayers.LevelButton }
            .With(face, marker.starPivot, marker, new SphereCollider { Radius = 0.52f }, new QV_SelEffect { selEffect = selection });
    });

    /// <summary>A silhouette that lies flat in the upper half of its ring. It is set back, since the map stands marks well forward.</summary>
    public static Template Mark(Model silhouette) => new(() =>
    {
        var emblem = silhouette.ToNode();
        // Silhouettes are drawn in x and z, so here z moves the emblem up within the ring and y
        // moves it back. At 0.19 the capital ship spans 0.08 to 0.33, all of it above the centre.
        emblem.LocalPosition = new(0f, -0.4f, 0.19f);
        return new Node("Mark").With(emblem);
    });

    /// <summary>The pane of smoked glass that the markers stand on, with a line round its edge.</summary>
    public static Node Pane()
    {
        const float Left = -3.25f, Right = 4.9f, Bottom = -1.32f, Top = 1.62f, Cut = 0.3f;
        // The corners follow the outline in order, starting at the lower left, with Cut taken off
        // at every corner. The triangles below depend on that order.
        Vector2[] corners =
        [
            new(Left, Bottom + Cut), new(Left, Top - Cut), new(Left + Cut, Top), new(Right - Cut, Top),
            new(Right, Top - Cut), new(Right, Bottom + Cut), new(Right - Cut, Bottom), new(Left + Cut, Bottom),
        ];
        // A fan from corner 0 turns eight corners into six triangles, (0, 1, 2) to (0, 6, 7). This
        // fills the shape correctly because it is convex; an inward corner would need other
        // indices.
        var pane = new Mesh
        {
            Positions = [.. corners.Select(corner => new Vector3(corner, 0f))],
            Indices = [.. Enumerable.Range(1, corners.Length - 2).SelectMany(corner => (int[])[0, corner, corner + 1])],
        };
        var glass = new Material(Shaders.Unlit) { Blend = Blend.Alpha, DoubleSided = true, Color = Theme.Navy.WithAlpha(0.74f), Order = -1 };
        // The tint goes on an instance, because Line gives the shared material itself to its
        // renderers and they would otherwise turn cyan too.
        var edge = LineMaterial.Value.Instance();
        edge.Color = Theme.Cyan;
        return new Node("Pane") { LocalPosition = new(0f, 0f, 0.15f) }
            .With(new MeshRenderer { Mesh = pane, SharedMaterial = glass }, new OutlineCreator { lineWidth = 0.16f, material = edge });
    }

    /// <summary>
    /// The Animator sits on the slot and scales the child, so the slot's own position and scale
    /// stay free for whoever places it.
    /// </summary>
    public static Template Star(Sprite picture, Color color) => new(() => new Node("Star slot").With(
        new Node("Star").With(new SpriteRenderer { Sprite = picture, Color = color, FacesCamera = true }),
        new Animator { Controller = Twinkle }));

    /// <summary>
    /// Points are relative to the line's node, so the line moves with its parent.
    /// </summary>
    public static Template Line(Color color, float width) => new(() => new Node("Line").With(new LineRenderer
    {
        WorldSpace = false,
        SharedMaterial = LineMaterial.Value,
        StartWidth = width,
        EndWidth = width,
        StartColor = color,
        EndColor = color,
    }));

    /// <summary>
    /// The outline gives x from 0 outward and runs from nose to tail. It begins and ends at x = 0,
    /// so that the two halves join without a gap.
    /// </summary>
    private static Model Silhouette(string name, int color, params (float X, float Z)[] rightHalf) =>
        new(name, new(color, color, color, color), m => m.Deck(Coat.Light(color, glow: 1.1f), 0.01f, 0f, rightHalf));

    private static Sprite ModeRing(Color color) => Painter.Icon(p => p.Fill(Ring(0, 0, 47, 3), color));

    /// <summary>
    /// Notches are 12° long at a pitch of 20°. Three of them cover 204° to 216°, 224° to 236° and
    /// 244° to 256°.
    /// </summary>
    private static Sprite Dial(int notches) => Painter.Icon(p =>
    {
        for (var notch = 0; notch < notches; notch++)
            p.Fill(Arc(0, 0, 46, 4, 204 + notch * 20, 216 + notch * 20), Color.White);
    });
}
