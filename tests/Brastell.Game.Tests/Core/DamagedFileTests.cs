namespace Brastell.Game.Tests;

public sealed class DamagedFileTests
{
    /// <summary>A seeded sample; <c>scripts/playtest files --rounds 10000</c> tries many more.</summary>
    [Fact]
    public void DamagedFilesOfEveryKindLoadOrAreRefusedAndCostNoGoodFile()
    {
        using var trials = new FileTrials();
        foreach (var kind in Enum.GetValues<FileKind>())
        {
            var figures = trials.Run(kind, rounds: 150, seed: 11);
            Assert.True(figures.Failures == 0, $"{kind}: {string.Join("\n", figures.Faults)}");
            Assert.True(figures.Refused > 0, $"{kind}: nothing was damaged enough to be refused");
        }
    }
}
