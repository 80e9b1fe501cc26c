namespace Brastell.Game;

/// <summary>Turns its node, about its own axes or the world's.</summary>
public abstract class Zorv_Rotation : Component
{
    public float X, Y, Z;
    public bool local;

    protected void Turn(Vector3 angles) =>
        Node.Rotation = local ? Node.Rotation * Quaternion.Euler(angles) : Quaternion.Euler(angles) * Node.Rotation;
}

/// <summary>Spins by so many degrees a second.</summary>
public sealed class Zorv_ContinuousRotation : Zorv_Rotation
{
    protected override void OnFrame() => Turn(new Vector3(X, Y, Z) * Time.Delta);
}

/// <summary>Turns once, by its angles give or take a random part.</summary>
public sealed class Zorv_InitialRotation : Zorv_Rotation
{
    public float Xrnd, Yrnd, Zrnd;

    protected override void OnStart() => Turn(new(X + Dice.Game.Spread(Xrnd), Y + Dice.Game.Spread(Yrnd), Z + Dice.Game.Spread(Zrnd)));
}

/// <summary>Pushes a rocket from side to side.</summary>
public sealed class Zorv_RocketMotion : Component
{
    /// <summary>The push over time. It repeats.</summary>
    public Curve sideMovement = new();

    public float timeMulti = 1f;
    public float strMulti;
    public bool randomStart;

    private Body body = null!;
    private float time;

    protected override void OnStart()
    {
        body = Node.Require<Body>();
        time = randomStart ? Dice.Game.Value : 0f;
    }

    protected override void OnFrame()
    {
        time += Time.Delta * timeMulti;
        body.AddForce(Node.Right * (sideMovement.Evaluate(Maths.Repeat(time, sideMovement.End)) * Time.Delta * strMulti));
    }
}

/// <summary>Slides a material's texture.</summary>
public sealed class Zorv_UVScroller : Component
{
    public Material thisMat = null!;
    public float speedX;
    public float speedY = 0.5f;

    private Vector2 timeWent;

    protected override void OnFrame() => thisMat.TextureOffset = timeWent += new Vector2(speedX, speedY) * Time.Delta;
}
