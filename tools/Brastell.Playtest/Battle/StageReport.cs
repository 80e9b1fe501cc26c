/*
 * Carries the figures of one flown stage; only exceptions make it unclean, so a defeat without any
 * is still clean.
 */
namespace Brastell.Playtest;

internal sealed record StageReport(
    string Outcome, int Stars, int Score, int ScoreMax, int Wave, int HitPoints, int SkillsUsed,
    int Gold, int PickedStars, double GameSeconds, double WallSeconds, int Exceptions, double BytesPerFrame, string? KilledBy, string Wounds,
    int Reaction = 0, int Continues = 0) : Report
{
    public override bool IsClean() => Exceptions == 0;
}
