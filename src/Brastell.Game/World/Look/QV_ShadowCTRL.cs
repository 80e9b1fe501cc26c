namespace Brastell.Game;

/// <summary>Gives its node a blob shadow, which is switched off while the node is far away or off screen.</summary>
public sealed class QV_ShadowCTRL : Component
{
    private const float StartDelay = 1f;
    private const float Opacity = 0.6f;
    private const float CutOffDistance = 250f;

    /// <summary>An atlas of shapes; without one, the shadow is a soft disc.</summary>
    public Material? shadowMat;

    public Vector3 shadowSize = Vector3.One;

    /// <summary>The shape, from 0 to 3.</summary>
    public int shadowID;

    public bool zflip;

    /// <summary>How many pixels beyond the screen still count as on it.</summary>
    public float esize = 30f;

    public float edist = 300f;

    private Node? shadowP;

    protected override void OnStart() => Delay(StartDelay, ShadowStart);

    protected override void OnFrame()
    {
        if (shadowP is not null && Camera.Main is { } camera)
            shadowP.Active = IsVisible(camera);
    }

    private void ShadowStart()
    {
        var (offset, shape) = shadowID switch
        {
            0 => (new Vector3(0f, 3f, 0f), new Rect(0f, 0.75f, 0.25f, 0.35f)),
            1 => (new(2.2f, 3f, zflip ? -1.4f : 1.4f), new(0.5f, 0.5f, 0.25f, 0.25f)),
            2 => (new(3f, 3f, -4f), new(0.75f, 0.5f, 0.25f, 0.25f)),
            3 => (new(1f, 3f, 3f), new(0.75f, 0.5f, 0.25f, 0.25f)),
            _ => (Vector3.Zero, Rect.Unit),
        };
        shadowP = Node.AddChild("shadowP", offset);
        var shadow = shadowP.Add(new ProjectedShadow { Size = shadowSize, Opacity = Opacity, CutOffDistance = CutOffDistance });
        shadow.Uv = shape;
        shadow.Turn = zflip ? 120f : 300f;
        if (shadowMat is not null)
            shadow.SharedMaterial = shadowMat;
        OnFrame();
    }

    private bool IsVisible(Camera camera)
    {
        var onScreen = camera.WorldToScreen(Node.Position);
        return onScreen.X >= -esize && onScreen.X <= Screen.Width + esize && onScreen.Y >= -esize && onScreen.Y <= Screen.Height + esize
            && Vector3.Distance(camera.Node.Position, Node.Position) <= edist;
    }
}
