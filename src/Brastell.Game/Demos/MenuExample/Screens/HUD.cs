/*
 * Rewinds its transitions before hiding at start; Show activates the node first, then plays the
 * group in.
 */
namespace Brastell.Game;

public sealed class HUD : MenuScreen<HUD>
{
    public UiTransitionGroup transitionGroup = null!;

    protected override void Begin()
    {
        transitionGroup.JumpToStart();
        Hide();
    }

    public void Show()
    {
        Node.Active = true;
        transitionGroup.PlayIn();
    }

    public void Close() => transitionGroup.PlayOut();
}
