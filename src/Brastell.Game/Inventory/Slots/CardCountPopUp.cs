/*
 * Edits the number of cards chosen on one slot, which must be handed over through
 * ShowInputFieldPopUp before anything else is called. The buttons and the text field lead to one
 * method that clamps the count, stores it on the slot and redraws the grid. Where a limiting panel
 * exists, its predicted chance caps the count.
 */
namespace Brastell.Game;

/// <summary>Asks how many cards of a ticked stack are meant. For a reinforcement, it offers no more than make success certain.</summary>
public sealed class CardCountPopUp : Component
{
    public const float Certain = 100f;
    public const string CertainTerm = "강화확률Max메시지";

    public Image mInputIcon = null!;
    public Label mCardNum = null!;
    public TextInput mSelCountInput = null!;

    private InventorySlot mCurrSlot = null!;

    private SlotManager Grid => mCurrSlot.slotManager;

    private int Stack => mCurrSlot.Item?.Cards ?? 0;

    /// <summary>
    /// Without a panel the comparison is with null and gives false, so nothing is limited.
    /// </summary>
    private bool IsCertain => Grid.LimitingPanel?.GetSucessProb() >= Certain;

    public void ShowInputFieldPopUp(InventorySlot slot)
    {
        mCurrSlot = slot;
        mInputIcon.Sprite = slot.Item?.Icon;
        Node.Active = true;
        mCardNum.SetNumber(Stack);
        Show(IsCertain ? 0 : 1);
    }

    public void OnButton_CardNum_Inc()
    {
        if (IsCertain)
            SlotManager.Tell(CertainTerm);
        else
            Choose(mCurrSlot.selCardCount + 1);
    }

    public void OnButton_CardNum_Dec() => Choose(mCurrSlot.selCardCount - 1);

    public void OnButton_CardNum_1() => Choose(FewestNeeded(1));

    public void OnButton_CardNum_Max() => Choose(FewestNeeded(Stack));

    public void OnEnd_Edit_CardNum(string typed) =>
        Choose(int.TryParse(typed, out var cards) ? FewestNeeded(Math.Min(cards, Stack)) : mCurrSlot.selCardCount);

    /// <summary>Confirms. A count above the stack is only corrected, and the question stays.</summary>
    public void SetSelCount()
    {
        // Read before the next call, which overwrites the text. With a stack of 5, a typed 9
        // becomes at most 5 and the pop-up stays open for a second confirmation.
        var tooMany = int.TryParse(mSelCountInput.Text, out var cards) && cards > Stack;
        OnEnd_Edit_CardNum(mSelCountInput.Text);
        Node.Active = tooMany;
    }

    public void CancelSelCount()
    {
        Choose(0);
        Node.Active = false;
    }

    private int FewestNeeded(int most)
    {
        // Each trial count is written to the slot because the panel predicts from it; the caller
        // then stores the final one. If 3 cards of 5 reach certainty, 0 to 3 are tried and 3 is
        // returned. Without a panel, or at zero or less, the limit comes back unchanged.
        for (var cards = 0; cards < most && Grid.LimitingPanel is { } panel; cards++)
        {
            mCurrSlot.selCardCount = cards;
            if (panel.GetSucessPredictProb(mCurrSlot) >= Certain)
                return cards;
        }
        return most;
    }

    private void Choose(int cards)
    {
        Show(Math.Clamp(cards, 0, Stack));
        Grid.Redraw();
        Grid.DisplaySelectedItems();
    }

    private void Show(int cards)
    {
        mSelCountInput.Text = cards.ToString();
        mCurrSlot.Choose(cards);
    }
}
