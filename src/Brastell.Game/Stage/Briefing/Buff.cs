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
    public static readonly IReadOnlyList<Buff> Paid = [Attack, Health, Missiles];

    public static readonly IReadOnlyList<Buff> All = [.. Paid, Boosts, Speed];

    /// <summary>In the live record. Whoever sets it saves.</summary>
    public int Value
    {
        get => ValueIn(Owned);
        set => Owned.skills = StatText.Set(Owned.skills, Key, value);
    }

    /// <summary>The gold paid for the steps held, kept beside them until a stage is flown with them. Whoever sets it saves.</summary>
    public int Unflown
    {
        get => UnflownIn(Owned);
        set => Owned.skills = value != 0 ? StatText.Set(Owned.skills, UnflownKey, value) : Without(Owned.skills, UnflownKey);
    }

    private string UnflownKey => Key + "Paid";

    /// <summary>The buff as a purse holds it, saved or live: never below its plain value.</summary>
    public int ValueIn(PlayerResource purse) => Math.Max(StatText.Get(purse.skills, Key), Plain);

    /// <summary>The gold a purse still holds for this buff's steps; a save from before such gold was kept holds none.</summary>
    public int UnflownIn(PlayerResource purse) => Math.Max(StatText.Get(purse.skills, UnflownKey), 0);

    private static PlayerResource Owned => DataManager.Required.GetGameData().playerResource;

    /// <summary>Takes every buff away, without a refund.</summary>
    public static void ResetAll()
    {
        foreach (var buff in All)
        {
            buff.Value = buff.Plain;
            buff.Unflown = 0;
            buff.NoteBought(false);
        }
    }

    /// <summary>Gives back the gold of buffs that were bought and never flown with, as when the game closed in a briefing.</summary>
    public static void RefundUnflown()
    {
        foreach (var buff in Paid)
        {
            Owned.gold += buff.Unflown;
            buff.Unflown = 0;
        }
    }

    /// <summary>
    /// The bought buffs fly: the gold held for them is no longer given back. Called as the battle begins and never before, so that a
    /// launch that ends on the way (turned back, killed, or the power gone) leaves the gold to the next briefing to give back.
    /// </summary>
    public static void SpendHeld()
    {
        if (!Paid.Any(buff => buff.Unflown != 0))
            return;
        foreach (var buff in Paid)
            buff.Unflown = 0;
        DataManager.Required.SaveFromGameDataIO(DataManager.Required.GetGameData());
    }

    /// <summary>Tells analytics which bought buffs the next flight starts with.</summary>
    public static void ReportChosen()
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

    private static string Without(string? text, string key)
    {
        var pairs = StatText.Parse(text);
        return pairs.Remove(key) ? StatText.Join(pairs) : text ?? "";
    }
}
