namespace Brastell.Engine;

/// <summary>Two colliders that touch, as one of them sees it.</summary>
/// <param name="Point">Where they met. At an exit, where they last did.</param>
/// <param name="Normal">From the other collider toward the own one.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal)
{
    public Node OwnNode => Own.Node;
    public Node OtherNode => Other.Node;
    public Body? OwnBody => Own.Body;
    public Body? OtherBody => Other.Body;

    /// <summary>Whether either collider is a trigger.</summary>
    public bool IsTrigger => Own.IsTrigger || Other.IsTrigger;
}

public abstract partial class Component
{
    /// <summary>
    /// A collider on this node began to touch another. A body's node also hears for the colliders below it that have no listener
    /// of their own. Like routines, contacts reach a disabled component.
    /// </summary>
    protected virtual void OnContactEnter(in Contact contact) { }

    /// <summary>At every later step for as long as the two touch.</summary>
    protected virtual void OnContactStay(in Contact contact) { }

    /// <summary>The two moved apart. Deactivating, disabling or destroying one of them is not reported.</summary>
    protected virtual void OnContactExit(in Contact contact) { }

    internal void Call(Callback callback, in Contact contact)
    {
        if (IsDestroyed || !Kind.Handles(callback))
            return;
        try
        {
            switch (callback)
            {
                case Callback.ContactEnter: OnContactEnter(contact); break;
                case Callback.ContactStay: OnContactStay(contact); break;
                case Callback.ContactExit: OnContactExit(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
