/*
 * Lays out the status, earnings, boss bar, planet badge and corner buttons on the battle's canvas.
 * The builders pass their texts, counters and bars out into fields of stage and display, which is
 * how the values reach the screen during play. Purse, Plate, Gauge and Counter hold the looks that
 * several readouts share. AddEnding later puts the pause button into the corner column, and the
 * options menu takes the touch sensitivity button from here.
 */
using static Brastell.Content.Kit;
using static Brastell.Game.QV_UIProgressBar;

namespace Brastell.Content;

// The readouts along the screen's edges. They leave the top middle free, where enemies enter, and let a drag through.
public sealed partial class BattleScene
{
    private const float Margin = 16f;
    private const float SideWidth = 328f;

    /// <summary>Small buttons down the right edge, from the top.</summary>
    private readonly Node cornerButtons = Column().Named("Corner Buttons").At(Anchor.TopRight, -Margin, -Margin);

    private void AddDisplay()
    {
        // The vignette goes in first, so that it lies under the readouts, and is clear until stage
        // tints it. The earnings stand 80 from the right edge, which leaves room for the corner
        // buttons that start at 16.
        canvas.With(
            Picture(Chrome.Vignette).Named("VignettingRed").Tinted(Color.Clear).Stretched().Out(out stage.vignettingImg),
            Column(Vitals(), StageLine()).Named("Status").Spaced(4).Width(SideWidth).At(Anchor.TopLeft, Margin, -Margin),
            Column(Score(), Loot()).Named("Earnings").Spaced(4).At(Anchor.TopRight, -80, -Margin),
            BossBar().At(Anchor.Top, -8, -Margin).InPortrait(bar => bar.At(Anchor.Top, -8, -144)),
            PlanetBadge().At(Anchor.BottomLeft, Margin, Margin),
            cornerButtons);
        AddAnnouncements();
    }

    /// <summary>
    /// No reference to these two gauges is kept here, unlike the boss bar's. Their node names are
    /// the only handle left, so look for uses of a name before changing it. Health starts full and
    /// defence empty.
    /// </summary>
    private static Node Vitals() => Plate(Column(
        Row(Icon(Icons.Heart, 28), Gauge("Health orangeBar", Color.Hex(0xFF8A2A), height: 26, TextVariant.Value, value: 1f)).Wide(),
        Row(Icon(Icons.Shield, 28), Gauge("Defence blueBar", Theme.Cyan, height: 20, TextVariant.Value, value: 0f)).Wide()))
        .Named("Vitals").Spaced(4).Height(80).Wide();

    private Node StageLine() => Row(
        Label(out stage.ui_stageName).Small().Bold(),
        Note(out stage.ui_stageMode),
        Spacer(),
        Label(out stage.ui_currWaveText).Small().Bold().Tinted(Theme.Cyan))
        .Named("Stage").Backed(Chrome.Well, hittable: false).Padded(12, 0).Height(32).Wide();

    /// <summary>
    /// The counter's width of 248 is the plate's 280 less the padding of 16 on either side.
    /// </summary>
    private Node Score() => Plate(Column(
        Counter(out stage.m_Score, Theme.LargeText).Tinted(Theme.Text, bottom: Color.Hex(0xA8E4FF)).Sized(248, 40),
        Row(Icon(Icons.Trophy, 18), Note(out stage.ui_scroreMax)).Spaced(4)))
        .Named("Score").Spaced(0).Sized(280, 80);

    private Node Loot() => Row(Purse(Icons.Gold, out stage.m_Golds), Purse(Icons.Star, out stage.m_Stars)).Named("Loot").Height(32);

    /// <summary>
    /// The counter asks for no width of its own and is then made wide, so it takes what the icon
    /// leaves of the 136.
    /// </summary>
    private static Node Purse(Sprite icon, out QV_Text_ScoreAnim counter) =>
        Row(Icon(icon, 28), Counter(out counter, Theme.BodyText).Sized(0, 32).Wide().Aligned(Anchor.Right))
            .Named("Purse").Backed(Chrome.Well, hittable: false).Padded(10, 0).Width(136).Tall();

