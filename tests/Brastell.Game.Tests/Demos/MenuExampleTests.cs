/*
 * Runs the menu example scene through GameDriver and checks its screens, carousel, news ticker and
 * shop. Most tests open the scene, wait for its start to settle, press buttons by name and then
 * read the screens through their static Instance. The waits matter, because screens slide and the
 * carousel glides, so values are compared only after the movement has ended. SecondsToSettle does
 * that for the carousel and returns the time it took.
 */
namespace Brastell.Game.Tests;

public sealed class MenuExampleTests
{
    [Fact]
    public void EveryScreenRegistersAndHidesAndTheLeaderboardAndCarouselAreFilledOnce()
    {
        using var game = new GameDriver(new() { Scene = MenuExampleScene.Name });
        game.Seconds(0.5f);

        // Each screen must have registered its Instance although it is hidden, or this list could
        // not be built.
        Node[] hidden =
        [
            AchievementsScreen.Instance!.Node, LeaderboardsScreen.Instance!.Node, MissionsScreen.Instance!.Node, OptionsScreen.Instance!.Node,
            StoreScreen.Instance!.Node, UpgradesScreen.Instance!.Node, CreditsScreen.Instance!.Node, ConfirmDialogueScreen.Instance!.Node,
            ShipSelection.Instance!.Node, HUD.Instance!.Node,
        ];
        Assert.All(hidden, node => Assert.False(node.Active, $"{node.Name} shows at the start."));
        Assert.True(MainMenu.Instance!.Node.ActiveInScene, "The main menu is not shown.");
        Assert.True(BackgroundDetailsScreen.Instance!.Node.ActiveInScene, "The background details are not shown.");

        var rows = LeaderboardsScreen.Instance.container.Children;
        Assert.Equal(40, rows.Count);
        // Rows count from 0, and each value follows from the row number: for row 7, kills are 2
        // times 7, the time is 7 minutes, the score is 10 times 7 and the rank is padded to nine
        // digits.
        var seventh = rows[7].Require<LeaderboardEntry>();
        Assert.Equal("000000007", seventh.rankText.Text);
        Assert.Equal("Player 7", seventh.nameText.Text);
        Assert.Equal("14", seventh.killsText.Text);
        Assert.Equal("00:07:00", seventh.timeText.Text);
        Assert.Equal("70", seventh.scoreText.Text);

        // Both the screen and its carousel ask for the cards when they start.
        Assert.Equal(10, ShipSelection.Instance.carousel.elementList.Count);
        Assert.Equal(10, ShipSelection.Instance.carousel.Node.Children.Count);
    }

    [Fact]
    public void TheCarouselStartsInTheMiddleAndJumpsByNumberAndArrowInAboutTheSameTime()
    {
        using var game = new GameDriver(new() { Scene = MenuExampleScene.Name });
        game.Seconds(0.5f);
        game.Press("Play");
        var carousel = ShipSelection.Instance!.carousel;
        // Cards lie half a unit apart, and the card with index i is centred at (i + 2) times 0.5:
        // index 5 at 3.5. Number keys count from 1, so 3 goes to index 2, at 2.0, and 9 to index
        // 8, at 5.0.
        Assert.Equal(3.5f, carousel.currentPosition);
        Assert.Equal(5, carousel.currentScreenIndex);
        game.Seconds(1.5f);

        game.Tap(Key.Digit3);
        var short1 = SecondsToSettle(game, carousel);
        Assert.Equal(2f, carousel.currentPosition);
        game.Tap(Key.Digit9);
        var long1 = SecondsToSettle(game, carousel);
        Assert.Equal(5f, carousel.currentPosition);
        game.Tap(Key.Keypad8);
        SecondsToSettle(game, carousel);
        Assert.Equal(4.5f, carousel.currentPosition);
        // The first jump passes three cards and the second six, yet both must fall within the same
        // span of time.
        Assert.InRange(short1, 0.15f, 0.45f);
        Assert.InRange(long1, 0.15f, 0.45f);

        // The left arrow brings the next card; at the last card it stays.
        game.Tap(Key.Left);
        SecondsToSettle(game, carousel);
        // The jump to 8 left the carousel on index 7, so the first tap leads to 8, the second to
        // 9, and the third finds no card beyond.
        Assert.Equal(8, carousel.currentScreenIndex);
        game.Tap(Key.Left);
        SecondsToSettle(game, carousel);
        Assert.Equal(9, carousel.currentScreenIndex);
        game.Tap(Key.Left);
        SecondsToSettle(game, carousel);
        Assert.Equal(9, carousel.currentScreenIndex);
        game.Tap(Key.Right);
        SecondsToSettle(game, carousel);
        Assert.Equal(8, carousel.currentScreenIndex);

        Assert.Equal("Ship 9", ((ExampleElement)carousel.currentScreen!).nameText.Text);
    }

