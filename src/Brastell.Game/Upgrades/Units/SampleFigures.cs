/*
 * Holds fixed, ready-formatted stat texts that the upgrade panels put in their menu columns.
 */
namespace Brastell.Game;

/// <summary>What the developers' panels show in place of real figures.</summary>
internal static class SampleFigures
{
    /// <summary>
    /// Before and after stand side by side in this one text, aligned with spaces, so the second
    /// result column is left empty.
    /// </summary>
    public const string A = "물공  182<color=orange>+10</color>                   182<color=orange>+20</color> \n"
        + "방어  52                            52\n"
        + "HP  170<color=cyan>+5</color>                       170<color=cyan>+15</color>\n"
        + "속도  5                               5\n";

    /// <summary>
    /// Fills both preview columns unless a panel overrides PreviewFigures.
    /// </summary>
    public const string B = "물공 182 <color=orange> (+10)</color>\n방어 52\nHP 170 <color=cyan> (-5) </color>\n속도 10";
    public const string C = "물공 182<color=orange>+10</color>\n방어 52\nHP 170<color=cyan>+5</color>\n속도 5";
    public const string D = "물공 182<color=orange>+20</color>\n방어 52\nHP 170<color=cyan>+15</color>\n속도 6";
}
