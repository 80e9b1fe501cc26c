namespace Brastell.Game;

/// <summary>Chases its target, closing a share of the distance at every step, so that it lags further the faster the target goes.</summary>
public sealed class Zorv_CamTarget : Component
{
    public Node? myTarget;
    public float speed = 20f;
    public float step = 1f;

    protected override void OnStep()
    {
        if (myTarget.Live() is not { } target)
            return;
        var gap = Vector3.Distance(Node.Position, target.Position);
        step = speed * Time.Delta * gap;
        Node.Position = Maths.MoveTowards(Node.Position, target.Position, step);
    }
}