    [Fact]
    public void ADragMovesTheCarouselAsFarAsTheFingerAndNoFurtherWhileItRests()
    {
        using var game = new GameDriver(new() { Scene = MenuExampleScene.Name });
        game.Seconds(0.5f);
        game.Press("Play");
        game.Seconds(1.5f);
        var carousel = ShipSelection.Instance!.carousel;
        var card = carousel.currentScreen!.Node;
        var (start, width) = (GameDriver.PressPoint(card)!.Value, card.Require<Widget>().Width);

        game.MoveTo(start);
        game.Hold(Key.MouseLeft);
        for (var step = 1; step <= 3; step++)
            game.MoveTo(start + new Vector2(10f * step, 0f)); // Past the threshold, so that the drag has begun.
        // The position is taken only now, so the first 30 pixels, which go to starting the drag,
        // do not count.
        var before = carousel.currentPosition;
        for (var step = 1; step <= 6; step++)
            game.MoveTo(start + new Vector2(30f + 10f * step, 0f));
        var moved = carousel.currentPosition - before;
        // The finger is held still here; a drag that went on adding its last movement would show
        // up in these frames.
        game.Frames(10);
        var rested = carousel.currentPosition - before;
        game.Release(Key.MouseLeft);

        // Dragging by the width of one card moves the position by 1, so 60 pixels move it by 60 /
        // width.
        Assert.Equal(60f / width, moved, 3);
        Assert.Equal(moved, rested, 3);
    }

    /// <summary>
    /// The position is rounded to a multiple of the spacing: 2.2 / 0.5 is 4.4, which gives 4 and so
    /// 2.0, while 2.3 gives 4.6, then 5 and so 2.5.
    /// </summary>
    [Theory]
    [InlineData(2.2f, 2.0f)]
    [InlineData(2.3f, 2.5f)]
    [InlineData(2.5f, 2.5f)]
    [InlineData(0.9f, 1.0f)]
    public void AReleasedDragSnapsToTheNearestCard(float position, float snapped) =>
        Assert.Equal(snapped, CharacterCarousel.SnapTarget(position, 0.5f), 4);

    [Fact]
    public void TheNewsLoopsOrStopsAndAnEmptyTickerShowsNothing()
    {
        using var game = new GameDriver(new() { Scene = MenuExampleScene.Name });
        game.Frames(2);
        var ticker = NewsTicker.Instance!;
        var seen = new List<int>();
        // Record returns true every time, so it acts as a sampler on each check, and the count
        // alone ends the wait.
        game.WaitUntil(() => Record(ticker, seen) && seen.Count >= 6, 60f);
        Assert.Equal([0, 1, 2, 3, 0, 1], seen.Take(6));

        ticker.newsItems = ["a", "b", "c"];
        ticker.loopMessages = false;
        ticker.waitTime = 0f;
        // With looping off, three calls are enough to reach the last of three items, and further
        // calls must stay there.
        ticker.LoadNextMessage();
        ticker.LoadNextMessage();
        ticker.LoadNextMessage();
        Assert.Equal("c", ticker.tickerLabel.Text);

        ticker.newsItems = [];
        // With no items there is nothing to index; the frames after the call let a failure in the
        // ticker's own update show up in game.Exceptions too.
        ticker.LoadNextMessage();
        game.Frames(2);
        Assert.Empty(game.Exceptions);

        static bool Record(NewsTicker ticker, List<int> seen)
        {
            // A message is noted only when it differs from the last one noted, since it stays up
            // for many checks. A negative number means that no message is up yet.
            if (ticker.CurrentMessage >= 0 && (seen.Count == 0 || seen[^1] != ticker.CurrentMessage))
                seen.Add(ticker.CurrentMessage);
            return true;
        }
    }

