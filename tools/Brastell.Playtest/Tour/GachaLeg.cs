/*
 * Plays a new player's first visit to the lobby: the gift, the daily reward, a draw of one card
 * and a draw of eleven, then a return six hours later. The dialogs follow one another, so each
 * must be answered before the next button is pressed. Picture times the shots within the
 * animations.
 */
namespace Brastell.Playtest;

/// <summary>A first visit: the gift, the first day, and the cards that the gift buys.</summary>
internal sealed class GachaLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SceneNames.Lobby };

    public override void Walk(GameDriver game)
    {
        game.WaitUntil(() => GameDriver.CanPress("Claim gift"));
        Picture(game, 1f, "gift");
        game.Press("Claim gift");
        Picture(game, 0.5f, "daily");
        game.Press("Claim daily");
        Picture(game, 0.5f, "daily-prize");
        game.Press("Daily OK");
        game.Press("Daily");
        Picture(game, 0.5f, "daily-claimed");
        // The last of the daily cards is pressed through its node, not by a button name.
        game.Press(Scenes.FindComponents<DailyRewardUI>()[^1].Node);
        Picture(game, 0.5f, "daily-card");
        game.Press("Close");
        game.Press("Close daily");

        // The crystals are set, not added, so the draws start from a known sum whatever the gift
        // paid.
        game.EditRecord(record => record.playerResource.crystal = 1100);
        game.Press("Gacha");
        Picture(game, 0.5f, "gacha");
        game.Press("Draw one");
        Picture(game, 0.5f, "gacha-question");
        game.Press("Gacha Yes");
        // The three waits add up, so the pictures fall about 1.4, 2.3 and 3.3 seconds after the
        // answer.
        Picture(game, 1.4f, "gacha-charge");
        Picture(game, 0.9f, "gacha-burst");
        Picture(game, 1f, "gacha-one");
        game.Press("Draw eleven");
        game.Press("Gacha Yes");
        game.Press("Card 2");
        Picture(game, 0.8f, "gacha-eleven");
        game.Press("Open all");
        Picture(game, 1.8f, "gacha-opened");
        game.Press("Gacha OK");
        game.Press("Leave gacha");

        // Put away until the afternoon, the lobby has a gift for whoever drops by.
        game.Clock.Skip(TimeSpan.FromHours(6));
        game.Minimise();
        game.WaitUntil(() => GameDriver.CanPress("Claim connection gift"), 12f);
        Picture(game, 0.5f, "connection-gift");
        game.Press("Claim connection gift");
    }

    /// <summary>
    /// The wait comes before the picture, so it counts from the step that the caller has just
    /// taken.
    /// </summary>
    private static void Picture(GameDriver game, float after, string name)
    {
        game.Seconds(after);
        game.Shot(name);
    }
}
