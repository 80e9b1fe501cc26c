namespace Brastell.Game;

/// <summary>A panel of the main menu that slides between its open, minimised and closed places.</summary>
public sealed class StateBasedTransition : Component
{
    /// <summary>The panel's transition; its first part moves it.</summary>
    public UiTransition transition = null!;
    public Vector3 openingPosition;
    public Vector3 closingPosition;
    public Vector3 minimisingPosition;

    /// <summary>How long opening and closing take.</summary>
    private const float OpenCloseSeconds = 0.8f;

    public enum State
    {
        Opening = 0,
        Closing = 1,
        Minimising = 2,
    }

    public void SwitchState(State state)
    {
        if (transition.Parts is not [MovePart move, ..])
            return;
        var here = transition.Node.Widget is { } widget ? new Vector3(widget.Position, 0f) : transition.Node.LocalPosition;
        switch (state)
        {
            case State.Opening:
                move.Start = here;
                move.End = openingPosition;
                move.InSeconds = OpenCloseSeconds;
                transition.PlayIn();
                break;
            case State.Minimising:
                move.Start = here;
                move.End = minimisingPosition;
                transition.PlayIn();
                break;
            case State.Closing:
                // Played out, from where it is now back to its closing place.
                move.End = here;
                move.Start = closingPosition;
                move.InSeconds = OpenCloseSeconds;
                move.OutSeconds = OpenCloseSeconds;
                transition.PlayOut();
                break;
        }
    }
}
