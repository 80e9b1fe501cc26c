/*
 * Checks the start-up promotion panel with its picture cache, along with the guards on file names,
 * web addresses, cloud copies and screen size. The first two tests run a whole game from the
 * start-up scene and look at the panel, the scenes and the cache folder. The others call one
 * static function each and need no game.
 */
using System.Buffers.Binary;
using Brastell.Device;

namespace Brastell.Game.Tests;

public sealed class PromotionTests
{
    [Theory]
    [InlineData(Service.Web, Fault.None, true)]
    [InlineData(Service.Web, Fault.Fails, false)]
    [InlineData(Service.Web, Fault.Rubbish, false)]
    [InlineData(Service.WebPictures, Fault.Rubbish, true)]
    public void ALaterStartAlwaysReachesTheLobbyAndCachesOnlyPictures(Service service, Fault fault, bool panelShows)
    {
        // The two preferences make this a later start. Without usable web data the panel stays
        // away and the lobby loads by itself; with rubbish pictures the panel still shows, but no
        // cache folder may appear.
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp });
        Preferences.SetInt("firstRun", 1);
        Preferences.SetInt("firstEnter", 1);
        LocalDevice.Current.Faults[service] = fault;

        Assert.Equal(panelShows, game.TryWaitUntil(() => GameDriver.CanPress("Start"), 5f));
        Assert.Equal(panelShows, Scenes.Named(SceneNames.Lobby) is null);
        game.EnterLobby();
        Assert.Equal(fault == Fault.None, Directory.Exists(App.DataPath("cache")));
    }

    [Fact]
    public void ATornPictureInTheCacheIsDroppedAndFetchedAgain()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp });
        Preferences.SetInt("firstRun", 1);
        Preferences.SetInt("firstEnter", 1);
        game.WaitUntil(() => GameDriver.CanPress("Start"), 5f);
        var cached = Directory.GetFiles(App.DataPath("cache"), "*.png");
        foreach (var file in cached)
            File.WriteAllBytes(file, Torn(File.ReadAllBytes(file)));

        game.Restart();
        // With pictures failing, a dropped file cannot be fetched back during this start, so its
        // absence shows that the torn copy was removed. The next start has to supply one that
        // decodes.
        LocalDevice.Current.Faults[Service.WebPictures] = Fault.Fails;
        Assert.True(game.TryWaitUntil(() => GameDriver.CanPress("Start"), 5f), "The game never came to its start button.");
        Assert.All(cached, file => Assert.False(File.Exists(file), "The torn picture is still in the cache."));

        game.Restart();
        game.WaitUntil(() => GameDriver.CanPress("Start"), 5f);
        Assert.All(cached, file => Png.Decode(File.ReadAllBytes(file)));
    }

    /// <summary>
    /// Single dots, underscores and hyphens pass, but two dots in a row are refused even inside a
    /// name, as are a colon and an empty id.
    /// </summary>
    [Theory]
    [InlineData("com.tarnvale.a_b-1", true)]
    [InlineData("../save", false)]
    [InlineData("a..b", false)]
    [InlineData("c:x", false)]
    [InlineData("", false)]
    public void OnlyPlainIdsBecomeFileNames(string id, bool plain) => Assert.Equal(plain, SafeFile.IsPlainName(id));

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("javascript:alert(1)")]
    public void OnlyWebAddressesAreOpened(string address) => Assert.Null(Platform.WebAddress(address));

    /// <summary>
    /// 5 &lt;&lt; 20 is 5,242,880 spaces, which pack very small, so the refusal, given as null, has
    /// to go by the unpacked size.
    /// </summary>
    [Fact]
    public void ACloudCopyThatUnpacksWithoutEndIsRefused() => Assert.Null(CloudCopy.DeCompression(CloudCopy.Compression(new string(' ', 5 << 20))));

    /// <summary>
    /// For 2400 by 1080 the height sets the scale: 1080 / 720 = 1.5, and 2400 / 1.5 = 1600. For
    /// 1600 by 1200 the width does: 1600 / 1280 = 1.25, and 1200 / 1.25 = 960. A 960 by 540 screen
    /// keeps its size, while the upright 540 by 960 gets the turned base of 720 by 1280.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1600, 720)]
    [InlineData(1600, 1200, 1280, 960)]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(960, 540, 960, 540)]
    [InlineData(540, 960, 720, 1280)]
    public void TheLogicalScreenFitsTheDevice(int width, int height, int fittedWidth, int fittedHeight) =>
        Assert.Equal(new(fittedWidth, fittedHeight), Vector2.Round(csCameraSize.Fit(new(width, height), new(1280, 720), turnsWithDevice: true)));

    /// <summary>The data chunk claims to hold nothing, as a write cut short by a kill can leave it.</summary>
    private static byte[] Torn(byte[] png)
    {
        // A PNG chunk keeps its length in the four big-endian bytes just before its type, hence
        // the step back from IDAT. The array is changed in place, and one without that chunk would
        // throw.
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(png.AsSpan().IndexOf("IDAT"u8) - 4), 0);
        return png;
    }
}
