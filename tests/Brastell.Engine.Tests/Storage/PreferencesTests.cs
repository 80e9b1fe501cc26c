namespace Brastell.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    private static string FilePath => App.DataPath("preferences.json");

    [Fact]
    public void OnlyFlushedValuesSurviveACrash()
    {
        Preferences.SetInt("stage", 3);
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("planet", "행성");
        Preferences.Flush();
        Preferences.SetInt("stage", 4);

        Restart();
        Assert.Equal(3, Preferences.GetInt("stage"));
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        Assert.Equal("행성", Preferences.GetString("planet"));
        Assert.Equal(-1, Preferences.GetInt("volume", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"Integers":null,"Numbers":{},"Texts":{}}""")]
    public void ADamagedFileIsSetAsideAndTheSpareStandsIn(string damage)
    {
        Preferences.SetInt("stage", 3);
        Preferences.Flush();
        File.WriteAllText(FilePath, damage);

        Restart();
        Assert.Equal(3, Preferences.GetInt("stage"));
        Assert.False(Preferences.WereLost, "The preferences were lost though the spare was whole.");
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged1"));
    }

    /// <summary>The version preference decides whether the save is kept, so a wrong value that still reads is as bad as none.</summary>
    [Fact]
    public void AValueChangedOnTheDiskIsCaughtAndTheSpareStandsIn()
    {
        Preferences.SetInt("LVersion", 14);
        Preferences.Flush();
        File.WriteAllText(FilePath, File.ReadAllText(FilePath).Replace("14", "13"));

        Restart();
        Assert.Equal(14, Preferences.GetInt("LVersion"));
        Assert.False(Preferences.WereLost, "The preferences were lost though the spare was whole.");
        Assert.True(File.Exists(FilePath + ".damaged1"), "The changed file was not set aside.");
    }

    /// <summary>
    /// A data folder moves between systems with its preferences. Those that the game wrote until now end their lines as the system
    /// does, and so does the text of the record that their check is a digest of: Windows with CR LF, the others with LF. Either must
    /// read on any system, and what the game writes now must not depend on the system at all.
    /// </summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void PreferencesWrittenOnAnySystemReadOnEveryOther(string lineEnding)
    {
        Preferences.SetInt("ProvisionAgree", 1);
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("planet", "행성");
        Preferences.Flush();
        var written = File.ReadAllText(FilePath);
        Assert.DoesNotContain("\r", written);

        var system = AsWrittenWith(written, lineEnding);
        File.WriteAllText(FilePath, system);
        File.WriteAllText(FilePath + ".spare", system);
        Restart();
        Assert.False(Preferences.WereLost, "The preferences of the other system were taken as damaged.");
        Assert.Equal((1, 0.25f, "행성"), (Preferences.GetInt("ProvisionAgree"), Preferences.GetFloat("volume"), Preferences.GetString("planet")));
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged*"));
    }

    /// <summary>The file as a system that ends its lines with <paramref name="lineEnding"/> wrote it: the lines, and the check of them.</summary>
    private static string AsWrittenWith(string json, string lineEnding)
    {
        var record = System.Text.Json.Nodes.JsonNode.Parse(json)!.AsObject();
        record.Remove("Check");
        var options = new System.Text.Json.JsonSerializerOptions { WriteIndented = true, NewLine = lineEnding };
        var digest = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(record.ToJsonString(options)));
        record["Check"] = Convert.ToHexString(digest, 0, 16);
        return record.ToJsonString(options);
    }

    [Fact]
    public void TheNewerOfTwoWholeCopiesIsRead()
    {
        Preferences.SetInt("stage", 3);
        Preferences.Flush();
        var older = File.ReadAllBytes(FilePath);
        Preferences.SetInt("stage", 4);
        Preferences.Flush();

        foreach (var stale in (string[])[FilePath, FilePath + ".spare"])
        {
            var newer = File.ReadAllBytes(stale);
            File.WriteAllBytes(stale, older);
            Restart();
            Assert.Equal(4, Preferences.GetInt("stage"));
            File.WriteAllBytes(stale, newer);
        }
    }

    [Fact]
    public void AFileFromBeforeTheCopiesWereCountedStillReads()
    {
        File.WriteAllText(FilePath, """{"Integers":{"stage":5},"Numbers":{},"Texts":{}}""");

        Restart();
        Assert.Equal(5, Preferences.GetInt("stage"));
        Preferences.SetInt("stage", 6);
        Preferences.Flush();
        Restart();
        Assert.Equal(6, Preferences.GetInt("stage"));
    }

    /// <summary>
    /// Keys held back go to the disk as it holds them, whichever way the preferences are written, and what the disk holds is what last
    /// landed: a write that the disk refused moves nothing. Let go, they take the disk's values back in memory too.
    /// </summary>
    [Theory]
    [InlineData("handed on alone")]
    [InlineData("handed on with a file")]
    [InlineData("waited for alone")]
    [InlineData("waited for with a file")]
    public void HeldKeysGoAsTheDiskHoldsThemAndOnlyAWriteThatLandedChangesThat(string way)
    {
        Preferences.SetInt("place", 1);
        Preferences.SetInt("volume", 1);
        Preferences.Flush();
        using (SafeFile.FailWith(FailingDisk.Full()))
        {
            Preferences.SetInt("place", 2);
            Preferences.FlushLater();
            SafeFile.Settle();
        }

        Preferences.HeldBack = key => key == "place";
        Preferences.SetInt("place", 3);
        Preferences.SetInt("volume", 3);
        FileChange[] other = [new(App.DataPath("other.txt"), [1])];
        switch (way)
        {
            case "handed on alone":
                Preferences.FlushLater();
                break;
            case "handed on with a file":
                Preferences.FlushLater(new WriteSet(other));
                break;
            case "waited for alone":
                Assert.True(Preferences.Flush());
                break;
            default:
                Preferences.FlushWith(other);
                break;
        }
        SafeFile.Settle();
        Assert.Equal(3, Preferences.GetInt("place"));
        Preferences.HeldBack = null;
        Assert.Equal(1, Preferences.GetInt("place"));

        Restart();
        Assert.Equal((1, 3), (Preferences.GetInt("place"), Preferences.GetInt("volume")));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain()
    {
        Preferences.SetInt("stage", 3);
        Preferences.Flush();
        var before = File.ReadAllText(FilePath);
        var full = SafeFile.FailWith(FailingDisk.Full());

        Preferences.SetInt("stage", 4);
        Assert.False(Preferences.Flush(), "A failed write was reported as done.");
        Assert.Equal(before, File.ReadAllText(FilePath));

        full.Dispose();
        Assert.True(Preferences.Flush(), "The write failed when tried again.");
        Assert.NotEqual(before, File.ReadAllText(FilePath));
    }

    /// <summary>Once the spare has landed the change is on the disk: the next start reads it, and its next flush brings the main copy up to date.</summary>
    [Fact]
    public void AMainCopyThatCouldNotBeWrittenIsCaughtUpAfterTheNextStart()
    {
        Preferences.SetInt("stage", 3);
        Preferences.Flush();
        var before = File.ReadAllText(FilePath);
        using (SafeFile.FailWith(new FailingDisk((operation, path) => operation == FileOperation.Move && path == Path.GetFullPath(FilePath))))
        {
            Preferences.SetInt("stage", 4);
            Assert.True(Preferences.Flush(), "A write that reached the disk was reported as failed.");
            Assert.Equal(before, File.ReadAllText(FilePath));
            Restart();
            Assert.Equal(4, Preferences.GetInt("stage"));
        }

        Restart();
        Assert.Equal(4, Preferences.GetInt("stage"));
        Assert.True(Preferences.Flush(), "The copy that was behind could not be brought up to date.");
        Assert.Equal(File.ReadAllText(FilePath + ".spare"), File.ReadAllText(FilePath));
    }

    /// <summary>
    /// A copy that the disk will not give may be the newer: a start on the other alone would write it over, as a withdrawn consent
    /// kept in the spare alone would be. So that start stops, the copies stay as they were, and the next start reads the newer.
    /// </summary>
    [Fact]
    public void ACopyThatTheDiskWillNotGiveStopsTheStartAndIsNotWrittenOver()
    {
        Preferences.SetInt("consent", 1);
        Preferences.Flush();
        using (SafeFile.FailWith(new FailingDisk((operation, path) => operation == FileOperation.Move && path == Path.GetFullPath(FilePath))))
        {
            Preferences.SetInt("consent", 0);
            Preferences.Flush();
        }
        var spare = File.ReadAllText(FilePath + ".spare");

        using (SafeFile.FailWith(new FailingDisk((operation, path) => operation == FileOperation.Read && path == Path.GetFullPath(FilePath + ".spare"))))
            Assert.Throws<DataUnreadableException>(Restart);
        Assert.Equal(spare, File.ReadAllText(FilePath + ".spare"));

        Restart();
        Assert.Equal(0, Preferences.GetInt("consent", -1));
    }
}
