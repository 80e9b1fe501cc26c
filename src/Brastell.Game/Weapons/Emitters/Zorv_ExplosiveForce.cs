namespace Brastell.Game;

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