    [Fact]
    public void AScreenMinimisesTheMenuUnderShuttersAndClosingItOpensBothAgain()
    {
        using var game = new GameDriver(new() { Scene = MenuExampleScene.Name });
        game.Seconds(1.5f);
        var (menu, shutters) = (MainMenu.Instance!, Shutters.Instance!);
        var buttons = menu.transitions[1];

        game.Press("MenuAchievements");
        game.Seconds(1f);
        // The buttons have moved to their minimised place and the shutters cover 60 percent of the
        // screen height; both must be undone once the screen closes.
        Assert.Equal(buttons.minimisingPosition.XY, buttons.Node.Require<Widget>().Position);
        Assert.True(shutters.Node.ActiveInScene, "The shutters do not show under the screen.");
        Assert.Equal(Screen.Height * 0.6f, shutters.shutters[0].Height, 1f);

        // The back key closes the screen on top, as its close button would.
        game.Tap(Key.Escape);
        game.Seconds(1.5f);
        Assert.Equal(buttons.openingPosition.XY, buttons.Node.Require<Widget>().Position);
        Assert.False(shutters.Node.ActiveInScene, "The shutters still show after the screen closed.");
        Assert.False(AchievementsScreen.Instance!.Node.ActiveInScene, "The screen still shows after it closed.");

        game.Press("MenuCredits");
        // Nothing is pressed here: the credits close by themselves when they have run through,
        // which must happen within 40 seconds.
        game.WaitUntil(() => !CreditsScreen.Instance!.Node.ActiveInScene, 40f);
        Assert.Equal(5, CreditsScreen.Instance!.CurrentCredit);
    }

    [Fact]
    public void OnlyAPurchaseThatCannotBePaidForOpensTheDialogue()
    {
        using var game = new GameDriver(new() { Scene = MenuExampleScene.Name });
        game.Seconds(1f);
        game.Press("MenuUpgrades");
        game.Seconds(1.2f);
        // Upgrade 1 can be paid for and upgrade 4 cannot. The affordable one goes first, so a
        // dialogue that opened for every purchase would be caught before the second press.
        game.Press("Upgrade 1");
        game.Seconds(0.5f);
        Assert.False(ConfirmDialogueScreen.Instance!.Node.ActiveInScene, "The dialogue opened for a purchase that could be paid for.");
        game.Press("Upgrade 4");
        game.Seconds(0.5f);
        Assert.True(ConfirmDialogueScreen.Instance!.Node.ActiveInScene, "The dialogue did not open for a purchase that cannot be paid for.");

        // The locked button took the dull look, and the close button glows once the screen is in.
        var locked = Scenes.Require("Upgrade card 4").Require<UpgradesButton>();
        Assert.Equal(locked.disabledFrame, locked.frame.Sprite);
        Assert.Equal(locked.disabledTopColor, locked.labelGradient.vertex1);
        Assert.Equal("Highlighted", UpgradesScreen.Instance!.closeButtonAnimator!.State);
    }

    /// <summary>
    /// Returns the real seconds until the jump under way has ended, which the carousel shows by a
    /// negative jumpIndex. One frame runs first, because jumpIndex may still be negative from
    /// before the tap and the wait would then end at once.
    /// </summary>
    private static float SecondsToSettle(GameDriver game, CharacterCarousel carousel)
    {
        var start = Time.RealNow;
        game.Frames(1);
        game.WaitUntil(() => carousel.jumpIndex < 0f, 3f);
        return Time.RealNow - start;
    }
}
