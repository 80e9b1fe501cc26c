using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brastell.Game;

/// <summary>Plain records as JSON, with their field names as keys.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record, bool prettyPrint = false) => JsonSerializer.Serialize(record, prettyPrint ? Indented : Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException("The text holds no record.");

    /// <summary>A saved game from outside, or null if the text holds none that can be played.</summary>
    public static GameDataIO? ReadSavedGame(string json)
    {
        try
        {
            var record = Read<GameDataIO>(json);
            RecordShape.Vet(record);
            if (!record.IsPlayable())
                return null;
            record.KeepPlaceInBounds();
            return record;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Log.Warning($"The text is not a saved game: {failure.Message}");
            return null;
        }
    }
}
