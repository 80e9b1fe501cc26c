using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>
/// The ship builder from its start screen to a won wave of the gauntlet, turning the window on its side while editing and while
/// fighting, and its three test scenes, the last until a fighter is shot down.
/// </summary>
internal sealed class BuilderLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) =>
        options with { Scene = BuilderScenes.Builder };

    public override void Walk(GameDriver game)
    {
        Look(game, "builder-start", "SHOW ABOUT INFO");
        Look(game, "builder-layout", "CREATE NEW STARSHIP");
        Look(game, "builder-catalogue", "Forward", "ADD IN FRONT", "CHANGE", "Weapons Mark IIButton");
        Look(game, "builder-bow", "To the bow", "OPTIONS", "ADD FORWARD TORPEDOS", "Next colour", "SAVE");
        Turn(game, "builder-bow-turned");
        Look(game, "builder-turrets", "TURRETS", "ADD TURRET", "CHANGE", "Missile RackButton");
        Look(game, "builder-view", "VIEW", "SHOW", "Zoom out", "Zoom out");
        Look(game, "builder-final", "FINISH");
        Look(game, "builder-tutorial", "SHOW TUTORIALS", "NEXT");
        game.Press("Close");
        Look(game, "builder-test", "TEST", "Next test");
        FightAWave(game);

        Visit(game, BuilderScenes.Generation, "ship-generation", Key.Space, 1f);
        Visit(game, BuilderScenes.DamageTest, "ship-damage", Key.None, 1.6f);
        Visit(game, BuilderScenes.FlightTest, "ship-flight", Key.T, 14f);

        // The carrier that joins in sends its fighters at the cruiser, whose missiles bring them down.
        game.WaitUntil(() => Scenes.Find("Fighter_Explosion") is not null, 60f);
        game.Seconds(0.3f);
        game.Shot("ship-flight-fighter-down");
        game.Tap(Key.C);
        game.Seconds(0.5f);
        game.Shot("ship-flight-keys");
    }

    private static void FightAWave(GameDriver game)
    {
        var test = TRELK_ConstructorController.Required;
        game.Press("Toggle test");
        game.Tap(Key.Digit2);
        game.WaitUntil(() => test.EnemyTargetsSpawned > 0);
        game.Seconds(3f);
        game.Tap(Key.T);
        game.Tap(Key.C);
        game.Shot("builder-gauntlet");
        game.Tap(Key.C);
        game.Tap(Key.Y);

        var enemy = TRELK_PCS.Required.CurrentTargetScript!.Node.Require<TRELK_DestructionManager>();
        game.WaitUntil(() => enemy.HullStrengthPercentUsable < 0.6f, 240f);
        game.Shot("builder-fight");
        Turn(game, "builder-fight-turned");
        game.WaitUntil(() => !test.WaveStarted, 240f);
        game.Press("Toggle test");
        game.WaitUntil(() => !test.InTestingMode);
    }

    /// <summary>Turns the window on its side for a picture, and back.</summary>
    private static void Turn(GameDriver game, string shot)
    {
        var (width, height) = (game.Options.Width, game.Options.Height);
        game.Resize(height, width);
        game.Seconds(1f);
        game.Shot(shot);
        game.Resize(width, height);
        game.Seconds(0.5f);
    }

    private static void Look(GameDriver game, string shot, params string[] buttons)
    {
        foreach (var button in buttons)
            game.Press(button);
        game.Seconds(2f);
        game.Shot(shot);
    }

    private static void Visit(GameDriver game, string scene, string shot, Key key, float seconds)
    {
        game.Restart(game.Options with { Scene = scene });
        game.Seconds(seconds);
        game.Tap(key);
        game.Frames(2);
        game.Shot(shot);
    }
}
