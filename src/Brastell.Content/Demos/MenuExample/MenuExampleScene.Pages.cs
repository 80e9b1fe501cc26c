/*
 * Builds four screens that open over the menu: achievements, leaderboards, missions and options.
 * Each builder makes the page, gives its controller a transition to play, and attaches the
 * controller to the page. The first three open through a Show method here, and their close methods
 * shut the controller and then call Resume, while the options button is wired straight to
 * options.Close. Missions and options use a glowing close button that is armed only when the page
 * has finished coming in; the other two use the one that Page adds.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// The screens that slide in over the minimised menu: achievements, the leaderboard, missions and the options.
public sealed partial class MenuExampleScene
{
    /// <summary>
    /// Normal shrinks the glow to nothing in 0.3 seconds, and Highlighted swings it between 0.8 and
    /// 1.25 for as long as it plays. Neither state has a transition, so the switch must come from
    /// whoever holds the animator. The path "Glow" must match the node name in GlowingClose.
    /// </summary>
    private static readonly AnimatorController CloseButtonGlow = new(
        new AnimatorState("Normal", new AnimationClip(0.3f, Track.Scale("Glow", (0f, Vector3.One), (0.3f, Vector3.Zero)))),
        new AnimatorState("Highlighted", new AnimationClip(1.2f,
            Track.Scale("Glow", (0f, new Vector3(0.8f)), (0.6f, new Vector3(1.25f)), (1.2f, new Vector3(0.8f))))
        { Loop = true }));

    private void ShowAchievements() => achievements.Show();

    private void ShowLeaderboards() => leaderboards.Show();

    private void ShowMissions() => missions.Show();

    private Node AchievementsPage()
    {
        (string Term, Sprite Icon, float Share)[] list =
        [
            ("MenuAch1", Icons.Ship, 1f), ("MenuAch2", Icons.Skull, 0.62f), ("MenuAch3", Icons.Shield, 0.3f),
            ("MenuAch4", Icons.Chest, 0.75f), ("MenuAch5", Icons.Target, 1f), ("MenuAch6", Icons.Attack, 0.12f),
        ];
        // In portrait the page narrows from 820 to 680, so the cells widen to 600 and the cards
        // stand in a single column. In landscape the cell has the same 372 by 112 as the card
        // itself.
        var page = Page("Achievements", "MenuAchievements", Icons.Trophy, CloseAchievements,
            Scroll(Grid(0, 372, 112, [.. list.Select(Achievement)]).InPortrait(grid => grid.Edited<GridLayout>(layout => layout.Cell = new(600, 112)))).Tall());
        achievements.transition = Transition(page, Slide(0, -80), Fade());
        return page.Named("Achievements screen").With(achievements);

        // A share of 1 or more counts as unlocked, and that one test picks the frame, the tint and
        // the last line. MenuAch1 at 1 gets the tick, while MenuAch2 at 0.62 gets a bar filled to
        // 62 percent. Each term also needs a partner that ends in "Text".
        static Node Achievement((string Term, Sprite Icon, float Share) entry, int index) => Card(
            GradeFrame(entry.Share >= 1f ? 5 : 0, 72, Icon(entry.Icon, 48).Tinted(entry.Share >= 1f ? Theme.Amber : Theme.Muted)),
            Column(
                Label(Term(entry.Term)).Bold(),
                Note(Term(entry.Term + "Text")),
                entry.Share >= 1f
                    ? Row(Icon(Icons.Check, 20).Tinted(Theme.Green), Note(Term("MenuUnlocked")).Tinted(Theme.Green))
                    : Bar(out _, Theme.Cyan, entry.Share, segments: 10).Width(200))
                .Aligned(Anchor.Left).Spaced(4).Wide())
            .Named($"Achievement {index + 1}").Sized(372, 112);
    }

    private void CloseAchievements()
    {
        // Close comes first, so the page is already on its way out when Resume runs. The other
        // close methods keep this order.
        achievements.Close();
        Resume();
    }

    private Node LeaderboardsPage()
    {
        // This row is not placed in the page. It is only the pattern for the controller's rows,
        // and the entry passed in receives the row's labels.
        leaderboards.rowTemplate = LeaderRow(new LeaderboardEntry());
        // The widths and the side padding of 16 repeat those of LeaderRow. Change them in both
        // places, or the headings no longer stand over their columns.
        var heading = Row(
            Heading("MenuColumnRank", 130), Heading("MenuColumnPilot", 140), Heading("MenuColumnKills", 80), Heading("MenuColumnTime", 110),
            Heading("MenuColumnScore", 80))
            .Named("Columns").Padded(16, 0).Aligned(Anchor.Left).Wide();
        // The list is built empty, and its node goes to the controller as the place for the rows.
        var rows = Column().Named("Rows").Spaced(6).Wide().Out(out leaderboards.container);
        var page = Page("Leaderboards", "MenuLeaderboards", Icons.Chart, CloseLeaderboards, heading, Scroll(rows).Tall());
        leaderboards.transition = Transition(page, Slide(0, -80), Fade());
        return page.Named("Leaderboards screen").With(leaderboards);

        static Node Heading(string term, float width) => Note(Term(term)).Aligned(Anchor.Left).Width(width);
    }

    /// <summary>
    /// The out arguments write each label straight into the entry as the row is put together, and
    /// With then attaches the entry, so it arrives with its five labels set.
    /// </summary>
    private static Node LeaderRow(LeaderboardEntry entry) => Row(
        Label(out entry.rankText).Tinted(Theme.Cyan).Aligned(Anchor.Left).Width(130),
        Label(out entry.nameText).Bold().Aligned(Anchor.Left).Width(140),
        Label(out entry.killsText).Aligned(Anchor.Left).Width(80),
        Label(out entry.timeText).Aligned(Anchor.Left).Width(110),
        Label(out entry.scoreText).Tinted(Theme.Amber).Aligned(Anchor.Left).Width(80))
        .Named("Leaderboard row").Backed(Chrome.Card).Padded(16, 6).Aligned(Anchor.Left).Wide().With(entry);

    private void CloseLeaderboards()
    {
        leaderboards.Close();
        Resume();
    }

    private Node MissionsPage()
    {
        (string Term, Sprite Icon, float Share, string Reward)[] list =
        [
            ("MenuMission1", Icons.Planet, 0.8f, "300"), ("MenuMission2", Icons.Shield, 0.45f, "450"),
            ("MenuMission3", Icons.Target, 0.2f, "800"), ("MenuMission4", Icons.Warning, 0f, "1,200"),
        ];
        // Made before the page because it is part of the content. Page gets null for its close
        // action, or the screen would have two close buttons.
        var close = GlowingClose(CloseMissions, out missions.closeButtonAnimator);
        var page = Page("Missions", "MenuMissions", Icons.Target, null, [.. list.Select(Mission), Spacer(), Buttons(close)]);
        missions.transition = Transition(page, Slide(-120, 0), Fade());
        // Until this callback runs the page is still sliding in, and a press on the close button
        // is not yet meant to count.
        missions.transition.Appeared = missions.EnableButtonPresses;
        return page.Named("Missions screen").With(missions);

        // The reward is finished text, so its thousands separator is part of the data. A share of
        // 0, as in MenuMission4, gives an empty bar.
        static Node Mission((string Term, Sprite Icon, float Share, string Reward) entry, int index) => Card(
            Icon(entry.Icon, 48).Tinted(Theme.Cyan),
            Column(Label(Term(entry.Term)).Bold(), Bar(out _, Theme.Green, entry.Share, segments: 8)).Aligned(Anchor.Left).Spaced(6).Wide(),
            Column(Note(Term("MenuReward")), Amount(Icons.Gold, out _, entry.Reward)).Spaced(0))
            .Named($"Mission {index + 1}").Wide();
    }

    private void CloseMissions()
    {
        missions.Close();
        Resume();
    }

    private Node OptionsPage()
    {
        // The slider goes directly into the controller's field, and the figure beside it is a
        // separate label that the controller has to keep up to date.
        var music = Volume(out options.musicSlider, options.SetMusicVolume, 80f).Named("Music volume");
        var effects = Volume(out options.soundEffectsSlider, options.SetSoundEffectsVolume, 65f).Named("Sound effects volume");
        // Restarting means loading this same scene by its own Name. The component is used twice
        // below: as the target of the click and as a part of the button.
        var restart = new LoadScene { sceneName = Name };
        var close = GlowingClose(options.Close, out options.closeButtonAnimator);
        var window = Dialog(Term("MenuOptions"),
            Card(Icon(Icons.Music, 36).Tinted(Theme.Cyan), Column(Label(Term("MenuMusic")), music).Aligned(Anchor.Left).Wide(),
                Label(out options.musicText).Bold().Sized(72, 32)).Wide(),
            Card(Icon(Icons.Sound, 36).Tinted(Theme.Cyan), Column(Label(Term("MenuSoundEffects")), effects).Aligned(Anchor.Left).Wide(),
                Label(out options.soundEffectsText).Bold().Sized(72, 32)).Wide(),
            Buttons(Danger(Term("MenuRestart"), restart.LoadSceneOnCLick, Icons.Retry).With(restart), close));
        options.transition = Transition(window, Fade(0.25f));
        options.transition.Appeared = options.EnableButtonPresses;
        return window.Named("Options screen").With(options);
    }

    /// <summary>A slider from 0 to 100 that tells the screen when it moves.</summary>
    private static Node Volume(out Slider slider, Action moved, float value)
    {
        // The new value is dropped here, so the method behind moved has to read the slider itself.
        var node = Slider(out slider, _ => moved());
        // The range is set before the value, so that a start such as 80 already lies within it.
        slider.Max = 100f;
        slider.Value = value;
        return node;
    }

    /// <summary>A close button with a ring that pulses once the screen is ready for it.</summary>
    private static Node GlowingClose(Action close, out Animator animator)
    {
        // Negative insets make the halo larger than the button, and Floating keeps it out of the
        // button's layout, so the icon and text stay where they are.
        var glow = Picture(Chrome.Halo).Named("Glow").Tinted(Theme.Cyan.WithAlpha(0.45f)).Floating().Stretched(new Insets(-40, -24));
        // Matches the last key of the Normal clip, so no glow flashes up before the animator first
        // runs.
        glow.LocalScale = Vector3.Zero;
        var button = Secondary(Term("MenuClose"), close, Icons.Close).Named("Close screen");
        // First among the children means drawn first, which puts the halo behind the icon and the
        // text.
        button.Add(glow).SiblingIndex = 0;
        // The animator sits on the button because the clip's path "Glow" is looked up from there.
        animator = button.Add(new Animator { Controller = CloseButtonGlow, RealTime = true });
        return button;
    }

    /// <summary>A screen's glass: a title with its emblem, a close button unless the content has its own, and the content.</summary>
    private static Node Page(string name, string title, Sprite emblem, Action? close, params Node[] content)
    {
        var heading = Row(Icon(emblem, 40).Tinted(Theme.Cyan), Title(Term(title)), Spacer()).Named("Heading").Wide();
        // The callers name the returned panel again, with "screen" at the end, so that later name
        // is the one to look for in the tree.
        var page = Panel([heading, Divider(), .. content]).Named(name).Sized(820, 600).At(Anchor.Center, 0, 24)
            .InPortrait(panel => panel.Sized(680, 1000).At(Anchor.Center, 0, 0));
        return close is null ? page : page.Closable(close);
    }
}
