namespace Brastell.Game.Tests;

/// <summary>
/// A save that does not match its check is either one that the disk broke in place, or one that someone put there: a backup put back,
/// an older build of the game that knows no check. The first costs at most the last save; the second is the player's choice.
/// </summary>
public sealed class ReplacedSaveTests : EngineTest
{
    private const int Backup = 4000;
    private const int Kept = 5000;
    private const int Last = 6000;
    private const int OlderBuild = 7000;

    private readonly List<(string Term, string[] Files)> troubles = [];

    /// <summary>The lines that the log took since the last start.</summary>
    private readonly List<string> logged = [];

    public ReplacedSaveTests() => Log.ConsoleLevel = LogLevel.Exception;

    private string Save => SaveFile.Path;

    /// <summary>One folder down, where the game reads nothing.</summary>
    private string Backups => Path.Join(DataFolder, "backup");

    /// <summary>
    /// A career saved at 4000 gold, its folder copied aside then, and saved again at 5000 and 6000, so that the kept copy holds 5000;
    /// then the player does something to the folder, and the next two starts are judged by the gold they play and what they say.
    /// </summary>
    [Theory]
    [InlineData("a backup of the save copied over it alone", Backup, DataManager.SaveReplacedTerm)]
    [InlineData("a backup of the save and the preferences put back together", Backup, DataManager.SaveReplacedTerm)]
    [InlineData("a backup of the save put back with its time", Backup, DataManager.SaveReplacedTerm)]
    [InlineData("an older build played on the folder", OlderBuild, DataManager.SaveReplacedTerm)]
    [InlineData("the save deleted, the kept copy left", Kept, DataManager.SaveGoneTerm)]
    [InlineData("the whole folder put back", Backup, null)]
    [InlineData("a bit of the save flipped in place", Kept, DataManager.SaveRestoredTerm)]
    [InlineData("the save cut in place", Kept, DataManager.SaveRestoredTerm)]
    [InlineData("a backup of the save copied over it, cut", Kept, DataManager.SaveRestoredTerm)]
    public void WhatThePlayerPutInPlaceIsPlayedAndTheDisksDamageIsCaught(string done, int gold, string? told)
    {
        var data = StartGame();
        Directory.CreateDirectory(Backups);
        foreach (var gold1 in (int[])[Backup, Kept, Last])
        {
            data.GetGameData().playerResource.gold = gold1;
            Saved(data);
            if (gold1 == Backup)
            {
                // The lock and the log are the running game's own, which Windows lets no copy write over while it holds them.
                foreach (var file in Directory.GetFiles(DataFolder).Where(file => Path.GetFileName(file) is not (SafeFile.HoldFileName or "brastell.log")))
                    File.Copy(file, Path.Join(Backups, Path.GetFileName(file)), overwrite: true);
            }
        }
        var lastSave = File.ReadAllBytes(Save);

        switch (done)
        {
            case "a backup of the save copied over it alone":
                PutBack("gameDataIO.dat");
                break;
            case "a backup of the save and the preferences put back together":
                PutBack("gameDataIO.dat");
                PutBack("preferences.json");
                PutBack("preferences.json.spare");
                break;
            case "a backup of the save put back with its time":
                PutBack("gameDataIO.dat");
                File.SetLastWriteTimeUtc(Save, File.GetLastWriteTimeUtc(Path.Join(Backups, "gameDataIO.dat")));
                break;
            case "an older build played on the folder":
                // It writes the save alone, in its own way, and leaves the check and the kept copy as they were.
                var older = SaveFile.ReadAtStart(Save).Record;
                older.playerResource.gold = OlderBuild;
                File.Delete(Save);
                File.WriteAllBytes(Save, SaveFile.Change(Save, older).Content!);
                break;
            case "the save deleted, the kept copy left":
                File.Delete(Save);
                break;
            case "the whole folder put back":
                foreach (var file in Directory.GetFiles(Backups))
                    PutBack(Path.GetFileName(file));
                break;
            case "a bit of the save flipped in place":
                InPlace(bytes => bytes[bytes.AsSpan().IndexOf(BitConverter.GetBytes(Last))] ^= 1);
                break;
            case "the save cut in place":
                InPlace(_ => { }, cut: 100);
                break;
            default:
                File.WriteAllBytes(Save, File.ReadAllBytes(Path.Join(Backups, "gameDataIO.dat"))[..^100]);
                break;
        }

        Assert.Equal(gold, StartGame().GetGameData().playerResource.gold);
        SafeFile.Settle();
        Assert.Equal(told is null ? [] : [told], troubles.Select(trouble => trouble.Term));
        // The log says what the notice says: another program's save is no damage, nor when the game writes it back.
        if (told is not DataManager.SaveRestoredTerm)
            Assert.DoesNotContain(logged, line => line.Contains("damaged", StringComparison.Ordinal));
        var named = troubles.SelectMany(trouble => trouble.Files).ToList();
        Assert.All(named, name => Assert.True(File.Exists(Path.Join(DataFolder, name)), $"The notice named {name}, which is not there."));
        if (told == DataManager.SaveReplacedTerm)
        {
            // The save that was replaced is kept whole, and copied back over the save it is played again.
            Assert.Equal(["gameDataIO.dat.replaced1"], named);
            Assert.Equal(lastSave, File.ReadAllBytes(Path.Join(DataFolder, "gameDataIO.dat.replaced1")));
        }
        else if (told == DataManager.SaveGoneTerm)
        {
            Assert.Equal(["gameDataIO.dat.kept"], named);
        }
        Assert.Equal(told == DataManager.SaveRestoredTerm, Directory.GetFiles(DataFolder, "*.damaged1").Length > 0);

        Assert.Equal(gold, StartGame().GetGameData().playerResource.gold);
        Assert.Empty(troubles);
        if (told == DataManager.SaveReplacedTerm)
        {
            File.Copy(Path.Join(DataFolder, "gameDataIO.dat.replaced1"), Save, overwrite: true);
            Assert.Equal(Last, StartGame().GetGameData().playerResource.gold);
            Assert.Equal([DataManager.SaveReplacedTerm], troubles.Select(trouble => trouble.Term));
            Assert.Equal(gold, SaveFile.Read(Path.Join(DataFolder, "gameDataIO.dat.replaced2")).playerResource.gold);
        }
    }

