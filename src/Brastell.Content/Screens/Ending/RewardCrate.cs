/*
 * Builds the reward crate and the animation clips that move it. The panel's trigger starts Drop,
 * which runs into a looping Rattle; from there the panel's free, video or declined state bursts
 * the crate open or swaps it for a trophy. Clips find their targets by path below the "Prize"
 * node, so the names given in Build and Trophy must match the paths in the tracks.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The crate that drops in, rattles, and bursts open with crystals.</summary>
public static class RewardCrate
{
    private const float Size = 232f;
    private const int FewCrystals = 3;
    private const int ManyCrystals = 9;

    private static readonly Vector3 Rest = new(0f, -4f, 0f);

    /// <summary>
    /// The crate lands at 0.25 s, squashed wide and flat, hops to 12 and settles at 0.5 s.
    /// </summary>
    private static readonly AnimationClip Drop = new(0.5f,
        Track.Position("Crate", (0f, new(0, 90, 0)), (0.25f, Rest), (0.35f, new(0, 12, 0)), (0.5f, Rest)),
        Track.Scale("Crate", (0f, new(0.3f)), (0.25f, new(1.1f, 0.9f, 1f)), (0.5f, Vector3.One)));

    /// <summary>
    /// The first key is at 1 s, so each 1.6 s loop is a second of rest and then a short shake.
    /// </summary>
    private static readonly AnimationClip Rattle = new(1.6f,
        Track.Rotation("Crate", (1f, Roll(0)), (1.1f, Roll(5)), (1.25f, Roll(-5)), (1.4f, Roll(3)), (1.6f, Roll(0))))
    { Loop = true };

    private static readonly AnimationClip Dismiss = new(0.4f,
        Track.Scale("Crate", (0f, Vector3.One), (0.2f, Vector3.Zero)),
        Track.Active("Trophy", (0f, false), (0.2f, true)));

    /// <summary>
    /// No transition leads into the last three states, so they must be entered directly. Static
    /// fields initialise in order, so the clips have to stand above this.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        new("Idle") { Transitions = [new("Drop", When.Trigger(RewardPanel.ShowTrigger))] },
        new("Drop", Drop) { Transitions = [new("Rattle", When.Finished)] },
        new("Rattle", Rattle),
        new(RewardPanel.FreeState, Burst(FewCrystals)),
        new(RewardPanel.VideoState, Burst(ManyCrystals)),
        new(RewardPanel.DeclinedState, Dismiss));

    public static Node Build(RewardPanel panel)
    {
        var crate = Box("Crate", Size, Size)
            .With([.. Enumerable.Range(0, ManyCrystals).Reverse().Select(i => Icon(Icons.Crystal, i == 0 ? 104 : 72).Named($"Crystal{i}").Hidden())])
            .With(Icon(EndingArt.Crate, Size), Icon(EndingArt.Lid, Size).Named("Lid"));
        var paid = Title(out panel.paidText).Named("Paid").Outlined().At(Anchor.Bottom, 0, -10).PopsIn().WithSound(Sounds.GachaBurst).Hidden();
        return Box("Prize", 440, 300).With(EndingArt.Sunburst(400, Theme.Cyan), crate, Trophy(), paid)
            .With(panel.rewardAnim = new() { Controller = Controller });
    }

    /// <summary>What floats in the crate's place when the player wants none.</summary>
    private static Node Trophy()
    {
        // Low and High are empty markers, 16 apart, between which the cup floats.
        var (cup, low, high) = (Icon(Icons.Trophy, 160), Box("Low", 0, 0).At(Anchor.Center, 0, -8), Box("High", 0, 0).At(Anchor.Center, 0, 8));
        return Group("Trophy", cup, low, high).With(new MoveRect { moveObjects = [new() { rect = cup, first = low, second = high, period = 2.4f }] })
            .PopsIn().Hidden();
    }

    private static Vector3 Roll(float degrees) => new(0f, 0f, degrees);

    private static AnimationClip Burst(int crystals) => new(1f,
    [
        Track.Position("Crate", (0f, Rest)),
        Track.Rotation("Crate", (0f, Roll(0))),
        Track.Scale("Crate", (0f, new(1.12f, 0.85f, 1f)), (0.15f, new(0.95f, 1.1f, 1f)), (0.35f, Vector3.One)),
        Track.Position("Crate/Lid", (0f, Vector3.Zero), (0.3f, new(90, 150, 0))),
        Track.Rotation("Crate/Lid", (0f, Roll(0)), (0.3f, Roll(-50))),
        Track.Scale("Crate/Lid", (0.15f, Vector3.One), (0.35f, Vector3.Zero)),
        Track.Active("Paid", (0f, false), (0.1f, true)),
        .. Enumerable.Range(0, crystals).SelectMany(Leap),
    ]);

    /// <summary>The crystals fan out from the middle, to the left and right by turns.</summary>
    private static Track[] Leap(int index)
    {
        var (path, start) = ($"Crate/Crystal{index}", 0.08f + index * 0.04f);
        // Whole-number division gives 0, -1, 1, -2, 2 and so on, up to 4 for index 8.
        var side = (index + 1) / 2 * (index % 2 == 0 ? 1f : -1f);
        // The fan drops towards its ends. Index 0 lands at (0, 84); index 3 has side -2 and lands
        // at (-108, 58).
        var place = new Vector3(side * 46f + MathF.Sign(side) * 16f, 84f - side * side * 3.5f - MathF.Abs(side) * 6f, 0f);
        return
        [
            Track.Active(path, (0f, false), (start, true)),
            Track.Position(path, (start, new(0, -40, 0)), (start + 0.25f, place * 1.25f), (start + 0.5f, place)),
            Track.Rotation(path, (start, Roll(0)), (start + 0.3f, Roll(side * -14f))),
        ];
    }
}
