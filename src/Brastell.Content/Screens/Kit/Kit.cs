namespace Brastell.Content;

/// <summary>
/// The pieces that screens are written with, for <c>using static</c>. Each returns a loose node that is centred in its parent and
/// as large as its content, until one of the <see cref="Placing"/> methods says otherwise.
/// </summary>
public static partial class Kit
{
    public const string CloseButtonName = "Close";

    private const float DialogWidth = 520f;

    /// <summary>The root of a screen. A higher order is drawn in front.</summary>
    public static Node ScreenCanvas(string name, int order, params Node[] children) =>
        new Node(name).With(new Widget { Size = Canvas.LayoutSize }, new Canvas { Order = order }).With(children);

    /// <summary>Widgets that stand in the world and face the camera, such as a health bar.</summary>
    /// <param name="width">How wide <paramref name="content"/>, which needs a size of its own, is in the world.</param>
    public static Node InWorld(string name, float width, Node content) =>
        new Node(name) { LocalScale = new(width / content.Require<Widget>().Width) }
            .With(new Widget { Size = content.Require<Widget>().Rect.Size }, new WorldCanvas { FacesCamera = true, OnTop = true }, content);

    /// <summary>An unseen widget that covers its parent, to place things in freely or to switch them together.</summary>
    public static Node Group(string name, params Node[] children) => Box(name).Stretched().With(children);

    public static Node Row(params Node[] children) => Stack("Row", vertical: false, children);

    public static Node Column(params Node[] children) => Stack("Column", vertical: true, children);

    /// <param name="columns">0 takes as many as there is room for; the grid then needs a width.</param>
    public static Node Grid(int columns, float cellWidth, float cellHeight, params Node[] children) => new Node("Grid")
        .With(new Widget { FitWidth = columns > 0, FitHeight = true, Grow = new(columns > 0 ? 0f : 1f, 0f) })
        .With(new GridLayout { Columns = columns, Cell = new(cellWidth, cellHeight), Gap = Theme.Unit, Align = Anchor.Top })
        .With(children);

    /// <summary>Takes up the spare room of a row or column, pushing its neighbours apart.</summary>
    public static Node Spacer() => Box("Spacer", 0, 0).Wide().Tall();

    /// <summary>A fixed gap in a row or column.</summary>
    public static Node Space(float size) => Box("Space", size, size);

    public static Node Divider() => Picture(Chrome.Streak, 0, 2).Named("Divider").Tinted(Theme.Cyan.WithAlpha(0.6f)).Wide();

    /// <summary>A column on a pane of glass.</summary>
    public static Node Panel(params Node[] children) => Column(children).Named("Panel").Backed(Chrome.Panel).Padded(24).Spaced(16);

    /// <summary>A row on a plate, as wide as the list that it is an entry of.</summary>
    public static Node Card(params Node[] children) =>
        Row(children).Named("Card").Backed(Chrome.Card).Padded(16, 8).Spaced(16).Aligned(Anchor.Left).Wide();

    /// <summary>A plain colour over its whole parent that stops the pointer: a fade, a dimmer or, if clear, a touch area.</summary>
    public static Node Cover(Color color) => Group("Cover").With(new Image { Color = color });

    /// <summary>A titled panel over a dimmed screen. It pops up whenever it is activated, and widens to hold its content.</summary>
    public static Node Dialog(Caption title, params Node[] content) => Dialog(out _, title, content);

    /// <inheritdoc cref="Dialog(Caption, Node[])"/>
    public static Node Dialog(out Label titleLabel, Caption title, params Node[] content)
    {
        var heading = Column(Title(out titleLabel, title), Divider()).Named("Heading").Padded(48, 0).Wide();
        var window = Panel([heading, .. content]).Named("Window").Padded(32, 24).Spaced(24).AtLeast(DialogWidth, 0).PopsIn();
        // A second pane, because over a busy screen one is too clear to read on.
        window.Add(new Image { Sprite = Chrome.Panel, Alpha = 0.6f });
        return Cover(Color.Hex(0x02050C, 0.7f)).Named("Dialog").With(window).FadesIn();
    }

    /// <summary>Lets the back key press this button, whenever a finger could.</summary>
    public static Node BackKey(this Node button) => button.Get<QV_QuitKeyProcess>() is null ? button.With(new QV_QuitKeyProcess()) : button;

    /// <summary>Gives a dialog, or a panel, a close button in its top right corner.</summary>
    public static Node Closable(this Node dialog, Action close)
    {
        (dialog.Child("Window") ?? dialog).Add(IconButton(Icons.Close, close, 44).Named(CloseButtonName).Floating(Anchor.TopRight, -16, -16));
        return dialog;
    }

    /// <summary>An empty widget of a given size.</summary>
    public static Node Box(string name, float width = 100f, float height = 100f) =>
        new Node(name).With(new Widget { Size = new(width, height) });

    private static Node Stack(string name, bool vertical, Node[] children) =>
        Box(name, 0, 0).Fitted().With(new StackLayout { Vertical = vertical, Gap = Theme.Unit }).With(children);
}
