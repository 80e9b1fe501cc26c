using System.Text.Json;

namespace Brastell.Game;

/// <summary>A game to promote.</summary>
/// <param name="Picture">Its address, without ".png".</param>
public sealed record PromotedGame(string Package, string Picture)
{
    /// <summary>The game of a notice reply; null if there is no notice or the reply makes no sense.</summary>
    public static PromotedGame? FromNotice(string? reply) => PromotionJson.Read(reply, root =>
        root.GetArrayLength() < 2 || root[0].ToString() == "0" ? null : new PromotedGame(root[1][0][0].ToString(), root[1][0][1].ToString()));
}

/// <summary>The maker's other games, and the pictures that their panel is dressed in.</summary>
/// <param name="Rate">Of ten showings, how many are without the notice.</param>
/// <param name="Pictures">Addresses by key, without ".png".</param>
public sealed record PromotionList(IReadOnlyList<PromotedGame> Games, int Rate, IReadOnlyDictionary<string, string> Pictures)
{
    private const int PackagePosition = 4;
    private const int IconPosition = 6;

    /// <summary>The list of a reply; null if the reply makes no sense.</summary>
    public static PromotionList? From(string? reply) => PromotionJson.Read(reply, root => new PromotionList(
        [.. root.GetProperty("PACKAGE").EnumerateArray().Select(game => new PromotedGame(game[PackagePosition].ToString(), game[IconPosition].ToString()))],
        int.Parse(root.GetProperty("RATE").ToString()) / 10,
        root.EnumerateObject().DistinctBy(member => member.Name).ToDictionary(member => member.Name, member => member.Value.ToString())));
}

file static class PromotionJson
{
    public static T? Read<T>(string? reply, Func<JsonElement, T?> read) where T : class
    {
        try
        {
            using var document = reply is null ? null : JsonDocument.Parse(reply);
            return document is null ? null : read(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException
            or IndexOutOfRangeException or FormatException or OverflowException)
        {
            Log.Warning($"A promotion reply makes no sense: {failure.Message}");
            return null;
        }
    }
}
