namespace Brastell.Game;

/// <summary>One way to strengthen the next flight. Its value lives in the record's skills text.</summary>
/// <param name="Plain">The value without the buff.</param>
/// <param name="Step">What one purchase adds.</param>
/// <param name="BasePrice">Gold for the first ship at its first grade.</param>
/// <param name="EventKey">The preference that tells the launch that it was bought.</param>
public sealed record Buff(string Key, int Plain, int Step, int BasePrice = 0, string? EventKey = null)
{
    public static readonly Buff Attack = new(SkillKeys.Attack, 0, 10, 100, "AttackUpEvent");
    public static readonly Buff Health = new(SkillKeys.Health, 0, 10, 100, "HpUpEvent");
    public static readonly Buff Missiles = new(SkillKeys.Missiles, 1, 1, 200, "MMissileSkillUpEvent");
    public static readonly Buff Boosts = new(SkillKeys.Boosts, 1, 1);
    public static readonly Buff Speed = new(SkillKeys.FlightSpeed, 100, 50);

    /// <summary>In the order of their analytics numbers.</summary>
    private static readonly Buff[] Paid = [Attack, Health, Missiles];

    /// <summary>In the live record. Whoever sets it saves.</summary>
    public int Value
    {
        get => Math.Max(StatText.Get(Owned.skills, Key), Plain);
        set => Owned.skills = StatText.Set(Owned.skills, Key, value);
    }

    private static PlayerResource Owned => DataManager.Required.GetGameData().playerResource;

    /// <summary>Takes every buff away, without a refund.</summary>
    public static void ResetAll()
    {
        foreach (var buff in (Buff[])[.. Paid, Boosts, Speed])
        {
            buff.Value = buff.Plain;
            buff.NoteBought(false);
        }
    }

    /// <summary>Tells analytics which buffs a flight starts with.</summary>
    public static void ReportBought()
    {
        foreach (var (index, buff) in Paid.Index())
        {
            if (Preferences.GetInt(buff.EventKey!) == 1)
                AnalyticsEventMgr.instance?.OnEvent_Buff(index + 1);
        }
    }

    public void NoteBought(bool isBought)
    {
        if (EventKey is not null)
            Preferences.SetInt(EventKey, isBought ? 1 : 0);
    }
}
