namespace Brastell.Engine.Tests;

public sealed class WritesTogetherTests : EngineTest
{
    private string Claim => App.DataPath("claim.txt");
    private string Purse => App.DataPath("purse.txt");
    private string Journal => App.DataPath("pending.journal");

    public WritesTogetherTests() => Log.ConsoleLevel = LogLevel.Exception;

    [Fact]
    public void ADiskThatRefusesTheJournalChangesNoneOfTheFiles()
    {
        SafeFile.WriteTogether(new FileChange(Claim, "day 1"u8.ToArray()), new FileChange(Purse, "100"u8.ToArray()));
        using (SafeFile.FailWith(FailingDisk.Writing("pending")))
        {
            Assert.Throws<IOException>(() => SafeFile.WriteTogether(new FileChange(Claim, "day 2"u8.ToArray()), new FileChange(Purse, "200"u8.ToArray())));
        }
        Assert.Equal(("day 1", "100"), (SafeFile.ReadAllText(Claim), SafeFile.ReadAllText(Purse)));
        Assert.Empty(Directory.GetFiles(DataFolder, "*" + SafeFile.DraftSuffix));
        Restart();
        Assert.Equal(("day 1", "100"), (SafeFile.ReadAllText(Claim), SafeFile.ReadAllText(Purse)));
    }

    /// <summary>
    /// Every way the disk can refuse one of the files after the journal: both are read as written, at once, after a crash with the disk
    /// still refusing, and once it takes them again; a file of the set that is removed stays removed.
    /// </summary>
    [Theory]
    [InlineData(FileOperation.Write, "purse")]
    [InlineData(FileOperation.Move, "purse")]
    [InlineData(FileOperation.Write, "claim")]
    [InlineData(FileOperation.Delete, "pending")]
    public void FilesWrittenTogetherAreReadAsWrittenUntilTheDiskTakesThem(FileOperation refused, string file)
    {
        SafeFile.Write(Purse, "100");
        using (SafeFile.FailWith(new FailingDisk((operation, path) => operation == refused && Path.GetFileName(path).StartsWith(file, StringComparison.Ordinal))))
        {
            SafeFile.WriteTogether(new FileChange(Claim, "day 1"u8.ToArray()), new FileChange(Purse, "600"u8.ToArray()));
            AssertReadAsWritten();
            Restart();
            AssertReadAsWritten();
        }

        Restart();
        AssertReadAsWritten();
        Assert.Equal(("day 1", "600"), (File.ReadAllText(Claim), File.ReadAllText(Purse)));
        Assert.False(File.Exists(Journal), "The journal stayed once every file was in place.");
    }

    [Fact]
    public void AWriteOfAFileThatWaitsInTheJournalGoesThroughIt()
    {
        using (SafeFile.FailWith(FailingDisk.Writing("purse")))
        {
            SafeFile.WriteTogether(new FileChange(Claim, "day 1"u8.ToArray()), new FileChange(Purse, "600"u8.ToArray()));
            SafeFile.Write(Purse, "700");
            SafeFile.Delete(Claim);
            Restart();
            Assert.Equal("700", SafeFile.ReadAllText(Purse));
            Assert.False(SafeFile.Exists(Claim), "A file removed while it waited in the journal came back.");
        }

        Restart();
        Assert.Equal("700", File.ReadAllText(Purse));
        Assert.False(File.Exists(Claim), "A file removed while it waited in the journal came back.");
    }

    /// <summary>
    /// A journal renamed in whose folder's sync then failed may be on the disk or not. The write fails, and a file of it written alone
    /// afterwards is never undone at the next start by a replay of that journal; with the disk well again, the write is taken back.
    /// </summary>
    [Fact]
    public void AJournalWhoseFolderSyncFailedNeverUndoesALaterWrite()
    {
        SafeFile.WriteTogether(new FileChange(Claim, "1"u8.ToArray()), new FileChange(Purse, "1"u8.ToArray()));
        Restart();
        using (SafeFile.FailWith(new FolderSyncFailing(after: "pending.journal")))
            Assert.ThrowsAny<IOException>(() => SafeFile.WriteTogether(new FileChange(Claim, "2"u8.ToArray()), new FileChange(Purse, "2"u8.ToArray())));
        SafeFile.Write(Purse, "3");

        Restart();
        Assert.Equal(("1", "3"), (SafeFile.ReadAllText(Claim), SafeFile.ReadAllText(Purse)));
    }

    /// <summary>
    /// The files put in place, the journals are removed: a disk that refuses to remove the one before the last must not leave it
    /// alone on the disk, to be replayed over the newer files at the next start.
    /// </summary>
    [Fact]
    public void AJournalThatCannotBeRemovedIsNeverReplayedOverNewerFiles()
    {
        foreach (var day in (string[])["1", "2", "3"])
            SafeFile.WriteTogether(new FileChange(Claim, System.Text.Encoding.UTF8.GetBytes(day)), new FileChange(Purse, System.Text.Encoding.UTF8.GetBytes(day)));
        using (SafeFile.FailWith(new FailingDisk((operation, path) => operation == FileOperation.Delete && Path.GetFileName(path) == "pending.journal.2")))
            SafeFile.Settle();

        Restart();
        Assert.Equal(("3", "3"), (SafeFile.ReadAllText(Claim), SafeFile.ReadAllText(Purse)));
    }

