namespace Brastell.Engine;

/// <summary>Shows the meshes of a node tree in its widget, centred and sized to fit. For screen canvases only.</summary>
public sealed class ModelView : Graphic
{
    /// <summary>Degrees that the model is seen from above.</summary>
    public float Pitch = 30f;

    /// <summary>At 0 the model points away from the player.</summary>
    public float Yaw = 145f;

    /// <summary>Degrees per real second.</summary>
    public float Spin;

    /// <summary>At 1 the model fits however it turns.</summary>
    public float Zoom = 1f;

    /// <summary>
    /// The view takes the node as an inactive child, so that no camera sees it and nothing on it runs, and destroys the one
    /// that it had. Hand it a loose node, such as a clone.
    /// </summary>
    [field: Copied]
    public Node? Model
    {
        get;
        set
        {
            if (field != value)
                field?.Destroy();
            field = value;
            value?.Active = false;
            Adopt();
        }
    }

    protected internal override void Paint(UiPainter painter, Rect rect)
    {
        if (Model.Live() is not { } model || painter is not Overlay overlay)
            return;
        using var parts = Scratch<MeshDraw>.Borrow();
        Gather(model, Matrix4x4.Identity, parts.Items);
        Bounds? extent = null;
        foreach (var part in parts.Items)
        {
            var box = part.Mesh.Bounds.Transformed(part.Transform);
            extent = extent?.Including(box) ?? box;
        }
        if (extent is not { } bounds)
            return;

        var turn = Quaternion.Euler(-Pitch, 0f, 0f) * Quaternion.Euler(0f, Yaw + Spin * Time.RealNow, 0f);
        var pose = Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateScale(Zoom * MathF.Min(rect.Width, rect.Height) / bounds.Size.Length())
            * Matrix4x4.CreateTranslation(new(rect.Center, 0f));
        overlay.AddMeshes(parts.Items, pose, rect);
    }

    protected override void OnCreate() => Adopt();

    private static void Gather(Node node, in Matrix4x4 toModel, List<MeshDraw> into)
    {
        if (node.Get<MeshRenderer>() is { Enabled: true, Mesh: { } mesh } renderer)
            into.Add(new(mesh, renderer.SharedMaterial, toModel));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child)
                Gather(child, child.LocalMatrix * toModel, into);
        }
    }

    private void Adopt()
    {
        if (Node is not null)
            Model?.SetParent(Node, keepWorldPose: false);
    }
}
