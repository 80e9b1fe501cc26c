namespace Brastell.Game.Tests;

/// <summary>
/// Nothing of a lobby screen lies over a control of that screen where a player would press it, at the window sizes that players
/// use, with and without the developer aids.
/// </summary>
public sealed class ControlCoverTests
{
    /// <summary>Landscape and portrait, from the widest to the tallest that the monkey resizes to, the 16:9 ones and the near-square ones between.</summary>
    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720), (1920, 1080), (1920, 540), (1024, 768), (800, 720), (720, 720), (720, 900), (720, 1280), (720, 1920), (540, 1920),
    ];

    /// <summary>Points sampled across a control, beside its centre.</summary>
    private const int Columns = 9, Rows = 5;

    /// <summary>A player in Korea with the developer aids, and one in Germany, who is asked about privacy, without them.</summary>
    public static TheoryData<bool, string, string> Games() => new() { { true, "ko", "KR" }, { false, "en", "DE" } };

    [Theory]
    [MemberData(nameof(Games))]
    public void NothingLiesOverTheMiddleOfAControlOnAnyLobbyScreen(bool testKeys, string language, string country)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby, TestKeys = testKeys, Language = language, Country = country });
        game.EnterLobby();
        var covers = new List<string>();
        try
        {
            foreach (var (width, height) in Sizes)
            {
                game.Resize(width, height);
                LobbyScreens.Walk(game, screen => covers.AddRange(CoveredControls().Select(cover => $"{width}x{height} {screen}: {cover}")));
            }
        }
        catch (PlaytestException stuck)
        {
            // A cover can keep the walk from a way back: the covers found until then say why.
            covers.Add($"The walk got stuck: {stuck.Message}");
        }
        Assert.True(covers.Count == 0, "Controls that a press cannot reach:\n" + string.Join("\n", covers));
    }

    /// <summary>
    /// Where a clear full-window touch area, laid by mistake over a screen's own controls, is planted: in a page, in a dialog, and in
    /// a page with a line of its own, as a hint to tap anywhere would have.
    /// </summary>
    public static TheoryData<string, string, bool> Plantings() => new() { { "Equipment", "Sell mode", false }, { "Settings", "Account", false }, { "Equipment", "Sort", true } };

    [Theory]
    [MemberData(nameof(Plantings))]
    public void ATouchAreaOverTheControlsOfItsOwnScreenIsFound(string opener, string control, bool withText)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        game.Press(opener);
        game.Seconds(0.3f);
        // The page or dialog is the nearest backdrop around the control that fills the window.
        var screen = GameDriver.FindPressable(control)!;
        while (screen.Get<Image>() is not { Hittable: true } || !FillsTheWindow(screen.Widget!))
            screen = screen.Parent!;
        Assert.Empty(CoveredControls());

        var area = screen.Add(Kit.Cover(Color.Clear).Named("Stray touch area"));
        if (withText)
            area.Add(Kit.Note("Tap anywhere"));
        Assert.False(GameDriver.CanPress(control), "The touch area lets the press through.");
        Assert.Contains(CoveredControls(), cover => cover.Contains($"/{control} lies under ", StringComparison.Ordinal) && cover.EndsWith("Stray touch area, over 100% of it", StringComparison.Ordinal));
    }

    /// <summary>The controls in sight whose middle, or whole visible area, takes no press because something of their screen lies over it.</summary>
    private static IEnumerable<string> CoveredControls()
    {
        foreach (var control in PressableControls())
        {
            var seen = Ui.VisibleRect(control.Widget!);
            var middleCovered = TryFindCover(control, seen.Center, out var by) && by is not null;
            var (shown, covered) = (0, 0);
            for (var column = 0; column < Columns; column++)
            {
                for (var row = 0; row < Rows; row++)
                {
                    if (!TryFindCover(control, seen.Min + seen.Size * new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows), out var cover))
                        continue;
                    shown++;
                    if (cover is not null)
                        (covered, by) = (covered + 1, by ?? cover);
                }
            }
            if (middleCovered || (shown > 0 && covered == shown))
                yield return $"{control} lies under {by}, over {covered * 100 / shown}% of it";
        }
    }

    /// <summary>Every control that is shown, enabled and at least partly inside the window.</summary>
    /// <remarks>
    /// The developer aids lie under the game's own screens on purpose. A control behind a plain colour drawn over it, as a
    /// unit's details are behind the sheet of its upgrades, is out of sight.
    /// </remarks>
    private static IEnumerable<Node> PressableControls()
    {
        var aids = Scenes.Require("Debug aids");
        var plain = Scenes.FindComponents<Image>().Where(IsPlainColour).ToList();
        foreach (var widget in Scenes.FindComponents<Widget>())
        {
            var node = widget.Node;
            if (node.Get<IPressListener>() is not { } listener || listener is Control { IsInteractable: false } || !node.ActiveInScene
                || OpacityGroup.OpacityOf(node) < 0.5f || Ui.VisibleRect(widget) is not { Width: > 0f, Height: > 0f } seen
                || node.IsWithin(aids) || plain.Exists(image => Hides(image, node, seen)))
            {
                continue;
            }
            yield return node;
        }
    }

    private static bool IsPlainColour(Image image) =>
        image.IsRunning && (image.Sprite is null || image.Sprite == Chrome.Solid) && image.Color.A * OpacityGroup.OpacityOf(image.Node) > 0.95f;

    private static bool Hides(Image image, Node control, Rect seen) =>
        !control.IsWithin(image.Node) && image.Node.GetInParents<Canvas>() == control.GetInParents<Canvas>() && IsDrawnAfter(image.Node, control)
        && Ui.VisibleRect(image.Widget) is var cover && Vector2.Min(cover.Min, seen.Min) == cover.Min && Vector2.Max(cover.Max, seen.Max) == cover.Max;

    /// <summary>Whether a node is drawn in front of another that is not within it.</summary>
    private static bool IsDrawnAfter(Node node, Node other)
    {
        if (other.IsWithin(node))
            return false;
        if (node.IsWithin(other))
            return true;
        var (mine, theirs) = (Lineage(node), Lineage(other));
        var shared = 0;
        while (mine[shared] == theirs[shared])
            shared++;
        return mine[shared].SiblingIndex > theirs[shared].SiblingIndex;

        static List<Node> Lineage(Node node)
        {
            var line = new List<Node>();
            for (var step = node; step is not null; step = step.Parent)
                line.Insert(0, step);
            return line;
        }
    }

    /// <summary>
    /// Finds what a press at a point of a control goes to instead of it: nothing, if the control takes it. False where the control
    /// shows nothing, or lies under another screen (a dialog, a page) that hides the whole window.
    /// </summary>
    private static bool TryFindCover(Node control, Vector2 point, out Node? cover)
    {
        cover = null;
        var hits = Ui.HitsAt(point);
        var own = hits.FindIndex(hit => hit.Node.IsWithin(control));
        if (own < 0)
            return false;
        for (var i = 0; i < own; i++)
        {
            if (FillsTheWindow(hits[i]) && IsAnotherScreen(hits[i].Node, control))
                return false;
        }
        cover = own == 0 ? null : hits[0].Node;
        return true;
    }

    /// <summary>
    /// Whether a widget that fills the window, in front of a control, is the backdrop of another screen: a page or dialog that dims
    /// or hides what lies behind it and shows something of its own, as against a clear touch area laid over the control's own screen.
    /// </summary>
    /// <remarks>
    /// Its screen is the branch that holds it below the nearest node that holds both, or its canvas if they share none: a dialog
    /// in a page, the page on a canvas, a canvas of its own. A screen shows something of its own when something in that branch
    /// that is not clear, beside the coverings that fill the window, is drawn. Both are judged by colour, not by the opacity of
    /// the moment, so that a dialog still fading in counts.
    /// </remarks>
    private static bool IsAnotherScreen(Node backdrop, Node control)
    {
        if (!backdrop.GetAll<Graphic>().Exists(graphic => graphic is { Enabled: true, Hittable: true, Color.A: > 0.05f }))
            return false;
        var branch = backdrop;
        while (branch.Parent is { } parent && !control.IsWithin(parent))
            branch = parent;
        foreach (var graphic in branch.GetAllInChildren<Graphic>())
        {
            if (graphic.IsRunning && graphic.Color.A > 0.05f && Ui.VisibleRect(graphic.Widget) is { Width: > 0f, Height: > 0f }
                && !FillsTheWindow(graphic.Widget) && (graphic is not Label label || label.Text.Length > 0))
            {
                return true;
            }
        }
        return false;
    }

    private static bool FillsTheWindow(Widget widget) => Ui.VisibleRect(widget).Size is var size && size.X >= Screen.Size.X - 1f && size.Y >= Screen.Size.Y - 1f;
}
