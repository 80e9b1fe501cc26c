namespace Brastell.Game;

/// <summary>A turret's rocket. It makes for the place on the screen where the ship was at launch, so moving away dodges it.</summary>
public sealed class Missile : Component
{
    private const float FlightSeconds = 7f;
    private const float SpeedGainPerStep = 0.4f;

    /// <summary>Once it is this near ahead of the ship, it flies straight.</summary>
    private const float SteersBeyond = 50f;

    /// <summary>The player's ship, unless its launcher names another before activating it.</summary>
    public Node? target;

    public float speed = 40f;

    private float speedInc;
    private float timed;
    private Vector3 aimFromRig;
    private bool reachedTarget;

    private static Vector3 RigPosition => QV_CameraMover.instance?.Node.Position ?? Vector3.Zero;

    protected override void OnEnable()
    {
        timed = Time.Now;
        speedInc = speed;
        reachedTarget = false;
        target = target.Live() ?? QV_GameController.instance?.playerT;
        if (target is null)
            return;
        aimFromRig = target.Position - RigPosition;
        Node.LookAt(target.Position);
    }

    protected override void OnStep()
    {
        if (!target.IsLive() || Time.Now > timed + FlightSeconds || ScreenEdges.IsBeyond(Node.Position))
        {
            Node.Active = false;
            return;
        }
        var way = RigPosition + aimFromRig - Node.Position;
        reachedTarget |= way.Length() < 2f;
        if (!reachedTarget && Node.Position.Z > target.Position.Z + SteersBeyond)
            Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Look(way), Time.Step * 15f * way.Length());
        Node.Position += Node.Forward * (speedInc * Time.Step);
        speedInc += SpeedGainPerStep;
    }
}
