/*
 * Breaks up one half of a ship over time. SetupShipSeperationManager must come before the first
 * frame, since it collects the sections that OnFrame checks, and with none the node is destroyed
 * at once. Each timer tick marks one more section for destruction, while the half itself moves and
 * tumbles every frame until no section is alive.
 */
namespace Brastell.Game;

public enum ShipSeperationTypes { RearSection, ForwardSection }

/// <summary>One half of a dead ship. It drifts away from the cut, tumbling, until its sections have broken up.</summary>
public sealed class TRELK_ShipSeperationManager : Component
{
    private const float TumbleSpeed = 2f;
    private const float SecondsPerSection = 0.15f;

    /// <summary>From the cut outward.</summary>
    private List<TRELK_DestructionController> destructionControllers = [];
    private float driftSpeed;
    private Vector3 tumble;
    private int marked;
    private PeriodTimer destroySectionTimer;

    public void SetupShipSeperationManager(ShipSeperationTypes side, float speed)
    {
        destructionControllers = Node.GetAllInChildren<TRELK_DestructionController>();
        // The marking starts at index 0, which must be the section at the cut, so the rear half
        // needs the opposite order.
        if (side == ShipSeperationTypes.RearSection)
            destructionControllers.Reverse();
        driftSpeed = side == ShipSeperationTypes.RearSection ? -speed : speed;
        tumble = Dice.Game.EachAxis(-TumbleSpeed, TumbleSpeed);
    }

    protected override void OnFrame()
    {
        if (destroySectionTimer.Tick(SecondsPerSection))
        {
            if (marked < destructionControllers.Count)
                destructionControllers[marked++].DestroyShipSection = true;
            // Sent again at each tick, because the tumble keeps turning Node.Forward.
            foreach (var section in destructionControllers)
            {
                section.CurrentDriftSpeed = driftSpeed;
                section.CurrentDriftAngle = Node.Forward;
            }
        }
        Node.Position += Node.Forward * (driftSpeed * Time.Delta);
        Node.Tumble(tumble);
        if (!destructionControllers.Exists(static section => section.ShipSectionAlive))
            Node.Destroy();
    }
}
