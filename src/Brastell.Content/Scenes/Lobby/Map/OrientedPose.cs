namespace Brastell.Content;

/// <summary>Gives a part of a set one place and size on wide screens, and another on tall ones.</summary>
public sealed class OrientedPose : Component
{
    public (Vector3 Position, float Scale) wide, tall;

    private bool? isTall;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (isTall == Screen.IsPortrait)
            return;
        isTall = Screen.IsPortrait;
        var pose = Screen.IsPortrait ? tall : wide;
        Node.LocalPosition = pose.Position;
        Node.LocalScale = new(pose.Scale);
    }
}
