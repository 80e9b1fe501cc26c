namespace Brastell.Game;

/// <summary>A chase camera: it glides to a place above and behind the player and looks at them.</summary>
public sealed class TPCamera : Component
{
    public float distanceAway = 10f, distanceUp = 5f, smooth = 3f;
    public Node? follow;
    public Vector3 targetPosition;

    protected override void OnCreate() => follow ??= Scenes.FindWithTag(Tags.Player);

    protected override void OnLateFrame()
    {
        if (follow.Live() is not { } player)
            return;
        targetPosition = player.Position + Vector3.Up * distanceUp - player.Forward * distanceAway;
        Node.Position = Maths.Lerp(Node.Position, targetPosition, Time.Delta * smooth);
        Node.LookAt(player.Position);
    }
}
