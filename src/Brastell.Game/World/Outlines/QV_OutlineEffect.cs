/*
 * Keeps a list of outlined models and turns it into a mask texture that the composite material
 * reads. QV_Outline components enter and leave the list through AddOutline and RemoveOutline, and
 * OnEnable gathers those already in the scene. OnLateFrame then works in order: it sizes the
 * texture, pushes the settings into the composite, copies the lens and renders the hidden camera.
 * That render reaches Shapes, which reads the same list and materials.
 */
namespace Brastell.Game;

/// <summary>
/// Draws lines round the models that ask for it. A hidden camera paints their shapes in red, green or blue, and a pass over the
/// finished picture looks for the edges.
/// </summary>
[RunOrder(1000)] // After whatever moves the camera.
public sealed class QV_OutlineEffect : ImageEffect
{
    /// <summary>The screen height at which a thickness of 1 is one pixel.</summary>
    private const float ReferenceHeight = 360f;

    public float lineThickness = 1.25f;
    public float lineIntensity = 0.5f;
    public float fillAmount = 0.2f;
    public Color lineColor0 = Color.Red, lineColor1 = Color.Green, lineColor2 = Color.Blue;
    public bool additiveRendering;
    public bool backfaceCulling = true;
    public bool cornerOutlines;
    public bool addLinesBetweenColors;
    public bool scaleWithScreenSize = true;
    public bool flipY;

    private readonly List<QV_Outline> outlines = [];
    private readonly Material[] shapeMaterials = [CreateMaterial(Color.Red), CreateMaterial(Color.Green), CreateMaterial(Color.Blue)];
    private readonly Material outlineEraseMaterial = CreateMaterial(Color.Black);
    private readonly Material composite = new("Outline");
    private Camera sourceCamera = null!, outlineCamera = null!;
    private RenderTexture? renderTexture;

    /// <summary>In the order in which they came.</summary>
    public IReadOnlyList<QV_Outline> Outlines => outlines;

    protected override void OnCreate()
    {
        sourceCamera = Node.Require<Camera>();
        // The camera is disabled because OnLateFrame renders it by hand. Its mask holds only the
        // Outline layer, which is the layer of the node that carries Shapes.
        outlineCamera = new() { Enabled = false, Clear = ClearMode.Color, Background = Color.Black, CullingMask = 1 << GameLayers.Outline };
        Node.Add(new Node("Outline Camera") { Layer = GameLayers.Outline }.With(outlineCamera, new Shapes(this)));
    }

    protected override void OnEnable()
    {
        // Entries that died or were switched off are dropped before the scene is searched.
        // AddOutline skips what is already listed, so a model that registers twice still has one
        // entry.
        outlines.RemoveAll(static outline => !outline.IsLive() || !outline.Enabled || !outline.Node.ActiveInScene);
        foreach (var outline in Scenes.FindComponents<QV_Outline>().Where(outline => outline.Enabled))
            AddOutline(outline);
    }

    protected override void OnLateFrame()
    {
        // With nothing to outline, the pass is taken off and the hidden render is skipped too.
        Pass = outlines.Count > 0 ? composite : null;
        if (Pass is null)
            return;
        var (width, height) = ((int)sourceCamera.PixelRect.Width, (int)sourceCamera.PixelRect.Height);
        // The composite holds a reference to the texture, so it must be given the new one whenever
        // the camera's pixel size changes.
        if (renderTexture is null || renderTexture.Width != width || renderTexture.Height != height)
            composite.SetTexture("_OutlineSource", renderTexture = new(width, height));
        UpdateMaterialsPublicProperties();
        UpdateOutlineCameraFromSource();
        IGraphics.Current.Render(outlineCamera, renderTexture);
    }

    public void AddOutline(QV_Outline outline)
    {
        if (!outlines.Contains(outline))
            outlines.Add(outline);
    }

    public void RemoveOutline(QV_Outline outline) => outlines.Remove(outline);

    /// <summary>
    /// Any ID but 0 and 1 falls to the third material, so 2, 7 and -1 all give blue.
    /// </summary>
    public Material GetMaterialFromID(int ID) => shapeMaterials[ID is 0 or 1 ? ID : 2];

    public void UpdateMaterialsPublicProperties()
    {
        var scale = scaleWithScreenSize ? Screen.Size.Y / ReferenceHeight : 1f;
        // The thickness is worked out in pixels, then divided by the screen size. At a height of
        // 1080 the scale is 3, so 1.25 becomes 3.75 pixels. Below 360 the line is one pixel and
        // lineThickness has no say.
        var thickness = new Vector2(scale < 1f ? 1f : scale * lineThickness) / Screen.Size;
        composite.SetFloat("_LineThicknessX", thickness.X);
        composite.SetFloat("_LineThicknessY", thickness.Y);
        composite.SetFloat("_LineIntensity", lineIntensity);
        composite.SetFloat("_FillAmount", fillAmount);
        // The shader's names count from 1 and the fields from 0, so lineColor0 feeds _LineColor1.
        composite.SetColor("_LineColor1", lineColor0 * lineColor0);
        composite.SetColor("_LineColor2", lineColor1 * lineColor1);
        composite.SetColor("_LineColor3", lineColor2 * lineColor2);
        composite.SetFloat("_FlipY", flipY ? 1f : 0f);
        composite.SetFloat("_Dark", additiveRendering ? 0f : 1f);
        composite.SetFloat("_CornerOutlines", cornerOutlines ? 1f : 0f);
        composite.SetFloat("_LinesBetweenColors", addLinesBetweenColors ? 1f : 0f);
    }

    /// <summary>
    /// Only the lens is copied, as the hidden camera's node is a child of the source camera's and
    /// moves with it.
    /// </summary>
    private void UpdateOutlineCameraFromSource()
    {
        outlineCamera.FieldOfView = sourceCamera.FieldOfView;
        outlineCamera.NearClip = sourceCamera.NearClip;
        outlineCamera.FarClip = sourceCamera.FarClip;
        outlineCamera.Orthographic = sourceCamera.Orthographic;
        outlineCamera.OrthographicSize = sourceCamera.OrthographicSize;
    }

    private static Material CreateMaterial(Color colour) => new("OutlineShape") { Color = colour };

    /// <summary>Gives the hidden camera, and no other, the outlined models in their flat colours.</summary>
    private sealed class Shapes(QV_OutlineEffect effect) : Renderer
    {
        /// <summary>
        /// The models drawn here may stand anywhere, so the bounds cannot be those of this node.
        /// </summary>
        public override Bounds Bounds => Everywhere;

        public override void Draw(DrawList list)
        {
            // Without this test the flat shapes could show up in the pictures of other cameras.
            if (list.Camera != effect.outlineCamera)
                return;
            foreach (var outline in effect.outlines)
            {
                // The hidden camera sees just the Outline layer, so the model's own layer is
                // tested against the source camera's mask instead.
                if (outline.Renderer.Mesh is not { } mesh || !Layers.Includes(effect.sourceCamera.CullingMask, outline.originalLayer))
                    continue;
                // Black is also the hidden camera's background, so an eraser paints the same
                // colour as empty ground.
                var material = outline.eraseRenderer ? effect.outlineEraseMaterial : effect.GetMaterialFromID(outline.color);
                // The materials are shared between models, and setting this at each draw lets a
                // change of backfaceCulling show at the next render.
                material.DoubleSided = !effect.backfaceCulling;
                list.AddMesh(mesh, material, outline.Node.WorldMatrix);
            }
        }
    }
}
