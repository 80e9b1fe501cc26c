/*
 * Shows one reward on a button, and hands the click to the callback it was given.
 */
namespace Brastell.Game;

/// <summary>One of the rewards to choose from.</summary>
public sealed class TimedRewardUI : Component
{
    public Label textReward = null!, textUnit = null!;
    public Image imageReward = null!;
    public Button button = null!;

    public void Initialize(Reward reward, Action chosen)
    {
        textUnit.Text = reward.unit;
        imageReward.Sprite = reward.sprite;
        // Assigned, not added, so a second Initialize replaces the earlier callback.
        button.Clicked = chosen;
        textReward.Text = reward.reward > 0 ? reward.reward.ToString() : "";
    }
}
