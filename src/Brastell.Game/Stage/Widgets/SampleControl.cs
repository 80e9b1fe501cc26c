namespace Brastell.Game;

/// <summary>Has an animator bring its menu in.</summary>
public sealed class SampleControl : Component
{
    public Animator? gameOverMenuAnimator;

    protected override void OnStart() => gameOverMenuAnimator?.SetTrigger("Show");
}
