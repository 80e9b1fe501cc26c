namespace Brastell.Game;

/// <summary>
/// A pop-up that opens and closes through two animator states. The clips of those states call <see cref="OpenComplete"/> and
/// <see cref="CloseComplete"/> at their ends, so that the animator rests between them.
/// </summary>
public class Dialog : Component
{
    public const string OpenState = "dialog_open_stone";
    public const string HideState = "dialog_hide_stone";

    /// <summary>What is shown and hidden; the dialog's own node when not set.</summary>
    public Node? dialogRoot;

    public bool _isOpened { get; private set; }

    private Node Shown => dialogRoot.Live() ?? Node;

    private Animator Animator => Node.Require<Animator>();

    public virtual void Open()
    {
        if (_isOpened)
            return;
        Shown.Active = true;
        Animator.Enabled = true;
        Animator.CrossFade(OpenState, 0f);
        _isOpened = true;
    }

    public virtual void OpenComplete() => Animator.Enabled = false;

    public void Close()
    {
        if (!_isOpened)
            return;
        Animator.Enabled = true;
        Animator.CrossFade(HideState, 0f);
        _isOpened = false;
    }

    public void CloseComplete()
    {
        Shown.Active = false;
        Animator.Enabled = false;
    }
}
