namespace Brastell.Playtest;

/// <summary>How a disk that lies breaks a file that it said had landed, as power-fault tests of drives and cards find them doing.</summary>
public enum DiskLie
{
    None,

    /// <summary>Its last block never reached the platter: cut at a block's end (4096 bytes), so that a file of one block comes back empty.</summary>
    TornAtBlock,

    /// <summary>Cut at a byte inside it.</summary>
    TornAtByte,

    /// <summary>One of its blocks reads as zeros.</summary>
    Zeroed,

    /// <summary>The first block that differs from the copy it replaced is that copy's still: a write the disk said it made and did not.</summary>
    Mixed,

    /// <summary>One bit of one byte flipped.</summary>
    Flipped,
}

/// <summary>What each lie makes of a file's content.</summary>
public static class DiskLies
{
    public const int BlockSize = 4096;

    public static readonly DiskLie[] All = [DiskLie.TornAtBlock, DiskLie.TornAtByte, DiskLie.Zeroed, DiskLie.Mixed, DiskLie.Flipped];

    /// <summary>
    /// The file's content as the disk gives it back after the lie; the same as <paramref name="content"/> if the lie has nothing to
    /// break (an empty file, or one left as the copy before it was). Where it falls within the file is drawn from <paramref name="seed"/>.
    /// </summary>
    /// <param name="previous">The copy that the file replaced, for <see cref="DiskLie.Mixed"/>; null if it replaced none.</param>
    public static byte[] Break(byte[] content, byte[]? previous, DiskLie lie, int seed)
    {
        if (content.Length == 0)
            return content;
        var dice = new Random(seed);
        var blocks = (content.Length + BlockSize - 1) / BlockSize;
        var broken = content.ToArray();
        switch (lie)
        {
            case DiskLie.TornAtBlock:
                return content[..((blocks - 1) * BlockSize)];
            case DiskLie.TornAtByte:
                return content[..dice.Next(content.Length)];
            case DiskLie.Zeroed:
                var zeroed = dice.Next(blocks) * BlockSize;
                Array.Clear(broken, zeroed, Math.Min(BlockSize, content.Length - zeroed));
                return broken;
            case DiskLie.Mixed when previous is not null && FirstBlockApart(content, previous) is { } block:
                // The old block as it was on the platter: the old copy's bytes, and zeros past its end.
                for (var at = block * BlockSize; at < Math.Min((block + 1) * BlockSize, content.Length); at++)
                    broken[at] = at < previous.Length ? previous[at] : (byte)0;
                return broken;
            case DiskLie.Flipped:
                broken[dice.Next(content.Length)] ^= (byte)(1 << dice.Next(8));
                return broken;
            default:
                return content;
        }
    }

    /// <summary>The first block, within <paramref name="content"/>'s length, in which the two copies differ; null if none does.</summary>
    private static int? FirstBlockApart(byte[] content, byte[] previous)
    {
        for (var at = 0; at < content.Length; at++)
        {
            if (at >= previous.Length ? content[at] != 0 : content[at] != previous[at])
                return at / BlockSize;
        }
        return null;
    }

    public static string Describe(DiskLie lie) => lie switch
    {
        DiskLie.TornAtBlock => "torn at a block",
        DiskLie.TornAtByte => "torn at a byte",
        DiskLie.Zeroed => "given a block of zeros",
        DiskLie.Mixed => "left with a block of the copy it replaced",
        DiskLie.Flipped => "given a flipped bit",
        _ => "left as it is",
    };
}
