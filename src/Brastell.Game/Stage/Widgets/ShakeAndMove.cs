/*
 * Each request raises its own flag and restarts one shared clock, which the late-frame step reads
 * to play both effects from the position and scale recorded at start. When the clock reaches 1
 * both flags drop together, so a request made during the other effect starts that one again too.
 */
namespace Brastell.Game;

/// <summary>On demand, shakes its node, or moves and enlarges it, or both.</summary>
public sealed class ShakeAndMove : Component
{
    public Vector3 moveDistance = new(0f, 0.5f, 0f);
    public Vector3 moveScaleAdd = new(0.3f, 0f, 0.3f);
    public Vector3 shakeMin;
    public Vector3 shakeMax = new(0.2f);

    /// <summary>Plays a second.</summary>
    public float animSpeed = 2f;

    private readonly Dice dice = new(0);
    private Vector3 startPosition;
    private Vector3 startScale;
    private bool isMoving;
    private bool isShaking;
    private float begunAt;

    protected override void OnStart()
    {
        startPosition = Node.LocalPosition;
        startScale = Node.LocalScale;
    }

    protected override void OnLateFrame()
    {
        if (!isMoving && !isShaking)
            return;
        var t = Maths.Clamp01((Time.Now - begunAt) * animSpeed);
        var moved = isMoving ? t : 0f;
        // The jolt grows with t and is left out at t = 1, so a shake alone ends exactly at the
        // start position. A move ends at the full distance and stays there.
        var jolt = isShaking && t < 1f ? Vector3.Lerp(shakeMin, shakeMax, new Vector3(dice.Value, dice.Value, dice.Value)) : Vector3.Zero;
        Node.LocalPosition = startPosition + moveDistance * moved + jolt * t;
        Node.LocalScale = startScale + moveScaleAdd * moved;
        if (t >= 1f)
            isMoving = isShaking = false;
    }

    public void ShakeAnim()
    {
        isShaking = true;
        begunAt = Time.Now;
    }

    public void MoveAnim()
    {
        isMoving = true;
        begunAt = Time.Now;
    }

    public void ShakeAndMoveAnim()
    {
        ShakeAnim();
        MoveAnim();
    }
}
