namespace Brastell.Game;

/// <summary>
/// The effect pack's ship: W and S thrust, A and D turn it and bank it, Space lets the chosen effect go from its nose, and Q and E
/// choose the effect, whose name it shows.
/// </summary>
public sealed class Zorv_SpaceshipControl : Component
{
    public const string TiltState = "TiltAnimation";

    public float speed = 200f;
    public float turn = 200f;
    public Node shootPoint = null!;

    /// <summary>Plays the bank, from hard left at 0 to hard right at 1.</summary>
    public Animator? tilter;

    public float currTilt = 0.5f;
    public float tiltspeed = 1f;
    public float tiltDampen = 0.1f;
    public List<Template> effects = [];
    public int currEffect;
    public Label? text;

    /// <summary>The latest effect let go.</summary>
    public Node? justCreated;

    private Body body = null!;

    protected override void OnCreate()
    {
        body = Node.Require<Body>();
        tilter?.Play(TiltState, currTilt);
        ShowName();
    }

    protected override void OnFrame()
    {
        tilter?.Play(TiltState, currTilt);
        currTilt = Relaxed(currTilt, tiltDampen, AnyKeyHeld());

        var dt = Time.Delta;
        if (Input.Held(Key.W))
            body.AddRelativeForce(Vector3.Forward * (speed * dt));
        if (Input.Held(Key.S))
            body.AddRelativeForce(Vector3.Back * (speed * dt));
        if (Input.Held(Key.A))
        {
            body.AddRelativeTorque(Vector3.Up * (-turn * dt));
            currTilt -= tiltspeed * dt;
        }
        if (Input.Held(Key.D))
        {
            body.AddRelativeTorque(Vector3.Up * (turn * dt));
            currTilt += tiltspeed * dt;
        }

        if (Input.Pressed(Key.Space) && effects.Count > 0)
            justCreated = effects[currEffect].Spawn(shootPoint.Position, shootPoint.Rotation, shootPoint);
        if (Input.Pressed(Key.Q))
            Choose(currEffect - 1);
        if (Input.Pressed(Key.E))
            Choose(currEffect + 1);
    }

    /// <summary>Chooses an effect, wrapping at both ends.</summary>
    public void Choose(int index)
    {
        if (effects.Count == 0)
            return;
        currEffect = (index % effects.Count + effects.Count) % effects.Count;
        ShowName();
    }

    /// <summary>
    /// The bank drifts back to level by a fixed amount a frame; once it is within a hair of level and no key is held, it settles.
    /// Beyond either end it is brought back inside.
    /// </summary>
    public static float Relaxed(float tilt, float dampen, bool keyHeld)
    {
        if (tilt > 1f)
            return 1f - dampen;
        if (tilt < 0f)
            return 0f;
        if (tilt > 0.5f)
            tilt -= dampen;
        if (tilt < 0.5f)
            tilt += dampen;
        return tilt > 0.49f && tilt < 0.51f && !keyHeld ? 0.5f : tilt;
    }

    private static bool AnyKeyHeld() => Input.Held(Key.W) || Input.Held(Key.S) || Input.Held(Key.A) || Input.Held(Key.D)
        || Input.Held(Key.Space) || Input.Held(Key.Q) || Input.Held(Key.E);

    // The effects are named by their terms, so the name reads in the player's language.
    private void ShowName()
    {
        if (text is not null && effects.Count > 0)
            text.Term = effects[Math.Clamp(currEffect, 0, effects.Count - 1)].Root.Name;
    }
}
