namespace Brastell.Game;

/// <summary>The arithmetic of the results.</summary>
public static class StageRating
{
    private static readonly float[] StarShares = [0.4f, 0.7f, 0.9f];

    public static int Stars(int score, int scoreMax) => StarShares.Count(least => Share(score, scoreMax) >= least);

    public static int Percent(int score, int scoreMax) => (int)Math.Min(100L * score / Math.Max(scoreMax, 1), 100);

    /// <summary>The enemies that the waves listed, scaled up so that no wave has more kills than enemies.</summary>
    public static int EnemyTotal(int[] kills, int[] listed)
    {
        var scale = kills.Zip(listed, (killed, count) => count > 0 ? (decimal)killed / count : 0m).Append(1m).Max();
        return Math.Max(listed.Sum(count => (int)(scale * count)), kills.Sum());
    }

    private static float Share(int score, int scoreMax) => (float)score / Math.Max(scoreMax, 1);
}
