namespace Brastell.Game;

/// <summary>Marks the quick slots that a detail panel compares with.</summary>
public sealed class QV_SlotLineSel : Component
{
    public List<Node> Slots = [];

    /// <summary>−1 marks none for that side.</summary>
    public void SetSlotLine(int idL, int idR)
    {
        for (var i = 0; i < Slots.Count; i++)
            Slots[i].Active = i == idL || i == idR;
    }
}
