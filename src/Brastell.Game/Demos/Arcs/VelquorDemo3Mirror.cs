namespace Brastell.Game;

/// <summary>A mirror that tumbles about all three of its axes.</summary>
public sealed class VelquorDemo3Mirror : VelquorDemoMirror
{
    public const float rotationSpeedCoef = 20f;

    /// <summary>Degrees a second about its left, up and forward axes.</summary>
    public Vector3 rotationSpeed;

    protected override void Spin()
    {
        var dice = Dice.Game;
        Node.Rotation = Quaternion.Euler(dice.Range(0f, 360f), dice.Range(0f, 360f), dice.Range(0f, 360f));
        rotationSpeed = new(dice.Spread(rotationSpeedCoef), dice.Spread(rotationSpeedCoef), dice.Spread(rotationSpeedCoef));
    }

    protected override void Turn(float seconds)
    {
        var turn = rotationSpeed * seconds;
        Node.Rotation *= Quaternion.AngleAxis(turn.X, Vector3.Left) * Quaternion.AngleAxis(turn.Y, Vector3.Up) * Quaternion.AngleAxis(turn.Z, Vector3.Forward);
    }
}
