/*
 * Builds the results screen: the verdict with its stars and counters, and a statistics panel with
 * a pie of kills. The builders create the animation components, attach them to nodes and hand them
 * to the stage controller through out parameters, so the controller can drive them later. The
 * screen, the lit stars and the statistics panel all start hidden and wait to be activated. The
 * close button leads on to the reward.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The verdict with its stars, and the statistics beside it.</summary>
public static class ResultScreen
{
    /// <summary>
    /// Two panels and their gap must fit the sheet sizes in Build: 560 + 16 + 560 = 1136 of 1200
    /// side by side, and 528 + 16 + 528 = 1072 of 1240 when stacked, with the rest left for the
    /// close button.
    /// </summary>
    private const float PanelWidth = 560f;
    private const float PanelHeight = 528f;
    private const float PieSize = 208f;

    /// <summary>
    /// The order is shared by the chart's colours, key icons and steppers, which are matched by
    /// index.
    /// </summary>
    private static readonly (string Term, Color Color)[] Slices =
        [("ResultBuildings", Theme.Green), ("ResultGround", Theme.Amber), ("ResultElites", Theme.Red), ("ResultDrones", Theme.Cyan)];

    /// <summary>
    /// Uses the same ring and size as the faint pie in Kills, so the segments lie exactly over it.
    /// </summary>
    private static readonly Template Slice = new(() =>
    {
        var segment = new PieSegment();
        return Icon(out segment.image, EndingArt.PieRing, PieSize).Edited<Image>(ring => ring.FillMode = FillMode.Anticlockwise).With(segment);
    });

    private static readonly Template StatRow = new(() =>
    {
        var row = new StatDisplay();
        return Card(Label(out row.nameLabel).Tinted(Theme.Muted), Spacer(), Stepper(out row.valueLabel)).Height(44).With(row);
    });

    public static Node Build(QV_GameController stage, QV_GameMainKeyCTRL keys)
    {
        stage.victoryColor = Theme.Amber;
        stage.defeatColor = Theme.Red;
        var panels = Row(Verdict(stage), Statistics(out stage.statScreen)).Spaced(16).InPortrait(row => row.AsColumn());
        var close = Primary(Term("ResultClose"), stage.RewardShow, Icons.Right).Named("Close results").Width(320).Out(out keys.closeBtn);
        // area is taken here because the glow and the sheet both scale against the full cover.
        var screen = Cover(TitleArt.Night.WithAlpha(0.75f)).Named("Results").Out(out Widget area);
        var glow = Picture(Chrome.Halo).Tinted(Theme.Cyan.WithAlpha(0.2f))
            .With(new ScaleElemRect { rectParent = area, currSize = new(2f) });
        var sheet = Column(panels, close).Spaced(24)
            .With(new ScaleElem { rectParent = area, parentSize = new(1200, 720), portraitSize = new(640, 1240) });
        // The controller keeps the same hidden node that is returned to the caller.
        return stage.stageComplete = screen.With(glow, sheet).FadesIn().Hidden();
    }

    private static Node Verdict(QV_GameController stage) => Panel(
        Title(out stage.ui_resultText).Styled(style => style with { FontSize = 48f }).Edited<Label>(title => title.BottomTint = null),
        Divider(),
        Stars(out stage.scoreStarAnimT),
        Row(Label(Term("ResultComplete")).Tinted(Theme.Muted), Label(out stage.ui_completeValue).Bold().Tinted(Theme.Cyan)),
        Column(
            Counter(out stage.Fx_Totals, 56f).Sized(480, 68).Tinted(Theme.Text, bottom: Color.Hex(0xA8E4FF)),
            Row(Note(Term("ResultBonus")), Counter(out stage.Fx_Bounus, Theme.SmallText)).Height(28)).Spaced(0),
        Row(
            Haul(Icons.Gold, Counter(out stage.Fx_Golds)),
            Haul(Icons.Star, Counter(out stage.Fx_Stars)),
            Haul(Icons.Skull, Counter(out stage.Fx_Enemys), Note("/"), Counter(out stage.Fx_EnemysTotal))).Wide())
        .Named("Verdict").Spaced(12).Sized(PanelWidth, PanelHeight).PopsIn();

    private static Node Stars(out starFxController lighter)
    {
        // Left, middle, right, which is also the order of starFX. The middle star is larger and
        // sits 20 higher.
        Node[] sockets = [Socket(112, -136, -14), Socket(144, 0, 6), Socket(112, 136, -14)];
        lighter = new() { starFX = [.. sockets.Select(socket => socket.RequireChild("Lit"))] };
        return Box("ScoreStarAnim01", 440, 152).With(sockets).With(lighter);

        static Node Socket(float size, float x, float y)
        {
            // The stamp plays whenever its node is enabled, so activating "Lit" is enough to
            // shrink the star from 2.6 times its size onto the socket. Each socket needs a
            // transition of its own.
            var stamp = new UiTransition { PlaysOnEnable = true, Parts = [new ScalePart { Start = new(2.6f), Ease = Ease.OutBack, InSeconds = 0.35f }] };
            // This name must match the RequireChild lookup above.
            var lit = Group("Lit", EndingArt.Sunburst(size * 1.7f, Theme.Amber), Icon(EndingArt.Star, size)).With(stamp).FadesIn();
            return Icon(EndingArt.StarSocket, size).At(Anchor.Center, x, y).With(lit.WithSound(Sounds.LevelUp).Hidden());
        }
    }

    private static Node Haul(Sprite icon, params Node[] figures) =>
        Column(Icon(icon, 40), Row(figures).Spaced(4).Height(32)).Backed(Chrome.Card).Spaced(2).Sized(164, 96);

    /// <summary>
    /// The size goes to both the label and the animation component, so that the two agree.
    /// </summary>
    private static Node Counter(out QV_Text_ScoreAnim counter, float size = Theme.BodyText) =>
        Label("0").Bold().Styled(style => style with { FontSize = size }).With(counter = new() { fontSize = size });

    private static Node Statistics(out StatisticsScreen screen)
    {
        screen = new() { statsBox = new() { rowTemplate = StatRow } };
        var panel = Panel(Kills(out screen.pieChart), Column().Spaced(4).Wide().With(screen.statsBox))
            .Named("Statistics").Sized(PanelWidth, PanelHeight).SlidesIn(80, 0, delay: 0.15f);
        // SlidesIn attaches this transition, so it can only be fetched afterwards. Initialise
        // hangs on its Appeared callback, which ties the start of the statistics to the panel's
        // entrance.
        var entrance = panel.Require<UiTransition>();
        entrance.Appeared = screen.Initialise;
        return panel.With(screen, screen.mainTransition = new() { Members = [entrance] }).Hidden();
    }

    private static Node Kills(out PieChart chart)
    {
        // The two arrays are allocated empty and filled by the legend loop below, one entry per
        // slice.
        chart = new()
        {
            segmentTemplate = Slice,
            tintColors = [.. Slices.Select(slice => slice.Color)],
            keyIcons = new Image[Slices.Length],
            textSteppers = new TextStepper[Slices.Length],
        };
        var legend = Column().Spaced(16).Wide();
        foreach (var (i, slice) in Slices.Index())
            legend.Add(Row(Icon(out chart.keyIcons[i], Chrome.Disc, 20), Label(Term(slice.Term)), Spacer(), Stepper(out chart.textSteppers[i])).Wide());
        var total = Column(Stepper(out chart.titleStepper).Styled(style => style with { FontSize = 44f }), Note(Term("ResultKills"))).Spaced(0);
        // This faint ring shows wherever no segment covers it, and carries the total in its
        // middle.
        var pie = Icon(EndingArt.PieRing, PieSize).Named("Pie").Tinted(Theme.Muted.WithAlpha(0.18f)).With(chart, total);
        return Row(pie, legend).Spaced(32).Padded(16, 8).Wide();
    }

    /// <summary>
    /// Puts a label and its TextStepper on one node, already linked, and returns the node while the
    /// caller keeps the stepper.
    /// </summary>
    private static Node Stepper(out TextStepper stepper)
    {
        stepper = new();
        return Label(out stepper.theLabel).Bold().With(stepper);
    }
}
