/*
 * Moves a pickup in one of two ways, which OnStep picks each step. Float runs until the pickup is
 * caught, and FlyTo runs once isMoveToPlayer is set and there is a player. They share inTime, the
 * progress of the final glide, which Float and the far part of FlyTo set back to 0 so that each
 * glide starts afresh.
 */
namespace Brastell.Game;

// Pickups.
public sealed partial class QV_Mover
{
    private const float GlideWithin = 40f;
    private const float GlideSeconds = 0.2f;
    private const float CollectWithin = 4f;
    private const float AbilityFlightSpeed = 60f;
    private const float CoinFlightSpeed = 80f;

    public int itemID;

    private float inTime;

    /// <summary>The ship's pickup range has caught it.</summary>
    public bool isMoveToPlayer { get; set; }

    public void SetMoveToPlayer(bool move) => isMoveToPlayer = move;

    private void Float()
    {
        inTime = 0f;
        if (Node.Position.Y < DropField.FloorOf(itemID))
            rigid.Velocity += new Vector3(0f, 10f, 1f) * (smoothing * Time.Step);
        else
            rigid.Velocity = rigid.Velocity with { Y = 0f };
    }

    private void FlyTo(Node player)
    {
        var aim = player.Position - Vector3.Up * 0.5f;
        var way = aim - Node.Position;
        // The glide sets the position itself, so the velocity is zeroed to keep the two from
        // adding up. With a step of 0.02 s, inTime grows by 0.1 a step and reaches 1 on the tenth.
        if (way.Length() < GlideWithin)
        {
            inTime += Time.Step / GlideSeconds;
            rigid.Velocity = Vector3.Zero;
            Node.Position = Maths.Lerp(Node.Position, aim, inTime);
        }
        else
        {
            inTime = 0f;
            var pace = DropField.IsAbility(itemID) ? AbilityFlightSpeed : CoinFlightSpeed;
            rigid.Velocity = Maths.MoveTowards(rigid.Velocity, way.Normalized * pace, 16f * smoothing);
        }
        // The distance is the one measured before this step's move.
        if (way.Length() < CollectWithin)
            Node.Get<QV_ItemsByContact>()?.ReachAtPlayer();
    }
}