    /// <summary>
    /// Hidden until stage shows it through bossHbar. In portrait AddDisplay lowers it to 144, just
    /// clear of the status column, which ends at 16 + 80 + 4 + 32 = 132.
    /// </summary>
    private Node BossBar() => Row(
        Icon(Icons.Skull, 44).With(new QV_UIScaleAnim { sSpeed = 0.8f, restTime = 0.4f }),
        Gauge("Hull", Theme.Red, height: 28, TextVariant.Percent, value: 1f).Out(out stage.ui_progressBar))
        .Named("Boss Health Bar").Width(528).SlidesIn(0, 24).Hidden().Out(out stage.bossHbar);

    private Node PlanetBadge()
    {
        display.attrTexture = PlanetSigns.All;
        // Comes before the attribute's image in the box, so the turning orbit is drawn behind it.
        // That image starts without a sprite, and display sets it later.
        var orbit = Icon(PlanetSigns.Orbit).Tinted(Theme.Cyan).Stretched().With(new QV_UIRotateZ { speed = -20f, aSpeed = 0.25f, aLow = 0.4f });
        var names = Column(Label(out display.textPlanetName).Small().Bold().Outlined(), Label(out display.textPlanetAttr).Small().Outlined());
        var sign = Box("Attribute", 56, 56).With(orbit, Icon(out display.attrImage, null, 42));
        return Row(sign, names.Spaced(0).Aligned(Anchor.Left)).Named("Planet");
    }

    private static Node SensitivityButton()
    {
        const int Steps = 3;
        // Makes one row of pips for each mode, with the first mode at index 0 showing one lit pip.
        // Pips(2), for example, lights i = 0 and 1 and leaves i = 2 dark.
        var selector = new QV_TouchSensMode { Icons = [.. Enumerable.Range(1, Steps).Select(Pips)] };
        // All three rows are added on the same spot, so the selector has to show one at a time. A
        // press anywhere on the box calls NextSensMode.
        return Box("Touch Sensitivity", 56, 56).Backed(Chrome.Secondary).With(Icon(Icons.Target, 30).At(Anchor.Top, 0, -7))
            .With(selector.Icons).With(selector).Clickable(selector.NextSensMode);

        static Node Pips(int lit) => Row([.. Enumerable.Range(0, Steps).Select(i => Pip(i < lit))]).Spaced(3).At(Anchor.Bottom, 0, 9);
        static Node Pip(bool isLit) => Picture(null, 9, 5).Tinted(isLit ? Theme.Cyan : Theme.Navy);
    }

    /// <summary>
    /// With hittable off, the panel takes no touches, and a drag that starts on it still reaches
    /// the flight pad.
    /// </summary>
    private static Node Plate(Node stack) => stack.Backed(Chrome.Panel, hittable: false).Padded(16, 8);

    private static Node Gauge(string name, Color color, float height, TextVariant variant, float value)
    {
        // Made before the bar, since the bar and the label are written into its fields while the
        // tree is built. The value runs from 0 for empty to 1 for full.
        var gauge = new QV_UIProgressBar { Duration = 0.3f, Easing = Ease.OutCubic, m_TextVariant = variant };
        return Bar(out gauge.bar, color, value).Named(name).Height(height)
            .With(gauge, Label(out gauge.m_Text, "0").Small().Bold().Outlined().At(Anchor.Right, -8));
    }

    /// <summary>
    /// The size goes to both the label's style and the counter's fontSize, so that the two agree
    /// from the start. The with expression changes a copy of the style, so other labels keep
    /// theirs.
    /// </summary>
    private static Node Counter(out QV_Text_ScoreAnim counter, float size) =>
        Label("0").Bold().Styled(style => style with { FontSize = size }).With(counter = new() { fontSize = size });
}
