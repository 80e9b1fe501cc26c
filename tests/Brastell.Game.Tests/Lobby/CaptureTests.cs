namespace Brastell.Game.Tests;

public sealed class CaptureTests
{
    /// <summary>The developer aids' capture writes its picture whole, and a disk that refuses it leaves the one before and a handled error.</summary>
    [Fact]
    public void TheCaptureWritesItsPictureOrLogsWhyItCouldNot()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby, TestKeys = true });
        game.EnterLobby();
        game.OpenSettings();
        game.Press("Capture");
        game.Frames(2);
        var picture = File.ReadAllBytes(App.DataPath("test.png"));
        Assert.True(picture.Length > 8 && picture[1] == 'P' && picture[2] == 'N' && picture[3] == 'G', "The capture wrote no picture.");

        var errors = new List<string>();
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error)
                errors.Add(line);
        };
        using (SafeFile.FailWith(FailingDisk.Named("test.png")))
        {
            game.Press("Capture");
            game.Frames(2);
        }
        Assert.Equal(picture, File.ReadAllBytes(App.DataPath("test.png")));
        Assert.Contains(errors, line => line.Contains("test.png", StringComparison.Ordinal));
    }
}
