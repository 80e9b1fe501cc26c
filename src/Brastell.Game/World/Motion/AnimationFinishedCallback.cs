namespace Brastell.Game;

/// <summary>Clears a bool parameter when the animator leaves the state, so that the state is not entered again at once.</summary>
public sealed class AnimationFinishedCallback(string TrueWhenFinished) : StateBehaviour
{
    public override void OnExit(Animator animator) => animator.SetBool(TrueWhenFinished, false);
}
