namespace Brastell.Content;

public static partial class Kit
{
    private static readonly TextStyle Body = new() { FontSize = Theme.BodyText, MinFontSize = Theme.SmallestText };

    /// <summary>A text that is translated.</summary>
    public static Caption Term(string key) => new(key, IsTerm: true);

    /// <summary>One line, as large as its text. Given less room, it shrinks.</summary>
    public static Node Label(Caption text) => Label(out _, text);

    /// <inheritdoc cref="Label(Caption)"/>
    public static Node Label(out Label label, Caption text = default)
    {
        label = new() { Color = Theme.Text, Style = Body };
        text.ShowOn(label);
        return Box("Text", 0, 0).Fitted().With(label);
    }

    public static Node Title(Caption text) => Title(out _, text);

    public static Node Title(out Label label, Caption text = default)
    {
        var node = Label(out label, text).Named("Title").Large().Bold();
        label.BottomTint = Color.Hex(0xA8E4FF);
        label.Style = label.Style with { Tracking = 0.02f, Shadow = Color.Black.WithAlpha(0.6f) };
        return node;
    }

    /// <summary>Small, quiet text.</summary>
    public static Node Note(Caption text) => Note(out _, text);

    /// <inheritdoc cref="Note(Caption)"/>
    public static Node Note(out Label label, Caption text = default) => Label(out label, text).Small().Tinted(Theme.Muted);

    /// <summary>Text that wraps at the width of its stack and is as tall as it needs to be.</summary>
    public static Node Paragraph(Caption text) => Paragraph(out _, text);

    /// <inheritdoc cref="Paragraph(Caption)"/>
    public static Node Paragraph(out Label label, Caption text = default) =>
        Label(out label, text).Styled(style => style with { Wrap = true }).Width(160).Wide();

    /// <summary>Huge words on a band across the screen, for waves, warnings and results.</summary>
    public static Node Banner(out Label label, Color color, Caption text = default) => Box("Banner", 680, 96).With(
        Picture(Chrome.Streak).Tinted(Theme.Glass).Stretched(),
        Picture(Chrome.Streak, 680, 2).Tinted(color).At(Anchor.Top),
        Picture(Chrome.Streak, 680, 2).Tinted(color).At(Anchor.Bottom),
        Title(out label, text).Tinted(color, bottom: Color.White.Scaled(0.8f))
            .Styled(style => style with { FontSize = 56f }).Outlined().Stretched(16));

    /// <summary>A short message on a plate, which fades in whenever it is activated.</summary>
    public static Node Toast(out Label label, Caption text = default) =>
        Row(Label(out label, text).Styled(style => style with { Wrap = true }).Sized(560, 56))
            .Named("Toast").Backed(Chrome.Panel, hittable: false).Padded(24, 8).At(Anchor.Top, 0, -120).FadesIn();

    /// <summary>A square picture that keeps its shape and lets the pointer through.</summary>
    public static Node Icon(Sprite? sprite, float size = 32f) => Icon(out _, sprite, size);

    /// <inheritdoc cref="Icon(Sprite?, float)"/>
    public static Node Icon(out Image image, Sprite? sprite, float size = 32f) =>
        Box("Icon", size, size).With(image = new() { Sprite = sprite, KeepAspect = true, Hittable = false });

    /// <summary>A sprite stretched to a size, or with none a plain rectangle. It lets the pointer through.</summary>
    public static Node Picture(Sprite? sprite, float width = 100f, float height = 100f) =>
        Box("Image", width, height).With(new Image { Sprite = sprite, Hittable = false });

    /// <summary>A 3D model that turns slowly.</summary>
    /// <param name="model">A loose node, which the view keeps.</param>
    public static Node ModelBox(Node? model, float size) => Box("Model", size, size).With(new ModelView { Model = model, Spin = 20f });

    /// <summary>A price or a reward: an icon and its number.</summary>
    public static Node Amount(Sprite icon, out Label number, string text = "0") =>
        Row(Icon(icon, 30), Label(out number, text).Bold()).Named("Amount").Spaced(4);

    /// <summary>How much of a currency the player has, with a button to get more if there is a handler for it.</summary>
    public static Node Chip(Sprite icon, out Label number, Action? more = null)
    {
        var chip = Row(Icon(icon, 36), Label(out number, "0").Bold().Sized(0, 32).Wide().Aligned(Anchor.Right));
        chip.Named("Chip").Backed(Chrome.Well).Padded(new Insets(6, 0, more is null ? 14 : 4, 0)).Sized(more is null ? 160 : 192, 44);
        return more is null ? chip : chip.With(IconButton(Icons.Plus, more, 36).Named("More"));
    }

    /// <summary>A name on the left and its value on the right.</summary>
    public static Node Entry(Caption name, params Node[] value) =>
        Row([Label(name).Tinted(Theme.Muted).Aligned(Anchor.Left).Wide(), .. value]).Named("Entry").AtLeast(0, 32).Wide();

    /// <summary>A bar that is as wide as its stack.</summary>
    /// <param name="segments">Above 1, it is divided into that many cells.</param>
    public static Node Bar(out ProgressBar bar, Color color, float value = 1f, int segments = 0)
    {
        bar = new() { Trail = Filling("Trail", Color.White.WithAlpha(0.55f)), Fill = Filling("Fill", color) };
        return Picture(Chrome.Well, 240, 20).Named("Bar").Wide().With(bar, bar.Trail.Node, bar.Fill.Node);

        Image Filling(string name, Color tint) =>
            Group(name).Stretched(3)
                .Add(new Image { Sprite = Chrome.BarFill, Color = tint, Fill = value, Segments = segments, Hittable = false });
    }

    /// <summary>A square in a grade's colour, for an item's picture. Recolour it through its <see cref="Image"/>.</summary>
    public static Node GradeFrame(int grade, float size, params Node[] children) =>
        Box("Frame", size, size).Backed(Chrome.Frame).Tinted(Theme.Grade(grade)).With(children);

    /// <summary>A row of empty stars. Each holds one of <paramref name="stars"/>, which lights it while active.</summary>
    public static Node StarRating(out Node[] stars, int lit, int count = 3, float size = 32f)
    {
        stars = [.. Enumerable.Range(0, count).Select(i => Icon(Icons.Star).Named("Star").Stretched().Hidden(i >= lit))];
        return Row([.. stars.Select(star => Icon(Icons.EmptyStar, size).With(star))]).Named("Stars").Spaced(0);
    }

    /// <summary>A red dot on the corner of its parent that says there is something new.</summary>
    public static Node Badge() => Icon(Icons.Alert, 24).Named("Badge").Floating(Anchor.TopRight, 8, 8);
}
