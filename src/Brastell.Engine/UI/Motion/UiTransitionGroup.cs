/*
 * Passes each call on to its members in list order and keeps no progress of its own, so each
 * member runs on its own timing.
 */
namespace Brastell.Engine;

/// <summary>Plays several transitions as one.</summary>
public sealed class UiTransitionGroup : Component
{
    public List<UiTransition> Members = [];

    public void PlayIn() => Members.ForEach(static member => member.PlayIn());

    public void PlayOut() => Members.ForEach(static member => member.PlayOut());

    public void JumpToStart() => Members.ForEach(static member => member.JumpToStart());
}
