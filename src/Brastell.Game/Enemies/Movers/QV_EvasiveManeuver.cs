namespace Brastell.Game;

/// <summary>A box on the ground plane to keep a ship in.</summary>
public sealed class PlayBoundary
{
    public float xMin = -7f;
    public float xMax = 7f;
    public float zMin = -100f;
    public float zMax = 80f;

    public Vector3 Clamp(Vector3 position) => new(Maths.Clamp(position.X, xMin, xMax), position.Y, Maths.Clamp(position.Z, zMin, zMax));
}

/// <summary>A ship that flies straight, dodges toward the middle and stays in its box.</summary>
public sealed class QV_EvasiveManeuver : DodgingMover
{
    private const int HaltingPattern = 2;
    private const float HaltLine = 6f;
    private const float HaltSeconds = 16f;

    public PlayBoundary boundary = new();

    /// <summary>0 flies straight, 1 dodges, and 2 also halts for a while on the way.</summary>
    public int typeOfPattern;

    public float speed;

    protected override void OnStart()
    {
        if (typeOfPattern != 0)
            Run(Evade());
        Run(Mover());
    }

    protected override void OnStep()
    {
        rigid.Velocity = new(SteeredSideways(), 0f, rigid.Velocity.Z);
        Node.SetPose(boundary.Clamp(Node.Position) with { Y = 0f }, Quaternion.Euler(0f, 0f, -tilt * rigid.Velocity.X));
    }

    protected override float Swerve(float size) => size;

    private IEnumerator<Wait> Mover()
    {
        rigid.Velocity = Node.Forward * speed;
        if (typeOfPattern != HaltingPattern)
            yield break;
        yield return Wait.For(HaltAt(HaltLine));
        yield return Wait.Seconds(HaltSeconds);
        rigid.Velocity = Node.Forward * speed;
    }
}
