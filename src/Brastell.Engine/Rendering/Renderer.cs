namespace Brastell.Engine;

/// <summary>A component that is seen. It only describes itself to a <see cref="DrawList"/>; the host turns that into draw calls.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> RunningRenderers = [];
    private static readonly PerRun<Material> Plain = new(() => new(Shaders.Lit));

    [Copied] private Material? material;
    private bool ownsMaterial;
    private int slot;

    static Renderer() => Statics.ResetWith(RunningRenderers.Clear);

    /// <summary>Every enabled renderer on an active node, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => RunningRenderers;

    /// <summary>The material that it is drawn with. Changing its properties changes everything else that uses it.</summary>
    public Material SharedMaterial
    {
        get => material ?? DefaultMaterial;
        set
        {
            material = value;
            ownsMaterial = false;
        }
    }

    /// <summary>A material for this renderer alone, made from the shared one at the first call.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
            {
                material = SharedMaterial.Instance();
                ownsMaterial = true;
            }
            return material!;
        }
    }

    /// <summary>The box around it in the world. Valid on a template and right after a move.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The bounds of something that goes wherever the eye does, such as rain.</summary>
    protected static Bounds Everywhere => new(Vector3.Zero, new(1e7f));

    /// <summary>What it is drawn with until it is given a material.</summary>
    private protected virtual Material DefaultMaterial => Plain;

    /// <summary>Adds what is to be seen, placed by <see cref="Node.DrawMatrix"/>. It must change nothing that the rules can read.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>Whether it is worth drawing. Its bounds are moved to where it is drawn, which may be a step behind.</summary>
    internal virtual bool IsSeenIn(DrawList list)
    {
        var bounds = Bounds;
        return list.Sees(bounds with { Center = bounds.Center + Node.DrawMatrix.Translation - Node.Position });
    }

    private protected sealed override void RunningChanged(bool running)
    {
        if (running)
        {
            slot = RunningRenderers.Count;
            RunningRenderers.Add(this);
            return;
        }
        var last = RunningRenderers[^1];
        RunningRenderers[slot] = last;
        last.slot = slot;
        RunningRenderers.RemoveAt(RunningRenderers.Count - 1);
    }
}
