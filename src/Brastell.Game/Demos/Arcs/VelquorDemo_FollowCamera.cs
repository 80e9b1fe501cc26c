namespace Brastell.Game;

/// <summary>A small picture in a corner of the screen that keeps its eye on something.</summary>
public sealed class VelquorDemo_FollowCamera : Component
{
    public Rect rect = new(0.01f, 0.01f, 0.4f, 0.4f);
    public Node? followTransform;
    public Camera? currentCamera;

    protected override void OnStart()
    {
        currentCamera ??= Node.Get<Camera>();
        currentCamera?.Viewport = rect;
    }

    protected override void OnLateFrame()
    {
        if (followTransform.Live() is { } followed)
            Node.LookAt(followed.Position);
    }
}
