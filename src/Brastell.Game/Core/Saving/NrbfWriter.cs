/*
 * Writes the object graph of a save one object at a time, starting from the root. WriteValue puts
 * numbers and texts in place, but for any other object it writes a reference and queues the
 * object, so its contents follow later in the stream. WriteGraph empties that queue and closes the
 * stream. The ids, type descriptions and queue belong to a single file, so each Write makes a new
 * writer.
 */
using System.Collections;

namespace Brastell.Game;

/// <summary>Writes the saved game in MS-NRBF: as much of that format as records, lists, texts and numbers need.</summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string LibraryName = "Brastell.Game";

    private readonly BinaryWriter output;
    /// <summary>
    /// Goes by identity, not equality: an object reached twice is written once, and two objects
    /// with the same contents stay separate.
    /// </summary>
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the first object written of each type, which later objects of that type name
    /// instead of repeating its members.
    /// </summary>
    private readonly Dictionary<Type, int> describedBy = [];
    private readonly Queue<object> unwritten = new();
    /// <summary>
    /// Objects and texts draw on the same count. It starts at the library's id, so the first one
    /// after the root gets 3.
    /// </summary>
    private int lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
    }

    private enum MemberType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    private enum Primitive : byte
    {
        Int32 = 8,
        Single = 11,
    }

    public static byte[] Write(GameDataIO record)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream); // Its length-prefixed UTF-8 texts are the format's own.
        new NrbfWriter(output).WriteGraph(record);
        return stream.ToArray();
    }

    /// <summary>
    /// A list of stages becomes System.Collections.Generic.List`1[[DataInfo.StageInfo,
    /// Brastell.Game]].
    /// </summary>
    private static string NameOf(Type type) => RecordShape.ElementOf(type) is { } element
        ? $"System.Collections.Generic.List`1[[{element.FullName}, {LibraryName}]]"
        : type.FullName!;

    private static MemberType MemberTypeOf(Type type) =>
        type.IsPrimitive ? MemberType.Primitive
        : type == typeof(string) ? MemberType.String
        : type.IsGenericType ? MemberType.SystemClass
        : MemberType.Class;

    private void WriteGraph(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(Record.Header, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(Record.Library, LibraryId);
        output.Write(LibraryName);

        // Nothing refers to the root, so it gets its id here and not in WriteValue.
        objectIds[root] = RootId;
        unwritten.Enqueue(root);
        while (unwritten.TryDequeue(out var next))
        {
            // Arrays must be tested first: they are ILists too, and would otherwise be wrapped as
            // lists again and again.
            if (next is Array array)
                WriteArray(array);
            else if (next is IList list)
                WriteList(list);
            else
                WriteClass(next, Array.ConvertAll(RecordShape.FieldsOf(next.GetType()), field => (field.Name, field.FieldType, field.GetValue(next))));
        }
        Begin(Record.End);
    }

    private void WriteList(IList list)
    {
        // A list is stored as its inner fields. The array is cut to the count, so seven stages
        // give seven _items and a _size of 7, with no spare capacity. NrbfReader does not look at
        // _version.
        var items = Array.CreateInstance(RecordShape.ElementOf(list.GetType())!, list.Count);
        list.CopyTo(items, 0);
        WriteClass(list, [("_items", items.GetType(), items), ("_size", typeof(int), list.Count), ("_version", typeof(int), 0)]);
    }

    private void WriteArray(Array array)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        // The array already has its id, from when WriteValue wrote the reference to it in the
        // list's _items.
        Begin(Record.Array, objectIds[array]);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(array.Length);
        output.Write((byte)MemberType.Class);
        WriteTypeDetail(array.GetType().GetElementType()!);
        foreach (var entry in array)
            WriteValue(entry);
    }

    /// <summary>The first object of a type describes its members; later ones point at that description.</summary>
    private void WriteClass(object owner, (string Name, Type Type, object? Value)[] members)
    {
        var (type, id) = (owner.GetType(), objectIds[owner]);
        // Of twelve planets, the first is written with names and types, and the other eleven with
        // just its id and their values. Members must therefore come in the same order for every
        // object of a type.
        if (describedBy.TryAdd(type, id))
        {
            Begin(type.IsGenericType ? Record.SystemClassWithMembersAndTypes : Record.ClassWithMembersAndTypes, id);
            output.Write(NameOf(type));
            output.Write(members.Length);
            foreach (var member in members)
                output.Write(member.Name);
            // The format wants all names, then all kinds, then all details, so these loops cannot
            // be merged.
            foreach (var member in members)
                output.Write((byte)MemberTypeOf(member.Type));
            foreach (var member in members)
                WriteTypeDetail(member.Type);
            // Lists count as system classes, which carry no library id.
            if (!type.IsGenericType)
                output.Write(LibraryId);
        }
        else
        {
            Begin(Record.ClassWithId, id, describedBy[type]);
        }
        foreach (var member in members)
            WriteValue(member.Value);
    }

    private void WriteTypeDetail(Type type)
    {
        switch (MemberTypeOf(type))
        {
            // Any primitive but int is labelled as a float, so a saved field of another primitive
            // type needs its own case here and in WriteValue.
            case MemberType.Primitive:
                output.Write((byte)(type == typeof(int) ? Primitive.Int32 : Primitive.Single));
                break;
            case MemberType.SystemClass:
                output.Write(NameOf(type));
                break;
            case MemberType.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(Record.Null);
                break;
            // Numbers go out bare, without a record byte, because the class description has
            // already given their type.
            case int whole:
                output.Write(whole);
                break;
            case float number:
                output.Write(number);
                break;
            // Each text takes a new id and is written in full, even if the same text came before.
            case string text:
                Begin(Record.String, ++lastId);
                output.Write(text);
                break;
            default:
                if (!objectIds.TryGetValue(value, out var id))
                {
                    // The id is set as the object is queued, so a second reference finds it and
                    // does not queue the object again.
                    objectIds[value] = id = ++lastId;
                    unwritten.Enqueue(value);
                }
                Begin(Record.Reference, id);
                break;
        }
    }

    /// <summary>
    /// Writes the kind as one byte and each number as four, lowest byte first: a reference to
    /// object 5 is 09 05 00 00 00.
    /// </summary>
    private void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
