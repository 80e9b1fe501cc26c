/*
 * Registers its node with the debris manager for timed removal, draws one random drift and tumble
 * at the start, hangs smoke on the node, then moves and turns it each frame.
 */
namespace Brastell.Game;

/// <summary>Smoking wreckage of a section. It drifts back, sinks and tumbles slowly.</summary>
public sealed class TRELK_DebrisObject : Component
{
    public float ParentDriftSpeed;
    public Vector3 ParentDriftAngle;
    public float GravitySpeed = 4f;

    private Vector3 drift;
    private Vector3 tumble;

    protected override void OnStart()
    {
        TRELK_DebrisManager.GlobalAccess?.RegisterDebrisObject(this);
        drift = Dice.Game.EachAxis(-0.75f, -0.45f) + Vector3.Down * GravitySpeed;
        tumble = Dice.Game.EachAxis(-0.5f, 0.5f);
        if (TRELK_MasterController.GlobalAccess is { DebrisSmokePrefabs: [var smoke, ..] })
            smoke.Spawn(Node.Position, Quaternion.Identity, Node).Name = "DebrisSmoke01";
    }

    protected override void OnFrame()
    {
        // The parent's drift is in world axes, while its own is turned by the node, so that one
        // swings round as the wreckage tumbles.
        Node.Position += (ParentDriftAngle * ParentDriftSpeed + Node.Rotation * drift) * Time.Delta;
        Node.Tumble(tumble);
    }
}
