/*
 * Opens the screens of the example menu one after another, flies from the ship carousel and
 * finally restarts the menu. Visit handles the screens that only need opening and closing, while
 * the options, upgrades and store are written out because something is pressed or dragged inside
 * them. Each screen must be closed again before the next opener is pressed, and the pauses leave
 * time for that.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>Every screen of the example menu, through its own buttons, and the ship carousel by drag, click and keys.</summary>
internal sealed class MenuExampleLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = MenuExampleScene.Name };

    public override void Walk(GameDriver game)
    {
        game.Seconds(2.5f);
        game.Shot("menu-example");
        Visit(game, "MenuAchievements", "menu-achievements");
        Visit(game, "MenuLeaderboards", "menu-leaderboards");
        Visit(game, "MenuMissions", "menu-missions", "Close screen");

        game.Press("MenuOptions");
        game.Seconds(1f);
        var slider = Scenes.Require("Music volume").Widget!.ScreenRect;
        // Drags from the middle of the slider to a fifth of its width: for one that starts at x =
        // 100 and is 300 wide, from 250 to 160.
        game.Drag(slider.Min + slider.Size * new Vector2(0.5f, 0.5f), slider.Min + slider.Size * new Vector2(0.2f, 0.5f));
        game.Shot("menu-options");
        game.Press("Close screen");
        game.Seconds(1f);

        game.Press("MenuUpgrades");
        game.Seconds(1.2f);
        game.Press("Upgrade 3");
        game.Seconds(0.6f);
        game.Shot("menu-upgrades");
        // The confirmation lies over the upgrades and must be answered before the screen is
        // closed.
        game.Press("Confirm OK");
        game.Seconds(0.5f);
        game.Press("Close screen");
        game.Seconds(1f);

        game.Press("MenuStore");
        game.Seconds(1.2f);
        game.Shot("menu-store");
        game.Press("Buy item 2");
        game.Seconds(0.6f);
        game.Press("Confirm OK");
        game.Seconds(0.5f);
        game.Press(Kit.CloseButtonName);
        game.Seconds(1f);

        game.Press("MenuCredits");
        game.Seconds(1.5f);
        game.Shot("menu-credits");
        // The credits close by themselves, so nothing is pressed. A null Instance does not match
        // the pattern, so the wait needs a screen that exists and is hidden.
        game.WaitUntil(() => CreditsScreen.Instance is { Node.ActiveInScene: false }, 40f);
        game.Seconds(1f);

        WalkCarousel(game);

        game.Press("MenuOptions");
        game.Seconds(1f);
        game.Press("MenuRestart");
        // A few frames pass first, so that the menu from before the restart does not satisfy the
        // wait at once.
        game.Frames(3);
        game.WaitUntil(() => MainMenu.Instance is not null && ShipSelection.Instance!.carousel.elementList.Count == 10);
    }

    private static void WalkCarousel(GameDriver game)
    {
        game.Press("Play");
        game.Seconds(2f);
        game.Shot("menu-ships");
        var carousel = ShipSelection.Instance!.carousel;
        // The two keys leave the front card near the start of the list, because the press below
        // needs a card at currentScreenIndex + 1.
        game.Tap(Key.Digit3);
        game.Seconds(0.6f);
        game.Tap(Key.Left);
        game.Seconds(0.6f);
        // The card beside the front one, on the left.
        game.Press(carousel.elementList[carousel.currentScreenIndex + 1].Node);
        game.Seconds(0.8f);
        game.Drag(new Vector2(640, 360), new Vector2(860, 360));
        game.Seconds(1f);
        game.Shot("menu-ships-dragged");
        game.Press("Launch");
        game.Seconds(1.5f);
        game.Shot("menu-hud");
        // This leads back to the main menu, where Walk goes on with the options.
        game.Press("Leave flight");
        game.Seconds(1.5f);
        game.Shot("menu-back");
    }

    /// <summary>
    /// The second pause lets the main menu return before the next opener is pressed. The close
    /// button's name is a parameter because the missions screen has a different one.
    /// </summary>
    private static void Visit(GameDriver game, string opener, string shot, string close = Kit.CloseButtonName)
    {
        game.Press(opener);
        game.Seconds(1.2f);
        game.Shot(shot);
        game.Press(close);
        game.Seconds(1.2f);
    }
}
