namespace Brastell.Game;

/// <summary>A mirror of the flat game: it turns about its forward axis only, and never slower than <see cref="minSpeed"/>.</summary>
public sealed class VelquorDemo4Mirror2d : VelquorDemoMirror
{
    public const float rotationSpeedCoef = 15f, minSpeed = 7f;

    public float rotationSpeed;

    /// <summary>A speed of turn drawn from the range, raised to the least speed with its sign kept.</summary>
    public static float SpeedFrom(float drawn) => MathF.Abs(drawn) < minSpeed ? Maths.Sign(drawn) * minSpeed : drawn;

    protected override void Spin()
    {
        var dice = Dice.Game;
        Node.Rotate(0f, 0f, dice.Range(0f, 360f));
        rotationSpeed = SpeedFrom(dice.Spread(rotationSpeedCoef));
    }

    protected override void Turn(float seconds) => Node.Rotate(0f, 0f, rotationSpeed * seconds);

    protected override Vector3 SparkPoint(Vector3 hit) => hit with { Z = Node.Position.Z };
}
