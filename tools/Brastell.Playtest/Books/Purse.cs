/*
 * Carries four currency amounts as one signed change, so a difference between two states can be
 * compared whole with an expected price.
 */
namespace Brastell.Playtest;

/// <summary>A gain is positive.</summary>
public readonly record struct Purse(int Gold, int Stars, int Crystals, int Bolts)
{
    public static Purse operator -(Purse after, Purse before) =>
        new(after.Gold - before.Gold, after.Stars - before.Stars, after.Crystals - before.Crystals, after.Bolts - before.Bolts);

    /// <summary>
    /// Negated to equal after minus before: a price of 300 gold gives -300. Bolts stay 0, so a
    /// change that also moves bolts won't match.
    /// </summary>
    public static Purse Paying(Price price) => new(-price.Gold, -price.Stars, -price.Crystals, 0);

    public bool IsZero => this == default;

    public bool HasNoLoss => Gold >= 0 && Stars >= 0 && Crystals >= 0 && Bolts >= 0;

    public override string ToString() => $"gold {Gold:+#;-#;0}, stars {Stars:+#;-#;0}, crystals {Crystals:+#;-#;0}, bolts {Bolts:+#;-#;0}";
}
