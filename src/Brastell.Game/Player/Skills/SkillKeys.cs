namespace Brastell.Game;

/// <summary>The keys of the saved skills text, which holds the buffs bought for the next stage.</summary>
public static class SkillKeys
{
    public const string Missiles = "MMCNT";
    public const string Boosts = "BSTCNT";

    /// <summary>Extra damage, in per cent.</summary>
    public const string Attack = "AttackUp";

    /// <summary>Extra hit points, in per cent.</summary>
    public const string Health = "HpUp";

    /// <summary>The scroll speed, in per cent.</summary>
    public const string FlightSpeed = "FLYSpeed";
}
