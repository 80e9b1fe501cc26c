namespace Brastell.Game;

/// <summary>One part of a guided missile.</summary>
public abstract class SkarvelBase : Component
{
    private Skarvel? missile;

    /// <summary>
    /// Known from the missile's creation on: a node that is being torn down lists none of its components, so a part that
    /// first asked for its missile then, as one that never started does when a scene ends, would not find it.
    /// </summary>
    protected Skarvel parent => missile ??= Node.Require<Skarvel>();

    internal void Join(Skarvel owner) => missile = owner;

    protected void EndMissile() => Node.Require<DestroyMissile>().DestroyExplosion();
}
