/*
 * Looks up two percentages, one by reinforcement and one by grade, and multiplies them into the
 * chance that a number of equal material cards gives. The sum over different materials and the cap
 * at Certain are left to the caller.
 */
namespace Brastell.Game;

/// <summary>What material adds to the chance of an enhancement. Rows are the enhanced card's, columns the material's.</summary>
public static class EnhancementOdds
{
    public const float Certain = 100f;

    /// <summary>
    /// The last index of RFLV_Table both ways. Higher levels are read as this one, so a +15 card
    /// uses the +11 row.
    /// </summary>
    private const int TopReinforcement = 11;

    /// <summary>
    /// A +3 card with +1 material reads 76. If the grades read 87, one such card gives 76 * 87 /
    /// 100 = 66.12 percent, and two give 132.24.
    /// </summary>
    private static readonly float[,] RFLV_Table =
    {
        { 100, 150, 200, 250, 300, 350, 400, 450, 500, 550, 600, 650 },
        { 95, 100, 150, 200, 250, 300, 350, 400, 450, 500, 550, 600 },
        { 87, 99, 100, 150, 200, 250, 300, 350, 400, 450, 500, 550 },
        { 61, 76, 96, 100, 150, 200, 250, 300, 350, 400, 450, 500 },
        { 43, 54, 67, 84, 100, 150, 200, 250, 300, 350, 400, 450 },
        { 30, 37, 46, 57, 72, 90, 100, 150, 200, 250, 300, 350 },
        { 19, 24, 30, 39, 48, 60, 75, 100, 150, 200, 250, 300 },
        { 9, 12, 15, 18, 22, 38, 66, 70, 100, 150, 200, 250 },
        { 3, 3, 4, 8, 16, 27, 49, 52, 65, 100, 150, 200 },
        { 2, 2, 3, 3, 5, 10, 18, 30, 40, 50, 100, 150 },
        { 1, 1, 2, 2, 4, 5, 7, 8, 12, 18, 30, 100 },
        { 0.5f, 0.5f, 1, 1, 3, 4, 6, 7, 7, 7, 7, 20 },
    };

    /// <summary>
    /// Grades are not clamped as levels are, so both must lie from 0 to 6 or the lookup throws.
    /// </summary>
    private static readonly float[,] Grade_Table =
    {
        { 100, 1500, 2000, 2500, 3000, 3500, 4000 },
        { 87, 100, 1500, 2000, 2500, 3000, 3500 },
        { 61, 76, 100, 1500, 2000, 2500, 3000 },
        { 43, 54, 67, 100, 1500, 2000, 2500 },
        { 30, 37, 46, 57, 100, 1500, 2000 },
        { 19, 24, 30, 39, 48, 100, 1500 },
        { 9, 12, 15, 18, 22, 28, 100 },
    };

    /// <summary>In percent, and not capped.</summary>
    public static float CalProb(int cardRf, int cardGrade, int materialRf, int materialGrade, int num) =>
        RFLV_Table[Math.Min(cardRf, TopReinforcement), Math.Min(materialRf, TopReinforcement)]
        * Grade_Table[cardGrade, materialGrade] * 0.01f * 0.01f * 100f * num;
}