    /// <summary>
    /// A journal cut short, or with one byte changed in its files or in its digest itself, is never replayed: it is set aside, and the
    /// journal laid before it, in its other place, stands in, or with none the files as they stand. The start says that it found one.
    /// </summary>
    [Theory]
    [InlineData("cut to nothing", 1)]
    [InlineData("cut short", 1)]
    [InlineData("a file's byte changed", 1)]
    [InlineData("its digest's byte changed", 1)]
    [InlineData("cut short", 2)]
    [InlineData("a file's byte changed", 2)]
    public void ADamagedJournalIsSetAsideAndNothingIsReplayed(string damage, int journals)
    {
        SafeFile.Write(Purse, "100");
        SafeFile.WriteTogether(new FileChange(Claim, "day 1"u8.ToArray()), new FileChange(Purse, "600"u8.ToArray()));
        if (journals == 2)
            SafeFile.WriteTogether(new FileChange(Claim, "day 2"u8.ToArray()), new FileChange(Purse, "700"u8.ToArray()));
        var newest = journals == 2 ? Journal + ".2" : Journal;
        var journal = File.ReadAllBytes(newest);
        File.WriteAllBytes(newest, damage switch
        {
            "cut to nothing" => [],
            "cut short" => journal[..10],
            "a file's byte changed" => Flipped(journal, journal.Length - 40),
            _ => Flipped(journal, journal.Length - 1),
        });

        Restart();
        Assert.Equal(journals == 2 ? ("day 1", "600") : ("", "100"), (SafeFile.Exists(Claim) ? SafeFile.ReadAllText(Claim) : "", SafeFile.ReadAllText(Purse)));
        Assert.True(File.Exists(newest + ".damaged1"), "The damaged journal was not set aside.");
        Assert.True(SafeFile.TakeDamagedJournal(), "The start did not say that it set a damaged journal aside.");
        Assert.False(SafeFile.TakeDamagedJournal(), "The start said twice that it set a damaged journal aside.");
    }

    /// <summary>A journal that the disk refuses once is read at the next try, and the start goes on from what it holds.</summary>
    [Fact]
    public void AJournalThatTheDiskRefusesOnceIsReadAtTheNextTry()
    {
        LeaveAJournal();
        using (SafeFile.FailWith(RefusingTheJournal(reads: 1)))
        {
            Restart();
            Assert.Equal("600", SafeFile.ReadAllText(Purse));
            SafeFile.Write(Purse, "700");
        }
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged*"));

        Restart();
        Assert.Equal("700", SafeFile.ReadAllText(Purse));
        Assert.Equal("day 1", SafeFile.ReadAllText(Claim));
    }

    /// <summary>
    /// A journal that the disk keeps refusing stands over the files it holds: the start is refused and writes nothing around it. A
    /// refused read is no damage: the journal is neither set aside nor lost, and the next start that can read it puts its files in place.
    /// </summary>
    [Fact]
    public void AJournalThatTheDiskKeepsRefusingStopsTheStartAndIsKept()
    {
        LeaveAJournal();
        using (SafeFile.FailWith(RefusingTheJournal(reads: int.MaxValue)))
            Assert.Throws<DataUnreadableException>(Restart);
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged*"));
        Assert.Equal("100", File.ReadAllText(Purse));

        Restart();
        Assert.Equal("600", SafeFile.ReadAllText(Purse));
        Assert.Equal("day 1", SafeFile.ReadAllText(Claim));
    }

    /// <summary>Answers the first sync of the folder after a rename to a file whose name begins with <paramref name="after"/> with an input/output error.</summary>
    private sealed class FolderSyncFailing(string after) : IFileFaults
    {
        private bool renamed, failed;

        public void Before(FileCall call) => renamed |= call.Operation == FileOperation.Move && Path.GetFileName(call.Path).StartsWith(after, StringComparison.Ordinal);

        public int Answered(FileCall call, int answer)
        {
            if (failed || !renamed || call.Operation != FileOperation.SyncFolder)
                return answer;
            failed = true;
            return OperatingSystem.IsWindows() ? 1117 : 5;
        }
    }

    private static byte[] Flipped(byte[] bytes, int at) => [.. bytes[..at], (byte)(bytes[at] ^ 1), .. bytes[(at + 1)..]];

    /// <summary>A journal whose purse the disk refused: the claim is in place, the purse waits in it.</summary>
    private void LeaveAJournal()
    {
        SafeFile.Write(Purse, "100");
        using (SafeFile.FailWith(FailingDisk.Writing("purse")))
            SafeFile.WriteTogether(new FileChange(Claim, "day 1"u8.ToArray()), new FileChange(Purse, "600"u8.ToArray()));
    }

    private static FailingDisk RefusingTheJournal(int reads)
    {
        var refused = 0;
        return new((operation, path) => operation == FileOperation.Read && Path.GetFileName(path) == "pending.journal" && refused++ < reads);
    }

    private void AssertReadAsWritten()
    {
        Assert.Equal(("day 1", "600"), (SafeFile.ReadAllText(Claim), SafeFile.ReadAllText(Purse)));
        Assert.Equal(3, SafeFile.Length(Purse));
        Assert.True(SafeFile.Exists(Claim), "A file written together was not found.");
    }
}
