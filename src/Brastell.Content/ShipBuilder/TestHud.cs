/*
 * Builds the display of a test flight as a tree of nodes and ties it to the pilot. Build creates
 * the gui, marker and message components, stores them on the pilot, and lets the layout helpers
 * fill their fields through out arguments as the nodes are made. Those three components join the
 * canvas last, when the references are in place. The large hull and engine gauges are made here,
 * while the small ones come from templates handed over as prefabs.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The display of a test flight.</summary>
public static class TestHud
{
    private const int MessageLines = 4;

    private const string Keys = "TestFlightKeys";

    private static readonly Template SectionBar = new(() =>
    {
        // This one instance collects its image and text references from the calls in the next
        // statement, and With attaches it after they have been evaluated.
        var bar = NewBar();
        return Column(Icon(out bar.SectionIconImage, Icons.Shield, 24), Gauge(bar).Sized(44, 10), Note(out bar.HealthText).Sized(48, 20)).Spaced(2).With(bar);
    });

    private static readonly Template EngineBar = new(() =>
    {
        var bar = NewBar();
        return Gauge(bar).Sized(28, 12).With(bar);
    });

    private static readonly Template Marker = new(() =>
    {
        var marker = new TRELK_TargetUIIndicator();
        return Box("Marker", 0, 0).With(
            marker, Icon(out marker.IndicatorImage, BuilderArt.Bracket, 64), Icon(out marker.ArrowImage, BuilderArt.Arrow, 32).At(Anchor.Center, -16));
    });

    /// <param name="keysAtLeft">Whether the list of keys has the top left corner, or leaves that to the scene's own overlay.</param>
    public static Node Build(TRELK_PCS pilot, bool keysAtLeft)
    {
        // The local and the pilot's member are one object, so each out argument that fills gui
        // below also completes what the pilot holds.
        var gui = pilot.TestingUIScript = new() { EngineBarPrefab = EngineBar };
        var markers = pilot.UIControllerScript = new()
        {
            TargetIndicatorPrefab = Marker,
            MainCanvasTransform = Group("Markers"),
            FriendlyTargetColor = Theme.Green,
            EnemyTargetColor = Theme.Red,
            TargetedEnemyColor = Theme.Amber,
        };
        var messages = pilot.MessageManager = new() { colors = [Theme.Text, Theme.Cyan, Theme.Green, Theme.Red] };
        var lines = Column([.. Enumerable.Range(0, MessageLines).Select(_ => Label("").Bold().Outlined().Height(28))]).Spaced(0);
        // This collects the labels that stand under the column at this moment, so other text added
        // there first would be taken for message lines.
        messages.MessageTextList = lines.GetAllInChildren<Label>();

        // A tall window stacks the ship's gauges in the corner; the slide keeps the corner either way.
        var ship = Row(Hull(Term("HULL"), out gui.hull), Engines(gui), Speed(gui, pilot)).Aligned(Anchor.Bottom).At(Anchor.BottomRight, -16, 16)
            .InPortrait(static column => column.AsColumn().Spaced(8).Aligned(Anchor.Right));
        // The offset's sign follows the corner: 16 at the left and -16 at the right both move the
        // column inward.
        var keys = Column(
            Secondary(Term("SHOW STARSHIP CONTROLS <C>"), gui.ToggleKeyboardControlsWindow).Small().Out(out gui.KeyboardControlButtonText).Height(40),
            gui.KeyboardControlsWindowGO = Panel(Paragraph(Term(Keys)).Small().Aligned(Anchor.Left)).Width(400).Hidden())
            .Aligned(keysAtLeft ? Anchor.Left : Anchor.Right).At(keysAtLeft ? Anchor.TopLeft : Anchor.TopRight, keysAtLeft ? 16 : -16, -16);
        if (!keysAtLeft)
            keys.InPortrait(static tall => tall.At(Anchor.TopRight, -16, -64)); // Below the heading of the scene's overlay, which runs wide.
        // The keys slide in a tray of their own, so that the window's shape can still move them.
        var tray = Group("Keys", keys);
        // The ship's gauges leave downward by 400 and the keys upward by as much. Add returns the
        // new component, so the array holds the sliders and not the nodes.
        gui.panels = [ship.Add(new SlidingPanel { offScreenOffset = new(0f, -400f) }), tray.Add(new SlidingPanel { offScreenOffset = new(0f, 400f) })];

        // Under the list of keys when that has the same corner, and in a tall window also under the scene's own notes.
        var target = Hull(Term("TARGET"), out gui.TargetDisplayPanel).At(Anchor.TopRight, -16, keysAtLeft ? -80 : -264)
            .InPortrait(static tall => tall.At(Anchor.TopRight, -16, -352)).Hidden();
        return ScreenCanvas("Test display", 0, markers.MainCanvasTransform, lines.At(Anchor.Top, 0, -96), target, ship, tray).With(gui, markers, messages);
    }

    private static TRELK_HealthBar NewBar() => new() { bandColors = [Theme.Green, Theme.Amber, Theme.Red, Theme.Muted] };

    private static Node Gauge(TRELK_HealthBar bar)
    {
        // Only the images of the progress bar are wanted: the fill is read from the component
        // before that is destroyed, and the trail, which may be null, is turned off.
        var gauge = Bar(out var progress, Theme.Green);
        bar.HealthBarImage = progress.Fill!;
        progress.Trail?.Enabled = false;
        progress.Destroy(); // The health bar sets the fill itself.
        // White with zero alpha, so the hit overlay stays invisible until its alpha is raised, and
        // then shows white.
        return gauge.With(Picture(Chrome.BarFill).Stretched().Tinted(Color.Clear with { R = 1f, G = 1f, B = 1f }).Out(out bar.HealthBarHitImage));
    }

    private static Node MainBar(Caption title, out TRELK_HealthBar bar)
    {
        bar = NewBar();
        return Column(Row(Note(title), Spacer(), Label(out bar.HealthText).Small().Bold()).Wide(), Gauge(bar)).Spaced(2).Wide().With(bar);
    }

    /// <summary>
    /// Serves the pilot's ship and the target alike. The row starts empty, and HullBars gets it
    /// together with the SectionBar template.
    /// </summary>
    private static Node Hull(Caption title, out HullBars bars)
    {
        bars = new() { HealthBarPrefab = SectionBar, SpecialtyIcons = BuilderArt.SpecialtyIcons };
        return Compact(MainBar(title, out bars.MainHealthBar), bars.GUIElementParentTransform = Row().Spaced(2)).Width(436).With(bars);
    }

    /// <summary>
    /// Unlike Hull, this puts no component on its panel, since the row and the bar belong to gui,
    /// which sits on the canvas.
    /// </summary>
    private static Node Engines(TRELK_TestingStarshipGUI gui) =>
        Compact(MainBar(Term("ENGINES"), out gui.MainEnginePowerBar), gui.EnginesGUIParentTransform = Row().Spaced(2)).Width(220);

    private static Node Speed(TRELK_TestingStarshipGUI gui, TRELK_PCS pilot) => Compact(
        Row(Label(out gui.SpeedText).Small().Bold(), Spacer(), Note(out gui.MaxSpeedText)).Wide(),
        Bar(out gui.SpeedBar, Theme.Cyan, value: 0f),
        Row(
            IconButton(Icons.Pause, pilot.StopStarshipSpeed, 44).Named("Stop"),
            IconButton(Icons.Minus, pilot.LowerStarshipSpeed, 44).Named("Slower"),
            IconButton(Icons.Plus, pilot.RaiseStarshipSpeed, 44).Named("Faster"),
            IconButton(Icons.Skip, pilot.SetSpeedFull, 44).Named("Full speed"))).Width(240);

    private static Node Compact(params Node[] children) => Panel(children).Padded(16, 12).Spaced(6);
}
