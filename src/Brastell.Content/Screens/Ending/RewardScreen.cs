/*
 * Builds the panels for a win and a loss as node trees, and hands their live parts back to the
 * stage controller through its fields. The two kinds of victory differ in title, offers and the
 * controller fields they fill; Victory then puts both together in the same way, with a row of
 * offers and a block of exits held by one RewardPanel. Defeat needs no such panel and stores its
 * dialog in nonRewardCanvas. Each dialog is built hidden, so building one shows nothing yet.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The three panels that can follow the results, each with its ways out of the stage.</summary>
public static class RewardScreen
{
    private const float Width = 600f;
    private const float ChoiceHeight = 128f;

    /// <summary>
    /// Rests in Away until the trigger "Show", then shrinks the skull from 2.4 times its size to 1
    /// in 0.35 seconds. The track finds its target by the node name "Skull", which must match the
    /// name given in Skull(). The shake starts at 0.3, just before the skull lands.
    /// </summary>
    private static readonly AnimatorController SkullEntrance = new(
        new("Away") { Transitions = [new("Stamp", When.Trigger("Show"))] },
        new("Stamp", new(0.35f, Track.Scale("Skull", (0f, new(2.4f)), (0.35f, Vector3.One)))
        {
            Events = [ClipEvent.At<ShakeAndMove>(0.3f, emblem => emblem.ShakeAnim())],
        }));

    public static Node FirstVictory(QV_GameController stage)
    {
        // The field and the local hold the same object, which has to exist before the arguments
        // below write their labels into it.
        var panel = stage.rewardCanvas = new();
        return Victory(stage, panel, "RewardFirst", out stage.ui_crystalsReward,
            Choice(Amount(Icons.Crystal, out panel.rewardCrystal), Secondary(Term("RewardTake"), stage.SetBtnAdShow1xReward)),
            Primary(Term("RewardTimesFive"), stage.SetBtnAdShow10xReward, Icons.Video));
    }

    /// <summary>
    /// The free choice carries a note and no amount, so unlike FirstVictory this fills no
    /// panel.rewardCrystal.
    /// </summary>
    public static Node RepeatVictory(QV_GameController stage) =>
        Victory(stage, stage.rewardCanvas1Normal = new(), "RewardAgain", out stage.ui_crystalsReward_1N,
            Choice(Note(Term("RewardNothing")), Secondary(Term("RewardSkip"), stage.SetBtnAdShowNextMenu)),
            Primary(Term("ContinueVideo"), stage.SetBtnAd1NormalShow10Reward, Icons.Video));

    public static Node Defeat(QV_GameController stage) => Dialog(Term("RewardNone"),
        Skull(),
        Advice(),
        Exits(stage, Primary(Term("ExitRetry"), stage.BriefRetry, Icons.Retry).Named("Retry").Wide()).Width(520))
        .Named("Defeat").Hidden().Out(out stage.nonRewardCanvas);

    /// <summary>It comes down like a stamp, and shudders.</summary>
    private static Node Skull()
    {
        // The node and SampleControl share this one Animator, so what the control plays is seen on
        // this emblem.
        var entrance = new Animator { Controller = SkullEntrance };
        var emblem = Box("Emblem", 200, 144)
            .With(Icon(Chrome.Halo, 240).Tinted(Theme.Red.WithAlpha(0.5f)), Icon(Icons.Skull, 136).Named("Skull"))
            .With(entrance, new SampleControl { gameOverMenuAnimator = entrance }, new ShakeAndMove { shakeMin = new(-8f, -8f, 0f), shakeMax = new(8f, 8f, 0f) });
        // The outer box has the emblem's own size and keeps its place in the dialog, while
        // ShakeAndMove acts on the inner one.
        return Box("Emblem place", 200, 144).With(emblem);
    }

    private static Node Advice()
    {
        var frame = Box("Advice", 520, 64);
        // The order matters: the first line yields the label that the second takes as its
        // upperText.
        return frame.With(
            Line(out var kept, "RewardNoneKept").With(new QV_TextLineAdjust2 { mLayOut = frame.Require<Widget>() }),
            Line(out _, "RewardNoneHint").Small().Tinted(Theme.Muted)
                .With(new QV_TextLineAdjust { mLayOut = frame.Require<Widget>(), upperText = kept, height = 1f, padding = 4f }));

        static Node Line(out Label label, string term) =>
            Paragraph(out label, Term(term)).Width(520).At(Anchor.Top).Edited<Widget>(line => line.Pivot = Anchor.Center);
    }

    private static Node Victory(QV_GameController stage, RewardPanel panel, string title, out Label owned, Node freeChoice, Node videoButton)
    {
        // The free button is already inside its card here, so it is named through the field just
        // filled. The video button arrives bare and is named before Choice wraps it.
        freeChoice.Out(out panel.m1xRewardBtn);
        panel.m1xRewardBtn.Node.Name = "Take reward";
        videoButton.Named("Reward for a video").Out(out panel.m10xRewardBtn);
        panel.mCenter1Btn = Row(freeChoice, Choice(Amount(Icons.Crystal, out panel.rewardCrystal10x), videoButton)).Spaced(16);
        panel.mCenter2Btn = Exits(stage, Buttons(
            Secondary(Term("ExitRetry"), stage.BriefRetry, Icons.Retry).Named("Retry").Width(0),
            Primary(Term("ExitNext"), stage.BriefNextStage, Icons.Skip).Named("Next stage").Width(0))).Width(Width).FadesIn();
        var prize = RewardCrate.Build(panel).Width(Width).With(Chip(Icons.Crystal, out owned).Width(128).At(Anchor.TopRight, 0, 8));
        return Dialog(Term(title), prize, panel.mCenter1Btn, panel.mCenter2Btn).Named("Reward").With(panel).Hidden();
    }

    /// <summary>
    /// Two cards and the gap of 16 between them fill the panel exactly: 600 / 2 - 8 = 292, and 292
    /// + 16 + 292 = 600.
    /// </summary>
    private static Node Choice(Node worth, Node button) =>
        Card(worth.Height(40), button.Wide()).AsColumn().Aligned(Anchor.Center).Spaced(8).Sized(Width / 2f - 8f, ChoiceHeight);

    /// <summary>
    /// Puts whatever flies again, one button after a defeat or a pair after a victory, above the
    /// two ways back to the menu, which differ in the mode they pass: 0 for the lobby, 1 for the
    /// map.
    /// </summary>
    private static Node Exits(QV_GameController stage, Node flyAgain) => Column(
        flyAgain,
        Buttons(
            Secondary(Term("ExitLobby"), () => stage.MenuSceneLoadMode(0), Icons.Home).Named("To lobby").Width(0),
            Secondary(Term("ExitMap"), () => stage.MenuSceneLoadMode(1), Icons.Planet).Named("To stage map").Width(0))).Spaced(16);
}
