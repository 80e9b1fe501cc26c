namespace Brastell.Game;

/// <summary>Arrays as JSON, wrapped in a record with the one field "items".</summary>
public static class JsonHelper
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) => RecordJson.Write(new Wrapper<T>(array), prettyPrint);

    public static T[] FromJson<T>(string json) => RecordJson.Read<Wrapper<T>>(json).items ?? [];

    private sealed record Wrapper<T>(T[]? items);
}
