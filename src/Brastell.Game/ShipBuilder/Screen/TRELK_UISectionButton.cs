/*
 * Displays a Choice as a list entry and shows whether it is the selected one. The mark's Active
 * flag is the only record of the selection, so there is no separate field to keep in step.
 */
namespace Brastell.Game;

/// <summary>One entry of a <see cref="ChoiceList"/>.</summary>
public sealed class TRELK_UISectionButton : Component
{
    public Button button = null!;
    public Image ButtonIconImage = null!;
    public Image SpecialtyIconImage = null!;
    public Label SectionNameText = null!;
    public Label SectionDescText = null!;
    public Node selectedMark = null!;

    public bool IsSelectionOption
    {
        get => selectedMark.Active;
        set
        {
            selectedMark.Active = value;
            // The selected entry can't be pressed again until the selection moves elsewhere.
            button.Enabled = !value;
        }
    }

    public void UpdateStrings(Choice choice)
    {
        Node.Name = choice.Name + "Button";
        SectionNameText.Term = choice.Name;
        SectionDescText.Term = choice.Description;
        ButtonIconImage.Sprite = choice.Icon;
        SpecialtyIconImage.Sprite = choice.Badge;
        SpecialtyIconImage.Enabled = choice.Badge is not null;
    }
}
