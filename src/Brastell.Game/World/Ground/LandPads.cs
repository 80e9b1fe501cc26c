/*
 * Flattens a pad for each site, in place in the caller's array, and smooths the ground around it.
 * Each site gets a level, which is written to a block of 7 by 13 samples, and then its rim is
 * averaged over and over. Sites are worked in order, so a later one sees, and may overwrite, what
 * an earlier one left.
 */
namespace Brastell.Game;

/// <summary>Levels the ground under land units. Heights are indexed [along, across], and an index beyond an edge means the edge.</summary>
public static class LandPads
{
    private const int HalfLength = 4;
    private const int HalfWidth = 7;
    private const int BlendReach = 4;
    private const int BlendPasses = 30;
    private const float Lift = 0.005f;

    /// <summary>How far from the mean height toward the highest a wave's line lies, and a free unit at least.</summary>
    private const float LineLevel = 0.4f;
    private const float LowestLevel = 0.1f;

    public static void FlatLandFromHeight(float[,] heights, IReadOnlyCollection<LandSite> sites)
    {
        // Both are taken once, before a pad is written, so the wave lines and the lowest level are
        // the same for all sites. An empty map throws here.
        var (mean, highest) = (heights.Cast<float>().Average(), heights.Cast<float>().Max());
        Log.Info($"Land Pos Num : {sites.Count}");
        foreach (var site in sites)
        {
            var (i, j) = ((int)site.Along, (int)site.Across);
            // With a mean of 0.2 and a highest of 1, a gate or barrier lies at 0.52. A free unit
            // takes its local average, but no less than 0.28.
            var level = site.Type is LandUnitInfo.Gate or LandUnitInfo.Barrier
                ? Maths.Lerp(mean, highest, LineLevel)
                : MathF.Max(Maths.Lerp(mean, highest, LowestLevel), MidFilter(heights, i, j, HalfLength - 1, HalfWidth - 1));
            foreach (var (along, across) in Block(i, j, HalfLength - 1, HalfWidth - 1))
                At(heights, along, across) = level + Lift;

            // The rim is averaged in place, so each sample takes in neighbours already smoothed,
            // and further passes ease the step up or down to the pad.
            for (var pass = 0; pass < BlendPasses; pass++)
            {
                foreach (var (along, across) in Rim(i, j))
                    At(heights, along, across) = MidFilter(heights, along, across, BlendReach, BlendReach);
            }
        }
    }

    /// <summary>
    /// Near an edge several indices clamp to one sample, which then weighs more in the average.
    /// </summary>
    private static float MidFilter(float[,] heights, int i, int j, int fx, int fy) =>
        Block(i, j, fx, fy).Average(sample => At(heights, sample.Along, sample.Across));

    private static IEnumerable<(int Along, int Across)> Block(int i, int j, int fx, int fy) =>
        Enumerable.Range(i - fx, fx * 2 + 1).SelectMany(along => Enumerable.Range(j - fy, fy * 2 + 1).Select(across => (along, across)));

    private static IEnumerable<(int Along, int Across)> Rim(int i, int j)
    {
        var (lengthwise, crosswise) = (Enumerable.Range(i - HalfLength, HalfLength * 2), Enumerable.Range(j - HalfWidth, HalfWidth * 2));
        return
        [
            .. crosswise.Select(across => (i - HalfLength - 1, across)), .. crosswise.Select(across => (i + HalfLength, across)),
            .. lengthwise.Select(along => (along, j - HalfWidth)), .. lengthwise.Select(along => (along, j + HalfWidth)),
        ];
    }

    /// <summary>
    /// Returning a reference lets the same call both read and write the array.
    /// </summary>
    private static ref float At(float[,] heights, int i, int j) =>
        ref heights[Maths.Clamp(i, 0, heights.GetLength(0) - 1), Maths.Clamp(j, 0, heights.GetLength(1) - 1)];
}
