namespace Brastell.Content;

/// <summary>
/// Ready-made effects, each a loose node that plays when it is enabled. A size is the width of the effect's body in world
/// units (the player's ship is about 6), and an effect with a direction points along +z.
/// </summary>
public static partial class Effects
{
    /// <summary>Puts layers that were authored one unit across on one node, at a size. The first is the node's own system.</summary>
    public static Node Layered(string name, float size, params ReadOnlySpan<ParticleSystem> layers)
    {
        var node = new Node(name);
        foreach (var layer in layers)
        {
            layer.Size *= size;
            layer.Speed *= size;
            layer.Gravity *= size;
            layer.Shape = layer.Shape.Scaled(size);
            layer.RatePerDistance /= size;
            node.Add(layer);
        }
        return node;
    }

    /// <summary>Makes an effect deactivate its node when it has played out, which hands it back to its pool.</summary>
    public static Node SelfParking(this Node effect) => Ending(effect, EffectEnd.Deactivate);

    public static Node SelfDestroying(this Node effect) => Ending(effect, EffectEnd.Destroy);

    /// <summary>Makes an effect wait for <see cref="ParticleSystem.Play"/>.</summary>
    public static Node OnDemand(this Node effect)
    {
        foreach (var layer in effect.GetAllInChildren<ParticleSystem>(includeInactive: true))
            layer.PlayOnEnable = false;
        return effect;
    }

    /// <summary>Makes an endless effect stop emitting after a while.</summary>
    public static Node Lasting(this Node effect, float seconds)
    {
        foreach (var layer in effect.GetAllInChildren<ParticleSystem>(includeInactive: true).Where(layer => layer.Loop))
        {
            layer.Loop = false;
            layer.Duration = seconds;
        }
        return effect;
    }

    /// <summary>Makes a one-off effect play again and again.</summary>
    public static Node Every(this Node effect, float seconds)
    {
        foreach (var layer in effect.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            layer.Loop = true;
            layer.Duration = seconds;
        }
        return effect;
    }

    private static Node Ending(Node effect, EffectEnd end)
    {
        effect.Require<ParticleSystem>().WhenDone = end;
        return effect;
    }

    private static FlareRenderer FlareOf(params FlareLayer[] layers) => new() { Flare = new(layers) };

    private static FlareLayer Shining(Rect picture, float size, Color color) => new(EffectMaterials.Light, picture, new(size), color);
}
