using System.Globalization;

namespace Brastell.Engine.Tests;

/// <summary>What the systems' error codes mean, by the numbers that each system gives them.</summary>
public sealed class NativeDiskTests
{
    /// <summary>A lock that another process has: 11 and 35 are each the other family's "deadlock", which is no lock taken.</summary>
    [Theory]
    [InlineData("Linux", 11, true)]
    [InlineData("Linux", 35, false)]
    [InlineData("Linux", 13, false)]
    [InlineData("Mac", 35, true)]
    [InlineData("Mac", 11, false)]
    [InlineData("Bsd", 35, true)]
    [InlineData("Windows", 32, true)]
    [InlineData("Windows", 33, true)]
    [InlineData("Windows", unchecked((int)0x80070020), true)]
    [InlineData("Windows", 11, false)]
    [InlineData("Windows", 5, false)]
    public void WouldBlockIsTheLockOfAnotherProcessAsEachSystemNumbersIt(string system, int code, bool taken) =>
        Assert.Equal(taken, NativeDisk.WouldBlock(Enum.Parse<DiskSystem>(system), code));

    /// <summary>"Invalid argument" and "not supported" mean that there is no sync to wait for; an error of the disk never does.</summary>
    [Theory]
    [InlineData("Linux", 22, true)]
    [InlineData("Linux", 95, true)]
    [InlineData("Linux", 5, false)]
    [InlineData("Linux", 28, false)]
    [InlineData("Linux", 45, false)]
    [InlineData("Mac", 22, true)]
    [InlineData("Mac", 45, true)]
    [InlineData("Mac", 102, true)]
    [InlineData("Mac", 5, false)]
    [InlineData("Mac", 95, false)]
    [InlineData("Bsd", 45, true)]
    [InlineData("Bsd", 5, false)]
    [InlineData("Windows", 22, false)]
    [InlineData("Windows", 1, false)]
    [InlineData("Windows", 5, false)]
    public void CannotSyncIsAFileSystemWithoutASyncNeverAFailedOne(string system, int code, bool cannot) =>
        Assert.Equal(cannot, NativeDisk.CannotSync(Enum.Parse<DiskSystem>(system), code));

    /// <summary>
    /// The refusals that a start tells the player of, by the systems' own numbers: Windows's as the system gives them and as the
    /// runtime hands them on, in the low word of its code (written in hexadecimal here); a number of one system means nothing of it on
    /// another.
    /// </summary>
    [Theory]
    [InlineData("Linux", SystemError.NameExists, "17", "80 183 20")]
    [InlineData("Mac", SystemError.NameExists, "17", "80")]
    [InlineData("Windows", SystemError.NameExists, "80 183 0x800700B7", "17 0x80040050")]
    [InlineData("Linux", SystemError.NotAFolder, "20", "267 17")]
    [InlineData("Bsd", SystemError.NotAFolder, "20", "267")]
    [InlineData("Windows", SystemError.NotAFolder, "267 0x8007010B", "20 3")]
    [InlineData("Linux", SystemError.NoSpace, "28", "112 39 122")]
    [InlineData("Windows", SystemError.NoSpace, "112 39 0x80070070", "28 1295")]
    [InlineData("Linux", SystemError.QuotaExceeded, "122", "69 1295 28")]
    [InlineData("Mac", SystemError.QuotaExceeded, "69", "122")]
    [InlineData("Windows", SystemError.QuotaExceeded, "1295 0x8007050F", "122 69 0")]
    public void EachSystemNumbersEachRefusalItsOwnWay(string system, SystemError error, string meaning, string notMeaning)
    {
        var on = Enum.Parse<DiskSystem>(system);
        static IEnumerable<int> Numbers(string numbers) => numbers.Split(' ').Select(number =>
            number.StartsWith("0x", StringComparison.Ordinal) ? Convert.ToInt32(number[2..], 16) : int.Parse(number, CultureInfo.InvariantCulture));
        Assert.All(Numbers(meaning), code => Assert.True(SystemErrors.Means(on, code, error), $"{code} does not mean {error} on {system}."));
        Assert.All(Numbers(notMeaning), code => Assert.False(SystemErrors.Means(on, code, error), $"{code} means {error} on {system}."));
    }

    /// <summary>Windows's "access denied" is the runtime's own exception for it; every other code, of any system, is the disk's.</summary>
    [Theory]
    [InlineData("Windows", 5, typeof(UnauthorizedAccessException))]
    [InlineData("Windows", 32, typeof(IOException))]
    [InlineData("Linux", 5, typeof(IOException))]
    public void AnErrorCodeBecomesTheExceptionThatTheRuntimeWouldThrow(string system, int code, Type thrown) =>
        Assert.IsType(thrown, NativeDisk.Failure(Enum.Parse<DiskSystem>(system), code, "The save could not be written"));

    /// <summary>A folder beside the data folder whose name begins the same lies outside it.</summary>
    [Theory]
    [InlineData("/home/a/brastell", true)]
    [InlineData("/home/a/brastell/gameDataIO.dat", true)]
    [InlineData("/home/a/brastell/device/drive.json", true)]
    [InlineData("/home/a/brastell-old/gameDataIO.dat", false)]
    [InlineData("/home/a/brastell2", false)]
    [InlineData("/home/a", false)]
    public void InsideIsTheFolderAndWhatLiesWithinItNotASiblingOfTheSameBeginning(string path, bool inside) =>
        Assert.Equal(inside, SafeFile.IsInside(path, "/home/a/brastell"));
}
