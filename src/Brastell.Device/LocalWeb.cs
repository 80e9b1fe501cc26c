/*
 * Acts as the game's web server. Get hands back an unanswered request and settles it in a posted
 * action, where the address picks either a picture or a page. Pictures are drawn by PromotedGames,
 * encoded as PNG and cached; pages are built afresh for each request. The service's faults are
 * tried here too, as a dead connection or a useless reply.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Brastell.Device;

/// <summary>Answers the game's web requests in the process, for the maker's server. No request goes anywhere.</summary>
internal sealed class LocalWeb(LocalDevice device) : IWeb
{
    private const string PicturePath = "/pictures/";

    /// <summary>What support has left for every new player.</summary>
    private const int WelcomeCrystals = 100;

    /// <summary>
    /// Static, so the encoded pictures outlast a run. A name without a picture is remembered as
    /// null and leads to a 404.
    /// </summary>
    private static readonly ConcurrentDictionary<string, byte[]?> EncodedPictures = new();

    public WebRequest Get(Uri address)
    {
        var request = new WebRequest();
        var service = address.AbsolutePath.StartsWith(PicturePath, StringComparison.Ordinal) ? Service.WebPictures : Service.Web;
        // Posted, so the caller can take hold of the request before it succeeds or fails. The
        // faults are read at that moment, not when Get is called.
        App.Post(() =>
        {
            // The order counts: an unreachable server wins over a rubbish one, and rubbish over a
            // proper reply. Another host fails just as being offline does. Rubbish is a torn
            // picture where one exists, and otherwise a scrap that does not parse as JSON.
            if (!device.Works(service) || address.Host != ServiceAddresses.Host)
                request.Fail("The server cannot be reached.");
            else if (device.TalksRubbish(service))
                request.Succeed(service == Service.WebPictures && Picture(address) is { } picture ? Torn(picture) : [.. "[\"<html>99999999999"u8]);
            else if ((service == Service.WebPictures ? Picture(address) : Page(address)) is { } reply)
                request.Succeed(reply);
            else
                request.Fail("404 Not Found");
        });
        return request;
    }

    private static byte[]? Picture(Uri address) => EncodedPictures.GetOrAdd(
        Path.GetFileNameWithoutExtension(address.AbsolutePath),
        name => PromotedGames.Picture(name) is { } picture ? Png.Encode(AtMost(picture, 480)) : null);

    /// <summary>A picture broken on the way, as a proxy or a cut connection leaves one: its data chunk claims to hold nothing.</summary>
    private static byte[] Torn(byte[] png)
    {
        // Works on a copy, because the array passed in is the one held in the cache.
        var torn = (byte[])png.Clone();
        // A PNG chunk begins with its length, four bytes in big-endian order, and its type
        // follows. The length of IDAT therefore starts four bytes before its name.
        BinaryPrimitives.WriteInt32BigEndian(torn.AsSpan(torn.AsSpan().IndexOf("IDAT"u8) - 4), 0);
        return torn;
    }

    /// <summary>
    /// A picture wider than the side is repainted as a square of that side; others pass through
    /// unchanged.
    /// </summary>
    private static Texture AtMost(Texture picture, int side) => picture.Width <= side ? picture : Texture.Paint(side, side, picture.Sample);

    private static byte[]? Page(Uri address) => address.AbsolutePath switch
    {
        "/real_morelist/morelist.json" => JsonSerializer.SerializeToUtf8Bytes(GameList()),
        "/api/timezone/EST" => JsonSerializer.SerializeToUtf8Bytes(new { datetime = WorldTime() }),
        "/TarvExtNotify/ExtNotify.aspx" => JsonSerializer.SerializeToUtf8Bytes<object[]>([1, (string[][])[[PromotedGames.All[2].Package, AddressOf("notice")]]]),
        "/TarnvaleGameData/GameReward.aspx" => Encoding.UTF8.GetBytes(ClaimReward(HttpUtility.ParseQueryString(address.Query)["idx"] ?? "").ToString()),
        _ => null,
    };

    /// <summary>To the minute: the game adds the seconds from its own clock.</summary>
    private static string WorldTime() => Platform.Clock.GetUtcNow().ToOffset(TimeSpan.FromHours(-5))
        .ToString("yyyy-MM-dd'T'HH:mm:00.000000zzz", CultureInfo.InvariantCulture);

    /// <summary>
    /// Built on the same PicturePath that Get tests, so these addresses come back as requests for
    /// WebPictures.
    /// </summary>
    private static string AddressOf(string picture) => ServiceAddresses.Server + PicturePath + picture;

    /// <summary>
    /// Each PACKAGE row holds strings alone, numbers included, and is read by position. The numbers
    /// count from 0 in the order of PromotedGames.All.
    /// </summary>
    private static Dictionary<string, object> GameList() => new()
    {
        ["PACKAGE"] = PromotedGames.All.Select((game, number) => (string[])[$"{number}", game.Title, "", "", game.Package, $"{number}", AddressOf(game.Package)]),
        ["RATE"] = "70",
        ["BG_IMG_URL_ROW"] = AddressOf("background"),
        ["BG_IMG_URL_COL"] = AddressOf("background"),
        ["ICONBACK_IMG_URL"] = AddressOf("icon-back"),
        ["GOTIT_IMG_URL"] = AddressOf("got-it"),
        ["MORE_IMG_URL"] = AddressOf("more"),
        ["START_IMG_URL"] = AddressOf("start"),
    };

    /// <summary>
    /// Pays a player once. The name must reach the file before the crystals are granted, so a
    /// failed write pays 0 and leaves the claim open for another try.
    /// </summary>
    private static int ClaimReward(string player)
    {
        var path = LocalDevice.PathOf("rewarded-players.txt");
        var rewarded = LocalDevice.TryRead(path) ?? "";
        return !rewarded.Split('\n').Contains(player) && LocalDevice.TryWrite(path, $"{rewarded}{player}\n") ? WelcomeCrystals : 0;
    }
}
