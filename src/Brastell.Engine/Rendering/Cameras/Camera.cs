namespace Brastell.Engine;

/// <summary>What a camera draws its view on.</summary>
public enum ClearMode
{
    /// <summary>The active scene's sky, or the background colour if it has none.</summary>
    Sky,

    Color,

    /// <summary>The picture of the cameras before it, with its own things in front of theirs.</summary>
    Depth,
}

/// <summary>A view of the world along its node's +z. Screen points are logical pixels from the bottom left; their z is the depth.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly Roster<Camera> Running = [];

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;

    public float NearClip = 0.3f;
    public float FarClip = 1000f;
    public bool Orthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize = 5f;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth;

    public ClearMode Clear;
    public Color Background = Color.Hex(0x05080F);

    /// <summary>The layers that it sees and is lit on.</summary>
    public int CullingMask = Layers.All;

    /// <summary>Its share of the screen or of the target, from 0 to 1.</summary>
    public Rect Viewport = Rect.Unit;

    /// <summary>Where it draws instead of the window.</summary>
    public RenderTexture? Target;

    /// <summary>The running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Node.Tag == MainTag);

    public static IReadOnlyList<Camera> All => Running;

    /// <summary>Width over height of its picture.</summary>
    public float Aspect => (Target is null ? Screen.Aspect : (float)Target.Width / Target.Height) * Viewport.Width / Viewport.Height;

    /// <summary>Its viewport in logical pixels, or in the target's.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Screen.Size : new(Target.Width, Target.Height);
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    /// <summary>A loose node with a camera, named and tagged as the main one.</summary>
    public static Node MainNode(out Camera camera) => new Node("Main Camera") { Tag = MainTag }.With(camera = new());

    /// <summary>Half the width and height of what it sees at a depth, in world units.</summary>
    public Vector2 HalfSizeAt(float depth) => new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize : depth * Maths.Tan(FieldOfView * 0.5f));

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1). Behind the camera z is negative, and x and y are mirrored.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Node.InverseTransformDirection(point - Node.Position);
        var half = HalfSizeAt(seen.Z);
        return new(half.Y == 0f ? Vector2.Zero : (seen.XY / half + Vector2.One) * 0.5f, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) => Node.Position + Node.TransformDirection(InViewSpace(point.XY, point.Z));

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelRect.Min + point.XY * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) => new((point.XY - PixelRect.Min) / PixelRect.Size, point.Z);

    /// <summary>The ray through a point of the view, starting on the near plane.</summary>
    public Ray ViewportToRay(Vector2 point) =>
        new(ViewportToWorld(new(point, NearClip)), Orthographic ? Node.Forward : Node.TransformDirection(InViewSpace(point, 1f)));

    /// <inheritdoc cref="ViewportToRay"/>
    public Ray ScreenToRay(Vector2 point) => ViewportToRay(ScreenToViewport(new(point, 0f)).XY);

    /// <summary>Whether any of a box may be in view. It is worked out from poses alone, so the rules may rely on it.</summary>
    public bool Sees(Bounds bounds) => new Frustum(this, Node.Position, Node.Rotation).Touches(bounds);

    private protected override void RunningChanged(bool running) => Running.Set(this, running);

    private Vector3 InViewSpace(Vector2 viewportPoint, float depth) => new((viewportPoint * 2f - Vector2.One) * HalfSizeAt(depth), depth);
}
