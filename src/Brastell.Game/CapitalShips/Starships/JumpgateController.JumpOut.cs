/*
 * Runs one stage per frame for the ship in StarshipToJumpOut, called from OnFrame while that ship
 * is live. Flags mark the stages already passed and so keep their order; jumpingOutStarship marks
 * a run under way, and the first call of a run resets the rest. Destroying the ship and clearing
 * StarshipToJumpOut ends it.
 */
namespace Brastell.Game;

// Sending a ship out: it lines up in front of the gate, flies into it, coasts, and shrinks away to nothing.
public sealed partial class JumpgateController
{
    private const float InPlace = 10f;
    private const float LinedUpDegrees = 10f;
    private const float JumpPointBehind = 5f;
    private const float ShrinkingSpeed = 25f;
    private const float Shrinkage = 2.5f;
    private const float Vanished = 0.1f;

    private bool jumpingOutStarship;
    private bool jumpOutShipInPosition;
    private bool jumpOutShip;
    private bool jumpOutEffectSpawned;
    private float jumpOutStartPosDistance = 120f;
    private float jumpOutLifeTime;
    private float jumpOutDelayTimer;

    /// <summary>True from the moment a ship is set to leave until it has gone.</summary>
    public bool IsSendingOut => StarshipToJumpOut.IsLive();

    private void JumpOut(Node ship)
    {
        // OnFrame also clears this flag once the ship is gone, so one lost midway leaves no stale
        // stage to the next.
        if (!jumpingOutStarship)
        {
            jumpOutLifeTime = 0f;
            jumpOutDelayTimer = 0f;
            jumpOutShipInPosition = false;
            jumpOutShip = false;
            jumpOutEffectSpawned = false;
            jumpingOutStarship = true;
            jumpOutStartPosDistance = MaxShipSpawnSize switch { StarshipTypes.Small => 6f, StarshipTypes.Medium => 25f, _ => 120f };
        }
        jumpOutLifeTime += Time.Delta;
        var facingGate = Quaternion.Look(Node.Position - ship.Position);
        if (!jumpOutShipInPosition)
        {
            var start = Node.Position + Node.Forward * jumpOutStartPosDistance;
            // Tested before this frame's move. The Lerp covers only a fraction of what remains, so
            // the ship slows and would hardly ever arrive exactly; hence the tolerances.
            jumpOutShipInPosition = Vector3.Distance(ship.Position, start) < InPlace && Quaternion.Angle(ship.Rotation, facingGate) < LinedUpDegrees;
            ship.SetPose(Maths.Lerp(ship.Position, start, jumpMoveToPosSpeed * Time.Delta),
                Maths.Slerp(ship.Rotation, facingGate, jumpMoveToPosSpeed * 0.5f * Time.Delta));
        }
        else if (!jumpOutShip)
        {
            var jumpPoint = Node.Position - Node.Forward * JumpPointBehind;
            // The point lies 5 behind the gate, so a ship on the gate's axis passes this test
            // about 5 in front of it.
            jumpOutShip = Vector3.Distance(ship.Position, jumpPoint) < InPlace;
            ship.SetPose(Maths.Lerp(ship.Position, jumpPoint, jumpMoveToPosSpeed * 2f * Time.Delta),
                Maths.Slerp(ship.Rotation, facingGate, jumpMoveToPosSpeed * Time.Delta));
        }
        else if (!jumpOutEffectSpawned)
        {
            CreateJumpOutEffect();
            jumpOutEffectSpawned = true;
        }
        else if ((jumpOutDelayTimer += Time.Delta) < jumpOutDelayTimerFreq)
        {
            ship.Position += ship.Forward * (jumpMoveToPosSpeed * Time.Delta);
        }
        else if (ship.LocalScale.Z > Vanished)
        {
            // Shrinking from a scale of 1 to 0.1 at 2.5 a second takes about 0.36 seconds, in
            // which the ship covers some 9 units.
            ship.Position += ship.Forward * (ShrinkingSpeed * Time.Delta);
            ship.LocalScale -= Vector3.UnitZ * (Shrinkage * Time.Delta);
        }
        else
        {
            ship.Destroy();
            StarshipToJumpOut = null;
            jumpingOutStarship = false;
        }
    }
}
