namespace Brastell.Game;

/// <summary>Answers the "Damage" message that missiles and rockets send to the root of whatever they hit.</summary>
public interface IDamageMessage
{
    void Damage(float damage);

    static void SendTo(Node hit, float damage) =>
        hit.Root.Send(damage, static (IDamageMessage receiver, float amount) => receiver.Damage(amount));
}
