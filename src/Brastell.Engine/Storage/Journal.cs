using System.Security.Cryptography;
using System.Text;

namespace Brastell.Engine;

/// <summary>
/// The form of the file that holds a write of several files until each of them is in place: the journal's number, which grows with
/// each one laid, every file's name within the folder and its new content, or its removal, followed by a digest of all that, so a
/// damaged journal is never replayed. Journals of the first form have no number, and count as the oldest.
/// </summary>
internal static class Journal
{
    public const string FileName = "pending.journal";

    /// <summary>The journal's other place: each is laid in the other than the last, so that a disk that breaks one leaves the one before.</summary>
    public const string OtherName = FileName + ".2";

    private static readonly byte[] FirstMark = "BRJ1"u8.ToArray();
    private static readonly byte[] Mark = "BRJ2"u8.ToArray();
    private const int DigestBytes = 32;

    /// <summary>A journal read back: its number, and its files by full path.</summary>
    public sealed record Laid(long Number, Dictionary<string, byte[]?> Files);

    public static byte[] Write(string folder, long number, IReadOnlyDictionary<string, byte[]?> files)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Mark);
            writer.Write(number);
            writer.Write(files.Count);
            foreach (var (path, content) in files)
            {
                writer.Write(NameWithin(folder, path));
                writer.Write(content?.Length ?? -1);
                if (content is not null)
                    writer.Write(content);
            }
        }
        bytes.Write(SHA256.HashData(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)));
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The journal is cut, damaged or names a file outside its folder.</exception>
    public static Laid Read(string folder, byte[] journal)
    {
        var numbered = journal.AsSpan().StartsWith(Mark);
        if (journal.Length < Mark.Length + sizeof(int) + DigestBytes || !(numbered || journal.AsSpan().StartsWith(FirstMark)))
            throw new InvalidDataException("It is not a journal.");
        var body = journal.AsSpan(0, journal.Length - DigestBytes);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(journal.AsSpan(body.Length)))
            throw new InvalidDataException("It does not match its digest.");
        try
        {
            using var reader = new BinaryReader(new MemoryStream(journal, Mark.Length, body.Length - Mark.Length), Encoding.UTF8);
            var number = numbered ? reader.ReadInt64() : 0;
            var files = new Dictionary<string, byte[]?>(Disk.PathComparer);
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var name = reader.ReadString();
                var length = reader.ReadInt32();
                files[PathWithin(folder, name)] = length < 0 ? null : reader.ReadBytes(length);
            }
            return new(number, files);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("It ends before its last file.");
        }
    }

    private static string NameWithin(string folder, string path) =>
        IsWithin(path, folder) ? Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/') : throw new ArgumentException($"{path} is not within {folder}.", nameof(path));

    private static string PathWithin(string folder, string name) =>
        Path.GetFullPath(Path.Join(folder, name)) is var path && IsWithin(path, folder) ? path : throw new InvalidDataException($"It names a file outside its folder: {name}");

    /// <summary>A file of the journal lies within its folder, and is not the folder itself.</summary>
    private static bool IsWithin(string path, string folder) => path.Length > folder.Length && FolderHold.IsInside(path, folder);
}
