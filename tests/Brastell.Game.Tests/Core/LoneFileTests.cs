using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Brastell.Game.Tests;

/// <summary>
/// The files that the lobby writes on their own beside a save (the player file's bolts, the analytics log) are handed on to the
/// writer as the save is: a frame that writes one goes on while the disk takes its time, and once the disk answers they hold it.
/// </summary>
public sealed class LoneFileTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = SceneNames.Lobby }, writesInStep: false);

    public LoneFileTests() => game.EnterLobby();

    private static PlayerResource Purse => DataManager.Required.GetGameData().playerResource;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a bolt earned")]
    [InlineData("a ship's level bought that reaches a milestone")]
    public void AFrameThatWritesAFileOfItsOwnBesideASaveGoesOnWhileTheDiskHoldsItsSync(string step)
    {
        var bolts = step == "a bolt earned";
        game.EditRecord(_ =>
        {
            Purse.gold = 50_000;
            Purse.bolt = 2;
        });
        Assert.True(SafeFile.Settle(TimeSpan.FromSeconds(10)), "The lobby's writes did not end.");
        var longest = TimeSpan.Zero;
        var frame = Stopwatch.StartNew();
        game.Habit = () =>
        {
            longest = frame.Elapsed > longest ? frame.Elapsed : longest;
            frame.Restart();
        };
        using var disk = new HeldSync();
        using (SafeFile.FailWith(disk))
        {
            frame.Restart();
            if (bolts)
            {
                // Two minutes away: the next tick earns two bolts, saves them and writes them to the player file.
                Preferences.SetInt("BeforeBoltAddedTime", Platform.UnixSeconds - 120);
                game.WaitUntil(() => Purse.bolt == 4, seconds: 3f);
            }
            else
            {
                game.Upgrade("ShipLevel");
            }
            Assert.True(disk.WaitUntilHeld(), "Nothing reached the disk's sync.");
            game.Habit = null;
            disk.Release();
            Assert.True(SafeFile.Settle(TimeSpan.FromSeconds(10)), "The writes did not end once the disk let go.");
        }
        Assert.True(longest < TimeSpan.FromSeconds(1), $"A frame took {longest.TotalMilliseconds:0} ms while the disk held a sync.");
        if (bolts)
        {
            var file = JsonNode.Parse(File.ReadAllText(App.DataPath("player.json")))!;
            Assert.Equal("4", file["playerResource"]!["bolt"]!.GetValue<string>());
        }
        else
        {
            Assert.Equal("Lv_2", File.ReadAllLines(Path.Join(game.DataFolder, "device", "analytics.log"))[^1].Split(' ')[1]);
        }
        Assert.Equal(bolts ? 4 : 2, bolts ? SaveFile.Read(SaveFile.Path).playerResource.bolt : SaveFile.Read(SaveFile.Path).ShipTeamTab[0].CurrLevel);
    }

    /// <summary>
    /// A bolt's save and its player file, handed while the writer is busy, go as one write: the disk's refusal of the player file is
    /// logged, and tells the save nothing, which is kept and owed nowhere.
    /// </summary>
    [Fact]
    public void APlayerFileThatTheDiskRefusesIsLoggedAndTheSaveBesideItIsKept()
    {
        var path = App.DataPath("player.json");
        Assert.True(SafeFile.Settle(TimeSpan.FromSeconds(10)), "The lobby's writes did not end.");
        var before = File.Exists(path) ? File.ReadAllText(path) : null;
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);
        using var disk = new HeldSync(refused: "player.json");
        using (SafeFile.FailWith(disk))
        {
            game.EditRecord(_ => Purse.bolt = 2);
            Assert.True(disk.WaitUntilHeld(), "The save never reached the disk's sync.");
            Preferences.SetInt("BeforeBoltAddedTime", Platform.UnixSeconds - 120);
            game.WaitUntil(() => Purse.bolt == 4, seconds: 3f);
            disk.Release();
            Assert.True(SafeFile.Settle(TimeSpan.FromSeconds(10)), "The writes did not end once the disk let go.");
            game.Frames();
        }
        Assert.Contains(lines, line => line.Contains("player.json could not be written", StringComparison.Ordinal));
        Assert.False(Preferences.Owes, "The save beside the refused player file is owed.");
        Assert.True(DataManager.IsProgressKept, "Progress is not said to be kept.");
        Assert.False(GameDriver.Shows(DataManager.SaveFailedTerm), "The player was told that the game could not be saved.");
        Assert.Equal(4, SaveFile.Read(SaveFile.Path).playerResource.bolt);
        Assert.Equal(before, File.Exists(path) ? File.ReadAllText(path) : null);
    }
}