    /// <summary>
    /// The game's own writes cut short never pass for another program's: a save put in place by the journal at the next start, or one
    /// whose note was never written, still has damage caught, and is noted again as soon as it is read whole.
    /// </summary>
    [Theory]
    [InlineData("the note never written")]
    [InlineData("the note damaged")]
    [InlineData("the save put in place again, as a journal does at the start")]
    public void AnInterruptedSaveIsNeverTakenForAnotherProgramsAndIsNotedAgain(string cut)
    {
        var data = StartGame();
        foreach (var gold in (int[])[Kept, Last])
        {
            data.GetGameData().playerResource.gold = gold;
            Saved(data);
        }
        var written = SaveFile.WrittenPath(Save);
        switch (cut)
        {
            case "the note never written":
                File.Delete(written);
                break;
            case "the note damaged":
                File.WriteAllBytes(written, File.ReadAllBytes(written)[..^1]);
                break;
            default:
                File.WriteAllBytes(Save, File.ReadAllBytes(Save));
                break;
        }

        Assert.Equal(Last, StartGame().GetGameData().playerResource.gold);
        Assert.Empty(troubles);

        // Noted again: a save that another program puts there now is told from damage.
        var older = SaveFile.Read(Save);
        older.playerResource.gold = OlderBuild;
        File.WriteAllBytes(Save, SaveFile.Change(Save, older).Content!);
        Assert.Equal(OlderBuild, StartGame().GetGameData().playerResource.gold);
        Assert.Equal([DataManager.SaveReplacedTerm], troubles.Select(trouble => trouble.Term));
    }

    /// <summary>
    /// A save waits in the journal until a settle puts it in place, and only then is it noted, with the time that its file took there:
    /// not while it waits, nor at a settle whose journal the disk would not let go of, which leaves it waiting.
    /// </summary>
    [Fact]
    public void TheSaveIsNotedOnceASettlePutsItsFileInPlace()
    {
        var data = StartGame();
        data.GetGameData().playerResource.gold = Kept;
        Saved(data);
        var written = SaveFile.WrittenPath(Save);
        var noted = File.ReadAllBytes(written);
        Assert.Equal(Noted(), noted);

        data.GetGameData().playerResource.gold = Last;
        data.SaveFromGameDataIO(data.GetGameData());
        Assert.Equal(noted, File.ReadAllBytes(written));
        using (SafeFile.FailWith(new FailingDisk((operation, path) => operation == FileOperation.Delete && path.Contains(".journal", StringComparison.Ordinal))))
            SafeFile.Settle();
        Assert.Equal(noted, File.ReadAllBytes(written));

        SafeFile.Settle();
        Assert.Equal(Last, SaveFile.Read(Save).playerResource.gold);
        Assert.Equal(Noted(), File.ReadAllBytes(written));
    }

