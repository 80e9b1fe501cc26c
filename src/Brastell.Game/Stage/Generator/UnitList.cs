using System.Text.Json.Nodes;

namespace Brastell.Game;

/// <summary>The templates that stages are populated from. An entry is a code whose second character is its class, a colon and a path.</summary>
public sealed class UnitList
{
    public const string ResourceName = "StageData/unitlist";

    private readonly Entry[] sky;
    private readonly Entry[] land;

    public UnitList(string json)
    {
        var document = JsonNode.Parse(json);
        sky = Section("skyUnits");
        land = Section("landUnits");

        Entry[] Section(string name) => document?[name]?["prefabs"] is JsonArray entries
            ? [.. entries.Select(entry => Entry.Parse((string?)entry ?? ""))]
            : throw new InvalidDataException($"The unit list has no \"{name}\".");
    }

    public static UnitList Load() => new(Resources.Require<string>(ResourceName));

    /// <summary>The models that can play a rank, in the list's order. A boss may be an enlarged elite or a lesser boss.</summary>
    public Entry[] ClassifySkyUnits(UnitKind kind)
    {
        var candidates = Array.FindAll(sky, entry =>
            kind == UnitKind.Small ? entry.Class == kind : entry.Class > UnitKind.Small && entry.Class <= kind);
        return candidates.Length > 0 ? candidates : throw new InvalidDataException($"The unit list has no model for the rank {kind}.");
    }

    public string PathOf(LandKind kind) =>
        (int)kind < land.Length ? land[(int)kind].Path : throw new InvalidDataException($"The unit list has no {kind}.");

    /// <param name="Class">The rank that the model was made for.</param>
    public readonly record struct Entry(UnitKind Class, string Path)
    {
        public static Entry Parse(string text) => text.Split(':') is [[_, >= '0' and <= '9' and var digit, ..], var path, ..]
            ? new((UnitKind)(digit - '1'), path)
            : throw new InvalidDataException($"\"{text}\" is not an entry of the unit list.");
    }
}
