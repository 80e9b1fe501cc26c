/*
 * Takes the start-up flow from the logo through consent to the lobby, catching the loading screen
 * on the way by waiting for its label first.
 */
namespace Brastell.Playtest;

/// <summary>A first run in a country that asks for consent.</summary>
internal sealed class StartupLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Country = "DE" };

    public override void Walk(GameDriver game)
    {
        game.Seconds(1f);
        game.Shot("logo");

        game.WaitUntil(() => GameDriver.CanPress("Agree"));
        game.Seconds(1f);
        game.Shot("privacy");
        game.Press("Agree");

        // Only the Korean run goes through these terms, opening both entries before confirming;
        // other languages go straight on to loading.
        if (game.Options.Language == "ko")
        {
            game.Press("Terms of service");
            game.Seconds(1f);
            game.Shot("terms");
            game.Press("Privacy policy");
            game.Seconds(0.5f);
            game.Shot("terms-receipt");
            game.Press("확인");
        }

        game.WaitUntil(() => GameDriver.Shows("LoadingLobby"));
        game.Seconds(1.05f);
        game.Shot("loading");
        game.WaitForScene(SceneNames.Lobby);
    }
}
