namespace Brastell.Game;

/// <summary>Keeps its node where another is, without turning with it.</summary>
public sealed class FollowTransform : Component
{
    public Node? TransformToFollow;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Node.DrawnWith = TransformToFollow.Live();
        if (Node.DrawnWith is { } leader)
            Node.Position = leader.Position;
    }
}
