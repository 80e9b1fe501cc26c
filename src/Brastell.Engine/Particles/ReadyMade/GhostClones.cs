namespace Brastell.Engine;

/// <summary>
/// While enabled, sends out ghosts of a model, each after a delay of its own. A ghost is drawn at its entry's node, which
/// is active only for its flight and so can carry a glow and a collider.
/// </summary>
public sealed class GhostClones : EffectRenderer
{
    /// <param name="Node">Where the ghost sets off from, and what flies with it.</param>
    public sealed record Entry(Node Node, float StartDelay);

    public List<Entry> Entries = [];

    /// <summary>The model whose meshes the ghosts show. If unset, the node's parent at the moment of enabling.</summary>
    public Node? Model;

    /// <summary>Whether the meshes below the model's own node are shown too.</summary>
    public bool WithChildren = true;

    /// <summary>Each ghost's velocity, in its parent's space.</summary>
    public Vector3 Velocity = new(0f, 0f, 90f);

    public float FlightSeconds = 2f;

    /// <summary>Fainter copies that trail each ghost.</summary>
    public int Echoes = 2;

    private const float FadeSeconds = 0.15f;
    private const float EchoSeconds = 0.05f;

    private readonly List<(Mesh Mesh, Matrix4x4 Pose)> parts = [];
    private readonly List<Vector3> homes = [];
    private float modelReach;
    private float age;

    public override Bounds Bounds
    {
        get
        {
            var around = new Bounds(Node.Position, Vector3.Zero);
            foreach (var entry in Entries)
                around = around.Including(entry.Node.Position);
            return Padded(around, modelReach + Velocity.Length() * EchoSeconds * Echoes);
        }
    }

    public override void Draw(DrawList list)
    {
        foreach (var (node, startDelay) in Entries)
        {
            if (!node.ActiveInScene)
                continue;
            var flown = age - startDelay;
            var presence = Maths.Clamp01(MathF.Min(flown, FlightSeconds - flown) / FadeSeconds);
            var echoGap = node.Parent!.TransformDirection(Velocity) * (EchoSeconds * presence);
            for (var echo = 0; echo <= Echoes; echo++)
            {
                var pose = Matrix4x4.CreateScale(presence / (1f + echo * 0.35f)) * Matrix4x4.CreateFromQuaternion(node.Rotation);
                pose.Translation = node.DrawMatrix.Translation - echoGap * echo;
                foreach (var part in parts)
                    list.AddMesh(part.Mesh, SharedMaterial, part.Pose * pose);
            }
        }
    }

    protected override void OnEnable()
    {
        age = 0f;
        homes.Clear();
        foreach (var entry in Entries)
        {
            entry.Node.Active = false;
            homes.Add(entry.Node.LocalPosition);
        }
        CaptureModel();
    }

    protected override void OnStep()
    {
        age += Time.Step;
        for (var i = 0; i < homes.Count; i++)
        {
            var (node, flown) = (Entries[i].Node, age - Entries[i].StartDelay);
            node.LocalPosition = homes[i] + Velocity * Maths.Clamp(flown, 0f, FlightSeconds);
            node.Active = flown >= 0f && flown < FlightSeconds;
        }
    }

    protected override void OnDisable()
    {
        for (var i = 0; i < homes.Count; i++)
        {
            Entries[i].Node.Active = false;
            Entries[i].Node.LocalPosition = homes[i];
        }
    }

    private void CaptureModel()
    {
        parts.Clear();
        modelReach = 0f;
        if ((Model.Live() ?? Node.Parent) is not { } model)
            return;
        var toModel = Matrix4x4.CreateTranslation(-model.Position) * Matrix4x4.CreateFromQuaternion(model.Rotation.Inverted);
        using var renderers = Scratch<MeshRenderer>.Borrow();
        foreach (var renderer in WithChildren ? model.GetAllInChildren(into: renderers.Items) : model.GetAll(renderers.Items))
        {
            if (renderer is not { Enabled: true, Mesh: { } mesh, SharedMaterial.Blend: Blend.Opaque })
                continue;
            parts.Add((mesh, renderer.Node.WorldMatrix * toModel));
            modelReach = MathF.Max(modelReach, Vector3.Distance(renderer.Bounds.Center, model.Position) + renderer.Bounds.Extents.Length());
        }
    }
}
