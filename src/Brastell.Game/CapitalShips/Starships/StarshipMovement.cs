/*
 * Turns direction flags into a velocity for the ship each frame and, if FlyErratically is set,
 * also rolls and shifts the model below it. The wobble touches only the model's local pose, so it
 * never alters the ship's own course. SetupMovement supplies the model and switches the wobble on
 * in one call.
 */
namespace Brastell.Game;

/// <summary>Moves a starship along its own axes, and can make its model roll and wander as it goes.</summary>
public sealed class StarshipMovement : Component
{
    public bool FlyForward;
    public bool FlyBackward;
    public bool FlyDown;
    public bool FlyLeft;
    public bool FlyRight;
    public float Speed = 5f;
    public float SidewaysSpeed = 5f;

    /// <summary>The model that wobbles, below the ship's root.</summary>
    public Node? LocalRotationEulers;
    public bool FlyErratically;
    public float erraticChangeTimerFreq = 1f;
    public float erraticRotationAddSpeed = 5.5f;
    public float erraticRotationSpeed = 20f;
    public float erraticMoveSpeed = 0.2f;

    private PeriodTimer erraticChangeTimer;
    private float zRotation;
    private bool erraticLeft = true;

    protected override void OnFrame()
    {
        // Without a live model the wobble is skipped, but the ship still flies.
        if (FlyErratically && LocalRotationEulers.Live() is { } model)
            Wobble(model);
        // Opposite flags cancel out, and down uses Speed rather than SidewaysSpeed.
        var velocity = new Vector3(Along(FlyRight, FlyLeft) * SidewaysSpeed, Along(false, FlyDown) * Speed,
            Along(FlyForward, FlyBackward) * Speed);
        Node.Translate(velocity * Time.Delta);
    }

    public void SetupMovement(Node model, float changeFreq, float rotationAddSpeed, float rotationSpeed, float moveSpeed)
    {
        LocalRotationEulers = model;
        erraticChangeTimerFreq = changeFreq;
        FlyErratically = true;
        erraticRotationAddSpeed = rotationAddSpeed;
        erraticRotationSpeed = rotationSpeed;
        erraticMoveSpeed = moveSpeed;
    }

    private void Wobble(Node model)
    {
        if (erraticChangeTimer.Tick(erraticChangeTimerFreq))
        {
            // It mostly rolls back toward level, so that it never ends up on its back.
            erraticLeft = Dice.Game.Chance(zRotation > 0f ? 0.2f : 0.8f);
            // The interval given from outside lasts only until the first change; later ones are
            // drawn anew.
            erraticChangeTimerFreq = Dice.Game.Range(1.5f, 2f);
        }
        var sense = Along(erraticLeft, !erraticLeft);
        zRotation += sense * erraticRotationAddSpeed * Time.Delta;
        // The model closes a share of the gap to zRotation each frame: at speed 20 and a frame of
        // 0.02 seconds, 0.4 of it.
        model.LocalRotation = Maths.Lerp(model.LocalRotation, Quaternion.Euler(0f, 0f, zRotation), erraticRotationSpeed * Time.Delta);
        // The upward drift follows the current sense of roll, while the sideways drift depends on
        // which side of level the roll is.
        model.LocalPosition += (model.Up * sense + model.Right * (zRotation > 0f ? -1f : 1f)) * (erraticMoveSpeed * Time.Delta);
    }

    private static float Along(bool plus, bool minus) => (plus ? 1f : 0f) - (minus ? 1f : 0f);
}
