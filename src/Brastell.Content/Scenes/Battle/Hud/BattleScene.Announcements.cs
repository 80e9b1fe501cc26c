/*
 * Builds the banners, the message boxes, the template of the floating texts and the fade.
 * AddDisplay calls AddAnnouncements after placing the readouts, so the banners lie over them on
 * the same canvas. Messages and the fade have canvases of their own, at orders that also clear the
 * ending's menus. A banner starts hidden, and stage holds the StageBanner that controls it.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// What comes and goes over the battle: banners, messages, floating texts and the fade.
public sealed partial class BattleScene
{
    private const int MessageOrder = 80;
    private const int FadeOrder = 90;

    private static readonly Template FloatingWords = new(() => new Node("Floating text").With(
        new Text3D { OnTop = true, Style = new() { FontSize = 3.4f, Bold = true, Outline = Theme.Navy } },
        new FloatingText { Seconds = 1.6f, Rise = new(0f, 6f, 4f) }));

    private void AddAnnouncements()
    {
        display.TextFloat = FloatingWords;
        display.textColor = [Theme.Green, Theme.Amber, Theme.Cyan, Color.Hex(0xFF9AD0)];

        // This label becomes a child of the outcome banner, so it shows and hides with it. The
        // offset of -48 hangs it below the banner's bottom edge.
        var verdict = Label(out stage.ui_gameOverText).Large().Bold().Outlined().At(Anchor.Bottom, 0, -48);

        // A capital ship breaks up in the middle of the screen.
        var (place, lift) = QV_BossSelMgr.IsSpecialBossStage(ProgressKeys.CurrentContinuousStage) ? (Anchor.Bottom, 64) : (Anchor.Center, 40);
        canvas.With(
            Announcement("Wave Banner", out stage.waveShowText, Theme.Cyan, WarningSigns()).With(new QV_DisappearAfterSec { secWait = 2.1f })
                .At(Anchor.Center, 0, 150).InPortrait(banner => banner.At(Anchor.Center, 0, 300)),
            Announcement("Outcome Banner", out stage.ui_gameResText, Theme.Amber).At(place, 0, lift).With(verdict));

        scene.Add(ScreenCanvas("Messages", MessageOrder,
            SceneParts.MessageToast(out stage.messageText),
            SceneParts.NoticeBox(out stage.messageBox)));
        // The cover starts out black and is not hidden, so the battle stays out of sight until
        // fadePanelT is faded.
        stage.fadeCanvas = scene.Add(ScreenCanvas("Fade", FadeOrder, Cover(Color.Black).Out(out stage.fadePanelT)));
    }

    private static Node Announcement(string name, out StageBanner banner, Color color, Node? alarmSigns = null)
    {
        // Created first, because the next line writes the banner's text into one of its fields.
        banner = new() { newsColor = color, alarmColor = Theme.Red, alarmSigns = alarmSigns };
        var node = Banner(out banner.text, color).Named(name);
        // Collects the parts painted in exactly the banner's colour, inactive ones included; a
        // part in another shade or alpha is left out. The alarm signs are added only afterwards,
        // so they cannot end up among the accents.
        banner.accents = [.. node.GetAllInChildren<Graphic>(includeInactive: true).Where(part => part.Color == color)];
        if (alarmSigns is not null)
            node.Add(alarmSigns);
        return node.With(banner).PopsIn().FadesIn().Hidden();
    }

    /// <summary>
    /// The signs are moved 40 inwards from the sides, while the stripes are moved 16 outwards,
    /// beyond the top and bottom edges.
    /// </summary>
    private static Node WarningSigns()
    {
        return Group("Alarm", Sign(Anchor.Left, 40), Sign(Anchor.Right, -40), Stripes(Anchor.Top, 16), Stripes(Anchor.Bottom, -16))
            .WithSound(Sounds.Alarm);

        static Node Sign(Vector2 side, float x) =>
            Box("Sign", 64, 64).At(side, x).With(Icon(Icons.Warning, 64).With(new QV_UIScaleAnim { sSpeed = 1.2f, restTime = 0.1f }));

        static Node Stripes(Vector2 edge, float y) => Picture(HazardStripes, 640, 12).At(edge, 0, y);
    }

    /// <summary>
    /// Painted once and then shared by both stripes of the alarm.
    /// </summary>
    private static Sprite HazardStripes { get; } = Painter.Sprite(640, 12, painter =>
    {
        var stripe = Shape.Polygon((-10, -6), (2, -6), (10, 6), (-2, 6));
        // Draws 26 slanted bars, 24 apart, that fade towards both ends. The alpha is 1 at 120 from
        // the middle, 0.5 at 220 and 0.1 at the last bar, at 300.
        for (var x = -300f; x <= 300f; x += 24f)
            painter.Fill(stripe.Moved(x, 0f), Theme.Red.WithAlpha(Maths.InverseLerp(320f, 120f, MathF.Abs(x))));
    });
}
