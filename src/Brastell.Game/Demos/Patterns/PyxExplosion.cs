namespace Brastell.Game;

/// <summary>An explosion that removes itself when its animation has played.</summary>
public sealed class PyxExplosion : Component
{
    public Animator? m_animator;

    protected override void OnStart() => m_animator ??= Node.Get<Animator>();

    protected override void OnFrame()
    {
        if (m_animator is null || m_animator.NormalizedTime >= 1f)
            Node.Destroy();
    }
}
