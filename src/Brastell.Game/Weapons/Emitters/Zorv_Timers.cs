namespace Brastell.Game;

/// <summary>Counts the frames in which it is switched on, and acts once they add up to its time.</summary>
public abstract class Zorv_Timer : Component
{
    private float elapsed;

    protected abstract float Seconds { get; }

    protected sealed override void OnFrame()
    {
        elapsed += Time.Delta;
        if (elapsed > Seconds)
            OnTimeUp();
    }

    protected abstract void OnTimeUp();
}

/// <summary>Switches a node on after a while.</summary>
public sealed class Zorv_ActivationSequence : Zorv_Timer
{
    public Node activate = null!;
    public float atThisTime;

    protected override float Seconds => atThisTime;

    protected override void OnTimeUp()
    {
        activate.Active = true;
        Destroy();
    }
}

/// <summary>Destroys its node after a while.</summary>
public sealed class Zorv_DestroyThisTimed : Zorv_Timer
{
    public float destroyTime = 5f;

    protected override float Seconds => destroyTime;

    protected override void OnTimeUp() => Node.Destroy();
}

/// <summary>For a moment, pushes away the bodies that are inside its trigger.</summary>
public sealed class Zorv_ExplosiveForce : Zorv_Timer
{
    public float pushForce = 5000f;
    public float duration = 0.5f;

    protected override float Seconds => duration;

    protected override void OnContactStay(in Contact contact) =>
        contact.OtherBody?.AddForce((contact.OtherNode.Position - Node.Position).Normalized * (pushForce * Time.Delta));

    protected override void OnTimeUp() => Destroy();
}
