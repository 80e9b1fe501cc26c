namespace Brastell.Game;

/// <summary>One of a row of things to choose from: a planet or a pilot.</summary>
public sealed class ChoiceSlot : Component
{
    public Label title = null!;
    public Button button = null!;
    public Node selection = null!;
    public Node padlock = null!;
    public Image? picture;

    public void Mark(bool isChosen, bool isOpen)
    {
        selection.Active = isChosen;
        button.Interactable = isOpen;
        padlock.Active = !isOpen;
    }
}
