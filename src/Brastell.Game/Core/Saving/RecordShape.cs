using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Brastell.Game;

/// <summary>The fields of the record classes, which hold only integers, floats, texts, records and lists of records.</summary>
internal static class RecordShape
{
    /// <summary>Far more than any list of a real game holds, and little enough to read from a file that lies.</summary>
    public const int MaxListLength = 4096;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Known = new();

    /// <summary>In the order that files list them.</summary>
    public static FieldInfo[] FieldsOf(Type record) => Known.GetOrAdd(record, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.GetCustomAttribute<JsonPropertyOrderAttribute>()?.Order)
            .ThenBy(field => field.MetadataToken),
    ]);

    /// <summary>The element type if this is a list, otherwise null.</summary>
    public static Type? ElementOf(Type type) => type.IsGenericType ? type.GenericTypeArguments[0] : null;

    /// <summary>Makes a record from outside safe to use: a missing list or record becomes an empty one.</summary>
    /// <exception cref="InvalidDataException">A list is too long or has a hole, or a number is not finite.</exception>
    public static void Vet(object record)
    {
        foreach (var field in FieldsOf(record.GetType()))
        {
            switch (field.GetValue(record))
            {
                case null when field.FieldType != typeof(string):
                    field.SetValue(record, Activator.CreateInstance(field.FieldType));
                    break;
                case float number when !float.IsFinite(number):
                    throw new InvalidDataException($"{field.Name} is not a number.");
                case IList { Count: > MaxListLength }:
                    throw new InvalidDataException($"{field.Name} is too long.");
                case IList list:
                    foreach (var entry in list)
                        Vet(entry ?? throw new InvalidDataException($"{field.Name} has a hole."));
                    break;
            }
        }
    }
}
