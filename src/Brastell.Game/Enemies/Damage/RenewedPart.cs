namespace Brastell.Game;

/// <summary>Gives a pooled unit a fresh copy, for each life, of a part that its death destroys.</summary>
public sealed class RenewedPart : Component
{
    public Template part = null!;

    private Node? copy;

    protected override void OnEnable()
    {
        copy.Live()?.Destroy();
        copy = part.Spawn(Node);
    }
}
