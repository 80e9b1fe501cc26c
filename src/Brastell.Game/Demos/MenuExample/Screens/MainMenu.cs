/*
 * Moves the panels as one, along with a fade and a minimise transition for the menu. Other screens
 * call Minimise or CloseUI as they open and Show as they close; Show reads the states of the two
 * transitions to choose which to play back.
 */
namespace Brastell.Game;

/// <summary>The example menu's front page: panels that open, shrink aside while a screen is up, and close.</summary>
public sealed class MainMenu : MenuScreen<MainMenu>
{
    public StateBasedTransition[] transitions = [];
    public UiTransition fadeTransition = null!;
    public UiTransition minimiseTransition = null!;

    protected override void Begin() => ResetUI();

    public void ResetUI()
    {
        Switch(StateBasedTransition.State.Closing);
        Show();
    }

    public void Show()
    {
        Switch(StateBasedTransition.State.Opening);
        // The fade is tested first: while it is Finished, the menu fades in and the minimise
        // transition is left alone.
        if (fadeTransition.State == TransitionState.Finished)
            fadeTransition.PlayIn();
        else if (minimiseTransition.State == TransitionState.Waiting)
            minimiseTransition.PlayOut();
    }

    public void Minimise()
    {
        Switch(StateBasedTransition.State.Minimising);
        minimiseTransition.PlayIn();
        NewsTicker.Instance?.StopBroadcast();
    }

    public void CloseUI()
    {
        Switch(StateBasedTransition.State.Closing);
        fadeTransition.PlayOut();
        NewsTicker.Instance?.StopBroadcast();
    }

    private void Switch(StateBasedTransition.State state)
    {
        foreach (var panel in transitions)
            panel.SwitchState(state);
    }
}
