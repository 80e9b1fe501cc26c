namespace Brastell.Game.Tests;

/// <summary>
/// Soft locks and quits planted at random moments of random play: each must be reported before anything wipes it away, though
/// the monkey restarts the game whenever it likes.
/// </summary>
public sealed class WatchTests
{
    [Fact]
    public void EveryPlantedFreezeHiddenCoverAndQuitIsReported()
    {
        var findings = new Findings { IsReported = true };
        var plants = new Random(11);
        var (planted, missed) = (new List<string>(), new List<string>());
        (Scene Scene, string What, Func<int> Reports, int Before)? standing = null;
        using (var game = new GameDriver(new() { Seed = 11 }, findings))
        {
            var monkey = new Monkey(game, seed: 11, CareerPoint.FirstPlanet);
            monkey.Acted += () =>
            {
                if (standing is { } plant && !Scenes.Loaded.Contains(plant.Scene))
                {
                    // The game that held it has gone: by then it must have been reported, once.
                    if (plant.Reports() != plant.Before + 1)
                        missed.Add(plant.What);
                    standing = null;
                }
                if (standing is null && plants.Next(6) == 0 && PlaceToPlant() is { } scene)
                {
                    var kind = plants.Next(5);
                    var what = kind == 0 ? Quit(scene) : kind % 2 == 0 ? Freeze(scene) : Cover(scene);
                    planted.Add($"{what} at {game.GameSeconds:F0}s");
                    Func<int> reports = kind == 0 ? () => monkey.UnaskedQuits.Count : () => monkey.SoftLocks;
                    standing = (scene, planted[^1], reports, reports());
                }
            };
            monkey.Play(seconds: 3600);
            Assert.True(missed.Count == 0, $"Missed {string.Join(", ", missed)} of {string.Join(", ", planted)}");
            var reported = monkey.SoftLockStates.Concat(monkey.UnaskedQuits).ToList();
            Assert.True(planted.Count == reported.Count, $"Planted {planted.Count}, reported: {string.Join(" / ", reported)}");
        }
        Assert.True(planted.Count >= 12, $"Only {planted.Count} planted");
    }

    /// <summary>The lobby with its menu in reach, or a battle in flight.</summary>
    private static Scene? PlaceToPlant() =>
        WayHome.AtLobby ? Scenes.Named(SceneNames.Lobby)
        : QV_GameController.instance is { playerT: not null, isStageResultState: false } && GameDriver.CanPress("Pause") ? Scenes.Named(SceneNames.Battle)
        : null;

    /// <summary>The game closes by itself.</summary>
    private static string Quit(Scene scene)
    {
        App.Quit();
        return $"a quit in {scene.Name}";
    }

    /// <summary>Time stands still and no control answers, with the picture left as it was.</summary>
    private static string Freeze(Scene scene)
    {
        scene.Add(new Node("Freeze").With(new Standstill()));
        return $"a freeze in {scene.Name}";
    }

    /// <summary>Something that cannot be seen lies over everything and takes every touch.</summary>
    private static string Cover(Scene scene)
    {
        scene.Add(new Node("Hidden cover").With(new Canvas { Order = int.MaxValue }))
            .Add(new Node("Cover").With(new Widget { Size = new(5000f) }, new Image { Color = Color.Clear, Hittable = true }));
        return $"a hidden cover in {scene.Name}";
    }

    private sealed class Standstill : Component
    {
        protected override void OnLateFrame()
        {
            Time.Scale = 0f;
            foreach (var control in Scenes.FindComponents<Control>())
                control.Interactable = false;
        }
    }
}
