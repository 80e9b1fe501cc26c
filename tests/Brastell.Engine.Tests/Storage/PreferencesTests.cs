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

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain()
    {
        Preferences.SetInt("stage", 3);
        Preferences.Flush();
        var before = File.ReadAllText(FilePath);
        var obstacle = Directory.CreateDirectory(FilePath + ".new");

        Preferences.SetInt("stage", 4);
        Assert.False(Preferences.Flush(), "A failed write was reported as done.");
        Assert.Equal(before, File.ReadAllText(FilePath));

        obstacle.Delete();
        Assert.True(Preferences.Flush(), "The write failed when tried again.");
        Assert.NotEqual(before, File.ReadAllText(FilePath));
    }
}
