/*
 * Turns the bytes of a save into a GameDataIO. Read decodes them into generic records, then
 * ReadValue walks down from the root, led by the game's own field types, and hands each record to
 * ReadRecord or ReadList, which call it again for their contents. One reader serves one file,
 * because the objects it remembers are known by that file's record ids.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Brastell.Game;

/// <summary>
/// Reads the saved game from MS-NRBF. The file names its own types, but they are only ever compared with the type that
/// the field being read must have: nothing in a file decides what is constructed.
/// </summary>
internal sealed class NrbfReader
{
    /// <summary>
    /// A record that is referred to twice gives one shared object. Entries are added once their
    /// contents are read, which is enough while no saved type can contain itself.
    /// </summary>
    private readonly Dictionary<(SerializationRecordId, Type), object> alreadyRead = [];

    /// <exception cref="InvalidDataException">The bytes are not a saved game.</exception>
    public static GameDataIO Read(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return (GameDataIO)new NrbfReader().ReadValue(root, typeof(GameDataIO))!;
        }
        catch (Exception failure) when (failure is SerializationException or IOException or NotSupportedException or InvalidOperationException
            or InvalidCastException or ArgumentException or KeyNotFoundException or FormatException or OverflowException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    private object? ReadValue(object? value, Type type)
    {
        // Null passes for texts, lists and records but not for numbers. Types must match exactly:
        // a long in an int field is refused, not converted.
        if (value is null ? !type.IsPrimitive : value.GetType() == type)
            return value;
        if (value is not ClassRecord record || type.IsPrimitive || type == typeof(string) || !record.TypeNameMatches(type))
            throw new InvalidDataException($"Found something else where a {type.Name} belongs.");
        if (!alreadyRead.TryGetValue((record.Id, type), out var result))
            alreadyRead[(record.Id, type)] = result = RecordShape.ElementOf(type) is { } element ? ReadList(record, type, element) : ReadRecord(record, type);
        return result;
    }

    private object ReadRecord(ClassRecord record, Type type)
    {
        var result = Activator.CreateInstance(type)!;
        // A field that the file lacks throws, and Read reports that as invalid data; members that
        // the type does not have are ignored.
        foreach (var field in RecordShape.FieldsOf(type))
            field.SetValue(result, ReadValue(record.GetRawValue(field.Name), field.FieldType));
        return result;
    }

    private IList ReadList(ClassRecord record, Type type, Type element)
    {
        var size = record.GetInt32("_size");
        // The array may be longer than the list, as spare capacity: with _size 3 and four items,
        // the first three count. Its length is checked before GetArray allocates anything.
        if (record.GetRawValue("_items") is not SZArrayRecord<SerializationRecord> { Length: <= RecordShape.MaxListLength } items || size < 0 || size > items.Length)
            throw new InvalidDataException($"A list of {element.Name} has an impossible length.");
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items.GetArray().AsSpan(0, size))
            list.Add(ReadValue(item, element));
        return list;
    }
}