    /// <summary>The note of the save in place as the disk holds it now: its bytes, its file's time, and the digest of both.</summary>
    private byte[] Noted()
    {
        byte[] noted = [.. File.ReadAllBytes(Save), .. BitConverter.GetBytes(File.GetLastWriteTimeUtc(Save).Ticks)];
        return [.. noted, .. System.Security.Cryptography.SHA256.HashData(noted)];
    }

    /// <summary>
    /// While the save cannot be read, the game played is not the player's: nothing that goes with the save reaches the preferences,
    /// no claim is paid, and nothing says that progress is saved. The settings are kept as ever, and the next start finds the career.
    /// </summary>
    [Fact]
    public void NothingThatGoesWithTheSaveIsWrittenWhileItCannotBeRead()
    {
        var career = StartGame();
        career.GetGameData().playerResource.gold = Last;
        career.GetGameData().playerResource.openStageMax = 12;
        ProgressKeys.MoveTo(10);
        Preferences.SetInt(ProgressKeys.OpenStageMax, 12);
        Preferences.SetInt(ProgressKeys.Ship, 2);
        Preferences.SetString("LastRewardTime", "career");
        Saved(career);
        Assert.True(DataManager.IsProgressKept);
        var place = (string[])[ProgressKeys.Planet, ProgressKeys.Stage, ProgressKeys.Ship, ProgressKeys.OpenStageMax, "LastRewardTime", DataVersion.LVer];
        var before = OnDisk(place);

        using (SafeFile.FailWith(new FailingDisk((operation, path) => operation is FileOperation.Read && path == Save)))
        {
            var fresh = StartGame();
            Assert.Equal([DataManager.SaveUnreadableTerm], troubles.Select(trouble => trouble.Term));
            Assert.False(DataManager.IsProgressKept, "The game says progress is kept while the save cannot be read.");
            Assert.True(DataManager.ClaimMustWait(), "A claim was let pay into a game that cannot be saved.");
            Assert.Equal(1, Preferences.GetInt(ProgressKeys.OpenStageMax));
            Preferences.SetString("LastRewardTime", "spent on the fresh game");
            Preferences.SetFloat("musicVolume", 0.25f);
            fresh.GetGameData().playerResource.gold = 9;
            fresh.SaveFromGameDataIO(fresh.GetGameData());
            Preferences.Flush();
            SafeFile.Settle();
            Assert.Equal(before, OnDisk(place));
            Assert.Equal("0.25", OnDisk(["musicVolume"])[0]);
        }

        Assert.Equal(Last, StartGame().GetGameData().playerResource.gold);
        Assert.Equal(before, OnDisk(place));
        Assert.Equal(12, Preferences.GetInt(ProgressKeys.OpenStageMax));
        Assert.Equal(0.25f, Preferences.GetFloat("musicVolume"));
        Assert.True(DataManager.IsProgressKept);
    }

    private string[] OnDisk(string[] keys)
    {
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(Path.Join(DataFolder, "preferences.json")));
        return [.. keys.Select(key => json.RootElement.EnumerateObject().Where(kind => kind.Value.ValueKind == System.Text.Json.JsonValueKind.Object)
            .Select(kind => kind.Value.TryGetProperty(key, out var value) ? value.ToString() : null).FirstOrDefault(value => value is not null) ?? "")];
    }

    /// <summary>Copies a file of the backup over the folder's, as <c>cp</c> does: the file takes the time of the copy.</summary>
    private void PutBack(string name) => File.WriteAllBytes(Path.Join(DataFolder, name), File.ReadAllBytes(Path.Join(Backups, name)));

    /// <summary>Changes the save's bytes in place, as a failing disk does: the time that the file system noted of it stays.</summary>
    private void InPlace(Action<byte[]> change, int cut = 0)
    {
        var bytes = File.ReadAllBytes(Save);
        change(bytes);
        var time = File.GetLastWriteTimeUtc(Save);
        File.WriteAllBytes(Save, bytes[..^cut]);
        File.SetLastWriteTimeUtc(Save, time);
    }

    /// <summary>Saves the record, and puts the save in place as the next change of scene does, so that the disk can be looked at.</summary>
    private static void Saved(DataManager data)
    {
        data.SaveFromGameDataIO(data.GetGameData());
        SafeFile.Settle();
    }

    private DataManager StartGame()
    {
        troubles.Clear();
        logged.Clear();
        Restart();
        Log.ConsoleLevel = LogLevel.Exception;
        Log.Written += (_, line) => logged.Add(line);
        GameContent.Register();
        var data = Node.Create("Data").Add(new DataManager { showTrouble = (term, files) => troubles.Add((term, files)) });
        // A first start saves the planets' names: the start is done once that save is settled.
        SafeFile.Settle();
        return data;
    }
}
