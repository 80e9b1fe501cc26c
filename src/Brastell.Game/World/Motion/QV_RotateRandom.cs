namespace Brastell.Game;

/// <summary>Tumbles a node that has no body.</summary>
public sealed class QV_RotateRandom : Component
{
    /// <summary>The fastest that it may turn, in degrees a step.</summary>
    public float speed;

    private Vector3 angle, direction;

    protected override void OnStart()
    {
        angle = Node.LocalEulerAngles;
        direction = Dice.Game.InsideUnitSphere();
    }

    protected override void OnStep() => Node.EulerAngles = angle += direction * speed;
}
