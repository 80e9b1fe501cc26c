namespace Brastell.Game;

/// <summary>
/// One of the effect ship's shots: it leaves its launcher, flies straight on its body, and on the first thing it meets it bursts and
/// tells that thing how hard it was struck.
/// </summary>
public sealed class DemoShot : Component
{
    /// <summary>Units a second.</summary>
    public float speed = 120f;

    public float damage = 10f;

    /// <summary>Seconds before it fizzles out; at 0 or below something else ends it.</summary>
    public float life = 3f;

    public Template? burst;

    private float age;

    protected override void OnStart()
    {
        // Launched from a moving nose, it must not drag along with it.
        Node.SetParent(null);
        Node.Require<Body>().Velocity = Node.Forward * speed;
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (life > 0f && age > life)
            Node.Destroy();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (IsDestroyed)
            return;
        var struck = contact.OtherBody?.Node ?? contact.OtherNode;
        struck.Send<IDemoTarget, float>(damage, static (target, damage) => target.Struck(damage));
        burst?.Spawn(Node.Position, Node.Rotation);
        Node.Destroy();
    }
}
