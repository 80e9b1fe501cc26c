using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>
/// The texture baker at its bench: two ground materials that mix four layers each are flattened into plain pictures, which
/// are written under the data folder and laid on the ground as they grow.
/// </summary>
public static class BakerScene
{
    public const string Name = "TextureBaker";

    /// <summary>Small enough that a bake takes seconds, not minutes.</summary>
    private const int Size = 512;

    public static void Build(Scene scene)
    {
        scene.Sky = Skies.Dusk();
        scene.Fog = new(Color.Hex(0x5C5870), Start: 80f, End: 400f);
        scene.Add(Light.Sun(pitch: 40f, yaw: 30f, Color.Hex(0xFFE6CC)));
        scene.Add(Camera.MainNode(out var camera)).SetPose(new(0f, 48f, -70f), Quaternion.Euler(34f, 0f, 0f));
        camera.FieldOfView = 50f;
        var ground = scene.Add(new Node("Baked ground").With(new MeshRenderer { Mesh = Plate.Value, SharedMaterial = new(Shaders.Lit) { Name = "Baked ground" } }));

        var baker = new QV_BakeTextures { materials = [SplatMaterials.Canyon, SplatMaterials.Ashland], width = Size, height = Size };
        var progress = new BakeProgress { baker = baker, ground = ground.Require<MeshRenderer>() };
        scene.Add("Baker").With(baker, progress);

        var preview = Picture(null, 256, 256).Out(out progress.picture);
        scene.Add(ScreenCanvas("Bench", 0,
            Panel(
                Title(Term("DemoBaker")),
                Inputs("DemoBakerCanyon", SplatMaterials.Canyon),
                Inputs("DemoBakerAshland", SplatMaterials.Ashland),
                preview,
                Label(Term("DemoBakerOutput")),
                Note(out progress.status).Wide(),
                Bar(out progress.bar, Theme.Cyan, value: 0f, segments: 24))
                .Width(560).At(Anchor.TopLeft, 16, -16)
                .InPortrait(panel => panel.Width(680).At(Anchor.Top, 0, -16))));
    }

    /// <summary>A material's control map and its four layers, small.</summary>
    private static Node Inputs(string term, Material material) => Row(
        [
            Label(Term(term)).Width(112).Aligned(Anchor.Left),
            .. ((string[])[QV_BakeTextures.ControlProperty, .. Enumerable.Range(0, QV_BakeTextures.Splats).Select(k => QV_BakeTextures.SplatProperty + k)])
                .Select(property => Picture(new Sprite(material.GetTexture(property)!), 64, 64)),
        ]).Spaced(8).Wide();

    /// <summary>A square of ground 240 across, one picture over the whole of it.</summary>
    private static readonly Lazy<Mesh> Plate = new(() =>
    {
        const float Half = 120f;
        var mesh = new Mesh
        {
            Name = "Plate",
            Positions = [new(-Half, 0f, -Half), new(Half, 0f, -Half), new(-Half, 0f, Half), new(Half, 0f, Half)],
            Uvs = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)],
            Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
            Indices = [0, 2, 1, 1, 2, 3],
        };
        return mesh;
    });
}
