namespace Brastell.Game;

public sealed partial class ItemHandler
{
    private const string CountPrefix = SlotItem.CardCountKey + "=";

    public static int GetCardNumFromStat(string? stat) => StatText.Get(stat, SlotItem.CardCountKey);

    /// <summary>The text with its card count set or raised, never below 0, and all else as it was. A count is never added.</summary>
    public static string AddCardNumStat(string? stat, int cards, bool isSet) =>
        WithCountPiece(stat ?? "", CountPrefix + Math.Max(isSet ? cards : GetCardNumFromStat(stat) + cards, 0));

    /// <summary>Whether two stat texts differ in nothing but their card counts.</summary>
    public static bool IsStatEqual(string? first, string? second) =>
        first is null || second is null ? first == second : WithCountPiece(first, CountPrefix) == WithCountPiece(second, CountPrefix);

    /// <summary>Whether two items are identical cards, which may share a stack.</summary>
    public static bool CanOverlappedCard(SlotItem first, SlotItem? second) =>
        second is not null && Traits(first).Equals(Traits(second))
        && IsStatEqual(first.Stat, second.Stat) && IsStatEqual(first.StatExt, second.StatExt) && IsStatEqual(first.StatAttr, second.StatAttr);

    /// <summary>One more card like the item, in no tab yet.</summary>
    public static BasicItem GetNewItem(SlotItem item) =>
        ItemFactory.Stocked(new BasicItem(item.Row, item.ToEntry<ShipInventoryShip>(), item.Icon) { Cards = 1 });

    /// <summary>Leaves one card of a stack in its place, and moves the rest to the first empty one, if there is one.</summary>
    public static void SplitToOneElse(SlotItem item)
    {
        if (item.Cards < 2 || item.Tab is not { IsFull: false } tab)
            return;
        var rest = GetNewItem(item);
        rest.Cards = item.Cards - 1;
        item.Cards = 1;
        tab.Add(rest);
    }

    private static BasicItem TakeOneCard(SlotItem stack)
    {
        stack.Cards--;
        return GetNewItem(stack);
    }

    private static string WithCountPiece(string stat, string replacement) =>
        string.Join(';', stat.Split(';').Select(piece => piece.StartsWith(CountPrefix, StringComparison.Ordinal) ? replacement : piece));

    private static (string, int, int, int, int, int, int, float, float, float) Traits(SlotItem item) =>
        (item.Id, item.CurrLevel, item.CurrRFLevel, item.CurrGrade, item.CurrSubGrade,
            item.CurrHP, item.CurrSP, item.CurrSpeed, item.CurrFireRate, item.CurrItemRange);
}
