/*
 * Event names are made by joining a fixed prefix to the caller's value, and go through OnEvent_Log
 * to the analytics service. AnalyticsManager calls the service directly and sends the answer as a
 * parameter beside a fixed name.
 */
namespace Brastell.Game;

/// <summary>Turns the player's milestones into named events.</summary>
public sealed class AnalyticsEventMgr : Singleton<AnalyticsEventMgr>
{
    public void OnEvent_Log(string name) => App.Service<IAnalytics>().LogEvent(name);

    public void OnEvent_StageClear(int stage) => OnEvent_Log("Stage_Clear_" + stage);

    /// <summary>
    /// The 0 is part of the prefix, not padding: 3 gives "Buff_03" and 12 gives "Buff_012".
    /// </summary>
    public void OnEvent_Buff(int id) => OnEvent_Log("Buff_0" + id);

    public void OnEvent_Contents_Retry() => OnEvent_Log("Contents_Retry");

    /// <summary>
    /// Joined without an underscore, as the two weapon events are: "3" gives "Stage_Try3".
    /// </summary>
    public void OnEvent_Stage_Try(string tryCount) => OnEvent_Log("Stage_Try" + tryCount);

    public void OnEvent_Summon(string count) => OnEvent_Log("Summon_" + count);

    public void OnEvent_Weapon_Evolution(string count) => OnEvent_Log("Weapon_Evolution" + count);

    public void OnEvent_Weapon_Reinforce(string count) => OnEvent_Log("Weapon_Reinforce" + count);

    public void OnEvent_Fighter(string name) => OnEvent_Log("Fighter_" + name);

    public void OnEvent_Lv(string level) => OnEvent_Log("Lv_" + level);
}

/// <summary>Reports the answers to the rating prompt.</summary>
public static class AnalyticsManager
{
    public static void ReportRateApp(int stars) => App.Service<IAnalytics>().LogEvent("rate_app", "rate_app", stars);

    public static void ReportRateType(string type) => App.Service<IAnalytics>().LogEvent("rate_type", "rate_type", type);
}
