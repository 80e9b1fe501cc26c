/*
 * Reads a repeating curve by a clock of its own, and each frame pushes the body along the node's
 * right by that value.
 */
namespace Brastell.Game;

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
        // Past its end the curve starts over: with an end of 2, a time of 2.5 reads it at 0.5.
        body.AddForce(Node.Right * (sideMovement.Evaluate(Maths.Repeat(time, sideMovement.End)) * Time.Delta * strMulti));
    }
}
