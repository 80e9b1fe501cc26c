namespace Brastell.Content;

/// <summary>The plates that panels and controls are made of. The white ones are meant to be tinted.</summary>
public static class Chrome
{
    private const float Side = 56f;
    private const float Cut = 12f;

    private static readonly Shape Plate = Shape.CutBox(0, 0, Side, Side, Cut, 3, Cut, 3);

    public static Sprite Panel { get; } = Painter.Sprite(128, 128, border: 56, draw: p =>
    {
        var pane = Shape.CutBox(0, 0, 126, 126, 22, 6, 22, 6);
        var corners = Shape.Box(-44, 44, 56, 56) | Shape.Box(44, -44, 56, 56);
        p.Fill(pane, Ink.Down(Color.Hex(0x11213E, Theme.Glass.A), Theme.Glass, Theme.Glass, Theme.Glass))
            .InnerGlow(pane, 18, Theme.Cyan.WithAlpha(0.16f))
            .Stroke(pane, 1.3f, Theme.Cyan.WithAlpha(0.7f))
            .Fill(pane.Grown(-1).Outline(4) & corners, Theme.Cyan);
    });

    /// <summary>A lighter plate for an entry of a list inside a panel.</summary>
    public static Sprite Card { get; } = Sliced(p => p
        .Fill(Plate, Ink.Down(Color.Hex(0x1C3358, 0.85f), Color.Hex(0x132442, 0.85f)))
        .Stroke(Plate.Grown(-0.5f), 1, Color.Hex(0x4C78AD, 0.55f)));

    /// <summary>A dark hollow, behind numbers, bars and typed text.</summary>
    public static Sprite Well { get; } = Sliced(p => p
        .Fill(Plate, Color.Hex(0x050A15, 0.82f))
        .Stroke(Plate.Grown(-0.75f), 1.5f, Color.Hex(0x35557F, 0.9f)));

    /// <summary>The hollow of a check box: a well with a clear cyan edge, so that an empty one still reads as something to tick.</summary>
    public static Sprite Tickbox { get; } = Sliced(p => p
        .Fill(Plate, Color.Hex(0x0A1830, 0.9f))
        .InnerGlow(Plate, 8, Theme.Cyan.WithAlpha(0.18f))
        .Stroke(Plate.Grown(-1f), 2f, Theme.Cyan.WithAlpha(0.85f)));

    public static Sprite Primary { get; } = Key(0xFFD873, 0xFFB53C, 0xEE8A1C, edge: Color.Hex(0xFFF0BE));
    public static Sprite Secondary { get; } = Key(0x1F4C7C, 0x153560, 0x102748, edge: Theme.Cyan);
    public static Sprite Danger { get; } = Key(0xF2596A, 0xCF3047, 0x9C1B34, edge: Color.Hex(0xFF9AA4));
    public static Sprite Chosen { get; } = Key(0x86EBFF, 0x35D6FF, 0x1BA3DC, edge: Color.Hex(0xD8F8FF));

    /// <summary>White, in the shape of a button.</summary>
    public static Sprite Solid { get; } = Sliced(p => p.Fill(Plate, Color.White));

    /// <summary>White: a bright edge around a clear middle, to mark what is selected.</summary>
    public static Sprite Highlight { get; } = Sliced(p => p
        .InnerGlow(Plate, 14, Color.White.WithAlpha(0.6f))
        .Stroke(Plate.Grown(-1.25f), 2.5f, Color.White));

    /// <summary>White: the ground of an item's picture, which takes its grade's colour.</summary>
    public static Sprite Frame { get; } = Sliced(p => p
        .Fill(Plate, Ink.Down(new(0.07f, 0.08f, 0.12f), new(0.14f, 0.15f, 0.2f), new(0.34f, 0.35f, 0.4f)))
        .InnerGlow(Plate, 12, Color.White.WithAlpha(0.35f))
        .Stroke(Plate.Grown(-1), 2, Color.White));

    /// <summary>White: the glossy inside of a bar.</summary>
    public static Sprite BarFill { get; } = Sliced(p =>
        p.Fill(Plate, Ink.Down(Color.White, Color.White, Color.White.Scaled(0.82f), Color.White.Scaled(0.62f))));

    /// <summary>White: strongest in the middle and gone at both ends, for dividers and banners.</summary>
    public static Sprite Streak { get; } = Soft(uv => Maths.SmoothStep(0, 1, Maths.PingPong(uv.X * 2f, 1f) * 1.4f), rows: 1);

    /// <summary>White: a soft round light.</summary>
    public static Sprite Halo { get; } = Soft(uv => Maths.SmoothStep(1, 0, (uv - Anchor.Center).Length() * 2f));

    /// <summary>White: clear in the middle and solid toward the edges of the screen.</summary>
    public static Sprite Vignette { get; } = Soft(uv => Maths.SmoothStep(0, 1, ((uv - Anchor.Center).Length() - 0.3f) * 2.2f));

    public static Sprite Disc { get; } = Painter.Icon(p => p.Fill(Shape.Circle(0, 0, 49), Color.White));
    public static Sprite Ring { get; } = Painter.Icon(p => p.Fill(Shape.Ring(0, 0, 45, 8), Color.White));

    public static Sprite Knob { get; } = Painter.Icon(p =>
    {
        var knob = Shape.Regular(0, 0, 36, 6).Grown(3);
        p.Glow(knob, 11, Theme.Cyan).Fill(knob, Ink.Down(Color.White, Color.Hex(0xA9CDEB))).Bevel(knob, 5, 0.3f)
            .Fill(Shape.Regular(0, 0, 15, 6), Color.Hex(0x1687BD));
    }, 96);

    private static Sprite Soft(Func<Vector2, float> opacity, int rows = 96) =>
        new(() => Texture.Paint(96, rows, uv => Color.White.WithAlpha(opacity(uv))));

    private static Sprite Sliced(Action<Painter> draw) => Painter.Sprite(Side, Side, draw, border: 16, density: 3);

    private static Sprite Key(int top, int middle, int bottom, Color edge) => Sliced(p => p
        .Fill(Plate, Ink.Down(Color.Hex(top), Color.Hex(middle), Color.Hex(bottom)))
        .Fill(Plate & Shape.Box(0, Side / 4, Side, Side / 2), Color.White.WithAlpha(0.07f))
        .InnerGlow(Plate, 9, edge.WithAlpha(0.3f))
        .Stroke(Plate.Grown(-0.75f), 1.5f, Ink.Down(edge, edge.WithAlpha(0.55f))));
}
