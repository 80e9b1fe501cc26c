namespace Brastell.Content;

/// <summary>
/// Where a picture is taken from: the model is turned by <paramref name="Yaw"/> and seen from <paramref name="Pitch"/> above.
/// </summary>
public readonly record struct PictureAngle(float Yaw, float Pitch)
{
    /// <summary>From the front and above, with the nose to the lower left.</summary>
    public static PictureAngle ThreeQuarter => new(-142f, 36f);

    /// <summary>Straight down, nose up.</summary>
    public static PictureAngle Above => new(0f, 90f);

    public static PictureAngle Front => new(180f, 8f);

    internal Matrix4x4 Matrix => Matrix4x4.CreateRotationY(Yaw * Maths.DegToRad) * Matrix4x4.CreateRotationX(-Pitch * Maths.DegToRad);
}

/// <summary>Lit pictures of models on a clear ground, framed to fit, for icons. They need no window.</summary>
public static class ModelPicture
{
    private const int DefaultPixels = 192;

    /// <summary>Rendered when it is first drawn. Keep it in a static field.</summary>
    public static Sprite Of(Model model, PictureAngle? angle = null, int pixels = DefaultPixels) =>
        Of(() => model.ToNode(), angle, pixels);

    /// <summary>Shows every mesh renderer on the active nodes of a tree.</summary>
    public static Sprite Of(Func<Node> tree, PictureAngle? angle = null, int pixels = DefaultPixels) =>
        new(() => Render(tree(), angle ?? PictureAngle.ThreeQuarter, pixels)) { Density = 2f };

    private static Texture Render(Node root, PictureAngle angle, int pixels)
    {
        var parts = Shown(root).Select(r => (Mesh: r.Mesh!, r.SharedMaterial, ToView: r.Node.WorldMatrix * angle.Matrix)).ToList();
        var frame = Bounds.Around([.. parts.SelectMany(part => part.Mesh.Positions.Select(p => Vector3.Transform(p, part.ToView)))]);
        var rasteriser = new Rasteriser(pixels, frame);
        foreach (var (mesh, material, toView) in parts)
            rasteriser.Draw(mesh, material, toView);
        return rasteriser.Resolve();
    }

    private static IEnumerable<MeshRenderer> Shown(Node node) => node.GetAll<MeshRenderer>()
        .Where(renderer => renderer.Enabled && renderer.Mesh is not null)
        .Concat(node.Children.Where(child => child.Active).SelectMany(Shown));
}
