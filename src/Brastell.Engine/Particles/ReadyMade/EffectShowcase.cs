namespace Brastell.Engine;

/// <summary>Shows a list of effects at its node, one at a time and round and round.</summary>
public sealed class EffectShowcase : Component
{
    public Template[] Effects = [];

    private Node? shown;
    private int next;

    public void ShowNext()
    {
        shown.Live()?.Destroy();
        shown = Effects[next].Spawn(Node);
        next = (next + 1) % Effects.Length;
    }
}
