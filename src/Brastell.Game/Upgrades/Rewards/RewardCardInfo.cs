/*
 * Fills a panel with a reward's card and its two blocks of stats, and hides the panel when the
 * reward carries no card.
 */
namespace Brastell.Game;

/// <summary>The panel that says what a day's card is.</summary>
public sealed class RewardCardInfo : Component
{
    public Label nameTxt = null!, basicStat = null!, extStat = null!;
    public Image iconImg = null!;

    public void Show(Reward reward)
    {
        // Set before the early return, so that a panel left open for an earlier card closes for a
        // reward without one.
        Node.Active = reward.CardId is not null;
        if (reward.CardId is not { } id)
            return;
        var card = ItemFactory.GetItem(id)!;
        nameTxt.Text = $"Lv.1  {Terms.Translate(card.Name)}\n{Terms.Translate("등급")}: {Terms.Translate(card.Row.BaseGrade)}";
        basicStat.Text = StatLines(card, card.Stat);
        extStat.Text = StatLines(card, card.StatExt);
        iconImg.Sprite = reward.sprite;
    }

    public void Close() => Node.Active = false;

    /// <summary>
    /// Adds the card's own figure to the value in the stat text, so 10 and 5 print as +15. Keys
    /// without a term, and the card count, get no line.
    /// </summary>
    private static string StatLines(SlotItem card, string? stats) => string.Join('\n',
        from key in StatText.Parse(stats).Keys
        let term = StatNames.OfCards.GetValueOrDefault(key)
        where term is not null && key != SlotItem.CardCountKey
        select $"{Terms.Translate(term)} +{StatText.Get(stats, key) + CardStats.GetDamageFromItemID(card, key)}");
}
